/*
 * Follows a day's play through events that it subscribes to on creation. A scanned scenario is
 * remembered, the scanning panel is hidden, and the title and decision buttons are timed around
 * the end of the zoom-in. A pressed button hands its action to that scenario; the scenario's
 * completion takes the title away, and the end of the zoom-out brings the panel back. Sniper
 * events swap the normal and the shooting overlay, and a level-up leads through two animations to
 * the level complete screen.
 */
using BDGameplay;
using BDUserInterface;

/// <summary>What lies over a day being played: the scan, the title and decisions, the aiming overlay, the progress.</summary>
public sealed class GameScreen : Screen
{
    public const string ANIM_BARFILLEDCELEBRATION = "BarFilledCelebration";
    public const string ANIM_GAMESCREEN_INTRO = "GameScreen-Intro";
    public const string ANIM_GAMESCREEN_OUTRO = "GameScreen-Outro";
    public const string ANIM_SHOOTINGSCREEN_INTRO = "ShootingScreen-Intro";
    public const string ANIM_SHOOTINGSCREEN_OUTRO = "ShootingScreen-Outro";
    public const string ANIM_INTRO = "Intro";
    public const string ANIM_OUTRO = "Outro";

    // Counted from the end of the zoom-in.
    const float BUTTONS_DELAY = 0.2f;
    /// <summary>
    /// Negative, so the title comes before the zoom ends. With a zoom of 1 s, the title shows at
    /// 0.8 s and the buttons at 1.2 s.
    /// </summary>
    const float TITLE_DELAY = -0.2f;

    /// <summary>
    /// The chosen button fades for 4 × 0.2 = 0.8 s, so it outlasts the others, which are gone after
    /// 0.2 s.
    /// </summary>
    const float PRESSED_FADE_MULTIPLIER = 4f;

    internal Dictionary<ScenarioAction, Template> m_actionButtonTemplates = [];
    internal Transform m_buttonsLayourGroup = null!;
    internal Image m_progressBar = null!;
    internal ExperienceWidget m_xpWidget = null!;
    internal AnimatorHelper m_levelCompleteBarAnimator = null!;
    internal SceneObject m_scanningPanel = null!;
    internal AnimatorHelper m_gameViewAnimatorHelper = null!;
    internal AnimatorHelper m_shootingViewAnimatorHelper = null!;
    internal AnimatorHelper m_titleAnimatorHelper = null!;
    internal Text m_title = null!;
    internal Text m_levelText = null!;
    internal Image? m_scanningDot;
    internal AnimatorHelper? m_coinBankAnimatorHelper;
    internal AnimatorHelper? m_progressBarAnimator;

    /// <summary>
    /// Matches the buttons under the layout group: ShowActionButtons empties and refills both
    /// together.
    /// </summary>
    readonly List<ActionButton> m_actionButtons = [];
    /// <summary>
    /// Set by each scan and not cleared afterwards. ShowTitle and ButtonPressed rely on it, so
    /// neither may run before the first scan.
    /// </summary>
    ScenarioBase? m_currentScenario;
    ScreenState m_currentScreen;

    // Not read: the aiming view hears its presses and hits from the sniper itself.
    internal TouchArea.PressType m_inputType = TouchArea.PressType.UP;
    internal bool m_targetShot;

    public enum ScreenState
    {
        NORMAL,
        SNIPER,
    }

    /// <summary>Which overlay is up.</summary>
    public ScreenState State => m_currentScreen;

    public void ShowTitle()
    {
        m_title.Value = Brindle.GetLocalisedText(m_currentScenario!.GetScenarioName());
        // Activation has to come first, because the helper refuses to play on an inactive object.
        m_titleAnimatorHelper.Object.SetActive(true);
        m_titleAnimatorHelper.Play(ANIM_INTRO);
    }

    /// <summary>
    /// The object is switched off only when the outro ends. If ShowTitle plays the intro before
    /// that, the outro's callback is dropped and the new title stays visible.
    /// </summary>
    public void HideTitle() => m_titleAnimatorHelper.Play(ANIM_OUTRO, () => m_titleAnimatorHelper.Object.SetActive(false));

    public void ShowActionButtons(List<ScenarioDecision> requiredButtons)
    {
        m_buttonsLayourGroup.DestroyAllChildren();
        m_actionButtons.Clear();
        foreach (ScenarioDecision decision in requiredButtons)
        {
            // A decision whose action has no template gets no button, and the rest keep their
            // order: three decisions with one unknown action give two buttons.
            if (!m_actionButtonTemplates.TryGetValue(decision.actionButton, out Template? template))
                continue;
            ActionButton button = template.Instantiate(m_buttonsLayourGroup).Require<ActionButton>();
            button.Configure(ButtonPressed);
            m_actionButtons.Add(button);
        }
    }

