/*
 * Plays one timeline through a pause, a resume and a replay, and compares everything it reported
 * as a single string.
 */
namespace Cellwatch.Tests.Engine;

public class TimelinePlayerTests
{
    [Fact]
    public void Events_happen_once_a_play_and_spans_end_at_one_across_pauses_and_long_frames()
    {
        using var host = new HeadlessHost();
        List<string> seen = [];
        TimelinePlayer player = new SceneObject("Story").Add(new TimelinePlayer()
            .During(0.125f, 0.625f, progress => seen.Add($"{progress * 100}%"))
            .On(0f, () => seen.Add("start"))
            .On(0.25f, () => seen.Add("cue")));

        player.Play();
        host.Step(0.25f);
        player.Pause();
        host.Step(0.25f);
        player.Play();
        // The span lasts 0.5 seconds: time 0.5 gives 0.375 / 0.5 = 75%, and 0.75 overshoots its
        // end, so progress is held to 100% and reported once.
        host.StepFrames(4, 0.25f);
        player.Play();
        host.Step(0.1f);

        Assert.Equal("start 25% cue 75% 100% start", string.Join(' ', seen));
    }
}
