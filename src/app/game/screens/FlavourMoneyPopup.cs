/*
 * Fills its two texts on Setup and starts two timers from that moment, one for the payment and one
 * for the close.
 */
using BDCore.UI;

/// <summary>Shows a decision's reward, pays it and closes itself.</summary>
public sealed class FlavourMoneyPopup : PopUpBase
{
    public const string PATH = GamePaths.POPUPS + "FlavourMoneyPopup";

    /// <summary>
    /// Stays below DURATION, so the payment at 1 s comes before the close at 1.5 s.
    /// </summary>
    public const float GIVEMONEY_DELAY = 1f;
    public const float DURATION = 1.5f;

    internal Text m_flavourText = null!;
    internal Text m_moneyText = null!;

    public void Setup(long earnings, string message)
    {
        m_flavourText.Value = message;
        m_moneyText.Value = GameManager.FormatValueToDollarString(earnings);
        this.After(DURATION, Close);
        this.After(GIVEMONEY_DELAY, () => Wages.Pay(earnings));
    }
}
