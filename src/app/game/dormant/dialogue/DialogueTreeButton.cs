/// <summary>Shows one answer of a dialogue tree's node, and announces the node that it leads to when clicked.</summary>
public sealed class DialogueTreeButton : Component
{
    /// <summary>Which of a node's links this is, from 0.</summary>
    internal int m_number;

    internal Button m_button = null!;

    string m_buttonId = "";
    Text? m_buttonText;

    public void AdvanceDialogueTree() => DialogueTreeEvents.SendButtonEventPressedEvent(m_buttonId);

    protected override void OnCreate()
    {
        m_button.Clicked += AdvanceDialogueTree;
        DialogueTreeEvents.NewNodeLinksSetup += OnNewLinks;
        m_buttonText = Object.GetBelow<Text>();
    }

    protected override void OnDestroy() => DialogueTreeEvents.NewNodeLinksSetup -= OnNewLinks;

    void OnNewLinks(NodeLinkData[] links)
    {
        if (m_number >= links.Length)
            return;
        m_buttonText?.Value = Brindle.GetLocalisedText(links[m_number].textLocId);
        m_buttonId = links[m_number].targetNodeGuid;
    }
}
