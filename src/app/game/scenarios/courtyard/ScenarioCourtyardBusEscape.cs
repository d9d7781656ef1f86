/*
 * Runs a bus arrival and an escape as several tasks at once, which meet through shared flags.
 * Intro plays the arrival and starts Escape, where the escapist trails a path follower. As the
 * follower passes its checkpoints, HandleHittingCheckPoint sets m_reachedGate and m_fullyClimbed.
 * A decision can come while he is still climbing, so JumpAndRun and GiveChase wait for the second
 * flag. JumpAndRun sets m_hitByCar to tell the police that the chase is over.
 */
using System.Collections;
using BDGameplay;
using static ScenarioAction;

/// <summary>A bus brings three new prisoners, and one of them makes for the gate and climbs it.</summary>
public sealed class ScenarioCourtyardBusEscape : ScenarioBase
{
    const float SMOOTH_TIME = 0.3f;
    const float FALL_SECONDS_PER_UNIT = 0.25f;
    const float RUNNING_SPEED = 8f;
    const string ANIM_BUS_OFF = "bus-off";
    const string ANIM_WALK = "Walk";
    const string ANIM_RUN = "Character_RunConfident";

    internal AnimatorHelper m_busAnimator = null!;
    internal AnimatorHelper m_passenger1Animator = null!;
    internal AnimatorHelper m_passenger2Animator = null!;
    internal AnimatorHelper m_escapistAnimator = null!;
    internal AnimatorHelper m_police1 = null!;
    internal AnimatorHelper m_police2 = null!;
    internal AnimatorHelper m_policeCar = null!;

    /// <summary>Runs to the gate and up it, with the escapist trailing behind.</summary>
    internal PathFollower m_splineController = null!;

    /// <summary>Its checkpoints are the foot of the gate and the top of the climb.</summary>
    internal CurvyTrack m_curvyTrack = null!;

    internal PathPoint m_gateBottomSegment = null!;
    internal ScenarioCollider m_scenarioCollider = null!;

    ScenarioAction m_decissionTaken;
    /// <summary>
    /// Kept so that they can be stopped from outside: Escape when he is shot, RunAway when the car
    /// hits him.
    /// </summary>
    FrameTask? m_escapeTask, m_runningAway;
    /// <summary>
    /// The escapist's height on the first frame, used as the floor that FallToFloor brings him down
    /// to.
    /// </summary>
    float m_initialHeight;
    bool m_hitByCar, m_reachedGate, m_fullyClimbed;
    /// <summary>
    /// SmoothDamp updates these by reference and needs them back on the next frame, so they must
    /// outlive the call.
    /// </summary>
    Vector3 m_smoothPosition, m_smoothDirection;

    Transform Escapist => m_escapistAnimator.Transform;

    public void EscapistShot()
    {
        // Escape goes first, or it would keep pulling him towards the leader while the fall lowers
        // him. The task is null until Intro has started it.
        m_escapeTask?.Stop();
        StartTask(FallToFloor());
    }

    public override void OnMotionStarted()
    {
        base.OnMotionStarted();
        StartTask(Intro());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_passenger1Animator.Object.SetActive(false);
        m_passenger2Animator.Object.SetActive(false);
        m_escapistAnimator.Object.SetActive(false);
        // In a finished scenario the bus stays visible, since AlreadyCompletedSetup shows it
        // standing with its engine off.
        if (State != ScenarioState.FINISHED)
            m_busAnimator.Object.SetActive(false);
        // The leader is held here until Escape lets it go. Otherwise it would be off to the gate
        // before the escapist had left the bus.
        m_splineController.IsPaused = true;
        m_curvyTrack.CheckpointReachedEvent += HandleHittingCheckPoint;
        m_initialHeight = Escapist.Position.Y;
        GameplayEvents.SendStopCarsEvent();
    }

    protected override void AlreadyCompletedSetup()
    {
        base.AlreadyCompletedSetup();
        m_busAnimator.Play(ANIM_BUS_OFF);
    }

    protected override void ScenarioCompleted()
    {
        base.ScenarioCompleted();
        // Gives back the road that OnFirstFrame took by stopping the cars.
        GameplayEvents.SendPlayCarEvent();
    }

    protected override void HandleDecision(ScenarioAction type)
    {
        // Stored because JumpAndRun asks for it much later, when it chooses whether the police car
        // comes.
        m_decissionTaken = type;
        // He gets over the gate in both cases. CALL_GUARDS passes this test and the next one, so
        // it adds two chasing policemen to the same run.
        if (type is LET_GO or CALL_GUARDS)
            StartTask(JumpAndRun());
        if (type is CALL_GUARDS)
        {
            StartTask(GiveChase(m_police1));
            StartTask(GiveChase(m_police2));
        }
        if (type is SHOOT_STUN)
            OpenAimingView(SniperFinished);
    }

    static IEnumerator GetOff(AnimatorHelper passenger)
    {
        passenger.Object.SetActive(true);
        yield return passenger.Act(ANIM_WALK);
        passenger.Play("Character_Idle_01");
    }

