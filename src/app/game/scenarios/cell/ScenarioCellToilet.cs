/*
 * Shows a toilet being wrecked through three sets of objects: working, broken and smashed.
 * OnMotionStarted swaps the first for the second, and LET_GO has Smash swap the second for the
 * third. The other decisions leave the toilet as it is and deal with the prisoner, through the
 * aiming view or the arrest in CallGuards.
 */
using System.Collections;
using static ScenarioAction;
using static Staging;

/// <summary>A prisoner is wrecking his toilet.</summary>
public sealed class ScenarioCellToilet : ScenarioBase
{
    const float TIME_WAIT = 0.2f;
    const float CROSS_FADE = 0.2f;

    internal AnimatorHelper m_prisonerAnimatorHelper = null!;
    internal List<SceneObject> m_workingToilet = [];
    internal List<SceneObject> m_brokenToilet = [];
    internal SceneObject m_smashedToilet = null!;
    internal VirtualCamera m_camera = null!;

    public override void OnMotionStarted()
    {
        base.OnMotionStarted();
        m_prisonerAnimatorHelper.Play("Character-ToiletBreaking");
        // The swap comes 0.2 seconds into the animation, so that the toilet doesn't break before
        // the prisoner has moved.
        this.After(TIME_WAIT, () =>
        {
            m_brokenToilet.SetActive(true);
            m_workingToilet.SetActive(false);
        });
    }

    protected override void HandleDecision(ScenarioAction type)
    {
        if (type is LET_GO)
            StartTask(Smash());
        else if (type is SHOOT_STUN)
            OpenAimingView(SniperFinished);
        else if (type is CALL_GUARDS)
            StartTask(CallGuards());
    }

    void SniperFinished() => ScenarioCompleted();

    IEnumerator Smash()
    {
        m_brokenToilet.SetActive(false);
        m_smashedToilet.SetActive(true);
        yield return m_prisonerAnimatorHelper.Act("Character-ToiletBreakEnd");
        // ScenarioCompleted is handed over as a callback, so the text comes before completion.
        ShowFlavour(FlavourTextType.BAD, ScenarioCompleted);
    }

    IEnumerator CallGuards()
    {
        m_camera.CloseUp(true);
        yield return Wait.Seconds(0.5f);
        yield return m_prisonerAnimatorHelper.Act("Character-Nervous Short", CROSS_FADE);
        yield return m_prisonerAnimatorHelper.Arrest("Inmate-Arrest1-DraggedAway", CROSS_FADE, mirrored: true);
        ShowFlavourUsingData(() => EndCloseUp(m_camera));
    }
}
