/*
 * Lists the ways to play the game by loading each day once and crossing its scenarios with their
 * decisions and, for investigations, the dialogue's answer paths.
 */
using Cellwatch.Content;

namespace Cellwatch.Tests.Support;

/// <summary>One way through one scenario: a decision and, for an investigation, the answers given.</summary>
public sealed record Playthrough(int Day, string ClientId, ScenarioAction Action, int[] Answers)
{
    /// <summary>Every decision and every dialogue ending of the game.</summary>
    public static IReadOnlyList<Playthrough> All => field ??= [.. Enumerable.Range(1, Days.Count).SelectMany(OfDay)];

    public override string ToString() => $"{ClientId} {Action} {string.Concat(Answers)}".TrimEnd();

    static List<Playthrough> OfDay(int day)
    {
        using var game = TestGame.OnDay(day);
        // Built in full before the game is disposed. A scenario without decisions still gives one
        // entry, with NON.
        return
        [
            .. from scenario in Scenes.FindAll<ScenarioBase>()
               let data = scenario.ScenarioData
               from action in data.decisions.Select(decision => decision.actionButton).DefaultIfEmpty(ScenarioAction.NON)
               from answers in action == ScenarioAction.INVESTIGATE ? Endings(data.dialogueContainer!, data.dialogueContainer!.GetEntryDialogue()!) : [[]]
               select new Playthrough(day, data.clientId, action, answers),
        ];
    }

    /// <summary>
    /// Walks the tree depth first, taking two options at each node that has connections. A leaf
    /// gives one empty path, so two questions in a row give 00, 01, 10 and 11.
    /// </summary>
    static IEnumerable<int[]> Endings(DialogueContainer dialogue, DialogueNodeData node) => node.connections.Count == 0
        ? [[]]
        : Enumerable.Range(0, 2).SelectMany(option => Endings(dialogue, dialogue.GetNextDialogue(node, option)!).Select(rest => (int[])[option, .. rest]));
}
