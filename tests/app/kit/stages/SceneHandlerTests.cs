/*
 * Checks how the scene handler lays loaded scenes end to end, stage after stage, and unloads them
 * by key. The constructor registers small scenes in the host's catalog, two with a root and one
 * without. Load starts a scenario, steps one frame so that the callback runs, and returns the root
 * positions found there.
 */
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class SceneHandlerTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public SceneHandlerTests()
    {
        m_host.Catalog.AddScene("Hall", () => Root(Vector3.Forward));
        m_host.Catalog.AddScene("Corner", () => Root(Vector3.Right * 3f));
        m_host.Catalog.AddScene("Sky", () => _ = new SceneObject("Sky"));
    }

    static SceneHandler Handler => SceneHandler.Instance;

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData(false, false, 47f)]
    [InlineData(true, false, 3f)]
    [InlineData(false, true, 25f)]
    [InlineData(true, true, 25f)]
    public void Scenes_and_stages_are_laid_end_to_end(bool resetPosition, bool keepSamePos, float thirdStageZ)
    {
        Handler.m_sceneStartOffset = new Vector3(0f, 0f, 2f);
        // A hall starts 1 behind its root and ends 9 ahead. With the offset of 2 the first root
        // lies at 2 + 1 = 3 and ends at 12, so the next is at 13.
        Assert.Equal([3f, 13f], Load("first", ["Hall", "Hall"]).Select(place => place.Z));
        Assert.Equal([25f, 35f], Load("second", ["Hall", "Hall"]).Select(place => place.Z));
        Handler.UnloadAll();

        // The place reached survives UnloadAll: 44 + 2 + 1 = 47. A reset goes back to 3, and
        // keepSamePos reuses the second stage's start, 25, even when a reset is asked for too.
        Assert.Equal(thirdStageZ, Load("third", ["Hall"], resetPosition, keepSamePos)[0].Z);
        Assert.Single(Scenes.FindAll<SceneRoot>());
    }

    [Fact]
    public void With_orientation_a_scene_follows_the_turn_before_it_but_a_new_stage_does_not()
    {
        Handler.m_useOrientation = true;

        // The corner ends at z = 10 heading right, so the hall's root lies 1 further along x. The
        // heading's length of 3 must not stretch that.
        Assert.Equal([new(0, 0, 1), new(1, 0, 10)], Load("first", ["Corner", "Hall"]));
        Assert.Equal([new(10, 0, 11)], Load("second", ["Hall"]));
    }

    [Theory]
    [InlineData("Hall Sky", "day", "")]
    [InlineData("Sky", "day", "Sky")]
    [InlineData("Hall", "never loaded", "Hall")]
    public void Unloading_takes_all_scenes_of_a_key_that_has_a_root_and_calls_back_a_frame_later(string scenes, string key, string left)
    {
        Handler.LoadScenario("day", scenes.Split());
        m_host.Step();
        string? seen = null;

        // The callback comes even if nothing is unloaded. A scenario whose scenes have no root is
        // left loaded.
        Handler.UnloadScenario(key, () => seen = string.Concat(Scenes.Loaded.Select(scene => scene.Name)));
        Assert.Null(seen);
        m_host.Step();

        Assert.Equal(left, seen);
    }

    [Fact]
    public void A_root_made_before_the_handler_stays_where_it_was_authored()
    {
        Assert.False(SceneHelper.LoadSceneByName("Nowhere", SceneMode.Additive));
        Assert.True(SceneHelper.LoadSceneByName("Hall", SceneMode.Additive));
        m_host.Step();

        Assert.Equal(new Vector3(7f), Scenes.Find<SceneRoot>()!.Transform.Position);
        // Uses Exist because reading Instance would create the handler.
        Assert.False(SceneHandler.Exist);
    }

    static void Root(Vector3 onwards) => new SceneObject("Root").At(7f, 7f, 7f)
        .Add(new SceneRoot { m_startPosition = Vector3.Back, m_endPosition = new Vector3(0f, 0f, 9f), m_endPointForward = onwards });

    /// <returns>The roots' positions as the callback finds them, one frame later.</returns>
    Vector3[] Load(string key, string[] scenes, bool resetPosition = false, bool keepSamePos = false)
    {
        Vector3[] places = [];
        Handler.LoadScenario(
            key, scenes, () => places = [.. Handler.GetAllRootsForScenario(key).Select(root => Vector3.Round(root.Transform.Position))],
            resetPosition, keepSamePos);
        m_host.Step();
        return places;
    }
}
