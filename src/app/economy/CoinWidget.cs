using System.Collections;
using System.Globalization;
using BDAudio;
using BDCore;
using BDHaptics.Haptics;

namespace BDGameplay;

/// <summary>A label that shows the bank's balance, and counts its way to every new one with a tally sound.</summary>
public sealed class CoinWidget : Component
{
    public const string MONEY_FORMAT = "Generic.MoneyFormat";

    internal Text m_currentMoney = null!;
    internal string? m_currencyPrefix = null;
    internal string? m_currencySuffix = null;

    /// <summary>Formats the number with the pattern under <see cref="MONEY_FORMAT"/>, in place of the prefix and the suffix.</summary>
    internal bool m_localised = false;

    /// <summary>Each step closes the remaining gap divided by this.</summary>
    internal int m_valueInterpSpeed = 4;

    /// <summary>Scaled seconds between steps.</summary>
    internal float m_valueDelay = 0.03f;

    internal bool m_hapticsEnabled = false;
    internal float m_timeBetweenHaptics = 0.2f;
    internal HapticsManager.HapticType m_hapticType = HapticsManager.HapticType.LIGHT;

    long m_value;
    long m_followValue;
    bool m_audioPlayed;
    float m_hapticTimer;

    /// <summary>Shows the bank's balance at once.</summary>
    public void SetMoneyText() => SetValue(SimpleBank.Instance.Money, animate: false);

    public void HandleMoneyEarned(long newValue) => SetValue(newValue, animate: true);

    /// <summary>A tally that is still under way jumps to its end before the next one starts.</summary>
    public void SetValue(long newValue, bool animate)
    {
        if (!animate)
            m_followValue = newValue;
        else if (newValue != m_value)
            m_followValue = m_value;
        m_value = newValue;
        SetMoney();
    }

    public void SetMoney() => m_currentMoney.Value = m_localised
        ? m_followValue.ToString(Brindle.GetLocalisedText(MONEY_FORMAT), CultureInfo.CurrentCulture)
        : m_currencyPrefix + m_followValue.ToString(CultureInfo.InvariantCulture) + m_currencySuffix;

    /// <summary>Counts one frame's length for each step of the tally, however far apart the steps are.</summary>
    public void DoHaptics()
    {
        if (!m_hapticsEnabled)
            return;
        m_hapticTimer += Time.Delta;
        if (m_hapticTimer < m_timeBetweenHaptics)
            return;
        Brindle.TriggerHaptics(m_hapticType);
        m_hapticTimer -= m_timeBetweenHaptics;
    }

    protected override void OnEnable()
    {
        m_valueInterpSpeed = Math.Max(m_valueInterpSpeed, 1);
        SetMoneyText();
        StartTask(Tally());
    }

    protected override void OnFirstFrame()
    {
        // The balance may have changed since the counter was enabled.
        SetMoneyText();
        SimpleBank.MoneyValueChanged += HandleMoneyEarned;
    }

    protected override void OnDisable() => StopAllTasks();

    protected override void OnDestroy() => SimpleBank.MoneyValueChanged -= HandleMoneyEarned;

    IEnumerator Tally()
    {
        var pause = Wait.Seconds(m_valueDelay);
        while (true)
        {
            if (m_followValue != m_value)
            {
                Step();
            }
            else if (m_audioPlayed)
            {
                m_audioPlayed = false;
                Brindle.StopSFX(AudioManager.CHANNEL_SFX);
            }
            yield return pause;
        }
    }

    void Step()
    {
        long gap = m_value - m_followValue;
        if (!m_audioPlayed)
        {
            m_audioPlayed = true;
            AudioSoundList sounds = Razuvadi.Audio.AudioSoundList;
            Brindle.PlaySFX(gap > 0 ? sounds.CoinWidgetTallyUp : sounds.CoinWidgetTallyDown);
        }

        m_followValue += gap / m_valueInterpSpeed is not 0 and var step ? step : Math.Sign(gap);
        DoHaptics();
        SetMoney();
    }
}
