/*
 * Builds the prize box pop-up and the two templates it is filled from, a chest and a key. Build
 * lays out the frame from top to bottom and hands PopUpPrizeBox the templates together with the
 * grids, buttons and images it works on. The clips find the children they move by name, and the
 * components start the states by their own ANIM constants, so both sets of names have to match the
 * tree. KeyRing and Key are public, so the same tray and key can be used outside this pop-up.
 */
using BDCore.UI;
using BDGameplay;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The prize box, its chests and its keys.</summary>
public static class PrizeBoxPopUp
{
    /// <summary>
    /// Three rows of chests need 232 * 3 + 22 * 2 = 740 units, which is the height Build gives to
    /// the grid.
    /// </summary>
    const float CELL = 232f, GAP = 22f, KEY = 130f;
    /// <summary>
    /// These are child names and clip targets at once. Sharing the constants keeps the clips
    /// pointing at the right children when a name changes.
    /// </summary>
    const string SHUT = "Shut", OPEN = "Open", COINS = "Coins", TOP_PRIZE = "Top prize", GLYPH = "Glyph";

    /// <summary>
    /// The swings die away from 9 degrees to 4, and the clip starts and ends at 0, so it can follow
    /// the rest pose without a jump. It rolls the shut chest alone, while the plate behind it stays
    /// still.
    /// </summary>
    static Clip Shake => Clip.Once(0.6f)
        .At(0f, Rolled(0, SHUT)).At(0.1f, Rolled(9, SHUT)).At(0.22f, Rolled(-9, SHUT))
        .At(0.34f, Rolled(6, SHUT)).At(0.46f, Rolled(-4, SHUT)).At(0.6f, Rolled(0, SHUT));

    public static SceneObject Build()
    {
        var frame = new PopUpFrame("Prize box", "PrizeBox.Title", Palette.Purple);
        frame.Card.At(0, 50, 0);
        PopUpPrizeBox box =
            frame.Root.Add(new PopUpPrizeBox { m_cell = new(Chest), m_key = new(Key), m_bestFallback = EconomyIcons.Loot });

        SceneObject offer = frame.Card.Child("On offer").Sized(PopUpFrame.CONTENT_WIDTH, 190);
        offer.Picture(Skins.Well(Palette.Navy, 48));
        offer.Child("Label").Inset(60, 20, 300, 20).Heading(72).Colored(Palette.Yellow).Localised("PrizeBox.BestPrize");
        // The rays are added before the prize and at the same point, so that they lie behind it.
        offer.Rays(250, Palette.Yellow).At(200, 0, 0);
        box.m_bestUnlock = offer.Child("Prize").Sized(170, 170).At(200, 0, 0).Playing(Sway(Rolled(-6), Rolled(6), 1.8f))
            .Picture(null);

        box.m_cellGrid = frame.Card.Child("Chests").Sized(PopUpFrame.CONTENT_WIDTH, CELL * 3 + GAP * 2)
            .With(new GridLayout { Spacing = GAP }).Transform;

        // The offer of more keys takes the place of the empty key ring, so that nothing moves under the finger.
        SceneObject foot = frame.Card.Child("Foot").Sized(PopUpFrame.CONTENT_WIDTH, 150);
        box.m_keyGrid = KeyRing(foot.Child("Keys"));
        box.m_moreKeys = foot.Child("More keys").Sized(640, 150);
        box.m_moreKeys.TextButton("PrizeBox.MoreKeys", Palette.Purple, box.OnMoreKeysPressed, Icons.Video);
        // The intro bounces once and then hands over to "Pulse" through its then argument, so the
        // button keeps swelling gently without another call from the pop-up.
        box.m_moreKeysAnim = new Animator()
            .State(PopUpPrizeBox.ANIM_DOUBLEBUTTON_INTRO, EconomyWidgets.Bounce(), then: "Pulse").State("Pulse", Pulse(1.04f))
            .AsUIAnimatorOn(box.m_moreKeys);

        box.m_closeButton = frame.Root.Child("Close").Sized(560, 144).At(0, -750, 0);
        box.m_closeButton.TextButton("PrizeBox.Close", Palette.Green, box.OnClosePrizePopUpPressed);
        return frame.Root;
    }

    /// <summary>Makes an object a tray for three keys, which fills from the left.</summary>
    public static Transform KeyRing(SceneObject tray)
    {
        // The width is 130 * 3 + 80 = 470, which is three keys and the 40 units of padding at
        // either end.
        tray.Sized(KEY * 3 + 80, 140).Picture(Skins.Well(Palette.Navy, 70));
        return tray.With(new RowLayout { Alignment = Anchor.Left, Padding = new Vector2(40, 0) }).Transform;
    }

