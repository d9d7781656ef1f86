namespace BDCore.Input;

/// <summary>Configures the input controller, which exists only when the first scene has one of these.</summary>
public class CoreInputInterface : Component
{
    internal int m_maxFingerCount = 1;
    internal bool m_stopInputDuringAds = true;

    /// <summary>The classes of the pop-ups during which input is held back. A subclass does not count.</summary>
    internal List<Type> m_popUpsToStopInput = [];

    public int GetMaxFingerCount() => m_maxFingerCount;

    public bool GetStopInputDuringAds() => m_stopInputDuringAds;

    public List<Type> GetPopUpsToStopInput() => m_popUpsToStopInput;
}
