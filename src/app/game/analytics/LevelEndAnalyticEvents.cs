using BDGameplay;

/// <summary>Reports one day, from its start to the reset after its payout.</summary>
public sealed class LevelEndAnalyticEvents() : TimedEvent(EVENT_NAME)
{
    public const string EVENT_NAME = "level_end";
    public const int INT_CURRENCY_EARNED_ID = 2;

    long m_startingMoney;

    public void StartLevelEndAnalytics()
    {
        Open();
        m_startingMoney = SimpleBank.Instance.Money;
    }

    public void EndLevelEndEvent() =>
        Close(report => report.SetIntParam(INT_CURRENCY_EARNED_ID, unchecked((int)(SimpleBank.Instance.Money - m_startingMoney))));
}
