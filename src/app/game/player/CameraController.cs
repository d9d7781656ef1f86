/*
 * Turns finger offsets and zoom requests into a rotation of its transform and a field of view on
 * the virtual camera. ControlChanged only adds to a wanted rotation; the view moves when another
 * component calls Rotate or FollowTarget, once per frame. Zooms run as tasks that write through
 * UpdateZoom, which also stores the value that CurrentFOV reports, so a following zoom can start
 * from what is shown. OnCreate has to run first, because it finds the sibling components that the
 * other methods use.
 */
using System.Collections;
using BDGameplay;

/// <summary>Turns the rig with the finger or after a target, and zooms and shakes its view. Angles are in degrees.</summary>
public sealed class CameraController : Component, IOffsetControllable
{
    public const float FOV_NORMAL = 60f;

    const int CAM_PRIORITY = 12;
    const int CAM_NON_PRIORITY = 0;
    const float SMOOTH_DAMP_TIME_FOLLOW = 0.25f;
    const float SMOOTH_DAMP_TIME_MOVE = 0.1f;
    const float NOISE_GAIN = 0.4f;

    internal float m_minHorRot;
    internal float m_maxHorRot = 60f;
    internal float m_minVertRot;
    internal float m_maxVertRot = 60f;

    VirtualCamera m_virtualCamera = null!;
    HandheldNoise m_hanheldNoise = null!;
    OffsetControl m_offsetControl = null!;
    Transform? m_targetFollow;
    /// <summary>
    /// X is the vertical angle and Y the horizontal one. Between a drag and the next Rotate it may
    /// lie outside the limits.
    /// </summary>
    Vector3 m_targetRotation;
    Vector3 m_velocities;
    float m_hotRotSpeed, m_vertRotSpeed;
    /// <summary>
    /// Gates drags only; turning, following and zooming do not look at it.
    /// </summary>
    bool m_isActive;
    float m_savedFOV = FOV_NORMAL;
    float m_sensitivityMultiplier = 1f;

    public float CurrentFOV => m_savedFOV;

    /// <summary>Brings an angle between -180 and 180; half a turn either way is 180.</summary>
    public static float NormalizeRotation(float rotation) => Maths.DeltaAngle(0f, rotation);

    public static Vector3 NormalizeRotation(Vector3 angles) =>
        new(NormalizeRotation(angles.X), NormalizeRotation(angles.Y), NormalizeRotation(angles.Z));

    /// <summary>One frame of turning to where the finger wants the view, within the limits.</summary>
    public void Rotate()
    {
        // The clamped value is stored back, so pushing past a limit leaves no surplus to undo.
        // With a maximum of 60, a drag from 60 to 80 is cut to 60 here, and a later drag of -5
        // gives 55 at once.
        m_targetRotation.Y = Maths.Clamp(m_targetRotation.Y, m_minHorRot, m_maxHorRot);
        m_targetRotation.X = Maths.Clamp(m_targetRotation.X, m_minVertRot, m_maxVertRot);
        TurnTowards(m_targetRotation, SMOOTH_DAMP_TIME_MOVE);
    }

    /// <summary>One frame of following. The finger's target is left alone, so the view returns to it afterwards.</summary>
    public void FollowTarget()
    {
        // The direction is worked out anew each call, so a moving target is tracked; without a
        // living target the view stays where it is.
        if (m_targetFollow.IsAlive())
            TurnTowards(Quaternion.Facing(m_targetFollow.Position - Transform.Position).EulerAngles, SMOOTH_DAMP_TIME_FOLLOW);
    }

    public void UpdateZoom(float fovValue) => m_virtualCamera.FieldOfView = m_savedFOV = fovValue;

    /// <summary>A zoom never stops an earlier one: the last to write in a frame is what shows.</summary>
    public void StartZoom(float time, float startFov, float endFov, BDEase.EaseFunction ease, Action? callback = null) =>
        StartTask(Zoom(time, startFov, endFov, ease, callback));

    public void StartNoise() => m_hanheldNoise.AmplitudeGain = NOISE_GAIN;

    public void StopNoise() => m_hanheldNoise.AmplitudeGain = 0f;

    public void EnterPlayerCamera() => (m_isActive, m_virtualCamera.Priority) = (true, CAM_PRIORITY);

