/*
 * Plays the cell_digging investigation through a started day and checks how the conversation ends
 * it. One test picks an answer and looks at the prisoner's animator afterwards. The other damages
 * the dialogue graph in memory before the scan, then requires the scenario to finish and the day
 * to close.
 */
namespace Cellwatch.Tests.App;

public class DialogueTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_last_answer_decides_whether_the_prisoner_stays(int answer, bool stays)
    {
        using var game = TestGame.OnDay(1);
        // Fetched before playing, because with answer 0 the object is gone afterwards and could
        // not be looked up.
        AnimatorHelper digger = ((ScenarioCellDigging)game.Scenario("cell_digging")).m_prisonerAnimator;

        game.Player.Play("cell_digging", ScenarioAction.INVESTIGATE, 0, answer);

        Assert.Equal(stays, digger.IsAlive());
        Assert.Empty(Scenes.FindAll<Guard>().FindAll(guard => guard.Transform.Parent is null));
    }

    [Theory]
    [InlineData("no entry")]
    [InlineData("answer leads nowhere")]
    [InlineData("line with one answer")]
    public void A_broken_graph_still_ends_the_investigation(string damage)
    {
        using var game = TestGame.OnDay(1);
        ScenarioBase digging = game.Scenario("cell_digging");
        DialogueContainer dialogue = digging.ScenarioData.dialogueContainer!;
        DialogueNodeData entry = dialogue.GetEntryDialogue()!, second = dialogue.GetNextDialogue(entry, 0)!;
        if (damage == "line with one answer")
            second.connections.RemoveAt(1);
        else
            dialogue.dialogueNodeData.Remove(damage == "no entry" ? entry : second);

        game.Player.Scan(digging);
        game.Player.Decide(ScenarioAction.INVESTIGATE);
        // With the entry node removed no question comes up, so there is nothing to answer.
        if (damage != "no entry")
            game.Player.Answer(0);

        game.RunUntil(() => digging.State == ScenarioBase.ScenarioState.FINISHED, 5f);
        game.Player.FinishTheDay();
    }
}
