/*
 * Playback needs both a recording from StartPlayback and a controller from RegisterAIController,
 * in either order; until then Step returns without advancing the time. Step runs from the physics
 * step or after the frame, as m_usePhysicsStep selects. It advances m_time at the controlled
 * speed, turns it into a place between two recorded frames, raises the events passed and hands the
 * resulting pose to the controller. The static GhostReset puts each subscribed player back to time
 * zero, but leaves its recording in place.
 */
namespace BDGameplay;

/// <summary>Replays a recording through a controller, blending in from where its own object started.</summary>
public sealed class GhostPlayer : Component
{
    public static Action? GhostReset;

    internal float m_lerpTime = 3f;

    /// <summary>When false, the replay steps after each frame instead.</summary>
    internal bool m_usePhysicsStep = true;

    IGhostPlayer? m_aiController;
    GhostManager.GhostData? m_ghostData;
    Vector3 m_initialPos;
    float m_rubberBandSpeedControl = 1f, m_topSpeedModifier = 1f;
    float m_time;
    int m_lastFrame;
    bool m_doRubberBanding;

    public float LerpTime => m_lerpTime;

    public static void SendGhostResetEvent() => GhostReset?.Invoke();

    /// <summary>The time runs on from where it is; only a reset puts it back.</summary>
    public void StartPlayback(GhostManager.GhostData? data) => m_ghostData = data;

    public void RegisterAIController(IGhostPlayer controller) => m_aiController = controller;

    public void SetSpeedModifier(float modifier) => m_topSpeedModifier = modifier;

    /// <summary>Events that have fired do not fire again.</summary>
    public void Rewind(float timeToRewind) => m_time = MathF.Max(0f, m_time - timeToRewind);

    /// <summary>
    /// The event is static and would keep a destroyed player reachable, so OnDestroy must undo this
    /// subscription.
    /// </summary>
    protected override void OnCreate() => GhostReset += Reset;

    protected override void OnDestroy() => GhostReset -= Reset;

    protected override void OnFirstFrame() => Reset();

    protected override void OnPhysicsStep()
    {
        if (m_usePhysicsStep)
            Step();
    }

    protected override void OnAfterFrame()
    {
        if (!m_usePhysicsStep)
            Step();
    }

    void Reset() =>
        (m_time, m_lastFrame, m_initialPos, m_doRubberBanding) = (0f, 0, Transform.Position, GhostManager.RubberBandingOnPlay);

    void Step()
    {
        if (m_ghostData is not { m_frames: var frames } data || m_aiController is not { } controller || !controller.IsMoving())
            return;

        m_rubberBandSpeedControl = (m_doRubberBanding ? controller.RubberbandingValue() : 1f) * m_topSpeedModifier;
        // Stopping at 0 keeps the frame index from going negative when the speed is negative.
        m_time = MathF.Max(m_time + m_rubberBandSpeedControl * Time.Delta, 0f);
        float exact = m_time * data.m_frameRate;
        int frame = (int)exact;
        // Blending reads frame + 1, so the replay ends on reaching the last frame; a recording of
        // none or one finishes at once.
        if (frame >= frames.Count - 1)
        {
            controller.Finish();
            m_ghostData = null;
            return;
        }

        List<GhostManager.Metadata>? metadata = frame > m_lastFrame ? frames[frame].metadata : null;
        // A step may pass several frames: going from 4 to 7 raises the events of 5, 6 and 7, in
        // that order. After a rewind the loop stays idle until m_lastFrame is passed again.
        for (int passed = m_lastFrame + 1; passed <= frame; passed++)
            TriggerEvents(controller, frames[passed]);
        m_lastFrame = Math.Max(m_lastFrame, frame);

        Vector3 position = Maths.Lerp(frames[frame].position, frames[frame + 1].position, exact - frame);
        // With a lerp time of 3, at 1.5 the ghost is halfway between its starting place and the
        // recorded one. Rotation follows the recording from the start.
        if (m_time < m_lerpTime)
            position = Maths.Lerp(m_initialPos, position, m_time / m_lerpTime);
        controller.SetRecordData(position, Maths.Lerp(frames[frame].rotation, frames[frame + 1].rotation, exact - frame), metadata);
    }

    static void TriggerEvents(IGhostPlayer controller, GhostManager.Frame frame)
    {
        for (int bit = 0; bit < 32; bit++)
        {
            // Events of 5 raise 0, then 2. Comparing with zero also suits bit 31, where the mask
            // is negative.
            if ((frame.events & 1 << bit) != 0)
                controller.TriggerEvent(bit, frame.metadata);
        }
    }
}
