using BDGameplay;
using BDGameSettings.GameSettings;
using Cellwatch.Content;

namespace Cellwatch.Tests.App;

/// <summary>The economy's sample scene over the kit's services.</summary>
sealed class SampleGame : HeadlessHost
{
    const string SERVICES = "Services";

    readonly Action<GameSettings.GameplaySettings>? m_tune;

    /// <param name="tune">Changes the settings before the scene loads, at every start.</param>
    public SampleGame(Action<GameSettings.GameplaySettings>? tune = null) : base(CreateCatalog, SERVICES)
    {
        m_tune = tune;

        // A player who has bought an upgrade before is not forced to buy another.
        Brindle.SetBool(BucketGameplaySubmodule.UPGRADE_PURCHASED, true, SampleUpgrades.WAGES);
        Open();
    }

    public long Money { get => SimpleBank.Instance.Money; set => SimpleBank.Instance.OverrideMoney(value); }

    public GameSettings.GameplaySettings Settings => Brindle.GetGameSettings().gameplaySettings!;

    public string? WornHat => CosmeticManager.Instance.GetClientIDOfCurrentCosmetic();

    public void Restart(TimeSpan away = default)
    {
        Relaunch();
        Machine.Clock.Advance(away);
        Open();
    }

    /// <summary>Clicks the middle of something that has no name or caption of its own.</summary>
    public void ClickOn(Component control)
    {
        RunFor(0.5f);
        this.ClickAt(Canvases.Placements.ToArray().Single(placement => placement.Object == control.Object).Bounds.Center);
    }

    /// <summary>Ends a shift and dismisses its report.</summary>
    public void ClockOff()
    {
        this.Click("Clock off");
        RunFor(0.5f);
        this.Click("Continue");
    }

    public void AssertReadable()
    {
        RunFor(0.5f);
        Assert.Empty(this.ClippedTexts());
        Assert.False(this.Shows("KEY NOT FOUND"));
    }

    static Catalog CreateCatalog()
    {
        Catalog catalog = GameContent.CreateCatalog();
        catalog.AddScene(SERVICES, () => BootScene.Services());
        return catalog;
    }

    void Open()
    {
        m_tune?.Invoke(Settings);
        Scenes.Load(EconomySample.NAME);
        RunFor(0.5f);
    }
}
