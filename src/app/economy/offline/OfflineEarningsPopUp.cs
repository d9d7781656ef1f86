using BDAnalytics;
using BDCore;
using BDCore.UI;
using BDGameSettings.GameSettings;
using static BDAnalytics.PlayerInteractionSchema;
using static VideoEarningsButtons;

namespace BDGameplay;

/// <summary>Shows what was earned while the player was away, and pays it at the first press of any of its buttons.</summary>
public sealed class OfflineEarningsPopUp : PopUpBase
{
    public const string PATH = GamePaths.POPUPS + "OfflineEarningsPopUp";

    const int SECONDS_A_MINUTE = 60;

    static bool s_isShowing;

    internal Text m_amountUI = null!;
    internal string m_earnedAmountFormat = "#,##0";
    internal string m_symbol = "$";
    internal VideoEarningsButtons? m_earningsButtons;

    int m_amount;
    bool m_hasPaid;
    bool m_isBonusDue;

    public static bool IsShowing() => s_isShowing;

    /// <param name="time">The seconds away; whole minutes count.</param>
    /// <param name="videoRewardButtonSettings">With none, the continue button is the only way out.</param>
    public void Configure(int time, float earningsPerMinute, GameSettings.VideoRewardButtonSettings? videoRewardButtonSettings)
    {
        m_amount = Times((int)Math.Round((double)earningsPerMinute), time / SECONDS_A_MINUTE);
        m_amountUI.Value = m_symbol + m_amount.ToString(m_earnedAmountFormat);
        s_isShowing = true;
        if (videoRewardButtonSettings is not null)
            m_earningsButtons?.Config(m_amount, videoRewardButtonSettings, OnButtonSelection, OnVideoSuccess);
    }

    public void OnContinueButtonPressed()
    {
        if (TryPayAndClose())
            SendOrreryEvent(ButtonTypePressed.COLLECT, m_amount);
    }

    protected override void OnCreate() => s_isShowing = true;

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // One that has paid gave the flag up then, and it may be another's by now.
        if (!m_hasPaid)
            s_isShowing = false;
    }

    /// <summary>Earnings neither wrap round nor take money away.</summary>
    static int Times(int amount, int factor) => (int)Math.Clamp((long)amount * factor, 0, int.MaxValue);

    static void Pay(int amount) => SimpleBank.Instance.AddMoney(amount, "offline_earnings", "collect");

    static void SendOrreryEvent(ButtonTypePressed type, int amount)
    {
        InteractionAction action = type switch
        {
            ButtonTypePressed.DOUBLE => InteractionAction.DOUBLE,
            ButtonTypePressed.TRIPLE => InteractionAction.TRIPLE,
            _ => InteractionAction.COLLECT,
        };
        Razuvadi.Analytics.AddEvent(new PlayerInteractionSchema("reward_offline_earnings", action, amount));
    }

    void OnButtonSelection(ButtonTypePressed type) => m_isBonusDue = TryPayAndClose();

    /// <summary>Pays what the multiplier adds to the amount that the press has paid already.</summary>
    void OnVideoSuccess(ButtonTypePressed type, int mult)
    {
        if (!m_isBonusDue)
            return;

        m_isBonusDue = false;
        Pay(Times(m_amount, mult - 1));
        SendOrreryEvent(type, Times(m_amount, mult));
    }

    bool TryPayAndClose()
    {
        if (m_hasPaid)
            return false;

        m_hasPaid = true;
        m_earningsButtons?.IgnoreFurtherPresses();
        UpgradeManager.Instance.ResetOfflineTime();
        Pay(m_amount);
        Close();
        s_isShowing = false;
        return true;
    }
}
