/// <summary>The graph of one investigation: a prisoner's lines, joined by the player's answers.</summary>
public sealed class DialogueContainer
{
    public string entryDialogGuid = "";
    public List<DialogueNodeData> dialogueNodeData = [];

    public DialogueNodeData? FindDialogue(string id) => FindDialogue(node => node.id == id);

    public DialogueNodeData? FindDialogue(Predicate<DialogueNodeData> match) => dialogueNodeData.Find(match);

    public DialogueNodeData? GetEntryDialogue() => FindDialogue(entryDialogGuid);

    public DialogueNodeData? GetNextDialogue(DialogueNodeData context, int option) =>
        FindDialogue(context.connections[option].targetNodeGuid);
}

public class BasicNodeData
{
    public string id = "";

    /// <summary>Where the node lies in a drawing of its graph.</summary>
    public Vector2 position;
}

/// <summary>A line with its answers or, when its action is one of the four outcomes, the end of the dialogue.</summary>
public sealed class DialogueNodeData : BasicNodeData
{
    public string textLocId = "";
    public string action = "";

    /// <summary>When this is a <see cref="DialogueExtraData"/>, its icon decorates the answers that lead here.</summary>
    public object? customData;

    public List<NodeLinkData> connections = [];
}

/// <summary>One answer, and the node that it leads to.</summary>
public sealed class NodeLinkData
{
    public string textLocId = "";
    public string targetNodeGuid = "";
}

public sealed class DialogueExtraData
{
    public Sprite? icon;
}

/// <summary>What a node can do. The first four end the dialogue; with any other action it goes on.</summary>
public static class DialogueActions
{
    public const string LET_GO_GOOD = "Let Go Good";
    public const string LET_GO_BAD = "Let Go Bad";
    public const string ARREST_GOOD = "Arrest Good";
    public const string ARREST_BAD = "Arrest Bad";
    public const string GOOD = "Good";
    public const string BAD = "Bad";
}
