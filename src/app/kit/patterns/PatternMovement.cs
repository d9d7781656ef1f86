/*
 * Moves a transform from one authored state to another over a set time. Play rewinds the timer,
 * direction and loop count and activates the movement; OnFrame then advances the timer and passes
 * a ratio from 0 to 1 to Move, which eases it and applies the result. At the end EndPlay starts
 * the next loop or hands the leftover seconds to the callback, through which a Pattern chains its
 * movements.
 */
namespace BDGameplay;

/// <summary>One scripted turn, scaling, move, run along a spline or wait. It plays by itself or as a step of a pattern.</summary>
public sealed partial class PatternMovement : Component
{
    public enum TYPE { DELAY = 0, ROTATION = 1, SCALE = 2, POSITION = 3, SPLINE = 4 }

    public enum DirectionVector { UP = 0, DOWN = 1, FORWARD = 2, BACKWARD = 3, LEFT = 4, RIGHT = 5 }

    internal TYPE m_type;

    /// <summary>Euler angles, a scale or a position, as is <see cref="m_end"/>.</summary>
    internal Vector3 m_initial;

    internal Vector3 m_end = Vector3.One;
    internal float m_duration;
    internal KeyedCurve m_curve = KeyedCurve.Line(0f, 1f);
    internal bool m_pingpong, m_reversed, m_playAtStart;

    /// <summary>Plays after the first; a negative number never runs out.</summary>
    internal int m_loops;

    /// <summary>A phase: every play starts this many seconds in, and wraps round to end there.</summary>
    internal float m_initialTime;

    /// <summary>Seconds that the first play skips.</summary>
    internal float m_timeOffset;

    internal Spline? m_spline;
    internal DirectionVector m_rotationDirectionVector;
    internal bool m_orientateToSplineDirection;
    internal Color m_directionColour = new(0f, 1f, 0f);
    internal Transform? m_MovementTransform;

    /// <summary>
    /// The timer runs from m_initialTime to m_duration + m_initialTime, not from zero.
    /// </summary>
    float m_timer, m_speedMultiplier;
    bool m_active, m_internalReversed;
    int m_currentLoops;
    Action<float>? m_callback;

    public Transform MovementTransform => m_MovementTransform.IsAlive() ? m_MovementTransform : Transform;

    Spline Path => m_spline ?? throw new InvalidOperationException($"A movement of \"{Object}\" has no spline.");

    /// <param name="callback">Is given the seconds by which the last frame overshot the end.</param>
    public void Play(Action<float>? callback, float timeOffset, float speedMultiplier)
    {
        // Rewind sets the timer, so the offset has to be added after it.
        Rewind();
        m_timer += timeOffset;
        (m_active, m_callback, m_speedMultiplier) = (true, callback, speedMultiplier);
    }

    public void PlayBackwards(Action<float>? callback, float timeOffset, float speedMultiplier)
    {
        Play(callback, timeOffset, speedMultiplier);
        // Comes after Play, whose Rewind would overwrite the direction. A movement authored as
        // reversed thus runs forwards here.
        m_internalReversed = !m_reversed;
    }

    public void Pause() => m_active = false;

    public void Stop(bool reset)
    {
        // Stopping does not invoke the callback, so a pattern does not go on to its next movement.
        m_active = false;
        Rewind();
        if (!reset)
            return;

        // A spline movement starts at its path's first point rather than at m_initial.
        if (m_type == TYPE.SPLINE)
            (MovementTransform.LocalPosition, MovementTransform.LocalRotation) = (Path.GetPoint(0f), Quaternion.Identity);
        else
            Show(m_initial);
    }

    protected override void OnCreate()
    {
        // Beside a Pattern, the pattern decides on starting, offset and direction. Loops must go
        // too: a negative count would never reach the callback, and the pattern would stay on this
        // step.
        if (Object.Get<Pattern>() is not null)
            (m_playAtStart, m_loops, m_timeOffset, m_pingpong) = (false, 0, 0f, false);
    }

    protected override void OnFirstFrame()
    {
        if (m_playAtStart)
            Play(null, m_timeOffset, 1f);
    }

    protected override void OnFrame()
    {
        if (!m_active)
            return;

        float end = m_duration + m_initialTime;
        // A play that begins at or past its end skips this block, which also keeps a zero duration
        // out of the division.
        if (m_timer < end)
        {
            m_timer += Time.Delta * m_speedMultiplier;
            // With a duration of 4 and an initial time of 1, the timer runs from 1 to 5. At 4.5
            // the time wraps to 0.5, a ratio of 0.125, and the play ends at 0.25, where it began.
            float time = m_timer > m_duration && m_initialTime > 0f ? m_timer - m_duration : m_timer;
            // The cap makes a frame that overshoots land exactly on the end state.
            Move(MathF.Min(time / m_duration, 1f));
        }
        if (m_timer >= end)
            EndPlay(m_timer - end);
    }

    void Rewind() => (m_timer, m_internalReversed, m_currentLoops) = (m_initialTime, m_reversed, m_loops);

    void EndPlay(float residual)
    {
        // Counts the plays still to come: m_loops of 2 gives three plays in all.
        if (m_currentLoops == 0)
        {
            // Cleared before the callback, which may play this same movement again, as in a
            // pattern of one; clearing it afterwards would halt that new play.
            m_active = false;
            m_callback?.Invoke(residual);
            return;
        }
        m_currentLoops--;
        // The overshoot carries into the next play, so loops don't drift with the frame rate.
        m_timer = m_initialTime + residual;
        m_internalReversed ^= m_pingpong;
    }

    void Move(float ratio)
    {
        if (m_type == TYPE.SPLINE)
        {
            // Reversing flips the ratio before the curve, so a spline is retraced with its easing
            // mirrored. The other types swap their ends instead and keep the easing's own order.
            FollowSpline(m_curve.Evaluate(m_internalReversed ? 1f - ratio : ratio));
            return;
        }

        (Vector3 from, Vector3 to) = m_internalReversed ? (m_end, m_initial) : (m_initial, m_end);
        Vector3 value = Maths.Lerp(from, to, m_curve.Evaluate(ratio));
        // Dividing by the parent's scale keeps distances in world size: 4 under a parent scaled by
        // 2 becomes a local 2.
        Show(m_type == TYPE.POSITION && MovementTransform.Parent is { } parent ? value / parent.WorldScale : value);
    }

    void Show(Vector3 value)
    {
        // A DELAY matches no branch, so it takes up time without touching the transform.
        if (m_type == TYPE.ROTATION)
            MovementTransform.LocalEulerAngles = value;
        else if (m_type == TYPE.SCALE)
            MovementTransform.LocalScale = value;
        else if (m_type == TYPE.POSITION)
            MovementTransform.LocalPosition = value;
    }

    void FollowSpline(float along)
    {
        Transform moved = MovementTransform;
        moved.LocalPosition = GetSplinePoint(along);
        if (!m_orientateToSplineDirection)
            return;

        // The cast goes by number, so both enums must number their directions alike.
        Vector3 up = SplinePlacer.AxisOf(moved, (SplinePlacer.DirectionVector)m_rotationDirectionVector);
        moved.Rotation = Quaternion.Facing(moved.LocalPosition + GetSplineDirection(along) - moved.Position, up);
    }
}
