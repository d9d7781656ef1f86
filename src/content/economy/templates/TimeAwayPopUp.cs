using BDGameplay;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The earnings for time away, with the buttons that collect, double and triple them.</summary>
public static class TimeAwayPopUp
{
    public static SceneObject Build()
    {
        var frame = new PopUpFrame("Offline earnings", "OfflineEarnings.Title");
        OfflineEarningsPopUp popUp = frame.Root.Add<OfflineEarningsPopUp>();
        frame.AddIcon(EconomyIcons.Moon).Object.Playing(Sway(Rolled(-6), Rolled(6), 3f));
        frame.AddParagraph("OfflineEarnings.Body");
        popUp.m_amountUI = frame.AddCounter("Earnings", 480, Icons.Coin);

        VideoEarningsButtons buttons = popUp.m_earningsButtons = frame.Root.Add<VideoEarningsButtons>();
        buttons.m_doubleButton =
            Parts(frame.AddButton("Double", null, Palette.Purple, buttons.OnDoublePressed, Icons.Video), Pulse(1.03f));
        buttons.m_tripleButton =
            Parts(frame.AddButton("Triple", null, Palette.Orange, buttons.OnTriplePressed, Icons.Video), Pulse(1.03f));

        // Both pay the plain amount. Where the reward buttons are in use, collect takes the place of continue.
        buttons.m_collectButton = Parts(frame.AddButton("Collect", null, Palette.Green, buttons.OnCollectPressed), Clip.Empty);
        frame.AddButton("Continue", "Generic.Continue", Palette.Green, popUp.OnContinueButtonPressed).Object
            .With(new MakesWayFor(buttons.m_collectButton.m_visual));
        return frame.Root;
    }

    static VideoEarningsButtons.ButtonConfig Parts(Button button, Clip idle) => new()
    {
        m_button = button,
        m_text = button.Caption,
        m_visual = button.Object.Hidden(),
        m_anim = new Animator().State("Idle", idle).AsUIAnimatorOn(button.Object),
    };

    /// <summary>Takes its object away once another has appeared.</summary>
    sealed class MakesWayFor(SceneObject other) : Component
    {
        protected override void OnAfterFrame() => Object.SetActive(!other.IsActive);
    }
}
