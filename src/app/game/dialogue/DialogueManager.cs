/*
 * Drives an interrogation from its first node to its outcome, while DialogueScreen shows the lines
 * and answers. StartInvestigation stores the character, graph and callbacks, hands the entry node
 * to the screen and turns the character round. A pressed answer comes back through SelectOptionOne
 * or SelectOptionTwo, which moves m_targetNode along the graph; HandleAction then lets go,
 * arrests, shows the next node or completes. These endings meet in CompleteInvestigation, except
 * that a custom arrest or let-go leaves it uncalled.
 */
using System.Collections;
using BDCore.Utils;
using static Staging;

/// <summary>Runs an investigation: turns the prisoner to the camera, walks the dialogue's graph, and plays its outcome.</summary>
public sealed class DialogueManager : MonoSingleton<DialogueManager>
{
    public const float ROT_TIME = 0.317f;
    public const string ANIM_START = "Start";
    public const string ANIM_JUMP = "Jump";
    public const string ANIM_LAND = "Land";
    public const string ANIM_ARRESTED_DRAGGEDAWAY = ANIM_DRAGGED_AWAY;

    const float CROSS_FADE = 0.05f;
    const float FIRST_CROSS_FADE = 0.5f;
    const string ACTION_LET_GO_GOOD = DialogueActions.LET_GO_GOOD;
    const string ACTION_LET_GO_BAD = DialogueActions.LET_GO_BAD;
    const string ACTION_ARREST_GOOD = DialogueActions.ARREST_GOOD;
    const string ACTION_ARREST_BAD = DialogueActions.ARREST_BAD;

    public static readonly string[] ANIMS_DIALOGUE = [.. Enumerable.Range(1, 5).Select(n => $"Character-DialogueGenericGesture{n}")];

    DialogueContainer? m_dialogueContainer;
    Action? m_onCompleteCallBack;
    DialogueScreen m_dialogueScreen = null!;
    DialogueNodeData? m_targetNode;
    AnimatorHelper m_targetCharacter = null!;
    Camera m_mainCamera = null!;
    Action? m_customArrest;
    Action? m_customLetGo;

    /// <summary>
    /// Looked up afresh on each use, and null once the character is gone, so callers go through a
    /// null check.
    /// </summary>
    CharacterHead? Head => m_targetCharacter.IsAlive() ? m_targetCharacter.Object.GetBelow<CharacterHead>() : null;

    public static string GetRandomAnimations() => ANIMS_DIALOGUE.GetRandom()!;

    /// <summary>A custom arrest or let-go takes over for good: it is then up to the scenario to complete.</summary>
    public void StartInvestigation(
        ScenarioData scenarioData, AnimatorHelper helper, Action? onComplete, Action? customArrest = null, Action? customLetGo = null)
    {
        (m_targetCharacter, m_dialogueContainer, m_onCompleteCallBack) = (helper, scenarioData.dialogueContainer, onComplete);
        (m_customArrest, m_customLetGo) = (customArrest, customLetGo);
        // Without a container the node is null, which fails CanBeShown and completes the
        // investigation at once, before a screen opens.
        m_targetNode = m_dialogueContainer?.GetEntryDialogue();
        if (!CanBeShown(m_targetNode))
        {
            CompleteInvestigation();
            return;
        }

        m_dialogueScreen = (DialogueScreen)GameScreenManager.ReplaceScreen(GameScreenManager.ScreenID.DIALOG_SCREEN);
        // The screen reads its node for the opening line on its first frame, so it has to be
        // handed over by then.
        PlayAnimationAndUpdateNode();
        m_dialogueScreen.SetOnNewSpeechBubble(OnNewSpeechBubble);
        FaceCamera(() =>
        {
            Head?.LookAt(m_mainCamera.Transform);
            // This is the gesture for the opening line; the screen calls OnNewSpeechBubble only
            // from the second line on.
            helper.Play(GetRandomAnimations(), crossFade: FIRST_CROSS_FADE);
        });
        GameplayEvents.SendDialogueStartedEvent(scenarioData.dialogueFOV);
    }

    public void SelectOptionOne() => SelectOption(0);

    public void SelectOptionTwo() => SelectOption(1);

    /// <summary>
    /// Looks ahead from the current node without moving to it, so the screen can ask for both
    /// answers' icons. StartInvestigation must have set the graph and node first.
    /// </summary>
    public DialogueNodeData? GetNextDialogueNode(int index) => m_dialogueContainer!.GetNextDialogue(m_targetNode!, index);

    protected override void Init() { }

    /// <summary>
    /// Rotate and the head's look read this camera, so it must be set before the start animation of
    /// FaceCamera ends.
    /// </summary>
    protected override void OnFirstFrame() => m_mainCamera = Camera.Main!;

