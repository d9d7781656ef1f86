/*
 * Checks how a level number is turned into scenes, a stage count, an id and custom data under the
 * different order types. Place builds one object holding a five-level simple list and a one-level
 * multi-scene list, and the order type picks which of them answers. The tests then query the
 * manager directly, without loading a scene.
 */
using BDGameplay;
using static BDGameplay.LevelOrderManager;

namespace Cellwatch.Tests.App.Kit;

public sealed class LevelOrderTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData(2, "abcdededed")]
    [InlineData(50, "abcdeabcde")]
    public void The_last_levels_repeat_for_ever(int buffer, string played)
    {
        // With five levels and a buffer of 2, the run goes on as d, e, d, e after the first pass.
        // A buffer of 50 is longer than the list, so all five repeat.
        LevelOrderManager order = Place(OrderType.LEVELS, buffer);
        Assert.Equal(played, string.Concat(Enumerable.Range(0, 10).Select(level => order.GetUniqueId(level, 0))));
    }

    [Theory]
    [InlineData(OrderType.LEVELS, "S b", 1, "b", "simple")]
    [InlineData(OrderType.LEVELS_WITH_STAGES, "y F", 3, null, "multi")]
    [InlineData(OrderType.LEVELS_WITH_CHUNKS, "x M y M z F", 3, "y", "multi")]
    [InlineData(OrderType.LEVELS_WITH_STAGE_WITH_CHUNKS, "", 3, null, null)]
    [InlineData(OrderType.OVERRIDE, "", 3, null, null)]
    public void Each_order_makes_its_own_stage_and_leaves_out_unnamed_scenes(
        OrderType type, string scenes, int stages, string? id, string? data)
    {
        LevelOrderManager order = Place(type, 1);

        // Level 1 lies past the end of the one-level multi list, so its rows also depend on the
        // looping. The start scene with the empty name must add nothing to the joined string.
        Assert.Equal(scenes, string.Join(' ', order.GetScenes(1, 1)));
        Assert.Equal((stages, id, data), (order.GetStageCount(1), order.GetUniqueId(1, 1), order.GetLevelCustomData<string>(1)));
        // The stored data is a string, so asking for another type has to give null, not a failed
        // cast.
        Assert.Null(order.GetLevelCustomData<ExpData>(1));
    }

    [Fact]
    public void Shipped_levels_have_keys_but_no_backend_documents()
    {
        LevelOrderManager order = Place(OrderType.LEVELS, 1);

        Assert.Equal("l3s0", order.GetSenarioKey(3, 0));
        Assert.Throws<NotImplementedException>(order.GetAllLevels);
    }

    static LevelOrderManager Place(OrderType type, int buffer) => new SceneObject("Levels").With(new LevelDataLocal
    {
        m_loopedLevelBuffer = buffer,
        m_simpleList = new SimpleSceneListData
        {
            startScene = new("S"),
            levels = [.. "abcde".Select(name => new SimpleSceneListData.SceneData { scene = new($"{name}"), m_customData = "simple" })],
        },
        m_multiList = new MultiSceneListData
        {
            startScene = new(""),
            inbetweenScene = new("M"),
            finalScene = new("F"),
            levels = [new() { scenes = [new("x"), new("y"), new("z")], m_customData = "multi" }],
        },
    }).Add(new LevelOrderManager { m_order = type });
}
