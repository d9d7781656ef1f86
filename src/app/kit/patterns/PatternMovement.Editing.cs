/*
 * Exposes a movement's authored values to other code, with setters that write straight into the
 * fields that playback reads. New ends or a new target therefore show on the next frame of a
 * running play, whereas a loop count is copied at the start and waits for the next one.
 */
namespace BDGameplay;

// Reading and changing what was authored.
public sealed partial class PatternMovement
{
    public TYPE PatternType => m_type;
    public int Loops => m_loops;
    public bool PlayAtStart => m_playAtStart;
    public float Duration => m_duration;
    public Vector3 Initial => m_initial;
    public Vector3 End => m_end;
    public DirectionVector RotationDirectionVector { get => m_rotationDirectionVector; set => m_rotationDirectionVector = value; }
    public bool Orientate { get => m_orientateToSplineDirection; set => m_orientateToSplineDirection = value; }

    public TYPE GetPatternType() => m_type;

    public Vector3 GetStart() => m_initial;

    public Vector3 GetEnd() => m_end;

    public Vector3 GetSplinePoint(float t) => Path.GetPoint(t);

    /// <summary>
    /// Normalized, so it tells the heading along the spline but not the speed.
    /// </summary>
    public Vector3 GetSplineDirection(float t) => Path.GetVelocity(t).Normalized;

    public int GetSplineCount() => Path.CurveCount;

    public Color GetSplineDirectionColour() => m_directionColour;

    public void SetEditorValues(Color colour) => m_directionColour = colour;

    /// <summary>
    /// Null, or a target that is no longer alive, makes the movement act on its own object's
    /// transform.
    /// </summary>
    public void SetMovementTarget(Transform? target) => m_MovementTransform = target;

    public void SetLoops(int loops) => m_loops = loops;

    public void SetPositionInitial(Vector3 position) => m_initial = position;

    public void SetPositionEnd(Vector3 position) => m_end = position;

    /// <summary>
    /// Shifts both ends alike, so the path between them keeps its length and direction.
    /// </summary>
    public void ApplyOffset(Vector3 offset) => (m_initial, m_end) = (m_initial + offset, m_end + offset);

    /// <summary>
    /// The two ends are shared by all types, so a grabbed rotation overwrites a stored position or
    /// scale.
    /// </summary>
    public void GrabRotationInitial() => m_initial = MovementTransform.LocalEulerAngles;

    public void GrabRotationEnd() => m_end = MovementTransform.LocalEulerAngles;

    public void GrabScaleInitial() => m_initial = MovementTransform.LocalScale;

    public void GrabScaleEnd() => m_end = MovementTransform.LocalScale;
}
