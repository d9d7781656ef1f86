using System.Collections;
using System.Globalization;
using BDUserInterface;

/// <summary>Shows the day's earnings and, when the player continues, pays them and starts the next day.</summary>
public sealed class LevelCompleteScreen : Screen
{
    public const float TIME_WAIT_EARNINGS = 1.3f;
    const float TIME_WAIT_RESET = 1f;

    internal Text m_moneyText = null!;

    int m_earnings;
    bool m_hasContinued;

    /// <summary>The continue button. Only its first press counts.</summary>
    public void ResetGame()
    {
        if (m_hasContinued)
            return;
        m_hasContinued = true;
        StartTask(PayAndReset());
    }

    protected override void OnFirstFrame()
    {
        // The level has advanced already, so it equals the number of the day just completed.
        GameplaySettings settings = GameplaySettings.Instance;
        m_earnings = settings.baseEarnings + settings.earningsModifier * Today.Level;
        m_moneyText.Value = m_earnings.ToString(CultureInfo.InvariantCulture);
    }

    IEnumerator PayAndReset()
    {
        yield return Wait.Seconds(TIME_WAIT_EARNINGS);
        Wages.Pay(m_earnings);
        yield return Wait.Seconds(TIME_WAIT_RESET);
        GameManager.Instance.ResetGame();
    }
}
