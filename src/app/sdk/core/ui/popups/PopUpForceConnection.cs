namespace BDCore.UI;

/// <summary>Blocks play until the device is online again, and then closes by itself.</summary>
public sealed class PopUpForceConnection : PopUpBase
{
    const float CHECK_TIME = 1f;

    float m_timer = CHECK_TIME;
    bool m_isClosing;

    public override bool AllowHardBackButtonPress() => false;

    protected override void OnFrame()
    {
        m_timer -= Time.Delta;
        if (m_timer > 0f || m_isClosing)
            return;

        m_timer = CHECK_TIME;
        m_isClosing = !Razuvadi.Core.IsAirplaneMode();
        if (m_isClosing)
            Close();
    }
}
