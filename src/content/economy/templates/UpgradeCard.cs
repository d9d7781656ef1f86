/*
 * Builds the card for one upgrade and adds it to a row. AddTo puts an UpgradeButton on the root,
 * makes the button and its face, and fills the component's fields with the texts for name, level,
 * value and cost. The component's states then choose the price plate and the icon's movement by
 * child name.
 */
using BDGameplay;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The button of one upgrade.</summary>
public static class UpgradeCard
{
    const string ICON = "Icon", AFFORDABLE = "Affordable", TOO_DEAR = "Too dear", MAXED = "Maxed";

    /// <param name="blocker">What covers the rest of the screen while the hints force a purchase.</param>
    public static SceneObject AddTo(SceneObject row, string upgrade, Sprite icon, Color color, SceneObject? blocker = null)
    {
        // The upgrade string serves both as the object's name and as the type that UpgradeButton
        // works with.
        SceneObject root = row.Child(upgrade).Sized(324, 420);
        UpgradeButton card = root.Add(new UpgradeButton
        {
            m_type = upgrade,
            m_levelString = "UpgradeButtons.Level",
            m_onPressVFX = EconomyWidgets.Burst,
            m_uiBlocker = blocker,
        });
        card.m_button = root.BareButton(card.OnPressed);
        // Fading is left to the disabled state, which dims the icon alone and keeps the texts at
        // full strength.
        root.Require<ButtonFeel>().DisabledAlpha = 1f;

        SceneObject face = card.m_button.Face.Panel();
        card.m_name = face.Child("Title plate").Sized(324, 96).Pinned(Anchor.Top, 0, -40).Panel(color, radius: 40f).Child("Name")
            .PlateWords();
        face.Child(ICON).Sized(136, 136).At(-66, 44, 0).Picture(icon);
        card.m_level = face.Child("Level").Sized(130, 110).At(72, 44, 0).Sentence(42);
        card.m_value = face.Child("Value").Sized(284, 50).At(0, -52, 0).Sentence(36);

        // The plates get no words of their own, because the cost text added after them is written
        // over whichever one is showing.
        SceneObject price = face.Child("Price").Sized(272, 96).Pinned(Anchor.Bottom, 0, 80);
        price.Plate(AFFORDABLE, Palette.Green);
        price.Plate(TOO_DEAR, Palette.Steel);
        price.Plate(MAXED, Palette.Gold);
        card.m_cost = price.Child("Cost").PlateWords();

        // The arrow hangs on the root, not on the button's face, and starts 60 above the card's
        // top edge, bobbing by 26. It stays hidden until a hint calls for it.
        card.m_FTUEUpgradeArrow = root.Child("Hint").Sized(120, 120).Pinned(Anchor.Top, 0, 60)
            .Playing(Sway(Moved(0, 0), Moved(0, 26), 0.7f)).Hidden();
        card.m_FTUEUpgradeArrow.Picture(EconomyIcons.HintArrow);
        // The press state repeats the green plate at its start, so the cost does not lose its
        // background during the bounce.
        card.m_uiAnimator = new Animator()
            .State(UpgradeButton.ANIM_DISABLED, Still(Faded(0.6f, ICON).Show(TOO_DEAR)))
            .State(UpgradeButton.ANIM_DEFAULT, Sway(Sized(1f, ICON).Show(AFFORDABLE), Sized(1.1f, ICON), 1.2f))
            .State(UpgradeButton.ANIM_MAX, Still(Pose.Empty.Show(MAXED)))
            .State(UpgradeButton.ANIM_PRESS, EconomyWidgets.Bounce(ICON, 1.4f).At(0f, Pose.Empty.Show(AFFORDABLE)))
            .AsUIAnimatorOn(root);
        return root;
    }
}
