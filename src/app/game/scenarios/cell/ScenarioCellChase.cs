/*
 * Keeps both prisoners running until the player decides. LET_GO and CALL_GUARDS only subscribe to
 * a track's checkpoint event; HandleCheckpoint later branches to Tackle or ArrestTheChaser.
 * INVESTIGATE acts at once and leaves the ending to the dialogue manager. Each path hands on a
 * callback that runs ScenarioCompleted.
 */
using System.Collections;
using static ScenarioAction;
using static Staging;

/// <summary>Prisoner two chases prisoner one round the hall. Tackles and arrests wait for the runner's next checkpoint.</summary>
public sealed class ScenarioCellChase : ScenarioBase
{
    const float CROSS_FADE_FROM_RUN = 0.5f;

    internal AnimatorHelper m_prisonerOneAnimatorHelper = null!;
    internal AnimatorHelper m_prisonerTwoAnimatorHelper = null!;
    internal CurvyTrack m_prisonerOneCurvyTrack = null!;
    internal CurvyTrack m_prisonerTwoCurvyTrack = null!;
    internal List<CheckPointCamera> m_checkPointCameras = [];

    ScenarioAction m_waitAction;

    /// <summary>The close-up of an arrest at one checkpoint of track two, and whether the prisoner turns round for it.</summary>
    public sealed record CheckPointCamera(VirtualCamera camera, PathPoint splineSegment, bool flip);

    /// <summary>
    /// Chosen anew on each read, so m_waitAction must be set before subscribing and stay unchanged
    /// until HandleCheckpoint has unsubscribed.
    /// </summary>
    CurvyTrack WatchedTrack => m_waitAction is LET_GO ? m_prisonerOneCurvyTrack : m_prisonerTwoCurvyTrack;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_prisonerOneAnimatorHelper.Play("Character-DesperateRun");
        m_prisonerTwoAnimatorHelper.Play("Character-Running");
    }

    protected override void HandleDecision(ScenarioAction type)
    {
        m_waitAction = type;
        if (type is LET_GO or CALL_GUARDS)
            WatchedTrack.CheckpointReachedEvent += HandleCheckpoint;
        else if (type is INVESTIGATE)
            Investigate();
    }

    void HandleCheckpoint(PathPoint checkpoint)
    {
        // Unsubscribes first, so that later checkpoints do not start the ending again.
        WatchedTrack.CheckpointReachedEvent -= HandleCheckpoint;
        if (m_waitAction is LET_GO)
            Tackle();
        else
            StartTask(ArrestTheChaser(m_checkPointCameras.FindLast(entry => entry.splineSegment == checkpoint)));
    }

    void Tackle()
    {
        m_prisonerOneCurvyTrack.StopMoving();
        m_prisonerTwoCurvyTrack.StopMoving();
        m_prisonerOneAnimatorHelper.Play("Character-FallOverTackled", () => ShowFlavourUsingData(ScenarioCompleted));
        m_prisonerTwoAnimatorHelper.Play("Character-RunningTackle");
    }

    /// <summary>
    /// Without a camera entry for the checkpoint, closeUp is null: the camera calls are skipped and
    /// the unflipped branch runs.
    /// </summary>
    IEnumerator ArrestTheChaser(CheckPointCamera? closeUp)
    {
        AnimatorHelper chaser = m_prisonerTwoAnimatorHelper;
        closeUp?.camera.CloseUp(true);
        m_prisonerTwoCurvyTrack.StopMoving();
        // Runs alongside the arrest, so the runner goes on for half a second after the chaser has
        // stopped.
        this.After(0.5f, () => StopAndLaugh(CROSS_FADE_FROM_RUN));

        if (closeUp is { flip: true })
        {
            yield return chaser.Act(ANIM_NERVOUS_TURNING);
            yield return chaser.Arrest();
        }
        else
        {
            yield return chaser.Act(ANIM_NERVOUS, CROSS_FADE_FROM_RUN);
            yield return chaser.Arrest("Arrested-DraggedAway Flipped", 0.3f, mirrored: true);
        }

        ShowFlavourUsingData(() =>
        {
            // The close-up is released only once the flavour text is done, just before completion.
            closeUp?.camera.CloseUp(false);
            ScenarioCompleted();
        });
    }

    void Investigate()
    {
        m_prisonerTwoCurvyTrack.StopMoving();
        m_prisonerTwoAnimatorHelper.Play("Character-Idle-Stand-001");
        DialogueManager.Instance.StartInvestigation(m_data, m_prisonerTwoAnimatorHelper, ScenarioCompleted);
        this.After(1f, () => StopAndLaugh(0f));
    }

    void StopAndLaugh(float crossFade)
    {
        m_prisonerOneCurvyTrack.StopMoving();
        m_prisonerOneAnimatorHelper.Play("Idle-Laugh", crossFade: crossFade);
    }
}
