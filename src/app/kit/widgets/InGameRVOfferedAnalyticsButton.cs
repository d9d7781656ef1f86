using BDAnalytics;
using BDCore;

namespace BDGameplay;

/// <summary>Sits on the button that offers a rewarded video, and reports when it goes whether the offer was taken.</summary>
public sealed class InGameRVOfferedAnalyticsButton : Component
{
    public const string EVENT_NAME = "in_game_rv_offered";

    internal string? m_offerReward;

    bool m_accepted;
    int m_evKey = -1;

    public void SetOfferReward(string? value) => m_offerReward = value;

    public void OnButtonClicked() => m_accepted = true;

    protected override void OnCreate()
    {
        if (Object.Get<Button>() is { } button)
            button.Clicked += OnButtonClicked;
    }

    protected override void OnFirstFrame()
    {
        var offer = new GenericEvent();
        offer.SetEventName(EVENT_NAME);
        offer.SetIntParam(0, Razuvadi.GameCore.ProgressManager.GetCurrentLevel());
        offer.SetIntParam(1, Razuvadi.GameCore.ProgressManager.GetCurrentStage());
        m_evKey = Razuvadi.Analytics.AddEventWithKey(offer);
    }

    protected override void OnDestroy()
    {
        if (m_evKey < 0)
            return;

        // A pause sends the open event, and the one that takes its place has no name.
        var offer = Razuvadi.Analytics.GetOrJoinEventWithKey<GenericEvent>(m_evKey);
        offer.SetEventName(EVENT_NAME);
        offer.SetStringParam(0, m_offerReward);
        offer.SetBoolParam(0, m_accepted);
        Razuvadi.Analytics.CloseEventWithKey<GenericEvent>(m_evKey);
    }
}