    /// <summary>
    /// The screen offers options 0 and 1, so a node needs two connections; null, or a node with
    /// one, fails.
    /// </summary>
    static bool CanBeShown(DialogueNodeData? node) => node is { connections.Count: >= 2 };

    static IEnumerator RotateTo(Transform target, Vector3 start, Vector3 end, float time, Action onComplete)
    {
        for (float elapsed = 0f; elapsed <= time; elapsed += Time.Delta)
        {
            // The share runs from 0 towards 1: at 0.1585 of 0.317 seconds it is 0.5, halfway
            // between the two directions.
            target.Forward = Maths.Lerp(start, end, elapsed / time);
            yield return null;
        }
        // The loop may end short of a share of 1, so the exact direction is set once more after
        // the callback has started the landing.
        onComplete();
        target.Forward = end;
    }

    /// <summary>Runs a scenario's own ending, if it gave one, and forgets it.</summary>
    static bool RunOnce(ref Action? ending)
    {
        (Action? taken, ending) = (ending, null);
        // The field is already empty here, so an ending that leads back to the same outcome does
        // not run twice.
        taken?.Invoke();
        return taken is not null;
    }

    /// <summary>
    /// Each step starts the next from its completion callback: start animation, then the turn
    /// during the jump, then the landing, then onComplete.
    /// </summary>
    void FaceCamera(Action onComplete) => StartJump(() => Rotate(() => Land(onComplete)));

    void StartJump(Action onComplete) => m_targetCharacter.Play(ANIM_START, onComplete);

    void Rotate(Action onComplete)
    {
        Transform character = m_targetCharacter.Transform;
        // Dropping the height keeps the character from tilting towards the camera: (0, 0.6, 0.8)
        // becomes (0, 0, 0.8).
        Vector3 toCamera = (m_mainCamera.Transform.Position - character.Position).Normalized with { Y = 0f };
        m_targetCharacter.Play(ANIM_JUMP);
        StartTask(RotateTo(character, character.Forward, toCamera, ROT_TIME, onComplete));
    }

    void Land(Action onComplete) => m_targetCharacter.Play(ANIM_LAND, onComplete);

    void OnNewSpeechBubble()
    {
        // The screen calls this after a wait and an animation, by which time the character may be
        // gone.
        if (m_targetCharacter.IsAlive())
            m_targetCharacter.Play(GetRandomAnimations(), crossFade: CROSS_FADE);
    }

    void PlayAnimationAndUpdateNode() => m_dialogueScreen.SetTargetNode(m_targetNode);

    void SelectOption(int index)
    {
        // The node moves on first, because HandleAction judges the node that the answer leads to,
        // not the one just answered.
        m_targetNode = GetNextDialogueNode(index);
        HandleAction(m_targetNode?.action);
    }

    void HandleAction(string? action)
    {
        // An outcome action wins even if its node has connections. Any other action, or none,
        // falls through to the check for a node that can be shown.
        switch (action)
        {
            case ACTION_LET_GO_GOOD or ACTION_LET_GO_BAD:
                LetGo(action == ACTION_LET_GO_GOOD ? FlavourTextType.GOOD : FlavourTextType.BAD);
                break;
            case ACTION_ARREST_GOOD or ACTION_ARREST_BAD:
                Arrest(action == ACTION_ARREST_GOOD ? FlavourTextType.GOOD : FlavourTextType.BAD);
                break;
            case var _ when CanBeShown(m_targetNode):
                PlayAnimationAndUpdateNode();
                break;
            default:
                // The graph is broken here, and the dialogue screen has no other way out.
                CompleteInvestigation();
                break;
        }
    }

    void LetGo(FlavourTextType type)
    {
        // A custom ending skips both the flavour text and CompleteInvestigation.
        if (!RunOnce(ref m_customLetGo))
            GameManager.Instance.ShowFlavourText(type, null, CompleteInvestigation);
    }

    void Arrest(FlavourTextType type)
    {
        if (!RunOnce(ref m_customArrest))
            StartTask(DragAway(type));
    }

    IEnumerator DragAway(FlavourTextType type)
    {
        // The flavour text waits for the arrest to finish, and the investigation completes through
        // that text's callback.
        yield return m_targetCharacter.Arrest(ANIM_ARRESTED_DRAGGEDAWAY);
        GameManager.Instance.ShowFlavourText(type, null, CompleteInvestigation);
    }

    /// <summary>
    /// Listeners get the ended event before the caller's callback runs. When the entry node cannot
    /// be shown, no started event has preceded it.
    /// </summary>
    void CompleteInvestigation()
    {
        Head?.StopLooking();
        GameplayEvents.SendDialogueEndedEvent();
        m_onCompleteCallBack?.Invoke();
    }
}
