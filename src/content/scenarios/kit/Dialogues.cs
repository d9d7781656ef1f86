namespace Cellwatch.Content;

/// <summary>Builds the graphs of investigations.</summary>
public static class Dialogues
{
    /// <summary>
    /// Two questions deep, from the texts "(section).String1" to 9. The opening line (1) has two answers (2, 3), each leading
    /// to a second line (4, 7) that the player answers with an arrest (5, 8) or by letting go (6, 9).
    /// </summary>
    /// <param name="guiltyAfter">For each first answer, whether what it uncovers deserves the arrest.</param>
    public static DialogueContainer TwoQuestions(string section, (bool First, bool Second) guiltyAfter)
    {
        NodeLinkData Answer(int text, string target) => new() { textLocId = $"{section}/String{text}", targetNodeGuid = target };
        DialogueNodeData Line(int text, params NodeLinkData[] answers) =>
            new() { id = $"line {text}", textLocId = $"{section}/String{text}", connections = [.. answers] };
        DialogueNodeData Verdict(int text, bool guilty) => Line(
            text,
            Answer(text + 1, guilty ? DialogueActions.ARREST_GOOD : DialogueActions.ARREST_BAD),
            Answer(text + 2, guilty ? DialogueActions.LET_GO_BAD : DialogueActions.LET_GO_GOOD));

        return new DialogueContainer
        {
            entryDialogGuid = "line 1",
            dialogueNodeData =
            [
                Line(1, Answer(2, "line 4"), Answer(3, "line 7")),
                Verdict(4, guiltyAfter.First),
                Verdict(7, guiltyAfter.Second),
                Outcome(DialogueActions.ARREST_GOOD, Icons.Handcuffs),
                Outcome(DialogueActions.ARREST_BAD, Icons.Handcuffs),
                Outcome(DialogueActions.LET_GO_GOOD, Icons.OpenLock),
                Outcome(DialogueActions.LET_GO_BAD, Icons.OpenLock),
            ],
        };
    }

    static DialogueNodeData Outcome(string action, Sprite icon) => new() { id = action, action = action, customData = new DialogueExtraData { icon = icon } };
}
