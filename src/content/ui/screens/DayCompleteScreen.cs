/*
 * Builds the screen shown after a day, from back to front: shade, rays, confetti, card, stars,
 * banner and button. Staggered delays bring the parts in one after another. LevelCompleteScreen
 * gets the text for the sum and the press on the button, while a second handler here plays the
 * farewell: the button shrinks and the coins appear.
 */
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The end of a day: a celebration, the earnings and one button.</summary>
public static class DayCompleteScreen
{
    static readonly Vector2 s_earnings = new(0, -190);

    public static SceneObject Build()
    {
        SceneObject root = new SceneObject("Level complete screen").Shade();
        LevelCompleteScreen screen = root.Add<LevelCompleteScreen>();
        // The fade ends at 0.72, the same as Shade's default opacity.
        root.Playing(Between(Faded(0f), Faded(0.72f), 0.3f).On(0f, _ => Brindle.PlayOneShotSFX(Sounds.Celebration)));
        root.Rays(1700, Palette.Glass.WithAlpha(0.55f)).At(0, 240, 0);
        root.Confetti();

        SceneObject card = root.Child("Card").Sized(760, 620).At(0, -30, 0).Panel(radius: 72f).Playing(PopIn(0.1f));
        card.Child("Bag").Sized(230, 230).At(0, 105, 0).Playing(Sway(Rolled(-5), Rolled(5), 1.4f)).Picture(Icons.MoneyBag);
        card.Child("Label").Sized(640, 70).At(0, -48, 0).Sentence(52).Localised("LevelComplete.Earnings");
        // This is -170 within the card, which itself sits at -30, so the sum lies at -200 on the
        // root, close to the -190 given to the coins.
        SceneObject sum = card.Child("Earnings").Sized(440, 140).At(20, s_earnings.Y + 20, 0);
        sum.Picture(Skins.Well(Palette.Navy, 70));
        sum.Child("Coin").Sized(170, 170).Pinned(Anchor.Left, 24, 0).Picture(Icons.Coin);
        screen.m_moneyText = sum.Child("Amount").Inset(110, 8, 40, 12).Heading(100).Colored(Palette.Yellow);

        // They pop in from left to right, though the middle one is added last. The outer two lean
        // outwards, as a positive roll is anticlockwise.
        AddStar(root, -250, 490, 230, 14f, delay: 0.35f);
        AddStar(root, 250, 490, 230, -14f, delay: 0.65f);
        AddStar(root, 0, 550, 300, 0f, delay: 0.5f);
        root.Child("Banner").Sized(920, 190).At(0, 300, 0).Panel(Palette.Orange, radius: 64f).Playing(PopIn())
            .Child("Words").Inset(40, 10, 40, 10 + Skins.LIP).Heading(112).Localised("LevelComplete.Title");

        // This animator scales the button itself, while ButtonFeel scales its "Face" child, so the
        // pulse and the press do not overwrite each other.
        Button next = root.Child("Continue").Sized(640, 190).At(0, -530, 0).Playing(PopIn(0.4f), then: Pulse(1.05f))
            .TextButton("Generic.Continue", Palette.Green, screen.ResetGame);
        MoneyCounter.AddTo(root);
        SceneObject coins = MoneyCounter.AddFlyingCoins(root, s_earnings, LevelCompleteScreen.TIME_WAIT_EARNINGS).Hidden();
        next.Clicked += () =>
        {
            // Stops further presses while the button shrinks away.
            next.IsInteractable = false;
            // Adds a state to the animator that Playing put on the button, and switches to it from
            // the pulse.
            next.Object.Require<Animator>().State("Gone", PopOut).Play("Gone");
            coins.SetActive(true);
            Brindle.PlayOneShotSFX(Sounds.Coins);
        };
        return root;
    }

    static void AddStar(SceneObject root, float x, float y, float size, float roll, float delay) =>
        root.Child("Star").Sized(size, size).At(x, y, 0).Turned(0, 0, roll).Playing(PopIn(delay), then: Pulse(1.07f, 1.6f))
            .Picture(Icons.Star);
}
