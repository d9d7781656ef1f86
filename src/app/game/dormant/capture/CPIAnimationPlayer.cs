using System.Collections;
using BDGameplay;

/// <summary>Hold to play: a scene's animators, timelines and videos run while the screen is pressed, until it is complete.</summary>
public sealed class CPIAnimationPlayer : Component
{
    internal SceneObject[] m_drivenObjects = [];

    /// <summary>The real seconds that speeding up or slowing down takes.</summary>
    internal float m_playStopTime;

    List<Animator> m_animators = [];
    List<TimelinePlayer> m_timelines = [];
    List<VideoPlayer> m_videos = [];
    bool m_enabled = true;

    /// <summary>Set by the first press, for good: from then on timelines are held by the time scale.</summary>
    bool m_playing;

    protected override void OnCreate()
    {
        TouchArea.Input += OnInput;
        CPICompletedEvent.CPILevelComplete += OnLevelComplete;
        (m_animators, m_timelines, m_videos) = (Driven<Animator>(), Driven<TimelinePlayer>(), Driven<VideoPlayer>());
        Stop(0f);
        Time.Scale = 1f;
    }

    protected override void OnDestroy()
    {
        TouchArea.Input -= OnInput;
        CPICompletedEvent.CPILevelComplete -= OnLevelComplete;
    }

    static IEnumerator Ramp(float from, float to, float seconds, Action<float> set)
    {
        for (float elapsed = 0f; elapsed < seconds; elapsed += Time.RealDelta)
        {
            set(Maths.Lerp(from, to, elapsed / seconds));
            yield return null;
        }
        set(to);
    }

    List<T> Driven<T>() where T : Component => [.. m_drivenObjects.SelectMany(driven => driven.GetAllBelow<T>())];

    void OnLevelComplete() => m_enabled = false;

    void OnInput(TouchArea.PressType press)
    {
        if (!m_enabled)
            return;
        if (press == TouchArea.PressType.DOWN)
            Play(m_playStopTime);
        else
            Stop(m_playStopTime);
    }

    void Play(float seconds)
    {
        RampSpeeds(0f, 1f, seconds);
        if (!m_playing)
            m_timelines.ForEach(timeline => timeline.Play());
        m_videos.ForEach(video => video.Play());
        m_playing = true;
    }

    void Stop(float seconds)
    {
        RampSpeeds(1f, 0f, seconds);
        m_videos.ForEach(video => video.Pause());
    }

    /// <summary>Ramps may overlap; the newest runs last in a frame and ends last, so it is the one that counts.</summary>
    void RampSpeeds(float from, float to, float seconds)
    {
        foreach (Animator animator in m_animators)
            StartTask(Ramp(from, to, seconds, speed => animator.Speed = speed));
        if (m_playing && m_timelines.Count > 0)
            StartTask(Ramp(from, to, seconds, scale => Time.Scale = scale));
    }
}
