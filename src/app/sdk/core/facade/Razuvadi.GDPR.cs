/*
 * Puts an optional GDPRManager behind Razuvadi.GDPR and forwards consent questions to it; the
 * first call of InitialiseGDPRRazuvadi fixes the manager, and a later call changes nothing.
 */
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
    public sealed class GDPRAccess(GDPRManager? gdprManager)
    {
        readonly GDPRManager? m_gdprManager = gdprManager;

        /// <summary>
        /// Without a manager this gives false, which a caller cannot tell from the manager's own
        /// false.
        /// </summary>
        public bool HasGivenConsent() => m_gdprManager?.HasGivenConsent() ?? false;

        public bool HasAnsweredGDPR() => m_gdprManager?.HasAnsweredGDPR() ?? false;

        public bool DoesGDPRApply() => m_gdprManager?.DoesGDPRApply() ?? false;

        public void SetConsentRecord(GDPRConsentRecord? record) => m_gdprManager?.SetConsentRecord(record);
    }
}