    /// <summary>
    /// The clips move the glyph, not the root. The root keeps its 130 units, so the row does not
    /// shift when an awarded key grows to 2.2 times its size.
    /// </summary>
    public static SceneObject Key()
    {
        SceneObject key = new SceneObject("Key").Sized(KEY, KEY);
        key.Child(GLYPH).Inset(6).Picture(EconomyIcons.Key);
        // The unlocked state is empty because the key is built in its full look, and locked fades
        // the glyph to a quarter of its opacity. An awarded key starts at nothing and a full turn
        // away, unwinds to 2.2 times its size by 0.4 seconds, and lands at its own size by 0.7.
        UIAnimator animator = new Animator()
            .State(PrizeBoxKeyCell.ANIM_KEY_UNLOCKED, Clip.Empty)
            .State(PrizeBoxKeyCell.ANIM_KEY_LOCKED, Still(Pose.Empty.Tint(GLYPH, Palette.White.WithAlpha(0.25f))))
            .State(PrizeBoxKeyCell.ANIM_KEY_AWARDED, Clip.Once(0.7f)
                .At(0f, Sized(0f, GLYPH).With(Rolled(360, GLYPH)))
                .At(0.4f, Sized(2.2f, GLYPH).With(Rolled(0, GLYPH)), Easing.Out)
                .At(0.7f, Sized(1f, GLYPH), Easing.In))
            .AsUIAnimatorOn(key);
        return key.With(new PrizeBoxKeyCell { m_anim = animator });
    }

    static SceneObject Chest()
    {
        SceneObject root = new SceneObject("Chest").Sized(CELL, CELL);
        PrizeBoxCell cell = root.Add<PrizeBoxCell>();
        SceneObject face = root.BareButton(cell.OnPress).Face.Panel(Palette.Blue, radius: 44f);
        // Require looks for a component that is already there, so this has to come after
        // BareButton.
        root.Require<ButtonFeel>().Stagger = 0.04f;
        face.Child(SHUT).Sized(190, 190).At(0, 10, 0).Picture(EconomyIcons.Chest);

        // The open chest holds both kinds of prize, each hidden. A prize has to stay inside this
        // object, since the opening clip shows the two together.
        SceneObject open = face.Child(OPEN).Hidden();
        open.Picture(Skins.Well(Palette.Yellow.Lighter(0.45f), 44));
        open.Child("Box").Sized(170, 170).At(0, -14, 0).Picture(EconomyIcons.OpenChest);

        SceneObject coins = open.Child(COINS).Hidden();
        coins.Child("Heap").Sized(150, 150).At(0, 36, 0).Picture(EconomyIcons.CoinHeap);
        cell.m_prizeAmount = coins.Child("Amount").Sized(200, 90).At(0, -56, 0).Heading(74);
        cell.m_prizeImage = open.Child(TOP_PRIZE).Sized(160, 160).At(0, 36, 0).Hidden().Picture(null);

        // Both opening states use one clip, aimed at either the coins or the top prize, so the
        // other prize stays hidden. The chest is squashed until 0.14 seconds and swapped for the
        // open one at 0.15, the moment the burst goes off, which covers the change.
        cell.m_anim = new Animator()
            .State(PrizeBoxCell.ANIM_DEFAULT, Clip.Empty)
            .State(PrizeBoxCell.ANIM_IDLE_SHAKE, Shake)
            .State(PrizeBoxCell.ANIM_CHEST_OPEN, Opening(COINS))
            .State(PrizeBoxCell.ANIM_TOP_PRIZE_OPEN, Opening(TOP_PRIZE))
            .AsUIAnimatorOn(root);
        return root;
    }

    /// <summary>The chest crouches, bursts open, and the prize jumps out.</summary>
    static Clip Opening(string prize) => Clip.Once(0.6f)
        .At(0f, Sized(1f, SHUT).Show(SHUT).Hide(OPEN).Show(prize))
        .At(0.14f, Pose.Empty.Scale(SHUT, 1.2f, 0.75f).Show(SHUT).Hide(OPEN))
        .At(0.15f, Sized(0f, prize).Move(prize, 0, -40).Hide(SHUT).Show(OPEN))
        .On(0.15f, chest => EconomyWidgets.Burst.Instantiate(chest.Transform).Scaled(0.7f))
        .At(0.6f, Sized(1f, prize).Move(prize, 0, 0), Easing.Overshoot);
}
