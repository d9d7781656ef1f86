using BDCore.UI;
using BDCore.Utils;
using BDGameplay;
using BDUserInterface;

namespace Cellwatch.Content;

/// <summary>
/// The smallest game that calls every entry point of the economy. A patrol earns money, points and a doughnut; clocking off
/// ends the play, and goes on to the progress bar, a key and, with three of those, the prize box.
/// </summary>
sealed class SampleShifts : Component
{
    public const string DOUGHNUTS = "doughnuts";

    const int NAP_SECONDS = 45 * 60;
    const int RIVAL_HEAD_START = 40, MOST_RIVAL_POINTS = 8;

    static readonly (string Cup, int Doughnuts)[] s_cups =
        [(ShopStock.BRONZE_CUP, 20), (ShopStock.SILVER_CUP, 50), (ShopStock.GOLD_CUP, 100)];

    internal Canvas m_canvas = null!;
    internal RankedPlayer m_player = null!;
    internal RankedPlayer[] m_rivals = [];

    int m_shift;

    /// <summary>Carries what to call once the new key has been shown.</summary>
    public event Action<Action>? KeyGiven;

    /// <summary>From clocking off until the last pop-up that follows has gone.</summary>
    public bool IsBetweenShifts { get; private set; }

    public void Patrol()
    {
        int points = (int)UpgradeManager.Instance.GetValue(SampleUpgrades.EYESIGHT);
        ScoreManager.Instance.AddScore(points);
        m_player.AddPoints(points);
        m_rivals.GetRandom()?.AddPoints(Chance.Range(1, MOST_RIVAL_POINTS + 1));
        SimpleBank.Instance.AddMoney((long)UpgradeManager.Instance.GetValue(SampleUpgrades.WAGES), "patrol");
        ResourcesManager.Instance.Add(DOUGHNUTS, 1);

        ObjectCustomisationManager shop = ObjectCustomisationManager.Instance;
        foreach ((string id, int doughnuts) in s_cups)
        {
            if (ResourcesManager.Instance.CanAfford(DOUGHNUTS, doughnuts) && shop.FindItem(id) is { } cup
                && !shop.HasUnlocked(cup.category, id))
                shop.ItemPurchased(cup);
        }
    }

    public void ClockOff()
    {
        if (IsBetweenShifts)
            return;
        IsBetweenShifts = true;
        PopUpBase.ShowPopup<PopUpBase>(ScoreTemplates.POP_UP_PATH, FillTheBar);
    }

    /// <summary>Turns the time stamp back, so that nobody has to stay away to see the earnings.</summary>
    public void Nap()
    {
        Brindle.SetInt(BucketGameplaySubmodule.WHILE_AWAY_TIME_STAMP, (int)TimeUtils.GetEpochTimeSeconds() - NAP_SECONDS);
        UpgradeManager.Instance.Configure(useLocalisedStrings: true);
    }

    public void OpenShop() =>
        ((ObjectCustomisationScreen)ScreenManager.Instance.PushScreen(ShopScreen.PATH))
            .SetOnComplete(() => ScreenManager.Instance.PopScreen());

    public void OpenRanking() => PopUpBase.ShowPopup<PopUpBase>(RankingTemplates.POP_UP_PATH);

    protected override void OnFirstFrame()
    {
        ResourcesManager.Instance.RegisterResource(DOUGHNUTS);
        SampleUpgrades.RegisterWith(UpgradeManager.Instance);
        UpgradeManager.Instance.Configure(useLocalisedStrings: true);

        RandomAINameManager.ShuffleList();
        m_player.Init(Brindle.GetLocalisedText("Ranking.You"), isLocalPlayer: true);
        foreach ((int index, RankedPlayer rival) in m_rivals.Index())
        {
            rival.Init(RandomAINameManager.GetRandomName(), isLocalPlayer: false);
            rival.SetPoints(RIVAL_HEAD_START * (index + 1));
        }

        ScreenManager.Instance.SetRootCanvas(m_canvas);
        ScreenManager.Instance.PushScreen(SampleScreen.PATH);
    }

    void FillTheBar()
    {
        // The report has set the score back without announcing it.
        ScoreManager.Instance.AddScore(0);
        ProgressRewardManager.Instance.TryDoUnlockFlow(m_shift++, _ => GiveKey());
    }

    void GiveKey()
    {
        if (PrizeManager.Instance.TryGiveKey(m_shift) && KeyGiven is not null)
            KeyGiven(OpenPrizeBox);
        else
            OpenPrizeBox();
    }

    void OpenPrizeBox() => PrizeManager.Instance.TryDoUnlockFlow(() => IsBetweenShifts = false);
}
