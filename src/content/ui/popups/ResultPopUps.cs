/*
 * Builds two short-lived messages: a verdict plate with a good and a bad face, and a sum of money
 * with flying coins. FlavourTextPopup and FlavourMoneyPopup receive the texts to fill in. The
 * clips here do the rest: each starts from Leaving, which holds the closing shrink, and adds its
 * own entrance and sound.
 */
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>What came of a decision: green and bouncing, or red and shaking, and any money. None of it takes presses.</summary>
public static class ResultPopUps
{
    const float SHOWN_FOR = 2f;
    const int TEXTS_OF_A_TONE = 10;

    public static SceneObject Verdict()
    {
        var root = new SceneObject("Result");
        SceneObject plate = root.Child("Plate").Sized(940, 200).Pinned(Anchor.Top, 14, -322);
        // The names "Good" and "Bad" must match those that Bounce and Shake show, since both faces
        // start hidden.
        AddTone(plate.Child("Good"), Palette.Green, Icons.Tick);
        AddTone(plate.Child("Bad"), Palette.Red, Icons.RedCross);
        Text words = plate.Child("Words").Inset(166, 14, 40, 14 + Skins.LIP).Heading(88);
        // "Hidden" holds the plate at scale zero. The other two states take their names from
        // FlavourTextPopup.
        new Animator()
            .State("Hidden", Still(Sized(0f)))
            .State(FlavourTextPopup.ANIM_FLAVOURTEXT_GOOD, Bounce)
            .State(FlavourTextPopup.ANIM_FLAVOUR_TEXT_BAD, Shake)
            .AsHelperOn(plate);
        return root.With(
            new FlavourTextPopup { m_text = words, m_goodFlavorTextData = TextsOf("Good"), m_badFlavorTextData = TextsOf("Bad") });
    }

    public static SceneObject Money()
    {
        var root = new SceneObject("Money result");
        // Shared by the coins and the sum, so that they stay together if it is moved.
        var place = new Vector2(0, -400);
        MoneyCounter.AddFlyingCoins(root, place, FlavourMoneyPopup.GIVEMONEY_DELAY);
        SceneObject sum = root.Child("Sum").Sized(900, 200).At(place.X, place.Y, 0)
            .Playing(Leaving(FlavourMoneyPopup.DURATION).Playing(PopIn(), 0f, 0.35f).On(0f, _ => Brindle.PlayOneShotSFX(Sounds.Coins)));
        return root.With(new FlavourMoneyPopup
        {
            m_moneyText = sum.Child("Amount").Heading(160).Colored(Palette.Yellow),
            m_flavourText = sum.Child("Message").Sized(900, 90).At(0, 140, 0).Heading(64),
        });
    }

    /// <summary>
    /// Pops in by 0.3 seconds, then hops twice, 50 and then 22 high, and lies still from 0.92 until
    /// it shrinks at 1.8.
    /// </summary>
    static Clip Bounce => Leaving(SHOWN_FOR)
        .At(0f, Sized(0f).Show("Good"))
        .At(0.3f, Sized(1f).With(Moved(0, 0)), Easing.Overshoot)
        .At(0.48f, Moved(0, 50), Easing.Out).At(0.66f, Moved(0, 0), Easing.In)
        .At(0.79f, Moved(0, 22), Easing.Out).At(0.92f, Moved(0, 0), Easing.In)
        .On(0f, _ => Brindle.PlayOneShotSFX(Sounds.Cheer));

    /// <summary>
    /// Nine jolts, 0.07 seconds apart, swap sides and weaken: strengths 8, -7, 6 and so on down to
    /// 0 at 0.71 seconds. That last zero leaves the plate straight and in its place.
    /// </summary>
    static Clip Shake => Enumerable.Range(0, 9)
        .Aggregate(Leaving(SHOWN_FOR), (clip, i) => clip.At(0.15f + i * 0.07f, Jolt(i % 2 == 0 ? 8 - i : i - 8)))
        .At(0f, Sized(0f).Show("Bad"))
        .At(0.15f, Sized(1f), Easing.Out)
        .On(0f, _ => Brindle.PlayOneShotSFX(Sounds.Oops));

    static Pose Jolt(float strength) => Moved(strength * 4f, 0).With(Rolled(strength * 0.4f));

    /// <summary>
    /// The full-size key 0.2 seconds before the end keeps the shrink from starting sooner. An
    /// entrance has to be over by then, so the length must leave room for both.
    /// </summary>
    static Clip Leaving(float length) => Clip.Once(length).At(length - 0.2f, Sized(1f)).At(length, Sized(0f), Easing.In);

    static void AddTone(SceneObject tone, Color color, Sprite mark) => tone.Panel(color, radius: 64f).Hidden()
        .Child("Medal").Sized(170, 176).Pinned(Anchor.Left, 52, 0).Panel(Palette.White, radius: 81f)
        .Child("Mark").Sized(120, 120).At(0, Skins.LIP / 2f, 0).Picture(mark);

    /// <summary>
    /// Numbers start at 1, giving "FlavorText.Good1" to "FlavorText.Good10" for the good tone.
    /// </summary>
    static FlavorTextData TextsOf(string tone) =>
        new() { flavourTextList = [.. Enumerable.Range(1, TEXTS_OF_A_TONE).Select(number => $"FlavorText.{tone}{number}")] };
}
