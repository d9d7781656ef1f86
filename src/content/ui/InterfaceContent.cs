using BDUserInterface;

namespace Cellwatch.Content;

/// <summary>The screens and pop-ups that the game loads by path.</summary>
public static class InterfaceContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(PopUpSettings.PATH, SettingsPopUp.Build);
    }
}
