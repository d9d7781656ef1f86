/*
 * Runs the in-game test runner on the methods of the nested Marked class, which it finds by their
 * BDUnitTest attributes. The manager's run goes on as a task over several frames and stops at a
 * method until its callback is answered. The test looks at that halt, answers by hand and then
 * reads the results from the JSON file.
 */
using System.Text.Json.Nodes;
using BDCore.UnitTest;
using BDCore.Utils;

namespace Cellwatch.Tests.App.Sdk;

public class InGameTestRunnerTests
{
    [Fact]
    public void Marked_methods_run_in_turn_by_group_and_priority_and_their_results_are_written()
    {
        using var host = new HeadlessHost();
        var manager = new BDUnitTestNodeManager();
        Component runner = new SceneObject("Runner").Add<Rect>();

        runner.StartTask(manager.RunAllMethodsEdit());
        host.StepFrames(5);
        // Group "B" comes before "a", as capitals do in ordinal order. "fails" has finished,
        // "waits" is holding the run, and group "a" has yet to finish anything.
        Assert.Equal([true, false, false, false],
            manager.NodeInfoGroupEDIT.Values.SelectMany(group => group).Select(node => node.OnFinishedCallback));
        // Index 1 is "waits", since priority 1 runs before 2. One step is then enough for the
        // rest.
        manager.NodeInfoGroupEDIT["B"][1].m_callback.Success();
        host.Step();
        manager.SaveToJson(manager.NodeInfoGroupEDIT, "EDIT");

        JsonNode results = JsonNode.Parse(FileUtils.ReadTextFile("BDTools/tmp/BrindleUnitTestResults_EDIT.json")!)!;
        // An exception counts as a failed result and does not keep "passes" from running after it.
        Assert.Equal(
            ["B fails 1 false", "B waits 2 true", "a throws 0 false", "a passes 5 true"],
            results["UnitTestInfo"]!.AsArray().Select(test =>
                $"{test!["GroupName"]} {test["TestName"]} {test["Priority"]} {test["Result"]}"));
        // Play-mode methods are listed in their own groups and are not started by the edit-mode
        // run.
        Assert.False(Assert.Single(manager.NodeInfoGroupPLAY["B"]).OnFinishedCallback);
    }

    static class Marked
    {
        [BDUnitTest(UnitTestType.EDIT_MODE, "a", "passes", 5)]
        public static void Passes(BDUnitTestCallback callback) => callback.Success();

        [BDUnitTest(UnitTestType.EDIT_MODE, "a", "throws", 0)]
        public static void Throws(BDUnitTestCallback callback) => throw new InvalidOperationException();

        [BDUnitTest(UnitTestType.EDIT_MODE, "B", "waits", 2)]
        public static void Waits(BDUnitTestCallback callback) { }

        [BDUnitTest(UnitTestType.EDIT_MODE, "B", "fails", 1)]
        public static void Fails(BDUnitTestCallback callback) => callback.Failed();

        [BDUnitTest(UnitTestType.PLAY_MODE, "B", "plays", 0)]
        public static void Plays(BDUnitTestCallback callback) => callback.Success();
    }
}
