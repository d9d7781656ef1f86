/*
 * Assembles small pop-ups, each returned as a root object that carries its game component. Most
 * start from a PopUpFrame, whose card stacks its children in the order they are added, so the
 * order of the calls is the layout from top to bottom. A component must exist before the buttons
 * that call its methods.
 */
using BDAds.UI;
using BDCore;
using BDCore.UI;

namespace Cellwatch.Content;

/// <summary>The kit's small pop-ups, which say one thing or ask one question.</summary>
public static class NoticePopUps
{
    public static SceneObject Info()
    {
        var frame = new PopUpFrame("Info", "PopUpInfo.Title");
        frame.AddIcon(Icons.Megaphone);
        PopUpInfo popUp = frame.Root.Add(new PopUpInfo { m_bodyText = frame.AddParagraph("PopupNoConnection.NoConnection") });
        frame.AddButton("Okay", "PopupNoConnection.Okay", Palette.Green, popUp.OnClosedPopUpPressed);
        return frame.Root;
    }

    /// <summary>It has no button: it goes by itself when the network is back.</summary>
    public static SceneObject ForceConnection()
    {
        // The key ending in "Heading" goes on the title plate, and the one ending in "Title" is
        // the paragraph below it.
        var frame = new PopUpFrame("Force connection", "PopUpForceConnection.Heading", Palette.Red);
        frame.AddIcon(Icons.NoSignal);
        frame.AddParagraph("PopUpForceConnection.Title");
        frame.Card.Spinner(110);
        return frame.Root.With(new PopUpForceConnection());
    }

    public static SceneObject Tracking()
    {
        var frame = new PopUpFrame("Tracking permission");
        // Made first because the buttons need its methods, but put on the root only at the end,
        // when its texts and buttons are filled in. The title, paragraph and captions get no key
        // here, as the component holds them to set their words.
        var popUp = new BDIDFAPopUp { m_titleText = frame.Title };
        frame.AddIcon(Icons.Eye);
        popUp.m_descriptionText = frame.AddParagraph();
        popUp.m_acceptText = frame.AddButton("Accept", null, Palette.Green, popUp.OnAcceptPressed).Caption;
        Button decline = frame.AddButton("Decline", null, Palette.Steel, popUp.OnDeclinePressed);
        Button dismiss = frame.AddButton("Dismiss", null, Palette.Steel, popUp.SoftPopupClosed);
        (popUp.m_declineButton, popUp.m_declineText) = (decline.Object, decline.Caption);
        (popUp.m_fakeDeclineButton, popUp.m_declineFakeText) = (dismiss.Object, dismiss.Caption);
        return frame.Root.With(popUp);
    }

    public static SceneObject AdvertBlocker()
    {
        // There is no frame here, so no card and no intro or outro: just the shade, which takes
        // the presses, and a spinner.
        SceneObject root = new SceneObject("Advert blocker").Shade();
        root.Spinner(200);
        return root.With(new RewardAdBlocker());
    }

    public static SceneObject AfterAdvert()
    {
        var frame = new PopUpFrame("After the advert", "PopupClearInterstitial.Title");
        frame.AddIcon(Icons.Guard);
        frame.AddButton("Okay", "PopupNoConnection.Okay", Palette.Green, frame.Root.Add<ClearInterstitialPopUp>().OnClosePressed);
        return frame.Root;
    }
}
