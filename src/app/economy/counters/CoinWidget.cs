using System.Globalization;
using BDAudio;
using BDCore;

namespace BDGameplay;

/// <summary>A label that shows the bank's balance, and counts its way to every new one with a tally sound.</summary>
public sealed class CoinWidget : TallyWidget
{
    public const string MONEY_FORMAT = "Generic.MoneyFormat";

    internal Text m_currentMoney = null!;
    internal string? m_currencyPrefix = null;
    internal string? m_currencySuffix = null;

    /// <summary>
    /// Formats the number with the pattern under <see cref="MONEY_FORMAT"/>, in place of the prefix and the suffix.
    /// </summary>
    internal bool m_localised = false;

    bool m_audioPlayed;

    /// <summary>Shows the bank's balance at once.</summary>
    public void SetMoneyText() => SetValue(SimpleBank.Instance.Money, animate: false);

    public void HandleMoneyEarned(long newValue) => SetValue(newValue, animate: true);

    public void SetMoney() => m_currentMoney.Value = m_localised
        ? FollowValue.ToString(Brindle.GetLocalisedText(MONEY_FORMAT), CultureInfo.CurrentCulture)
        : m_currencyPrefix + FollowValue.ToString(CultureInfo.InvariantCulture) + m_currencySuffix;

    protected override void WriteText() => SetMoney();

    protected override void OnTallyPass(long gap)
    {
        if (m_audioPlayed == (gap != 0))
            return;

        m_audioPlayed = gap != 0;
        AudioSoundList sounds = Razuvadi.Audio.AudioSoundList;
        if (m_audioPlayed)
            Brindle.PlaySFX(gap > 0 ? sounds.CoinWidgetTallyUp : sounds.CoinWidgetTallyDown);
        else
            Brindle.StopSFX(AudioManager.CHANNEL_SFX);
    }

    protected override void OnEnable()
    {
        m_valueInterpSpeed = Math.Max(m_valueInterpSpeed, 1);
        SetMoneyText();
        base.OnEnable();
    }

    protected override void OnFirstFrame()
    {
        // The balance may have changed since the counter was enabled.
        SetMoneyText();
        SimpleBank.MoneyValueChanged += HandleMoneyEarned;
    }

    protected override void OnDestroy() => SimpleBank.MoneyValueChanged -= HandleMoneyEarned;
}
