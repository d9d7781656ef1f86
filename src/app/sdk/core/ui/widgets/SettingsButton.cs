/*
 * Hands the template's path to PopUpBase, which instantiates and announces the pop-up.
 */
using BDCore.UI;

namespace BDUserInterface;

/// <summary>Opens the settings pop-up.</summary>
public sealed class SettingsButton : Component
{
    public void OnPress() => PopUpBase.ShowPopup<PopUpSettings>(PopUpSettings.PATH);
}
