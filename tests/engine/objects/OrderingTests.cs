/*
 * Checks the order and timing of the engine's calls to components over frames, scene loads,
 * destruction, pauses and quitting. Witness components and callbacks write to the shared log
 * m_calls; a test sets up objects, steps the host and compares the text that Take returns. Take
 * also empties the log, so a call to it before the action discards the setup's entries. Objects
 * whose calls don't matter get a list of their own, which keeps them out of the comparison.
 */
using System.Collections;

namespace Cellwatch.Tests.Engine;

public class OrderingTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the log starts empty.
    /// </summary>
    readonly List<string> m_calls = [];

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        using var host = new HeadlessHost { Drawing = () => m_calls.Add("draw") };
        new SceneObject("canvas").With(new Canvas()).With(new CanvasScaler()).Child("area").Sized(1080, 1920).Add(new Listener(m_calls));
        // Lets the canvas have a frame before the press, and comes before the witness is placed so
        // that "a first" falls in the measured frame. At 0.001 s it is too short for a physics
        // step.
        host.Step(0.001f);
        Witness witness = Place("a");
        IEnumerator Steps()
        {
            yield return null;
            m_calls.Add("task");
            // The removal is queued: the witness still gets its after-frame call, then goes before
            // drawing starts.
            witness.Object.Destroy();
            yield return null;
        }
        IEnumerator Late()
        {
            // Resumes after the draw, which makes "end" the last entry.
            yield return Wait.EndOfFrame;
            m_calls.Add("end");
        }
        witness.StartTask(Steps());
        new SceneObject("animated").Add(new Animator().State("cue", Clip.Once(1f).On(0f, _ => m_calls.Add("animator")))).StartTask(Late());
        // The path is 0.001 long, so at speed 1 the runner reaches its second point well within
        // the 0.025 s step.
        PathPoint[] points = [new(0, 0, 0), new(0, 0, 0.001f)];
        new SceneObject("runner").Add(new PathFollower { Path = new SceneObject("path").Add(new SplinePath { Points = points }), Speed = 1 })
            .PointReached += _ => m_calls.Add("path");
        host.Catalog.AddScene("extra", () => m_calls.Add("load"));
        host.Catalog.AddScene("later", () => m_calls.Add("later load"));
        Scenes.Load("extra", SceneMode.Additive);
        // Both loads finish in the one step, in the order of the requests.
        Scenes.Load("later", SceneMode.Additive);
        host.Runtime.Post(() => m_calls.Add("posted"));
        Pointer.QueuePress(new Vector2(270, 480));
        // Drops the entries made by the setup and the first step.
        Take();

        // With the earlier 0.001 s this makes 0.026 s, enough for one physics step of 0.02 s and
        // not for two.
        host.Step(0.025f);

        Assert.Equal(
            "posted, load, later load, a first, a physics, press, a frame, task, animator, path, a after, a disable, a destroy, draw, end",
            Take());
    }

    [Fact]
    public void A_template_is_whole_before_its_creation_calls_and_hidden_parts_wait_for_their_activation()
    {
        using var host = new HeadlessHost();
        SceneObject? hidden = null;
        var template = new Template(() =>
        {
            var root = new SceneObject("root");
            // Reads the root from inside its creation call. The witness is added before the
            // children exist, so "2 below, x 3" proves that the call waited for the whole tree and
            // its placement.
            void Describe() => m_calls.Add($"{root.Transform.Children.Count} below, x {root.Transform.Position.X}");
            root.Add(new Witness("root", m_calls) { Created = Describe });
            // A disabled component still gets its creation call, but no enable call.
            root.Child("shown").Add(new Witness("shown", m_calls) { IsEnabled = false });
            hidden = root.Child("hidden").With(new Witness("hidden", m_calls)).Hidden();
            return root;
        });

        template.Instantiate(new Vector3(3, 0, 0), Quaternion.Identity);
        Assert.Equal("root create, 2 below, x 3, root enable, shown create", Take());

        // Activation brings the creation call that was held back, followed by the enable call.
        hidden!.SetActive(true);
        Assert.Equal("hidden create, hidden enable", Take());
    }

    [Fact]
    public void A_scene_is_whole_before_its_creation_calls_and_they_all_precede_its_first_frames()
    {
        using var host = new HeadlessHost();
        host.Catalog.AddScene("yard", () =>
        {
            new SceneObject("guard").Add(new Witness("guard", m_calls)
            {
                Created = () => m_calls.Add($"sees the dog at {Scenes.FindObject("dog")?.Transform.Position.X}"),
            });
            new SceneObject("dog").At(4, 0, 0).Add(new Witness("dog", m_calls));
        });

        Scenes.Load("yard", SceneMode.Additive);
        host.Step();

        // Both first-frame calls come after both creations; what the step logs later is left open.
        Assert.StartsWith("guard create, sees the dog at 4, guard enable, dog create, dog enable, guard first, dog first", Take());
    }

    [Fact]
    public void A_component_made_in_mid_frame_has_its_first_frame_before_any_other()
    {
        using var host = new HeadlessHost();
        Witness? late = null;
        // The assignment happens once, in the maker's first frame, so later frames don't place
        // another witness.
        new SceneObject("maker").Add(new Witness("maker", []) { EachFrame = () => late ??= Place("late") });

        host.StepFrames(2, 0.001f);

        // The newcomer is created and enabled in the first frame but joins the frame calls in the
        // second, beginning with its first-frame call.
        Assert.Equal("late create, late enable, late first, late frame, late after", Take());
    }

    [Fact]
    public void Destruction_waits_for_its_time_and_is_harmless_twice()
    {
        using var host = new HeadlessHost();
        Witness parent = Place("parent"), delayed = new SceneObject("delayed").Add(new Witness("delayed", []));
        Witness child = parent.Object.Child("child").Add(new Witness("child", m_calls));
        parent.Object.Destroy();
        parent.Object.Destroy();
        delayed.Object.Destroy(0.5f);
        // Two requests to destroy have been made, yet the branch lives until the host steps.
        Assert.True(child.IsAlive());

        host.Step();

        // The whole branch is disabled, parent first, before its destroy calls begin.
        Assert.EndsWith("parent disable, child disable, parent destroy, child destroy", Take());
        Assert.False(child.IsAlive() || child.Transform.IsAlive());
        Assert.Equal(0.5f, host.RunUntil(() => !delayed.IsAlive()), 0.03f);
    }

    [Fact]
    public void A_component_can_be_destroyed_at_once_and_leaves_its_object_alive()
    {
        using var host = new HeadlessHost();
        Witness part = Place("part");
        Take();

        // No step follows, so the calls expected below were made before this returned.
        part.DestroyComponentNow();

        Assert.Equal("part disable, part destroy", Take());
        Assert.True(part.Object.IsAlive() && !part.IsAlive());
    }

    [Fact]
    public void Only_surviving_roots_outlive_a_held_load_once_it_is_let_go()
    {
        using var host = new HeadlessHost();
        host.Catalog.AddScene("next", () => Place("new"));
        // Child returns the new child, so both variables hold the lower object and not the root.
        SceneObject kept = new SceneObject("kept").Child("below"), lost = new SceneObject("lost").Child("below");
        kept.Transform.Root.Object.SurviveSceneChanges();
        // The mark is set on a child instead of its root, and does not save it: lost is gone after
        // the load.
        lost.SurviveSceneChanges();

        SceneLoad load = Scenes.Load("next", held: true);
        host.StepFrames(3);
        // A held load stops at 0.9 with the old scene still in place; the release takes effect at
        // the next step.
        Assert.Equal((0.9f, true), (load.Progress, lost.IsAlive()));

        load.IsHeld = false;
        host.Step();
        Assert.Equal(("next", true, false), (Scenes.Active.Name, kept.IsAlive(), lost.IsAlive()));
    }

    [Fact]
    public void An_unload_takes_the_instance_loaded_now_and_not_one_requested_after_it()
    {
        using var host = new HeadlessHost();
        List<SceneObject> made = [];
        host.Catalog.AddScene("day", () => made.Add(new SceneObject("root")));
        Scenes.Load("day", SceneMode.Additive);
        host.Step();

        Scenes.Unload("day");
        Scenes.Load("day", SceneMode.Additive);
        host.StepFrames(2);

        // The unload was bound to the instance present when it was requested, so the first root
        // dies and the second, loaded under the same name, stays.
        Assert.Equal([false, true], made.Select(root => root.IsAlive()));
    }

    [Fact]
    public void Pauses_alternate_reach_the_newest_first_and_precede_the_quit()
    {
        Catalog Content()
        {
            var catalog = new Catalog();
            catalog.AddScene("first", () => _ = (Place("old"), Place("new")));
            return catalog;
        }
        using var host = new HeadlessHost(Content, "first");
        // Starting the host already sends a resume, oldest first, without a preceding pause.
        Assert.EndsWith("new enable, old resume, new resume", Take());

        // The game is not paused, so this sends nothing: pause and resume have to alternate.
        host.Runtime.SetPaused(false);
        host.Runtime.Quit();
        // A repeated quit adds no calls; the first one sends the pause and then the quit, newest
        // first.
        host.Runtime.Quit();

        Assert.Equal("new pause, old pause, new quit, old quit", Take());
    }

    [Fact]
    public void An_exception_ends_only_the_call_that_threw()
    {
        using var host = new HeadlessHost();
        new SceneObject("thrower").Add(new Witness("thrower", []) { EachFrame = () => throw new FormatException("boom") });
        Place("next");

        // The step hands the fault back as text, and there is just one.
        Assert.Contains("boom", Assert.Single(host.StepCatchingFaults()));
        // This witness was placed after the thrower, so its entry shows that the frame went on.
        Assert.Contains("next frame", m_calls);
    }

    [Fact]
    public void An_exception_in_a_layout_does_not_end_the_frame()
    {
        using var host = new HeadlessHost();
        new SceneObject("canvas").With(new Canvas()).Child("list").Add(new BrokenLayout());

        Assert.Contains("boom", Assert.Single(host.StepCatchingFaults()));
    }

    [Fact]
    public void An_object_is_found_behind_a_hidden_namesake()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("root");
        root.Child("twin").Hidden();
        // Comes second in the hierarchy, so the search has to pass over the hidden twin in front
        // of it.
        SceneObject shown = root.Child("twin");

        Assert.Same(shown, Scenes.FindObject("twin"));
    }

    /// <summary>
    /// Names the object and its witness alike and returns the witness, whose creation and enable
    /// calls are logged at once outside a builder.
    /// </summary>
    Witness Place(string name) => new SceneObject(name).Add(new Witness(name, m_calls));

    /// <summary>
    /// Joins the calls made since the last take and clears the log, so entries are compared once.
    /// </summary>
    string Take()
    {
        string calls = string.Join(", ", m_calls);
        m_calls.Clear();
        return calls;
    }

    /// <summary>
    /// Logs releases too, so one arriving in the same frame as the press would break the expected
    /// text.
    /// </summary>
    sealed class Listener(List<string> calls) : Component, IPressHandler
    {
        public void OnPress() => calls.Add("press");

        public void OnRelease() => calls.Add("release");
    }

    sealed class BrokenLayout : Layout
    {
        private protected override void Arrange(List<Rect> items) => throw new FormatException("boom");
    }
}
