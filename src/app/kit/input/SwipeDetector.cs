namespace BDGameplay;

/// <summary>Reports quick strokes anywhere on the screen, at most one a release.</summary>
public sealed class SwipeDetector : Component
{
    /// <summary>In degrees.</summary>
    internal float m_maxAngleDiff = 45f;

    /// <summary>In pixels.</summary>
    internal float m_minDist = 60f;

    /// <summary>In pixels a second.</summary>
    internal float m_minSpeed = 1500f;

    internal Action? m_onSwipeUp = null;
    internal Action? m_onSwipeDown = null;

    /// <summary>Raised by a stroke towards the right: the sideways events are named after where the finger came from.</summary>
    internal Action? m_onSwipeLeft = null;

    internal Action? m_onSwipeRight = null;

    Vector2 m_startPos;
    float m_mouseDownTime;

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
            (m_startPos, m_mouseDownTime) = (Pointer.Position, Time.Elapsed);
        if (!Pointer.WasReleased)
            return;

        var stroke = new Vector3(Pointer.Position - m_startPos, 0f);
        if (stroke.Length() > m_minDist && stroke.Length() / (Time.Elapsed - m_mouseDownTime) > m_minSpeed)
            EventFor(stroke)?.Invoke();
    }

    Action? EventFor(Vector3 stroke) =>
        Heads(stroke, Vector3.Left) ? m_onSwipeRight
        : Heads(stroke, Vector3.Right) ? m_onSwipeLeft
        : Heads(stroke, Vector3.Up) ? m_onSwipeUp
        : Heads(stroke, Vector3.Down) ? m_onSwipeDown
        : null;

    bool Heads(Vector3 stroke, Vector3 direction) => Vector3.Angle(stroke, direction) < m_maxAngleDiff;
}
