/*
 * Advances a clock each frame while it runs, ends a countdown at zero, then updates the label and
 * fires at most one due action. The next action is taken from the front of the list when counting
 * down and from the back when counting up. The list is sorted only in OnCreate, so anything added
 * later must keep the order. Fired actions are removed, and neither starting nor resetting brings
 * them back.
 */
namespace BDGameplay;

/// <summary>A clock that counts up or down in scaled time, and fires each of its actions once, at a whole second.</summary>
public sealed class TimerWidget : Component
{
    public enum Format { MINUTES_SECONDS = 0, SECONDS = 1, SECONDS_PLUS_1 = 2 }

    static int s_actionTime;

    internal Text? m_display = null;
    internal Format m_displayFormat = Format.MINUTES_SECONDS;

    /// <summary>Kept with the largest time first.</summary>
    internal List<TimeAction> m_timeActions = [];

    Action? m_countDownFinishedCallback;
    float m_timer;
    float m_time;
    bool m_running;
    bool m_countDown;
    /// <summary>
    /// The second for which actions were last checked, so that they are checked once a second and
    /// not once a frame.
    /// </summary>
    int m_lastSecond = -1;
    int? m_shownSecond;

    /// <summary>The second at which the last action of any timer fired.</summary>
    public static int ActionTime => s_actionTime;

    public void StartTimer() => (m_timer, m_running, m_countDown) = (0f, true, false);

    public void StartCountDown(float seconds, Action? callback)
    {
        m_timer = m_time = seconds;
        m_running = m_countDown = true;
        m_countDownFinishedCallback = callback;
    }

    public void PauseTimer() => m_running = false;

    public void ResumeTimer() => m_running = true;

    /// <summary>Back to where the count began.</summary>
    public void Reset() => m_timer = m_countDown ? m_time : 0f;

    /// <summary>
    /// Gives more time to a countdown but moves a count up further on. Reset discards it, as m_time
    /// is untouched.
    /// </summary>
    public void AddTime(float seconds) => m_timer += seconds;

    public bool IsRunning() => m_running;

    public float GetTime() => m_timer;

    /// <summary>
    /// Forgetting the shown second makes the next running frame write to the new label, even within
    /// the same second.
    /// </summary>
    public void SetDisplay(Text? text) => (m_display, m_shownSecond) = (text, null);

    protected override void OnCreate() => m_timeActions = [.. m_timeActions.OrderByDescending(action => action.time)];

    protected override void OnFrame()
    {
        if (!m_running)
            return;
        m_timer += m_countDown ? -Time.Delta : Time.Delta;
        if (m_countDown && m_timer <= 0f)
        {
            (m_timer, m_running) = (0f, false);
            // The timer is stopped before this call, so a callback may start it again; the lines
            // below then use the new time.
            m_countDownFinishedCallback?.Invoke();
        }

        int second = (int)MathF.Floor(m_timer);
        Show(second);
        if (m_timeActions.Count > 0 && second != m_lastSecond)
            FireDueAction(second);
    }

    void Show(int second)
    {
        if (second == m_shownSecond)
            return;
        m_shownSecond = second;
        // At 125.4 the formats give 02:05, 125 and 126.
        m_display?.Value = m_displayFormat switch
        {
            Format.MINUTES_SECONDS => $"{MathF.Floor(m_timer / 60f):00}:{second % 60:00}",
            Format.SECONDS => $"{second}",
            _ => $"{second + 1}",
        };
    }

    void FireDueAction(int second)
    {
        m_lastSecond = second;
        int next = m_countDown ? 0 : m_timeActions.Count - 1;
        TimeAction due = m_timeActions[next];
        // Compares by order, not equality, so a long frame that skips a second loses nothing:
        // counting down, an action at 10 waits at 12 and fires at 9 if 10 was missed.
        if (m_countDown ? second > due.time : second < due.time)
            return;
        // Set before the action runs, so that it can read ActionTime.
        s_actionTime = second;
        m_timeActions.RemoveAt(next);
        due.action?.Invoke();
    }

    public sealed class TimeAction
    {
        /// <summary>In whole seconds.</summary>
        public int time;

        public Action? action;
    }
}
