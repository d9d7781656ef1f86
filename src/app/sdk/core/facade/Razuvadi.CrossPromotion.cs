using BDServer;

namespace BDCore;

public sealed partial class Razuvadi
{
    CrossPromotionAccess? m_crossPromotionAccess;

    public static CrossPromotionAccess CrossPromotion => Instance.m_crossPromotionAccess!;

    public static void InitialiseCrossPromotionRazuvadi() => Instance.m_crossPromotionAccess ??= new CrossPromotionAccess();

    /// <summary>Adverts for our other games. This game shows none, and every call says so.</summary>
    public sealed class CrossPromotionAccess
    {
        public bool TryShowCrossPromotionAmbient(Transform containerTransform) => false;

        public bool TryShowCrossPromotionAmbient(CrossPromotionAmbient ambientBehaviour) => false;

        public bool TryShowCrossPromotionBootInterstitial() => false;
    }
}
