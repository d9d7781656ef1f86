/*
 * Loads the days one by one and checks their scenario data and layout against limits that a player
 * depends on: experience, texts, buttons, dialogue outcomes, visibility and the scanner's reach.
 * Most tests take a day number from AllDays, open that day with TestGame and go through its
 * scenarios. The last one needs no running game and compares the list of playthroughs with the
 * actions that exist. Messages name the scenario's client id where a bare number would not lead to
 * the culprit.
 */
using Cellwatch.Content;

namespace Cellwatch.Tests.Content;

/// <summary>The rules without which a day cannot be finished, or cannot be seen.</summary>
public class AuthoringRulesTests
{
    const float CHARACTER_HEIGHT = 1.8f;

    /// <summary>
    /// Days are numbered from 1. The second argument of Range is a count, so the last number is
    /// Days.Count itself.
    /// </summary>
    public static TheoryData<int> AllDays => [.. Enumerable.Range(1, Days.Count)];

    [Theory]
    [MemberData(nameof(AllDays))]
    public void A_day_adds_up_and_every_word_of_it_has_a_text(int day)
    {
        using var game = TestGame.OnDay(day);
        List<ScenarioData> all = Scenes.FindAll<ScenarioBase>().ConvertAll(scenario => scenario.ScenarioData);

        Assert.Equal(Days.EXPERIENCE, all.Sum(data => data.xpGain));
        // The scenes hold one or two scenarios more than game.Scenarios lists. Their experience
        // counts towards the sum above, but the rule of two or three decisions below does not
        // cover them.
        Assert.InRange(all.Count - game.Scenarios.Count, 1, 2);
        Assert.All(game.Scenarios, scenario => Assert.InRange(scenario.ScenarioData.decisions.Count, 2, 3));
        // Gathers scenario names, flavour texts that are not empty, and the texts of dialogue
        // nodes with their answers. A node without connections is left out, so its text is not
        // checked.
        IEnumerable<string> keys =
        [
            .. Scenes.FindAll<ScenarioBase>().Select(scenario => scenario.GetScenarioName()),
            .. all.SelectMany(data => data.decisions).Select(decision => decision.overrideFlavourText).Where(key => key != ""),
            .. all.SelectMany(data => data.dialogueContainer?.dialogueNodeData ?? []).Where(node => node.connections.Count > 0)
                .SelectMany(node => node.connections.Select(link => link.textLocId).Append(node.textLocId)),
        ];
        Assert.All(keys, key => Assert.DoesNotContain("-KEY NOT FOUND-", DialogueUtility.GetLocalised(key)));
    }

    [Theory]
    [MemberData(nameof(AllDays))]
    public void Every_decision_has_a_button_and_every_investigation_ends_in_an_outcome(int day)
    {
        using var game = TestGame.OnDay(day);
        game.ClickAt(Display.Size / 2f);
        GameScreen screen = Scenes.Find<GameScreen>()!;

        foreach (ScenarioData data in game.Scenarios.Select(scenario => scenario.ScenarioData))
        {
            Assert.All(data.decisions, decision => Assert.True(
                screen.m_actionButtonTemplates.ContainsKey(decision.actionButton), $"{data.clientId}: no button for {decision.actionButton}"));
            // Dialogue is required just where investigating is offered. IsType also fails when the
            // container is null.
            if (data.GetDecisionByAction(ScenarioAction.INVESTIGATE) is not null)
                Assert.Empty(DeadEnds(Assert.IsType<DialogueContainer>(data.dialogueContainer)).Select(end => $"{data.clientId}: {end}"));
        }
    }

    /// <summary>What keeps a walk through the dialogue, whichever answers are given, from an outcome.</summary>
    static List<string> DeadEnds(DialogueContainer dialogue)
    {
        string[] outcomes = [DialogueActions.LET_GO_GOOD, DialogueActions.LET_GO_BAD, DialogueActions.ARREST_GOOD, DialogueActions.ARREST_BAD];
        List<string> ends = [];
        // Walks depth first and stops a branch at the first problem or outcome. Every answer gets
        // its own copy of the path, so two answers may lead to the same node, while a way back to
        // a node already on the path is reported. For example, A to B to D and A to C to D is
        // fine, but A to B to A is not. This also ends the recursion on a loop.
        void Walk(string id, HashSet<string> path)
        {
            if (dialogue.FindDialogue(id) is not { } node)
                ends.Add($"no node \"{id}\"");
            else if (!path.Add(id))
                ends.Add($"\"{id}\" is reached again");
            else if (outcomes.Contains(node.action))
                return;
            else if (node.connections.Count < 2)
                ends.Add($"\"{id}\" has {node.connections.Count} answers and no outcome");
            else
                node.connections.ForEach(link => Walk(link.targetNodeGuid, [.. path]));
        }

        Walk(dialogue.entryDialogGuid, []);
        return ends;
    }

