/*
 * Builds two object trees, the cosmetic button and the pop-up for a new cosmetic, and returns each
 * as its root. In both, the component goes on the root first and its fields are then filled with
 * the texts and images as they are made. The code here lays out and styles these parts; what they
 * show later is up to the component that holds them.
 */
using BDGameplay;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The button that changes the worn cosmetic, and the pop-up that presents a new one.</summary>
public static class CosmeticTemplates
{
    public static SceneObject Button()
    {
        SceneObject root = new SceneObject("Cosmetic button").Sized(250, 270);
        CosmeticButton button = root.Add<CosmeticButton>();

        // The label names the worn hat and the icon shows the next, so each gets a plate of its own.
        SceneObject worn = root.Child("Worn").Sized(250, 130).Pinned(Anchor.Top, 0, -65).Panel(radius: 40f).Playing(PopIn());
        worn.Child("Label").Sized(210, 36).At(0, 30, 0).Sentence(28).Colored(Palette.Iron).Localised("Cosmetic.Wearing");
        button.m_cosmeticLabel = worn.Child("Name").Sized(214, 48).At(0, -6, 0).Sentence(38);

        SceneObject face = root.Child("Swap").Sized(150, 150).Pinned(Anchor.Bottom, -40, 80)
            .IconButton(HatIcons.Beanie, Palette.Teal, button.OnCosmticButtonPressed).Face.Captioned("Cosmetic.Swap");
        // The icon is fetched by the name "Icon", which IconButton has to give to a child of the
        // face. The ! merely quiets the compiler, so a changed name would break here, while the
        // button is being built.
        button.m_cosmeticIcon = face.Transform.Find("Icon")!.Object.Require<Image>();

        SceneObject badge = face.Child("Badge").Sized(104, 60).Pinned(Anchor.Right, 32, 8);
        badge.Picture(Skins.Well(Palette.Navy, 30));
        button.m_unlockNumDisplay = badge.Child("Count").Inset(10, 4, 10, 4).Heading(36);
        return root;
    }

    public static SceneObject UnlockPopUp()
    {
        var frame = new PopUpFrame("Cosmetic unlock", "PrizeBox.Found", Palette.Orange);
        PopUpCosmeticUnlock popUp = frame.Root.Add<PopUpCosmeticUnlock>();
        frame.Root.Confetti();
        // The confetti joins the root after the card, so the card is moved to the end of the child
        // order to be drawn over it.
        frame.Card.Transform.MakeLastSibling();

        SceneObject stage = frame.Card.Child("Stage").Sized(PopUpFrame.CONTENT_WIDTH, 460);
        stage.Rays(780, Palette.Gold);
        popUp.m_displayImage = stage.Child("Prize").Sized(420, 420).Playing(PopIn(0.15f), then: Sway(Rolled(0), Rolled(7), 1.2f))
            .Picture(null);
        popUp.m_displayName = frame.Card.Child("Name").Sized(PopUpFrame.CONTENT_WIDTH, 110).Heading(92).Colored(Palette.Yellow);
        frame.AddButton("Okay", "PrizeBox.Okay", Palette.Green, popUp.OnCloseButtonPressed);
        return frame.Root;
    }
}
