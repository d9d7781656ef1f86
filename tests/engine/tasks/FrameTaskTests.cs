using System.Collections;

namespace Cellwatch.Tests.Engine;

public class FrameTaskTests
{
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
            quitter.Object.SetActive(false);
            quitter.StartTask(After(null, () => steps.Add("started while inactive")));
            steps.Add("rest of the step");
            yield return null;
            steps.Add("next step");
        }

        quitter.StartTask(Quit());
        quitter.Object.SetActive(true);
        disabled.StartTask(After(null, () => steps.Add("disabled")));
        disabled.IsEnabled = false;
        host.StepFrames(3);

        Assert.Equal(["rest of the step", "disabled"], steps);
    }

    [Fact]
    public void A_long_frame_counts_as_a_third_of_a_second()
    {
        using var host = new HeadlessHost();
        host.Step(5f);
        Assert.Equal(1f / 3f, Time.Elapsed);
    }

    static Component NewHost() => new SceneObject("host").Add(new Witness("host", []));

    static IEnumerator After(object? wait, Action then)
    {
        yield return wait;
        then();
    }
}
