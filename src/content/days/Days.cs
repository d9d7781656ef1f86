using BDGameplay;

namespace Cellwatch.Content;

/// <summary>The ten days, which then repeat for ever. Each is one scene: a place with its scenarios, extras and harmless sights.</summary>
public static class Days
{
    /// <summary>What a day's scenarios give together, and what it takes to end a day.</summary>
    public const int EXPERIENCE = 120;

    static readonly Action<SceneObject>[] s_builders =
    [
        CellBlockDays.One,
        CourtyardDays.Two,
        CellBlockDays.Three,
        CourtyardDays.Four,
        CanteenDays.Five,
        SportsGroundDays.Six,
        InsideDays.Seven,
        CanteenDays.Eight,
        SportsGroundDays.Nine,
        InsideDays.Ten,
    ];

    public static int Count => s_builders.Length;

    public static SimpleSceneListData SceneList =>
        new() { levels = [.. Enumerable.Range(1, Count).Select(day => new SimpleSceneListData.SceneData { scene = new(SceneName(day)) })] };

    public static string SceneName(int day) => $"Day{day}";

    public static void Register(Catalog catalog)
    {
        foreach (int day in Enumerable.Range(1, Count))
            catalog.AddScene(SceneName(day), () => Build(day));
    }

    static void Build(int day)
    {
        // The root starts and ends at the origin, so that day after day is laid in the same spot, round the rig.
        SceneObject root = new SceneObject($"Day {day}").With(new SceneRoot()).With(new ScenarioSceneRoot());
        s_builders[day - 1](root);

        List<ScenarioBase> scenarios = root.GetAllBelow<ScenarioBase>().FindAll(scenario => scenario is not NonInteractiveScenario);
        scenarios.ForEach(scenario => scenario.ScenarioData.xpGain = EXPERIENCE / scenarios.Count);
    }
}
