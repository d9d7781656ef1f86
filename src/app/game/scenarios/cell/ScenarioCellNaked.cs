/*
 * Runs a cell scene around a prisoner who circles a track. Letting him go or shooting him needs no
 * more than a call, but calling the guards only subscribes HandleCheckpoint to the track. The
 * capture then depends on where he runs: one checkpoint brings out the guard, and the next starts
 * GetDressed, which ends the scenario.
 */
using System.Collections;
using static ScenarioAction;
using static Staging;

/// <summary>An undressed prisoner runs laps of the hall.</summary>
public sealed class ScenarioCellNaked : ScenarioBase
{
    internal CurvyTrack m_curvyTrack = null!;
    internal AnimatorHelper m_nakedGuy = null!;
    internal Guard m_guard = null!;

    /// <summary>The guard steps out when the runner passes here, and stops him at the next checkpoint.</summary>
    internal PathPoint m_guardAppearSegment = null!;

    protected override void HandleDecision(ScenarioAction type)
    {
        if (type is LET_GO)
            CompleteScenarioShowingFlavour(0f);
        else if (type is SHOOT_STUN)
            OpenAimingView(ScenarioCompleted);
        else if (type is CALL_GUARDS)
            m_curvyTrack.CheckpointReachedEvent += HandleCheckpoint;
    }

    void HandleCheckpoint(PathPoint checkpoint)
    {
        // While the guard is inactive, other checkpoints do nothing. If the guard's is B among A,
        // B and C, then B shows him and C stops the runner.
        if (checkpoint == m_guardAppearSegment)
        {
            m_guard.Object.SetActive(true);
            m_guard.ExecuteAction(PoliceActions.IDLE);
        }
        else if (m_guard.Object.IsActive)
            StartTask(GetDressed());
    }

    IEnumerator GetDressed()
    {
        m_curvyTrack.StopMoving();
        m_guard.ExecuteAction(PoliceActions.WAIT);
        m_nakedGuy.Play(ANIM_NERVOUS);
        yield return Wait.Seconds(1f);
        yield return m_nakedGuy.Act("Character-GetDressed", 0.2f);
        ShowFlavourUsingData(ScenarioCompleted);
    }
}