    [Theory]
    [MemberData(nameof(AllDays))]
    public void The_player_has_to_turn_to_find_the_scenarios_and_can_see_them_well(int day)
    {
        using var game = TestGame.OnDay(day);
        Transform eye = Camera.Main!.Transform;
        // The cast goes straight ahead from the view the day starts with, so a scenario found here
        // could be scanned without turning.
        Assert.Null(Casts.Sphere(eye.Position, 0.05f, eye.Forward, ScannerController.DISTANCE_SCAN, LayerMask.Of(TagsAndLayers.LAYER_SCENARIO)));

        List<float> yaws = [];
        foreach (ScenarioBase scenario in game.Scenarios)
        {
            Vector3 towards = scenario.ZoomPoint.Position - CameraRig.Position;
            Vector3 angles = CameraController.NormalizeRotation(Quaternion.Facing(towards).EulerAngles);
            // Height in pixels of a standing character in a view 960 pixels high. The cosine of
            // the pitch shortens him as he is seen from above, and the divisor is the height
            // visible at his distance. At pitch 0, 10 units away and a field of view of 60
            // degrees, that is 1728 / 11.55, or about 150 pixels.
            float Pixels(float fieldOfView) =>
                960f * CHARACTER_HEIGHT * float.CosPi(angles.X / 180f) / (2f * towards.Length() * float.TanPi(fieldOfView / 360f));
            string name = scenario.ScenarioData.clientId;

            Assert.True(MathF.Abs(angles.Y) < CameraRig.MAX_YAW && angles.X is > CameraRig.MIN_PITCH and < CameraRig.MAX_PITCH, $"{name} is at {angles}");
            Assert.True(towards.Length() < ScannerController.DISTANCE_SCAN, $"{name} is out of the scanner's reach");
            Assert.True(Pixels(CameraController.FOV_NORMAL) >= 50f, $"{name} is too far away");
            Assert.True(Pixels(scenario.ScenarioData.zoomInFOV) >= 180f, $"{name} zooms to only {Pixels(scenario.ScenarioData.zoomInFOV)} pixels");
            yaws.Add(angles.Y);
        }
        // The spread between the outermost scenarios, in degrees: yaws of -15 and 20 span 35 and
        // would fail.
        Assert.True(yaws.Max() - yaws.Min() > 38f, "all of the day's scenarios fit in one view");
    }

    [Theory]
    [MemberData(nameof(AllDays))]
    public void No_scenario_can_be_scanned_before_it_wakes_or_loses_what_the_camera_looks_at(int day)
    {
        using var game = TestGame.OnDay(day);
        Transform eye = Camera.Main!.Transform;

        foreach (ScenarioBase scenario in game.Scenarios.Where(scenario => !scenario.m_startMotion))
        {
            // A box that starts switched off is switched on by the scenario's own intro.
            if (scenario.Object.GetBelow<ScenarioCollider>()?.Object.Require<BoxCollider>() is not { } box)
                continue;
            foreach (int corner in Enumerable.Range(0, 8))
            {
                // Reads the bits of the corner number as x, y and z and centres them, so each part
                // is -0.5 or 0.5. Corner 5 gives (0.5, -0.5, 0.5), which the next line scales by
                // the box's size.
                Vector3 side = new Vector3(corner % 2, corner / 2 % 2, corner / 4) - new Vector3(0.5f);
                eye.LookAt(box.Transform.ToWorldPoint(box.Center + box.Size * side));
                // The corners are the farthest the aim can stray and still be on the box, so the
                // interest point must count as in sight from all of them.
                Assert.True(
                    GameManager.Instance.Scanner!.IsInterestPointInSight(scenario.m_interestPoint ?? scenario.Transform),
                    $"{scenario.ScenarioData.clientId} sleeps on with the aim at its corner {side}");
            }
        }

        // The escapist may carry his zoom point, since no ending takes him away.
        Assert.All(
            game.Scenarios.Where(scenario => scenario is not ScenarioCourtyardBusEscape),
            scenario => Assert.Null(scenario.ZoomPoint.Object.GetAbove<AnimatorHelper>()));
    }

    [Fact]
    public void Client_ids_are_unique_and_every_action_is_offered_somewhere()
    {
        // Distinct on the pair merges the several plays of one scenario but keeps an id that is
        // used on two days, which the next assertion then catches.
        var places = Playthrough.All.Where(play => play.Action != ScenarioAction.NON).Select(play => (play.Day, play.ClientId)).Distinct().ToList();

        Assert.Distinct(places.Select(place => place.ClientId));
        // The plays are not filtered here, so NON has to occur among them as well.
        Assert.Empty(Enum.GetValues<ScenarioAction>().Except(Playthrough.All.Select(play => play.Action)));
    }
}