    void SniperFinished() => ScenarioCompleted();

    void HandleHittingCheckPoint(PathPoint point)
    {
        // Any checkpoint other than the foot of the gate counts as the top. A third one added to
        // the track would therefore end the climb when it was reached.
        if (point == m_gateBottomSegment)
            m_reachedGate = true;
        else
            m_fullyClimbed = true;
    }

    IEnumerator Intro()
    {
        GameplayMessages.SendOpenGateMessage();
        yield return Wait.Seconds(1.5f);
        m_busAnimator.Object.SetActive(true);
        yield return m_busAnimator.Act("Bus-RunningIn");
        GameplayMessages.SendCloseGateMessage();
        yield return m_busAnimator.Act(ANIM_BUS_OFF);

        m_escapistAnimator.Object.SetActive(true);
        yield return m_escapistAnimator.Act(ANIM_WALK);
        m_scenarioCollider.Object.SetActive(true);
        // Started without waiting, so he runs while the other two passengers get off one after the
        // other.
        m_escapeTask = StartTask(Escape());
        yield return GetOff(m_passenger1Animator);
        yield return GetOff(m_passenger2Animator);
    }

    IEnumerator Escape()
    {
        Transform leader = m_splineController.Transform;
        void Trail() =>
            Escapist.Position = Maths.SmoothDamp(Escapist.Position, leader.Position, ref m_smoothPosition, SMOOTH_TIME, Time.Delta);

        m_splineController.IsPaused = false;
        // Gives the leader a frame's start before the escapist begins to run after it.
        yield return null;
        m_escapistAnimator.Play(ANIM_RUN);
        while (!m_reachedGate)
        {
            Trail();
            Escapist.Forward = Maths.SmoothDamp(Escapist.Forward, leader.Forward, ref m_smoothDirection, SMOOTH_TIME, Time.Delta);
            yield return null;
        }

        // From here he follows in position only and keeps the facing he had at the foot of the
        // gate.
        m_escapistAnimator.Play("Character-Climb");
        while (!m_fullyClimbed)
        {
            Trail();
            yield return null;
        }
        m_escapistAnimator.Play("Character-Struggling");
    }

    IEnumerator FallToFloor()
    {
        float from = Escapist.Position.Y;
        // The time grows with the drop: 4 units take 4 * 0.25 = 1 second. If he is already on the
        // floor it is zero, and the loop with its division is skipped.
        float fallTime = (from - m_initialHeight) * FALL_SECONDS_PER_UNIT;
        for (float elapsed = 0f; elapsed < fallTime; elapsed += Time.Delta)
        {
            float height = Maths.Lerp(from, m_initialHeight, BDEase.EaseInSine(elapsed / fallTime));
            // Only the height is written, so he comes straight down from where he is.
            Escapist.Position = Escapist.Position with { Y = height };
            yield return null;
        }
        Escapist.Position = Escapist.Position with { Y = m_initialHeight };
    }

    IEnumerator JumpAndRun()
    {
        // The decision may have been taken before he reached the top, and the crossing has to
        // start from there.
        while (!m_fullyClimbed)
            yield return null;
        // One frame more, so that the escape's last play comes before this one.
        yield return null;
        yield return m_escapistAnimator.Act("Character-Crossing");
        yield return FallToFloor();

        Escapist.Forward = Vector3.Left;
        m_escapistAnimator.Play(ANIM_RUN);
        // Not waited for, as RunAway has no end of its own. In 1.6 seconds at 8 units a second he
        // covers 12.8 units before the car is considered.
        m_runningAway = StartTask(RunAway());
        yield return Wait.Seconds(1.6f);

        if (m_decissionTaken is CALL_GUARDS)
        {
            m_policeCar.Object.SetActive(true);
            m_policeCar.Play("PoliceCar-EscapeScenario");
            yield return Wait.Seconds(0.8f);
            // Without this he would go on sliding to the left while the hit animation plays.
            m_runningAway.Stop();
            m_escapistAnimator.Play("Character-HitByCar");
            // Releases both GiveChase tasks, which wait for this flag before they cheer.
            m_hitByCar = true;
        }
        yield return Wait.Seconds(1f);
        CompleteScenarioShowingFlavour(0f);
    }

    IEnumerator RunAway()
    {
        while (true)
        {
            Escapist.Position += Vector3.Left * (Time.Delta * RUNNING_SPEED);
            yield return null;
        }
    }

    IEnumerator GiveChase(AnimatorHelper policeman)
    {
        while (!m_fullyClimbed)
            yield return null;
        // The policeman's parent is the object that gets switched on, and this must come before he
        // plays anything.
        policeman.Transform.Parent!.Object.SetActive(true);
        policeman.Play("Police-RunningEscape", () => policeman.Play("Police_RunMissIdle"));
        // JumpAndRun sets the flag only for CALL_GUARDS, which is also the only decision that
        // starts this task.
        yield return Wait.Until(() => m_hitByCar);
        policeman.Play("Character-CheeringImproved");
    }
}
