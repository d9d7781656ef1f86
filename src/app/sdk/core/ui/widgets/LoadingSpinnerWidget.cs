using BDCore.Utils;

namespace BDCore.UI;

/// <summary>A spinner that shows while any request is pending.</summary>
public sealed class LoadingSpinnerWidget : BaseBehaviour
{
    /// <summary>Shown and hidden together with the spinner's own object.</summary>
    internal SceneObject[] m_turnOnObjects = [];

    int m_numPendingRequests;

    public void ActivateSpinner(bool activate)
    {
        foreach (SceneObject companion in m_turnOnObjects)
            companion.SetActive(activate);
        Object.SetActive(activate);
    }

    public void AddRequest()
    {
        m_numPendingRequests++;
        ActivateSpinner(true);
    }

    public void RemoveRequest()
    {
        if (--m_numPendingRequests <= 0)
            Clear();
    }

    public void Clear()
    {
        m_numPendingRequests = 0;
        ActivateSpinner(false);
    }

    protected override void OnCreate() => ActivateSpinner(false);
}
