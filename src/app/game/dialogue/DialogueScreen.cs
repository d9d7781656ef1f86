/*
 * Times the speech bubble and the two answer buttons around the node that DialogueManager hands
 * over. The first line appears from OnFirstFrame; later ones follow a press, once the bubble's
 * outro has ended. ConfigButtons empties m_targetNode when the answers go up, and a press refills
 * it only if the manager has another node to show. A field still empty after the outro therefore
 * ends the sequence.
 */
using System.Collections;
using BDUserInterface;

/// <summary>Shows a prisoner's line in a speech bubble and, a little later, the two answers.</summary>
public sealed class DialogueScreen : Screen
{
    public const string ANIM_SPEECHBUBBLE_INTRO = "SpeechBubble-Intro";
    public const string ANIM_SPEECHBUBBLE_OUTRO = "SpeechBubble-Outro";

    internal DialogueButton[] m_optionButton = [];
    internal Text m_speechBubbleText = null!;

    /// <summary>Off in the template. The first bubble is only switched on, so its default state brings it in.</summary>
    internal AnimatorHelper m_speechBubbleAnimatorHelper = null!;

    internal float m_startUpWait = 1f;
    internal float m_timeBeforeBubble = 1f;
    internal float m_timeBeforeShowingButtons = 2f;

    // The node still to be shown; none once its answers are up, and so none for good after an outcome.
    DialogueNodeData? m_targetNode;
    Action? m_onNewSpeechBubble;

    public void SetTargetNode(DialogueNodeData? node) => m_targetNode = node;

    public void SetOnNewSpeechBubble(Action? callback) => m_onNewSpeechBubble = callback;

    public void SelectButtonOne()
    {
        // The manager goes first, so that any next node is in place before the outro's callback
        // looks for it.
        DialogueManager.Instance.SelectOptionOne();
        HandleButtonPressed(m_optionButton[0], m_optionButton[1]);
    }

    public void SelectButtonTwo()
    {
        DialogueManager.Instance.SelectOptionTwo();
        HandleButtonPressed(m_optionButton[1], m_optionButton[0]);
    }

    protected override void OnFirstFrame() => StartTask(ShowFirstLine());

    IEnumerator ShowFirstLine()
    {
        m_speechBubbleText.Value = DialogueUtility.GetLocalised(m_targetNode?.textLocId ?? "");
        yield return Wait.Seconds(m_startUpWait);
        m_speechBubbleAnimatorHelper.Object.SetActive(true);
        // With the default times the answers appear 3 seconds after the start: 1 before the bubble
        // and 2 after it.
        this.After(m_timeBeforeShowingButtons, ShowButtons);
    }

    IEnumerator ShowNextLine(DialogueNodeData node)
    {
        m_speechBubbleText.Value = DialogueUtility.GetLocalised(node.textLocId);
        yield return Wait.Seconds(m_timeBeforeBubble);
        yield return m_speechBubbleAnimatorHelper.Act(ANIM_SPEECHBUBBLE_INTRO);
        // Called once the intro has played, so the character's new gesture comes with the new
        // line; the first line does not call it.
        m_onNewSpeechBubble?.Invoke();
        this.After(m_timeBeforeShowingButtons, ShowButtons);
    }

    void ShowButtons()
    {
        if (m_targetNode is null)
            return;
        ConfigButtons(m_targetNode);
        m_optionButton[0].Show();
        m_optionButton[1].Show();
    }

    void ConfigButtons(DialogueNodeData node)
    {
        // Needs a connection for each button; the manager only passes nodes with at least two.
        for (int i = 0; i < m_optionButton.Length; i++)
        {
            // The icon belongs to the node behind the answer, so it is read ahead; without extra
            // data there it is null.
            var extra = DialogueManager.Instance.GetNextDialogueNode(i)?.customData as DialogueExtraData;
            m_optionButton[i].Setup(node.connections[i], extra?.icon);
        }
        // Marks the node as used; otherwise the outro would show the same line again after an
        // outcome.
        m_targetNode = null;
    }

    void HandleButtonPressed(DialogueButton pressed, DialogueButton unPressed)
    {
        pressed.HideSelected();
        unPressed.Hide();
        m_speechBubbleAnimatorHelper.Play(ANIM_SPEECHBUBBLE_OUTRO, UpdateSpeechBubble);
    }

    void UpdateSpeechBubble()
    {
        // The node travels as an argument, so the line being shown does not depend on the field.
        if (m_targetNode is not null)
            StartTask(ShowNextLine(m_targetNode));
    }
}
