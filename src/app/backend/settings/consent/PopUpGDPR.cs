using BDCore.UI;
using BDGDPR.GDPR;

namespace BDGDPR.UI;

/// <summary>Asks for the player's consent.</summary>
public sealed class PopUpGDPR : PopUpBase
{
    public void Configure(GDPRData data)
    {
    }
}
