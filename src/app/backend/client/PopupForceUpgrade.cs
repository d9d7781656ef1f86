using BDCore;
using BDCore.UI;

namespace BDServer;

/// <summary>Tells the player that the backend no longer serves this version, and leads to the store.</summary>
public sealed class PopupForceUpgrade : PopUpBase
{
    public void OnUpgradePressed() => Links.Open(Razuvadi.GameSettings.GetGameSettings()?.links?.appstoreAndroidURL);
}
