/*
 * Runs a brawl that begins with the motion and is settled by one shared sequence. HandleDecision
 * passes ResolveFight a callback, so a decision changes what comes after the fight but not who
 * wins it. LET_GO and CALL_GUARDS end in flavour text, and INVESTIGATE opens a dialogue with the
 * first winner.
 */
using System.Collections;
using static ScenarioAction;
using static Staging;

/// <summary>Four prisoners and a goose brawl in a cloud of dust. The same side wins whatever the player decides.</summary>
public sealed class ScenarioCourtyardFight : ScenarioBase
{
    const float CROSS_FADE = 0.2f;

    internal AnimatorHelper m_loser1 = null!;
    internal AnimatorHelper m_loser2 = null!;
    internal AnimatorHelper m_winner1 = null!;
    internal AnimatorHelper m_winner2 = null!;
    internal AnimatorHelper m_goose = null!;

    /// <summary>Each stands below a hidden parent of its own.</summary>
    internal AnimatorHelper[] m_guards = [];

    internal SceneObject m_smoke = null!;

    public override void OnMotionStarted()
    {
        base.OnMotionStarted();
        AllPlay([m_loser1, m_loser2, m_winner1, m_winner2], "Character-Fight");
        m_goose.Play("Hunter_Goose_Attack");
    }

    protected override void HandleDecision(ScenarioAction type)
    {
        switch (type)
        {
            case LET_GO:
                StartTask(ResolveFight(() => CompleteScenarioShowingFlavour(0.1f)));
                break;
            case INVESTIGATE:
                StartTask(ResolveFight(() => DialogueManager.Instance.StartInvestigation(m_data, m_winner1, ScenarioCompleted)));
                break;
            case CALL_GUARDS:
                // The hidden parents must be switched on first, or the guards' animation wouldn't
                // be seen.
                foreach (AnimatorHelper guard in m_guards)
                    guard.Transform.Parent!.Object.SetActive(true);
                AllPlay(m_guards, "ArrestFail");
                StartTask(ResolveFight(() => CompleteScenarioShowingFlavour(0f)));
                break;
        }
    }

    /// <summary>
    /// The ending runs after about 1 + 1.2 + 2 = 4.2 seconds. It comes as a callback because it may
    /// open a dialogue or show text, and this sequence needs to know nothing of either.
    /// </summary>
    IEnumerator ResolveFight(Action ending)
    {
        yield return Wait.Seconds(1f);
        // The dust has to clear before the losers fall, or it would hide them. The winners cheer
        // 1.2 seconds later.
        m_smoke.SetActive(false);
        AllPlay([m_loser1, m_loser2], "SweepFall", CROSS_FADE);
        yield return Wait.Seconds(1.2f);
        AllPlay([m_winner1, m_winner2], "Cheering", CROSS_FADE);
        m_goose.Play("Goose_Win", crossFade: CROSS_FADE);
        yield return Wait.Seconds(2f);
        ending();
    }
}
