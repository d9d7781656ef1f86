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

    /// <summary>The close-up of an arrest at one checkpoint of track two, and whether the prisoner turns round for it.</summary>
    public sealed record CheckPointCamera(VirtualCamera camera, PathPoint splineSegment, bool flip);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_prisonerOneAnimatorHelper.Play("Character-DesperateRun");
        m_prisonerTwoAnimatorHelper.Play("Character-Running");
    }

    protected override void HandleDecision(ScenarioAction type)
    {
        if (type is LET_GO)
            m_prisonerOneCurvyTrack.CheckpointReachedEvent += Tackle;
        else if (type is CALL_GUARDS)
            m_prisonerTwoCurvyTrack.CheckpointReachedEvent += StartArrest;
        else if (type is INVESTIGATE)
            Investigate();
    }

    void Tackle(PathPoint checkpoint)
    {
        m_prisonerOneCurvyTrack.CheckpointReachedEvent -= Tackle;
        m_prisonerOneCurvyTrack.StopMoving();
        m_prisonerTwoCurvyTrack.StopMoving();
        m_prisonerOneAnimatorHelper.Play("Character-FallOverTackled", () => ShowFlavourUsingData(ScenarioCompleted));
        m_prisonerTwoAnimatorHelper.Play("Character-RunningTackle");
    }

    void StartArrest(PathPoint checkpoint)
    {
        m_prisonerTwoCurvyTrack.CheckpointReachedEvent -= StartArrest;
        StartTask(ArrestTheChaser(m_checkPointCameras.FindLast(entry => entry.splineSegment == checkpoint)));
    }

    IEnumerator ArrestTheChaser(CheckPointCamera? closeUp)
    {
        AnimatorHelper chaser = m_prisonerTwoAnimatorHelper;
        closeUp?.camera.CloseUp(true);
        m_prisonerTwoCurvyTrack.StopMoving();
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
