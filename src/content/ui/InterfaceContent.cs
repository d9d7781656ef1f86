/*
 * Hands the catalog a builder method for each screen and pop-up, keyed by the path that the game's
 * own classes give for it. The builders are passed as methods and not called here. The paths come
 * from GetScreenDir and the PATH members instead of being typed out again, so the key registered
 * here follows any change made there.
 */
using BDGameplay;
using BDUserInterface;
using static GameScreenManager;

namespace Cellwatch.Content;

/// <summary>The screens and pop-ups that the game loads by path.</summary>
public static class InterfaceContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(GetScreenDir(ScreenID.START_SCREEN), DayStartScreen.Build);
        catalog.AddTemplate(GetScreenDir(ScreenID.GAME_SCREEN), PlayScreen.Build);
        catalog.AddTemplate(GetScreenDir(ScreenID.DIALOG_SCREEN), QuestioningScreen.Build);
        catalog.AddTemplate(GetScreenDir(ScreenID.LEVEL_COMPLETE), DayCompleteScreen.Build);
        catalog.AddTemplate(GetScreenDir(ScreenID.STAGE_COMPLETE), SpareScreens.StageComplete);
        catalog.AddTemplate(GetScreenDir(ScreenID.GAME_OVER), SpareScreens.GameOver);
        catalog.AddTemplate(GetScreenDir(ScreenID.LEVEL_SELECT), SpareScreens.LevelSelect);

        catalog.AddTemplate(PopUpSettings.PATH, SettingsPopUp.Build);
        catalog.AddTemplate(PopUpFullScreenFade.PATH, FadePopUp.Build);
        catalog.AddTemplate(FlavourTextPopup.PATH, ResultPopUps.Verdict);
        catalog.AddTemplate(FlavourMoneyPopup.PATH, ResultPopUps.Money);
    }
}
