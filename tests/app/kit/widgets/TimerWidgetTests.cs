/*
 * Runs a timer widget inside a headless host and checks when its timed actions fire and what it
 * displays. The constructor gives the widget three actions built by At, each of which appends to
 * m_calls when it fires. The tests then advance the host's clock and compare that log, or the
 * displayed text.
 */
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class TimerWidgetTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly List<string> m_calls = [];
    readonly TimerWidget m_timer;

    public TimerWidgetTests() =>
        m_timer = new SceneObject("Timer").Add(new TimerWidget { m_display = new Text(), m_timeActions = [At(1), At(3), At(0)] });

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData(true, "3 at 3, 1 at 1, 0 at 0, finished", 5f)]
    [InlineData(false, "0 at 0, 1 at 1, 3 at 3", 0f)]
    public void Actions_fire_at_their_seconds_and_a_reset_returns_to_the_start(bool down, string calls, float start)
    {
        // Six seconds outlast the countdown of five, so "finished" is logged. When StartTimer
        // follows, it replaces the countdown: time rises from 0 and "finished" never comes.
        m_timer.StartCountDown(5f, () => m_calls.Add("finished"));
        if (!down)
            m_timer.StartTimer();
        m_host.RunFor(6f);
        m_timer.Reset();

        Assert.Equal((calls, start, !down), (string.Join(", ", m_calls), m_timer.GetTime(), m_timer.IsRunning()));
    }

    [Theory]
    [InlineData(TimerWidget.Format.MINUTES_SECONDS, "02:05")]
    [InlineData(TimerWidget.Format.SECONDS, "125")]
    [InlineData(TimerWidget.Format.SECONDS_PLUS_1, "126")]
    public void The_display_shows_whole_seconds_and_stands_still_in_a_pause(TimerWidget.Format format, string shown)
    {
        m_timer.m_displayFormat = format;
        m_timer.StartTimer();
        // 124 + 1.7 gives 125.7, shown as 125, or as 02:05; the two paused seconds would otherwise
        // make it 127.
        m_timer.AddTime(124f);
        m_host.RunFor(1.7f);
        m_timer.PauseTimer();
        m_host.RunFor(2f);

        Assert.Equal(shown, m_timer.m_display!.Value);
    }

    TimerWidget.TimeAction At(int second) => new() { time = second, action = () => m_calls.Add($"{second} at {TimerWidget.ActionTime}") };
}
