/*
 * Checks the engine's frame tasks: iterators that a component starts and that go on from one yield
 * to the next as frames pass. Starting a task runs it to its first yield at once, and later steps
 * come with the host's frames, which the expected counts rely on. The tests cover how long waits
 * last, what ends a task, and what a task may do to itself in the middle of a step. NewHost
 * supplies a component to run tasks on, and After makes a task of one wait and one action.
 */
using System.Collections;

namespace Cellwatch.Tests.Engine;

public class FrameTaskTests
{
    /// <summary>
    /// Kind of wait, time scale and the frame in which the task goes on. Frames last 0.25 seconds,
    /// so one second takes 4, or 8 at half scale; real seconds pass even at scale 0. Waits that are
    /// over at once still cost one frame.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        { "frame", 1f, 1 },
        { "no seconds", 1f, 1 },
        { "seconds", 1f, 4 },
        { "seconds", 0.5f, 8 },
        { "real seconds", 0f, 4 },
        { "true condition", 1f, 1 },
        { "empty nested", 1f, 1 },
        { "nested", 1f, 4 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_resumes_after_its_frames(string kind, float timeScale, int frames)
    {
        using var host = new HeadlessHost();
        Time.Scale = timeScale;
        // Stays -1 if the task never resumes within the ten frames, so that case cannot match an
        // expected count.
        int resumedIn = -1;
        object? wait = kind switch
        {
            "no seconds" => Wait.Seconds(0f),
            "seconds" => Wait.Seconds(1f),
            "real seconds" => Wait.RealSeconds(1f),
            "true condition" => Wait.Until(() => true),
            "empty nested" => Array.Empty<object>().GetEnumerator(),
            "nested" => After(Wait.Seconds(1f), () => { }),
            _ => null,
        };

        NewHost().StartTask(After(wait, () => resumedIn = Time.Frame));
        host.StepFrames(10, 0.25f);

        Assert.Equal(frames, resumedIn);
    }

    [Fact]
    public void Deactivation_ends_a_task_for_good_but_its_step_runs_on_and_disabling_does_not_touch_it()
    {
        using var host = new HeadlessHost();
        Component quitter = NewHost(), disabled = NewHost();
        List<string> steps = [];
        IEnumerator Quit()
        {
            // This ends the running task, but an iterator cannot be cut off in mid step: the lines
            // up to the next yield still run. The start below comes to nothing because the object
            // is inactive.
            quitter.Object.SetActive(false);
            quitter.StartTask(After(null, () => steps.Add("started while inactive")));
            steps.Add("rest of the step");
            yield return null;
            steps.Add("next step");
        }

        quitter.StartTask(Quit());
        // Activating the object again must not revive the ended task.
        quitter.Object.SetActive(true);
        disabled.StartTask(After(null, () => steps.Add("disabled")));
        disabled.IsEnabled = false;
        host.StepFrames(3);

        Assert.Equal(["rest of the step", "disabled"], steps);
    }

    [Fact]
    public void A_task_may_stop_itself_and_start_another_in_mid_step_and_that_step_still_runs_to_its_wait()
    {
        using var host = new HeadlessHost();
        Component worker = NewHost();
        List<string> steps = [];
        IEnumerator? restless = null;
        IEnumerator Restless()
        {
            // The first yield moves the rest out of StartTask and into a frame, so the task list
            // changes while tasks are being stepped.
            yield return null;
            worker.StopTask(restless!);
            worker.StartTask(After(null, () => steps.Add("the other")));
            steps.Add("rest of the step");
            yield return null;
            steps.Add("after stopping itself");
        }

        // The iterator needs a reference to itself for StopTask, so the variable is assigned
        // before the start.
        worker.StartTask(restless = Restless());
        host.StepFrames(3);

        Assert.Equal(["rest of the step", "the other"], steps);
    }

    [Theory]
    [InlineData("handle", 2, 5)]
    [InlineData("steps", 2, 5)]
    [InlineData("all of its host's", 2, 2)]
    [InlineData("host destroyed", 2, 2)]
    public void A_stopped_task_ends_for_good(string how, int firstSteps, int secondSteps)
    {
        using var host = new HeadlessHost();
        Component worker = NewHost();
        int[] counts = [0, 0];
        IEnumerator Count(int which)
        {
            while (true)
            {
                counts[which]++;
                yield return null;
            }
        }
        IEnumerator first = Count(0);
        FrameTask handle = worker.StartTask(first);
        worker.StartTask(Count(1));
        // Both counters now stand at 2: one step at the start and one in this frame. A task left
        // running reaches 5 after three more.
        host.Step();

        switch (how)
        {
            case "handle": handle.Stop(); break;
            // Stopping by steps needs the very iterator object that was started; a new Count(0)
            // would be a different one.
            case "steps": worker.StopTask(first); break;
            case "all of its host's": worker.StopAllTasks(); break;
            default: worker.Object.DestroyNow(); break;
        }
        host.StepFrames(3);

        Assert.Equal([firstSteps, secondSteps], counts);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void A_task_that_throws_ends_alone_and_its_fault_tells_where()
    {
        using var host = new HeadlessHost();
        Component worker = NewHost();
        int steady = 0;
        IEnumerator Throwing()
        {
            yield return null;
            throw new FormatException("boom");
        }
        IEnumerator Steady()
        {
            while (true)
            {
                steady++;
                yield return null;
            }
        }
        worker.StartTask(Throwing());
        worker.StartTask(Steady());

        string fault = Assert.Single(host.StepCatchingFaults());
        host.StepFrames(2);

        Assert.Contains("boom", fault);
        Assert.Contains(nameof(Throwing), fault);
        // One step at the start, one in the frame of the fault and two after it: the fault cost
        // the other task nothing.
        Assert.Equal(4, steady);
    }

    static Component NewHost() => new SceneObject("host").Add(new Witness("host", []));

    static IEnumerator After(object? wait, Action then)
    {
        yield return wait;
        then();
    }
}
