/*
 * Drives the day from the start screen to the next day's start screen and keeps the state that
 * scenarios and the scanner share. Init loads the first stage and then shows the start screen;
 * StartGame announces the day, and the handler for that event opens the report and clears the
 * count. A scenario must register before it can complete, and completing it pays experience.
 * ResetGame closes the report and chains fade, unload, load and reveal through callbacks, with a
 * flag that blocks a second reset until the new stage is in.
 */
using System.Globalization;
using BDCore;
using BDCore.UI;
using BDCore.Utils;
using BDGameplay;
using BDUserInterface;
using static GameScreenManager;

/// <summary>
/// Runs the day loop: start screen, play, level-complete screen, reset. Scenarios report to it and show their results through it.
/// </summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    internal Canvas m_canvas = null!;
    internal List<Template> m_guardTemplates = [];
    internal Template m_completionTickTemplate = null!;

    ScenarioBase? m_currentScenario;
    ScannerController? m_currentScanner;
    int m_prisonersScanned;
    LevelEndAnalyticEvents? m_levelEndAnalyticEvents;
    bool m_isResetting;

    /// <summary>
    /// Picks anew on each read, so two reads can give different guards.
    /// </summary>
    public Template RandomGuardTemplate => m_guardTemplates.GetRandom()!;
    public Template CompletionTickTemplate => m_completionTickTemplate;
    public ScannerController? Scanner => m_currentScanner;

    /// <summary>The scenarios completed since the day started.</summary>
    public int PrisonersScanned => m_prisonersScanned;

    /// <summary>
    /// Formats the number first, then sets it into the localised currency pattern. If the two texts
    /// were "#,0" and "${0}", 1500 would become "$1,500" on a machine of any culture.
    /// </summary>
    public static string FormatValueToDollarString(long input) => string.Format(
        CultureInfo.InvariantCulture,
        Brindle.GetLocalisedText("Game.DollarFormat"),
        input.ToString(Brindle.GetLocalisedText("Generic.MoneyFormat"), CultureInfo.InvariantCulture));

    public void StartGame()
    {
        ReplaceScreen(ScreenID.GAME_SCREEN);
        GameplayEvents.SendGameStartedEvent();
        Razuvadi.GameCore.ProgressManager.StartStage(-1);
    }

    public void RegisterScenario(ScenarioBase target) => m_currentScenario = target;

    public void RegisterScanner(ScannerController scanner) => m_currentScanner = scanner;

    public void CompleteScenario(ScenarioBase scenario)
    {
        // Also turns away a repeated call for the same scenario, which would otherwise give its
        // experience twice.
        if (scenario != m_currentScenario)
            return;

        // Before the experience, because it is the game screen that hears of a level-up and ends the day.
        if (CurrentScreen is not GameScreen)
            ReplaceScreen(ScreenID.GAME_SCREEN);
        // Cleared before the calls below, so that a scenario registered by one of their handlers
        // is not wiped afterwards.
        m_currentScenario = null;
        ExperienceManager.Instance.GiveXP(scenario.ScenarioData.xpGain);
        GameplayEvents.SendScenarioCompleteEvent();
        m_prisonersScanned++;
    }

    public void LevelComplete()
    {
        GameplayEvents.SendLevelCompleteEvent();
        Razuvadi.GameCore.ProgressManager.CompleteStage(1, -1, -1);
    }

    public void ShowLevelCompleteScreen() => ReplaceScreen(ScreenID.LEVEL_COMPLETE);

    /// <summary>Swaps the day's scenes for the next day's behind a fade. Ignored while a reset is under way.</summary>
    public void ResetGame()
    {
        if (m_isResetting)
            return;
        m_isResetting = true;
        // Reports the money gained since the day started: 500 then and 730 now gives 230. Before
        // the first day there is no report to close.
        m_levelEndAnalyticEvents?.EndLevelEndEvent();

        PopUpFullScreenFade fade = PopUpBase.ShowPopup<PopUpFullScreenFade>(PopUpFullScreenFade.PATH)!;
        fade.DoUpFade(Unload);

        void Unload()
        {
            GameplayEvents.SendRestartGameEvent();
            // The load waits for the unload and reads the level and stage afresh, so progress must
            // have moved on by now. Reveal comes only through these callbacks, which need a stage
            // that was loaded earlier.
            LevelManager.Instance.UnloadLastStage(() => LevelManager.Instance.LoadCurrentStage(Reveal));
        }

        void Reveal()
        {
            ReplaceScreen(ScreenID.START_SCREEN);
            m_isResetting = false;
            fade.DoDownFade(() => fade.Object.Destroy(), true);
        }
    }

    public void ShowFlavourText(FlavourTextType flavourTextType, string? overrideText = null, Action? onComplete = null)
    {
        // Without a popup the callback runs at once, before this method returns.
        if (flavourTextType == FlavourTextType.NONE)
            onComplete?.Invoke();
        else
            PopUpBase.ShowPopup<FlavourTextPopup>(FlavourTextPopup.PATH)!.SetupText(flavourTextType, overrideText, onComplete);
    }

    public void GiveFlavourMoney(long ammount, string text) =>
        PopUpBase.ShowPopup<FlavourMoneyPopup>(FlavourMoneyPopup.PATH)!.Setup(ammount, text);

    /// <summary>The caller owns the guard, and destroys it when its part is over.</summary>
    public Guard SpawnGuard(Transform targetPos, PoliceActions action, Action? onCompleteCallback = null)
    {
        Guard guard = RandomGuardTemplate.Instantiate(targetPos.Position, targetPos.Rotation).Require<Guard>();
        guard.ExecuteAction(action, onCompleteCallback);
        return guard;
    }

    protected override void Init()
    {
        ScreenManager.Instance.SetRootCanvas(m_canvas);
        Razuvadi.GameCore.RegisterObject(Object);
        LevelManager.Instance.LoadCurrentStage(() =>
        {
            PushScreen(ScreenID.START_SCREEN);
            Razuvadi.GameCore.UnregisterObject(Object);
        });
        // The event is static and would keep this object alive, so OnDestroy has to take the
        // handler off again.
        GameplayEvents.GameStarted += HandleGameStarted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameplayEvents.GameStarted -= HandleGameStarted;
    }

    void HandleGameStarted()
    {
        m_levelEndAnalyticEvents = new LevelEndAnalyticEvents();
        m_levelEndAnalyticEvents.StartLevelEndAnalytics();
        m_prisonersScanned = 0;
    }
}
