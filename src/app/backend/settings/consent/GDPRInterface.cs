using BDGDPR.GDPR;

namespace BDGDPR.Interface;

/// <summary>Hands the game's consent texts and pop-up to the consent manager. Placed beside the start-up component.</summary>
public class GDPRInterface : Component, GDPRManager.IDelegate
{
    internal GDPRData? m_gdprData;
    internal Template? m_templateGDPR;

    public virtual GDPRData? GetGDPRData() => m_gdprData;

    public virtual Template? GetGDPRPopUpTemplate() => m_templateGDPR;
}
