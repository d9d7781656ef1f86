namespace BDAds.Ads;

/// <summary>Sits on the offer of a reward advert and counts the times that it is shown.</summary>
public sealed class RewardAdOfferedTrigger : Component
{
    internal bool m_countOnFirstFrame = true;
    internal bool m_countOnEnable;

    public void IncrementCounter() => Brindle.IncreaseRewardAdOfferedCount();

    protected override void OnEnable()
    {
        if (m_countOnEnable)
            IncrementCounter();
    }

    protected override void OnFirstFrame()
    {
        if (m_countOnFirstFrame)
            IncrementCounter();
    }
}
