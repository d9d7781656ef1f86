/*
 * Stages a prisoner's abduction, with tasks that wait for one clip before they start the next and
 * so keep saucer, prisoner and guards in step. Intro starts with the motion and opens the scenario
 * to the scanner. BeamOut and PullDown are the two staged endings and share Finish, while a shot
 * ends the scene through SniperFinished.
 */
using System.Collections;
using static ScenarioAction;

/// <summary>A prisoner calls a flying saucer to beam him out. He can be scanned once it has arrived.</summary>
public sealed class ScenarioCourtyardAlien : ScenarioBase
{
    const float BLEND = 0.5f;
    const string ANIM_UFO_LEAVES = "Ufo-BeamOutro";

    internal AnimatorHelper m_ufoAnimatorHelper = null!;
    internal AnimatorHelper m_prisonerAnimatorHelper = null!;
    internal AnimatorHelper m_guardOne = null!;
    internal AnimatorHelper m_guardTwo = null!;
    internal SceneObject m_symbol = null!;
    internal VirtualCamera m_camera = null!;
    internal ScenarioCollider m_scenarioCollider = null!;

    /// <summary>
    /// Sends the saucer off without completing the scenario, which is left to SniperFinished.
    /// </summary>
    public void OnStun() => m_ufoAnimatorHelper.Play(ANIM_UFO_LEAVES);

    public override void OnMotionStarted()
    {
        base.OnMotionStarted();
        StartTask(Intro());
    }

    protected override void HandleDecision(ScenarioAction type)
    {
        if (type is LET_GO)
            StartTask(BeamOut());
        else if (type is SHOOT_STUN)
            OpenAimingView(SniperFinished);
        else if (type is CALL_GUARDS)
            StartTask(PullDown());
    }

    IEnumerator Intro()
    {
        m_prisonerAnimatorHelper.Play("Character-LaughController");
        m_ufoAnimatorHelper.Object.SetActive(true);
        yield return m_ufoAnimatorHelper.Act("Ufo-Intro");
        // Comes after the saucer's entrance but before the beam's, so he can be scanned while the
        // beam is still coming down.
        m_scenarioCollider.Object.SetActive(true);
        yield return m_ufoAnimatorHelper.Act("Ufo-BeamIntro");
        m_prisonerAnimatorHelper.Play("Characters-BeamedIdle", crossFade: 0.3f);
    }

    void SniperFinished()
    {
        m_ufoAnimatorHelper.Play(ANIM_UFO_LEAVES);
        ScenarioCompleted();
    }

    IEnumerator BeamOut()
    {
        m_camera.CloseUp(true);
        yield return Wait.Seconds(1f);
        yield return m_prisonerAnimatorHelper.Act("Character-BeamedOut");
        m_symbol.SetActive(true);
        yield return m_ufoAnimatorHelper.Act(ANIM_UFO_LEAVES);
        ShowFlavour(FlavourTextType.BAD, () =>
        {
            // Only this ending removes the prisoner, and not until the text's callback runs. After
            // PullDown he stays in the scene.
            m_prisonerAnimatorHelper.Object.Destroy();
            Finish();
        });
    }

    IEnumerator PullDown()
    {
        m_camera.CloseUp(true);
        yield return Wait.Seconds(1f);
        m_guardOne.Object.SetActive(true);
        m_guardTwo.Object.SetActive(true);
        yield return GuardsAct("Guard-RunToALien");
        yield return GuardsAct("Character-HoldingBeamed", BLEND);

        // The wait is dropped on purpose: guards, saucer and prisoner must move together here, and
        // the prisoner's clip alone decides when the text appears.
        GuardsAct("Character-HoldingBeamedDown");
        m_ufoAnimatorHelper.Play(ANIM_UFO_LEAVES);
        yield return m_prisonerAnimatorHelper.Act("Character-BeamedDown");
        ShowFlavour(FlavourTextType.GOOD, Finish);
    }

    /// <summary>
    /// Starts one state on both guards in the same frame and returns the second guard's wait, which
    /// stands for the pair. A caller may yield it or let it go.
    /// </summary>
    Wait GuardsAct(string state, float crossFade = 0f)
    {
        m_guardOne.Play(state, crossFade: crossFade);
        return m_guardTwo.Act(state, crossFade);
    }

    void Finish()
    {
        // Nothing may play on the saucer after this, so both endings start its last clip before
        // they get here.
        m_ufoAnimatorHelper.Object.Destroy();
        ScenarioCompleted();
        m_camera.CloseUp(false);
    }
}
