/*
 * Starts the digging in OnMotionStarted, where chained animation callbacks grow the hole and
 * finally set m_holeAtFullSize. Each decision then runs its own coroutine: Escape waits for that
 * flag, while the other two stop the hole's animator first.
 */
using System.Collections;
using static ScenarioAction;
using static Staging;

/// <summary>A prisoner digs through the floor with a spoon.</summary>
public sealed class ScenarioCellDigging : ScenarioBase
{
    const float TIME_BLEND = 0.3f;
    const string ANIM_STOP_DIGGING = "Character-DigSpoonOutro";

    internal AnimatorHelper m_prisonerAnimator = null!;
    internal VirtualCamera m_camera = null!;
    internal AnimatorHelper m_holeAnimatorHelper = null!;

    /// <summary>
    /// Set once the growing animation reports its end, and not cleared afterwards.
    /// </summary>
    bool m_holeAtFullSize;

    public override void OnMotionStarted()
    {
        base.OnMotionStarted();
        m_prisonerAnimator.Play("Character-DigSpoonIntro", () =>
        {
            m_holeAnimatorHelper.Play("FloorCrack-Increase", () => m_holeAtFullSize = true);
            m_prisonerAnimator.Play("Character-SpoonDigIdle");
        });
    }

    protected override void HandleDecision(ScenarioAction type)
    {
        if (type is LET_GO)
            StartTask(Escape());
        else if (type is INVESTIGATE)
            StartTask(Investigate());
        else if (type is CALL_GUARDS)
            StartTask(CallGuards());
    }

    IEnumerator Escape()
    {
        // Looks again each frame, so that the prisoner jumps only into a finished hole. If it is
        // finished already, there is no wait.
        while (!m_holeAtFullSize)
            yield return null;
        yield return m_prisonerAnimator.Act(ANIM_STOP_DIGGING);
        yield return m_prisonerAnimator.Act("Character-DigJump");
        ShowFlavour(FlavourTextType.BAD, ScenarioCompleted);
    }

    IEnumerator Investigate()
    {
        // Comes before the outro, so that the hole does not go on growing while he puts the
        // digging to an end.
        m_holeAnimatorHelper.StopAnimator();
        yield return m_prisonerAnimator.Act(ANIM_STOP_DIGGING);
        DialogueManager.Instance.StartInvestigation(m_data, m_prisonerAnimator, ScenarioCompleted);
    }

    IEnumerator CallGuards()
    {
        m_holeAnimatorHelper.StopAnimator();
        m_camera.CloseUp(true);
        yield return Wait.Seconds(1f);
        yield return m_prisonerAnimator.Act(ANIM_NERVOUS_TURNING, TIME_BLEND);
        yield return m_prisonerAnimator.Arrest(endsWithGuard: true);
        // Only this path turned the close-up on, so only this one finishes through EndCloseUp.
        ShowFlavourUsingData(() => EndCloseUp(m_camera));
    }
}
