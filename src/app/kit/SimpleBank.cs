using BDAnalytics;
using BDCore;
using BDCore.Utils;

namespace BDGameplay;

/// <summary>The player's one balance of soft currency. Every change is saved, reported and announced.</summary>
public sealed class SimpleBank : MonoSingleton<SimpleBank>
{
    public const string EARNED_EVENT = "currency_earned";
    public const string PURCHASE_EVENT = "purchase";
    public const string OVERRIDE_EVENT = "override";

    const string SAVE_KEY = "simple_bank_money";

    long m_money;

    public delegate void LongDelegate(long newValue);

    /// <summary>Carries the new balance; also raised once when the balance has been loaded.</summary>
    public static event LongDelegate? MoneyValueChanged;

    public long Money => m_money;

    public static void SendMoneyValueChanged(long newValue) => MoneyValueChanged?.Invoke(newValue);

    public bool CanAfford(long cost) => m_money >= cost;

    /// <summary>A negative amount may take the balance below zero. Only a gain with a context is reported.</summary>
    public void AddMoney(long money, string? context = "none", string? rewardType = "collect")
    {
        m_money += money;
        Save();
        if (money >= 1 && context is not null)
            SendBankAnalyticsEvent(EARNED_EVENT, (int)money, (int)m_money, context, rewardType);
        SendMoneyValueChanged(m_money);
    }

    /// <returns>False, with nothing changed, when the balance does not cover the cost.</returns>
    public bool Purchase(long cost)
    {
        if (!CanAfford(cost))
            return false;
        Change(PURCHASE_EVENT, -cost, m_money - cost);
        return true;
    }

    public void OverrideMoney(long money) => Change(OVERRIDE_EVENT, money, money);

    /// <summary>Event slots hold 32 bits, so that larger amounts arrive cut to their low half.</summary>
    public void SendBankAnalyticsEvent(string eventType, int money, int total, string? context = "", string? rewardType = "")
    {
        var report = new GenericEvent();
        report.SetEventName(eventType);
        report.SetIntParam(0, Razuvadi.GameCore.ProgressManager.GetCurrentLevel());
        report.SetIntParam(1, Razuvadi.GameCore.ProgressManager.GetCurrentStage());
        report.SetIntParam(2, money);
        report.SetIntParam(3, total);
        if (!string.IsNullOrEmpty(context))
            report.SetStringParam(0, context);
        if (!string.IsNullOrEmpty(rewardType))
            report.SetStringParam(1, rewardType);
        Razuvadi.Analytics.CloseEventWithKey<GenericEvent>(Razuvadi.Analytics.AddEventWithKey(report));
    }

    protected override void Init()
    {
        m_money = Brindle.GetLong(SAVE_KEY, 0);
        SendMoneyValueChanged(m_money);
    }

    void Change(string eventType, long reportedAmount, long balance)
    {
        m_money = balance;
        SendBankAnalyticsEvent(eventType, (int)reportedAmount, (int)balance);
        Save();
        SendMoneyValueChanged(m_money);
    }

    void Save() => Brindle.SetLong(SAVE_KEY, m_money);
}
