using BDGDPR.GDPR;
using BDServer;

namespace BDCore;

public sealed partial class Razuvadi
{
    GDPRAccess? m_gdprAccess;

    public static GDPRAccess GDPR => Instance.m_gdprAccess!;

    public static void InitialiseGDPRRazuvadi(GDPRManager? gdprManager) =>
        Instance.m_gdprAccess ??= new GDPRAccess(gdprManager);

    /// <summary>The player's consent to being tracked.</summary>
    public sealed class GDPRAccess(GDPRManager? manager)
    {
        public bool HasGivenConsent() => manager?.HasGivenConsent() ?? false;

        public bool HasAnsweredGDPR() => manager?.HasAnsweredGDPR() ?? false;

        public bool DoesGDPRApply() => manager?.DoesGDPRApply() ?? false;

        public void SetConsentRecord(GDPRConsentRecord? record) => manager?.SetConsentRecord(record);
    }
}
