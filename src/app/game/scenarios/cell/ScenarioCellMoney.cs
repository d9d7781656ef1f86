/*
 * Plays a cell scene in which a prisoner shows off cash, and ends it by one of three decisions.
 * LET_GO and MAKE_A_DEAL start the same money animation and differ in how they finish. CONFISCATE
 * runs the Confiscate task, which brings on the guard that OnFirstFrame hid and completes the
 * scenario when he is done.
 */
using System.Collections;
using static ScenarioAction;
using static Staging;

/// <summary>A prisoner flashes a wad of money.</summary>
public sealed class ScenarioCellMoney : ScenarioBase
{
    const string ANIM_MAKE_IT_RAIN = "Character-MakeItRain";

    internal AnimatorHelper m_dude = null!;
    internal Guard m_guard = null!;
    internal VirtualCamera m_camera = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_guard.Object.SetActive(false);
        m_dude.Play("Character-HandMoney");
    }

    protected override void HandleDecision(ScenarioAction type)
    {
        switch (type)
        {
            case LET_GO:
                m_dude.Play(ANIM_MAKE_IT_RAIN);
                CompleteScenarioShowingFlavour(0f);
                break;
            case CONFISCATE:
                StartTask(Confiscate());
                break;
            case MAKE_A_DEAL:
                m_dude.Play(ANIM_MAKE_IT_RAIN);
                this.After(0.5f, () => ShowFlavourUsingData(ScenarioCompleted));
                break;
        }
    }

    IEnumerator Confiscate()
    {
        m_camera.CloseUp(true);
        m_dude.Play(ANIM_NERVOUS);
        yield return Wait.Seconds(0.8f);

        // He has been inactive since the first frame, so he is switched on before he is given an
        // action.
        m_guard.Object.SetActive(true);
        m_dude.Play("Character-NervousNoMoney");
        // The guard gets done as his finished callback, so the task goes on when his animation
        // ends. The 0.3 is his cross-fade.
        yield return Finished(done => m_guard.ExecuteAction(PoliceActions.CONFISCATE, done, 0.3f));

        m_camera.CloseUp(false);
        ShowFlavourUsingData(ScenarioCompleted);
    }
}