    public void ButtonPressed(ScenarioAction action)
    {
        m_currentScenario!.DecisionSelected(action);
        foreach (ActionButton button in m_actionButtons)
        {
            // Every button is locked as soon as one is pressed, so that a second decision can't be
            // made during the fades.
            button.Interactable(false);
            // The pressed button has the longest fade, so its end is the moment to switch the
            // whole row off. The objects themselves remain until the next ShowActionButtons
            // destroys them.
            if (button.IsType(action))
                button.Hide(animated: true, PRESSED_FADE_MULTIPLIER, () => m_actionButtons.ForEach(each => each.Object.SetActive(false)));
            else
                button.Hide(animated: true);
        }
    }

    protected override void OnCreate()
    {
        GameplayEvents.ScenarioScannedEvent += GameplayEventsOnScenarioScannedEvent;
        GameplayEvents.ZoomOutCompletedEvent += GameplayEventsZoomOutCompleted;
        GameplayEvents.ZoomInCompletedEvent += GameplayEventsOnZoomInCompletedEvent;
        GameplayEvents.EnterSinperEvent += SwapToSniper;
        GameplayEvents.ExitSniperEvent += SwapToNormalScreen;
        GameplayEvents.ScanStartedEvent += GameplayEventsOnScanStartedEvent;
        GameplayEvents.ScanFinishedEvent += GameplayEventsOnScanFinishedEvent;
        ExperienceManager.LevelUp += ExperienceManagerLevelUp;
        GameplayEvents.ScenarioCompleteEvent += GameplayEventsOnScenarioCompleteEvent;
        m_levelText.Value = Today.Label;
    }

    /// <summary>
    /// Mirrors OnCreate line by line. A subscription added there needs its removal here, or the
    /// event would go on calling a destroyed screen.
    /// </summary>
    protected override void OnDestroy()
    {
        GameplayEvents.ScenarioScannedEvent -= GameplayEventsOnScenarioScannedEvent;
        GameplayEvents.ZoomOutCompletedEvent -= GameplayEventsZoomOutCompleted;
        GameplayEvents.ZoomInCompletedEvent -= GameplayEventsOnZoomInCompletedEvent;
        GameplayEvents.EnterSinperEvent -= SwapToSniper;
        GameplayEvents.ExitSniperEvent -= SwapToNormalScreen;
        GameplayEvents.ScanStartedEvent -= GameplayEventsOnScanStartedEvent;
        GameplayEvents.ScanFinishedEvent -= GameplayEventsOnScanFinishedEvent;
        ExperienceManager.LevelUp -= ExperienceManagerLevelUp;
        GameplayEvents.ScenarioCompleteEvent -= GameplayEventsOnScenarioCompleteEvent;
    }

    protected override void OnFirstFrame() => m_titleAnimatorHelper.Object.SetActive(false);

    protected override void OnFrame()
    {
        // Without a scanner the bar keeps its last fill.
        if (GameManager.Instance.Scanner is { } scanner)
            m_progressBar.FillAmount = scanner.FillPercent;
    }

    void GameplayEventsOnScenarioScannedEvent(ScenarioBase scenario)
    {
        m_scanningPanel.SetActive(false);
        m_currentScenario = scenario;
        // A scenario without data still hides the scanning panel, but gets neither title nor
        // buttons.
        if (scenario.ScenarioData is not { } data)
            return;

        float zoomTime = GameplaySettings.Instance.scannedZoomInTime;
        this.After(zoomTime + BUTTONS_DELAY, () => ShowActionButtons(data.decisions));
        this.After(zoomTime + TITLE_DELAY, ShowTitle);
    }

    void GameplayEventsOnScenarioCompleteEvent() => HideTitle();

    void GameplayEventsZoomOutCompleted() => m_scanningPanel.SetActive(true);

    // The screen hears of these, and leaves them to the title's and the buttons' own timing.
    void GameplayEventsOnZoomInCompletedEvent() { }

    void GameplayEventsOnScanStartedEvent() { }

    void GameplayEventsOnScanFinishedEvent() { }

    void SwapToSniper() => Swap(ScreenState.SNIPER, ANIM_GAMESCREEN_OUTRO, ANIM_SHOOTINGSCREEN_INTRO);

    void SwapToNormalScreen() => Swap(ScreenState.NORMAL, ANIM_GAMESCREEN_INTRO, ANIM_SHOOTINGSCREEN_OUTRO);

    /// <summary>
    /// Both overlays have their own animator and play at the same moment, one leaving as the other
    /// enters. State changes at once, without waiting for either animation to end.
    /// </summary>
    void Swap(ScreenState state, string gameView, string shootingView)
    {
        m_gameViewAnimatorHelper.Play(gameView);
        m_shootingViewAnimatorHelper.Play(shootingView);
        m_currentScreen = state;
    }

    void ExperienceManagerLevelUp(int newLevel)
    {
        // The level is completed right away; only the screen waits, first for the experience bar's
        // animation and then for the celebration.
        GameManager.Instance.LevelComplete();
        // A bar that resets reports its end twice; the second play drops the first one's callback, so the screen opens once.
        m_xpWidget.ProgressAnimationEnded +=
            () => m_levelCompleteBarAnimator.Play(ANIM_BARFILLEDCELEBRATION, GameManager.Instance.ShowLevelCompleteScreen);
    }
}
