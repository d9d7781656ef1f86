/*
 * Shows the tracking consent pop-up, answers it and checks both the buttons offered and the event
 * sent.
 */
using BDCore;
using BDCore.UI;

namespace Cellwatch.Tests.App.Sdk.Core;

public sealed class TrackingPopUpTests
{
    /// <summary>
    /// The reported value is the reverse of placement: true gives 0 and false gives 1, whichever
    /// answer is chosen.
    /// </summary>
    [Theory]
    [InlineData(false, true, "Accept", "accept 0")]
    [InlineData(false, false, "Decline", "reject 1")]
    [InlineData(true, false, "Accept", "accept 1")]
    public void It_offers_a_real_refusal_unless_told_otherwise_and_reports_the_answer(
        bool forceAccept, bool placement, string button, string reported)
    {
        using var host = new KitHost();
        var events = new SentEvents();
        Brindle.GetGameSettings().idfaSettings = new() { softForceAccept = forceAccept };

        PopUpBase.ShowPopup<BDIDFAPopUp>(Scenes.Find<CoreUIInterface>()!.GetBrindleIDFAPopUp())!.Init(placement);
        host.RunFor(1f);
        // Exactly one of the two refusal buttons can be clicked: Decline normally, Dismiss when
        // acceptance is softly forced.
        Assert.Equal((!forceAccept, forceAccept), (host.CanClick("Decline"), host.CanClick("Dismiss")));
        host.Click(button);

        host.RunUntil(() => !PopUpBase.IsTherePopupActive());
        Assert.Equal([reported], events.Of("player_popup", "app_action_context", "app_action_value"));
    }
}
