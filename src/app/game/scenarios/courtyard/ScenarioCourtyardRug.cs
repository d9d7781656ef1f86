/*
 * Stages two prisoners beside a rug, with prisoners, rug and guard animated separately and kept in
 * step by what each task waits for. LET_GO runs DiveIn, after which both prisoners are gone.
 * CONFISCATE_RUG and CALL_GUARDS share ArrestBoth, where the first adds a guard who takes the rug
 * before the arrests.
 */
using System.Collections;
using static ScenarioAction;
using static Staging;

/// <summary>Two prisoners stand, very innocently, by a rug with a tunnel under it.</summary>
public sealed class ScenarioCourtyardRug : ScenarioBase
{
    const float CROSS_FADE = 0.1f;

    internal AnimatorHelper m_prisonerOneAnimatorHelper = null!;
    internal AnimatorHelper m_prisonerTwoAnimatorHelper = null!;
    internal AnimatorHelper m_guardAnimatorHelper = null!;
    internal AnimatorHelper m_rugAnimatorHelper = null!;
    internal VirtualCamera m_camera = null!;

    public void FinalSequence() => this.After(PlaceholderScenario.TIME_TO_COMPLETE, ScenarioCompleted);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AllPlay([m_prisonerOneAnimatorHelper, m_prisonerTwoAnimatorHelper], ANIM_NERVOUS);
    }

    protected override void HandleDecision(ScenarioAction type)
    {
        if (type is LET_GO)
            StartTask(DiveIn());
        else if (type is CONFISCATE_RUG or CALL_GUARDS)
            StartTask(ArrestBoth(confiscates: type is CONFISCATE_RUG));
    }

    IEnumerator DiveIn()
    {
        // Played without a wait, so that his lift runs beside the rug's own clip, which is the one
        // waited for.
        m_prisonerOneAnimatorHelper.Play("Character-RugLift");
        yield return m_rugAnimatorHelper.Act("Carpet-Lift");
        // The second prisoner goes in first. The first moves on from his lift only when that dive
        // is over, and then follows.
        yield return m_prisonerTwoAnimatorHelper.Act("Run to Dive");
        yield return m_prisonerOneAnimatorHelper.Act("Character-RugLiftPart2");
        yield return m_prisonerOneAnimatorHelper.Act("Character-Diving2");
        // Both dives have ended by now. Destroying either prisoner sooner would cut his clip
        // short.
        m_prisonerOneAnimatorHelper.Object.Destroy();
        m_prisonerTwoAnimatorHelper.Object.Destroy();
        ShowFlavour(FlavourTextType.BAD, () => EndCloseUp(m_camera));
    }

    IEnumerator ArrestBoth(bool confiscates)
    {
        m_camera.CloseUp(true);
        yield return Wait.Seconds(1f);
        // CALL_GUARDS skips this block and goes straight to the arrests.
        if (confiscates)
        {
            yield return m_prisonerOneAnimatorHelper.Act("Character-NervousStepAside");
            m_guardAnimatorHelper.Object.SetActive(true);
            // Rug and guard start together, and the guard's clip sets the time for both.
            m_rugAnimatorHelper.Play("Carpet-Confiscate");
            yield return m_guardAnimatorHelper.Act("Character-RugLift_Guard");
            m_guardAnimatorHelper.Play("Character-RugLift_GuardIdle");
        }

        // The wait is kept and yielded later, so that the second arrest starts in the same frame.
        // Yielding it here would have the prisoners dragged away one after the other.
        Wait draggedAway = m_prisonerOneAnimatorHelper.Arrest(crossFade: CROSS_FADE);
        m_prisonerTwoAnimatorHelper.Arrest(crossFade: CROSS_FADE, mirrored: true);
        yield return draggedAway;
        ShowFlavour(FlavourTextType.GOOD, () => EndCloseUp(m_camera));
    }
}
