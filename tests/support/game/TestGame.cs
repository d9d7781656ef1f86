using BDCore;
using BDCore.UI;
using BDGameCore.LoadGame;
using BDGameplay;
using Cellwatch.Content;

namespace Cellwatch.Tests.Support;

/// <summary>The whole game with its real content, headless, and a bot to play it.</summary>
public sealed class TestGame : HeadlessHost
{
    TestGame(TestMachine? machine) : base(GameContent.CreateCatalog, GameContent.FIRST_SCENE, machine) => Player = new PlayerBot(this);

    public PlayerBot Player { get; }

    /// <summary>Every rise of the bank's balance since the last start.</summary>
    public List<long> Payouts { get; } = [];

    public int Day => Razuvadi.GameCore.ProgressManager.GetCurrentLevel() + 1;
    public long Money => SimpleBank.Instance.Money;

    /// <summary>Today's scenarios that offer decisions.</summary>
    public List<ScenarioBase> Scenarios => Scenes.FindAll<ScenarioBase>().FindAll(scenario => scenario is not NonInteractiveScenario);

    /// <summary>Whether the start screen is up with nothing over it.</summary>
    public bool IsAtStart =>
        GameScreenManager.CurrentScreen is StartScreen && !PopUpBase.IsTherePopupActive() && Scenes.Live<BDLoadScreen>().IsEmpty;

    /// <summary>A fresh install that has reached the start screen of that day.</summary>
    public static TestGame OnDay(int day, TestMachine? machine = null)
    {
        var game = new TestGame(machine);
        Razuvadi.GameCore.ProgressManager.OverrideLevel(day - 1);
        game.WaitForStart();
        return game;
    }

    public ScenarioBase Scenario(string clientId) => Scenes.FindAll<ScenarioBase>().Find(scenario => scenario.ScenarioData.clientId == clientId)
        ?? throw new KeyNotFoundException($"Day {Day} has no scenario \"{clientId}\".");

    /// <summary>Closes the game, or kills it, and starts it again as far as its start screen.</summary>
    public void Restart(bool killed = false)
    {
        if (killed)
            KillAndRelaunch();
        else
            Relaunch();
        WaitForStart();
    }

    void WaitForStart()
    {
        RunUntil(() => IsAtStart);
        long balance = Money;
        Payouts.Clear();
        SimpleBank.MoneyValueChanged += money =>
        {
            Payouts.Add(money - balance);
            balance = money;
        };
    }
}