    public void ExitPlayerCamera() => (m_isActive, m_virtualCamera.Priority) = (false, CAM_NON_PRIORITY);

    public void HandleChangeZoomEvent(float newZoom) =>
        StartZoom(GameplaySettings.Instance.scannedZoomInTime, m_savedFOV, newZoom, BDEase.GetEase(BDEase.Type.LINEAR));

    public void ControlChanged(Vector2 offset)
    {
        if (!m_isActive || m_targetFollow.IsAlive())
            return;
        float degreesPerWidth = GameplaySettings.Instance.sensitivity * m_sensitivityMultiplier;
        (m_hotRotSpeed, m_vertRotSpeed) = (offset.X * degreesPerWidth, offset.Y * degreesPerWidth);
        m_offsetControl.ResetOffset();
        // Horizontal travel turns about Y and vertical travel about X, with the vertical sign
        // flipped. At 90 degrees per unit, an offset of (0.1, 0.2) adds (-18, 9, 0).
        m_targetRotation += new Vector3(-m_vertRotSpeed, m_hotRotSpeed, 0f);
    }

    public void ControlStop() { }

    public void ControlStart() { }

    public void SetSensitivityMultiplier(float multiplier) => m_sensitivityMultiplier = multiplier;

    /// <summary>While there is a target, drags are ignored.</summary>
    public void SetLookAt(Transform? target) => m_targetFollow = target;

    public void SetMinHorizontalRot(float degrees) => m_minHorRot = degrees;

    public void SetMaxHorizontalRot(float degrees) => m_maxHorRot = degrees;

    public void SetMinVerticalRot(float degrees) => m_minVertRot = degrees;

    public void SetMaxVerticalRot(float degrees) => m_maxVertRot = degrees;

    protected override void OnCreate()
    {
        m_offsetControl = Object.Require<OffsetControl>();
        m_offsetControl.RegisterControllable(this);
        m_virtualCamera = Object.Require<VirtualCamera>();
        m_hanheldNoise = Object.Require<HandheldNoise>();
        // The limits are compared as plain numbers, so the starting angle must be in signed form.
        // A start of 350 becomes -10 and is clamped to a minimum of 0; left as 350 it would be
        // clamped to the maximum of 60, the far side.
        m_targetRotation = NormalizeRotation(Transform.EulerAngles);
        UpdateZoom(FOV_NORMAL);
        GameplayEvents.GameStarted += EnterPlayerCamera;
        GameplayEvents.ChangeZoomEvent += HandleChangeZoomEvent;
    }

    protected override void OnDestroy()
    {
        GameplayEvents.GameStarted -= EnterPlayerCamera;
        GameplayEvents.ChangeZoomEvent -= HandleChangeZoomEvent;
    }

    /// <summary>
    /// Each axis takes the shorter way round, so 350 and -10 count as the same angle. Rotate and
    /// FollowTarget share m_velocities, so switching between them carries the motion on instead of
    /// starting from rest.
    /// </summary>
    void TurnTowards(Vector3 target, float smoothTime)
    {
        Vector3 angles = Transform.EulerAngles;
        Transform.EulerAngles = new Vector3(
            Maths.SmoothDampAngle(angles.X, target.X, ref m_velocities.X, smoothTime, Time.Delta),
            Maths.SmoothDampAngle(angles.Y, target.Y, ref m_velocities.Y, smoothTime, Time.Delta),
            Maths.SmoothDampAngle(angles.Z, target.Z, ref m_velocities.Z, smoothTime, Time.Delta));
    }

    IEnumerator Zoom(float time, float startFov, float endFov, BDEase.EaseFunction ease, Action? callback)
    {
        // Time is added before the write, so the first step already moves. A zoom of 0.25 s in
        // frames of 0.1 s uses shares of 0.4, 0.8 and 1. A time of zero skips the loop and goes
        // straight to the end value.
        for (float elapsed = 0f; elapsed < time;)
        {
            elapsed += Time.Delta;
            // The last step overshoots the time, where some easings turn back or are not defined.
            UpdateZoom(Maths.Lerp(startFov, endFov, ease(Maths.Clamp01(elapsed / time))));
            yield return null;
        }
        // Lands exactly on endFov even when the easing does not return 1 at its end, and does so
        // before the callback can read CurrentFOV.
        UpdateZoom(endFov);
        callback?.Invoke();
    }
}
