/*
 * Checks how level documents and their order document become the table that the game plays from.
 * Load scripts one reply, creates a LevelDataHalyard and sets its order, which requests the
 * levels; after Settle the table can be read. Describe turns a table into text, with bars between
 * levels, commas between stages and plus signs between the scenes of a stage.
 */
using static BDGameplay.LevelOrderManager;

namespace Cellwatch.Tests.App.Backend;

public class BackendLevelsTests : OnlineTest
{
    /// <summary>
    /// The hits are out of order on purpose, since only ordered_level_ids may decide, and its
    /// "unknown" has no document and is passed over. The type of an end stage comes in both cases,
    /// and "2" names its stages by the other key, minigame_ids.
    /// </summary>
    const string LEVELS = """
        {"hits": {
            "4": {"object_type": "cellwatch_level", "client_id": "d", "level_type": "END_STAGE"},
            "1": {"object_type": "cellwatch_level", "client_id": "a", "stage_ids": ["a1", "a;2"]},
            "2": {"object_type": "cellwatch_level", "client_id": "b", "level_type": "end_stage", "minigame_ids": ["b1"]},
            "3": {"object_type": "cellwatch_level", "client_id": "c", "stage_ids": ["c1", "c2", "c3"]}},
         "helper_objects": {"order": {"object_type": "level_order", "ordered_level_ids": ["1", "2", "unknown", "3", "4"]}}}
        """;

    public BackendLevelsTests() => Start();

    /// <summary>
    /// With stages, d has none and remains as an empty last level, and the semicolon in "a;2" does
    /// not split it. With chunks, an end stage closes a level: a and b form one, c and d the next.
    /// </summary>
    [Theory]
    [InlineData(OrderType.LEVELS, "a | b | c | d")]
    [InlineData(OrderType.LEVELS_WITH_STAGES, "a1, a;2 | b1 | c1, c2, c3 | ")]
    [InlineData(OrderType.LEVELS_WITH_CHUNKS, "a+b | c+d")]
    [InlineData(OrderType.LEVELS_WITH_STAGE_WITH_CHUNKS, "")]
    public void The_order_type_decides_how_documents_become_levels(OrderType order, string table) =>
        Assert.Equal(table, Describe(Load(order)));

    /// <summary>
    /// Four levels are loaded. With 2 repeated, levels 4, 5 and 6 play 2, 3 and 2; with 0, or with
    /// more than there are, the whole table starts over and they play 0, 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(2, "l3s0 l2s0 l3s0 l2s0")]
    [InlineData(0, "l3s0 l0s0 l1s0 l2s0")]
    [InlineData(9, "l3s0 l0s0 l1s0 l2s0")]
    public void Play_goes_round_the_last_levels(int repeated, string ids)
    {
        Brindle.GetGameSettings().gameplaySettings = new() { repeatLastXLevels = repeated };
        LevelDataHalyard levels = Load(OrderType.LEVELS);
        // The start scene goes in front of the level's own scenes, and the empty end adds nothing.
        // Level 7 falls on d in all three cases.
        levels.SetStartEndChunk("start", "");

        Assert.Equal(ids, string.Join(' ', Enumerable.Range(3, 4).Select(level => levels.GetUniqueIdInternal(level, 0))));
        Assert.Equal(["start", "d"], levels.GetScenesInternal(7, 0));
    }

    [Fact]
    public void Filters_drop_stages_and_whole_levels()
    {
        LevelDataHalyard levels = Load(OrderType.LEVELS_WITH_STAGES);
        levels.ApplyStageFilter(id => id is not ("c2" or "c3"));
        // Level a goes as a whole although "a;2" passes this filter; c moves up to index 0, and
        // its document moves with it.
        levels.ApplyDataFilter(id => id is not ("a1" or "b1"));

        Assert.Equal(("c1 | ", "c"), (Describe(levels), levels.GetSeverLevelData(0, 0)!.clientID));
        Assert.Null(levels.GetSeverLevelData(0, 1));
    }

    [Fact]
    public void The_table_is_empty_at_first_built_from_the_cache_at_once_and_kept_when_a_reply_has_no_order()
    {
        var levels = new LevelDataHalyard();
        Assert.Equal(
            (0, "", null), (levels.GetLevelSizeInternal(3), levels.GetUniqueIdInternal(3, 0), levels.GetSeverLevelData(3, 0)));
        Assert.Empty(levels.GetScenesInternal(3, 0));

        // Fills the cache through another instance; the one under test has not asked for anything
        // yet.
        Load(OrderType.LEVELS);
        Machine.Clock.Advance(TimeSpan.FromMinutes(1));
        var builds = 0;
        levels.LevelsUpdatedEvent += () => builds++;
        levels.SetOrder(OrderType.LEVELS);
        // Read before Settle, so these four levels can only come from the cache.
        Assert.Equal(4, levels.GetLevelCount());

        Settle();
        // The second request was not scripted with levels; its reply neither empties the table nor
        // raises the event again.
        Assert.Equal((4, 1, 2), (levels.GetLevelCount(), builds, Backend.CallsTo("cellwatch/levels").Count));
    }

    static string Describe(LevelDataHalyard levels) => string.Join(" | ", Enumerable.Range(0, levels.GetLevelCount()).Select(level =>
        string.Join(", ", Enumerable.Range(0, levels.GetLevelSizeInternal(level))
            .Select(stage => string.Join('+', levels.GetScenesInternal(level, stage))))));

    LevelDataHalyard Load(OrderType order)
    {
        // Has to be scripted before SetOrder, which sends the request.
        Backend.Script("cellwatch/levels", FakeBackend.Envelope(LEVELS));
        var levels = new LevelDataHalyard();
        levels.SetOrder(order);
        Settle();
        return levels;
    }
}
