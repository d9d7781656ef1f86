using BDGameplay;

namespace Cellwatch.Content;

/// <summary>The economy's pop-ups and screens, and the one scene that uses them. The game's own days never do.</summary>
public static class EconomyContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(PopUpPrizeBox.PATH, PrizeBoxPopUp.Build);
        catalog.AddTemplate(PopUpCosmeticUnlock.PATH, CosmeticTemplates.UnlockPopUp);
        catalog.AddTemplate(PopUpProgressReward.PATH, ProgressPopUp.Build);
        catalog.AddTemplate(OfflineEarningsPopUp.PATH, TimeAwayPopUp.Build);
        catalog.AddTemplate(ShopScreen.PATH, ShopScreen.Build);
        catalog.AddTemplate(RankingTemplates.POP_UP_PATH, RankingTemplates.PopUp);
        catalog.AddTemplate(ScoreTemplates.POP_UP_PATH, ScoreTemplates.ShiftOverPopUp);
        catalog.AddTemplate(SampleScreen.PATH, SampleScreen.Build);
        catalog.AddScene(EconomySample.NAME, EconomySample.Build);
    }
}
