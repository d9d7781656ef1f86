/*
 * Sets wrestlers and crowd going together on the first frame, then waits for the decision. A bet
 * on either side runs FinishTheMatch, while IGNORE completes at once without playing the finish.
 */
using System.Collections;
using static ScenarioAction;
using static Staging;

/// <summary>Two prisoners arm-wrestle before a crowd. The match ends the same way whichever side the player bets on.</summary>
public sealed class ScenarioCellArmWrestle : ScenarioBase
{
    internal AnimatorHelper m_wrestlerLeft = null!;
    internal AnimatorHelper m_wrestlerRight = null!;
    internal AnimatorHelper[] m_spectators = [];

    AnimatorHelper[] Everybody => [m_wrestlerLeft, m_wrestlerRight, .. m_spectators];

    public void FinalSequence() => StartTask(FinishTheMatch());

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AllPlay(Everybody, "ArmWrestleIdle");
    }

    protected override void HandleDecision(ScenarioAction type)
    {
        if (type is BET_ON_LEFT or BET_ON_RIGHT)
            FinalSequence();
        else if (type is IGNORE)
            CompleteScenarioShowingFlavour(0f);
    }

    IEnumerator FinishTheMatch()
    {
        AllPlay(Everybody, "ArmWrestleFinish");
        // Counted from the start of the finish and not from its end, so a longer clip needs a
        // longer wait here.
        yield return Wait.Seconds(5f);
        ShowFlavourUsingData(ScenarioCompleted);
    }
}
