/// <summary>What passes between a dialogue tree and its buttons.</summary>
public static class DialogueTreeEvents
{
    /// <summary>
    /// Static events keep their subscribers alive, so a component must unsubscribe when destroyed,
    /// as DialogueTreeButton does.
    /// </summary>
    public static event Action<string>? PlayActionInNode;
    /// <summary>
    /// Carries the targetNodeGuid of the pressed button's link.
    /// </summary>
    public static event Action<string>? ButtonTreePressed;
    /// <summary>
    /// Each button picks the link at its own number, so the array's order decides which answer goes
    /// where.
    /// </summary>
    public static event Action<NodeLinkData[]>? NewNodeLinksSetup;
    public static event Action<DialogueNodeData>? NewDialogueNodeSetup;
    public static event Action<int>? IntNodeReached;

    public static void SendPlayActionInNodeEvent(string action) => PlayActionInNode?.Invoke(action);

    public static void SendButtonEventPressedEvent(string buttonId) => ButtonTreePressed?.Invoke(buttonId);

    public static void SendNewNodeLinkSetup(NodeLinkData[] links) => NewNodeLinksSetup?.Invoke(links);

    public static void SendNewDialogueNodeSetup(DialogueNodeData node) => NewDialogueNodeSetup?.Invoke(node);

    public static void SendIntNodeReachedEvent(int number) => IntNodeReached?.Invoke(number);
}
