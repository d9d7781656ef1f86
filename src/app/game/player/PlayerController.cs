/*
 * Runs a state machine whose current state picks which of the camera, scanner and sniper
 * controllers work in a frame. The start of the game leads from idle to scouting, and the
 * scanner's OnTarget switches between scouting and scanning. A completed scan leads to the zoomed
 * state, from which gameplay events move on to sniping or dialogue, and completion of the scenario
 * returns to scouting. The scenario is remembered from ScanCompleted to HandleScenarioComplete,
 * and the scanner reads it through PlayingScenario to pause itself meanwhile.
 */
using BDGameplay;
using static BDHaptics.Haptics.HapticsManager;

/// <summary>Decides, frame by frame, whether the view turns, scans, follows a scenario or aims.</summary>
public sealed class PlayerController : Component
{
    const float NORMAL_SENSITIVITY = 1f;

    internal CameraController m_cameraController = null!;
    internal ScannerController m_scannerController = null!;
    internal SniperController m_sniperController = null!;

    readonly StateMachine m_stateMachine = new(PlayerStates.NUM);
    ScenarioBase? m_playingScenario;

    public enum PlayerStates
    {
        IDLE,
        SCOUTING,
        SCANNING,
        ZOOMED,
        SNIPING,
        DIALOGUE,
        /// <summary>
        /// The number of real states, 6, which sizes the state machine. A new state has to go above
        /// it.
        /// </summary>
        NUM,
    }

    /// <summary>The scenario that the player is dealing with, from the end of its scan to its completion.</summary>
    public ScenarioBase? PlayingScenario => m_playingScenario;

    public PlayerStates State => (PlayerStates)m_stateMachine.GetState();

    protected override void OnCreate()
    {
        m_stateMachine.RegisterState(PlayerStates.SCOUTING, EnterScouting, () => Scan(whenOnTarget: true, PlayerStates.SCANNING));
        m_stateMachine.RegisterState(
            PlayerStates.SCANNING, EnterScanning, () => Scan(whenOnTarget: false, PlayerStates.SCOUTING),
            GameplayEvents.SendScanFinishedEvent);
        // The delegate binds to the camera controller held at this moment, so the field must be
        // set before OnCreate, and replacing it later would not change what this state calls.
        m_stateMachine.RegisterState(PlayerStates.ZOOMED, null, m_cameraController.FollowTarget);
        m_stateMachine.RegisterState(PlayerStates.SNIPING, null, Aim);
        m_stateMachine.RegisterState(PlayerStates.DIALOGUE, null, m_cameraController.FollowTarget);
        m_stateMachine.SetState(PlayerStates.IDLE);

        GameplayEvents.ScenarioCompleteEvent += HandleScenarioComplete;
        GameplayEvents.EnterSinperEvent += HandleEnterSniper;
        GameplayEvents.DialogueStartedEvent += HandleDialogueStarted;
        GameplayEvents.DialogueEndedEvent += HandleDialogueEnded;
        GameplayEvents.GameStarted += GameplayEventsOnGameStarted;
        GameplayEvents.LevelComplete += GameplayEventsOnLevelComplete;
        m_scannerController.ScanCompletedEvent += ScanCompleted;
    }

    protected override void OnDestroy()
    {
        GameplayEvents.ScenarioCompleteEvent -= HandleScenarioComplete;
        GameplayEvents.EnterSinperEvent -= HandleEnterSniper;
        GameplayEvents.DialogueStartedEvent -= HandleDialogueStarted;
        GameplayEvents.DialogueEndedEvent -= HandleDialogueEnded;
        GameplayEvents.GameStarted -= GameplayEventsOnGameStarted;
        GameplayEvents.LevelComplete -= GameplayEventsOnLevelComplete;
        m_scannerController.ScanCompletedEvent -= ScanCompleted;
    }

    protected override void OnFrame() => m_stateMachine.Update();

    void EnterScouting()
    {
        Brindle.TriggerHaptics(HapticType.LIGHT);
        m_cameraController.SetSensitivityMultiplier(NORMAL_SENSITIVITY);
    }

    void EnterScanning()
    {
        Brindle.TriggerHaptics(HapticType.MEDIUM);
        // The multiplier outlives the state. It changes again only on entering scouting or
        // scanning, so the zoomed, sniping and dialogue states keep the last one set.
        m_cameraController.SetSensitivityMultiplier(GameplaySettings.Instance.scanningSensitivity);
        GameplayEvents.SendScanStartedEvent();
    }

    void Scan(bool whenOnTarget, PlayerStates next)
    {
        // Turning comes first, so that the scanner casts along this frame's view. In the SCANNING
        // update a scan that fills up moves the state to ZOOMED inside UpdateScanner; OnTarget is
        // true then, so the test below does not pull the state back to scouting.
        m_cameraController.Rotate();
        m_scannerController.UpdateScanner();
        if (m_scannerController.OnTarget == whenOnTarget)
            m_stateMachine.SetState(next);
    }

    void Aim()
    {
        m_cameraController.Rotate();
        m_sniperController.UpdateSniper();
    }

    void GameplayEventsOnGameStarted() => m_stateMachine.SetState(PlayerStates.SCOUTING);

    // The completion that ended the day asks for scouting straight afterwards, so the view keeps turning behind the screens.
    void GameplayEventsOnLevelComplete() => m_stateMachine.SetState(PlayerStates.IDLE);

    void ScanCompleted(ScenarioBase scannedScenario)
    {
        Brindle.TriggerHaptics(HapticType.SUCCESS);
        // From here on UpdateScanner returns early, which keeps the scan's own zoom from
        // overwriting the zoom in that the scanner has just started.
        m_playingScenario = scannedScenario;
        m_stateMachine.SetState(PlayerStates.ZOOMED);
        m_cameraController.SetLookAt(scannedScenario.ZoomPoint);
    }

    void HandleEnterSniper()
    {
        m_cameraController.StopNoise();
        m_sniperController.EnterSniper();
        // The camera ignores drags while it has a target, so the target must go before the finger
        // can aim.
        m_cameraController.SetLookAt(null);
        m_stateMachine.SetState(PlayerStates.SNIPING);
    }

    void HandleDialogueStarted(float targetFOV)
    {
        m_cameraController.StopNoise();
        // A dialogue is expected only between a completed scan and the end of its scenario, since
        // m_playingScenario is null at other times.
        m_cameraController.SetLookAt(m_playingScenario!.DialoguePoint);
        StartDialogueZoom(targetFOV);
        m_stateMachine.SetState(PlayerStates.DIALOGUE);
    }

    void HandleDialogueEnded()
    {
        m_cameraController.SetLookAt(null);
        StartDialogueZoom(CameraController.FOV_NORMAL);
        // The state is still DIALOGUE here, so this also starts the scanner's zoom out. It runs
        // beside the zoom above and ends at the same FOV_NORMAL.
        HandleScenarioComplete();
    }

    void StartDialogueZoom(float fieldOfView)
    {
        // Starting from CurrentFOV lets the zoom take over from wherever another one has got to,
        // without a jump.
        GameplaySettings settings = GameplaySettings.Instance;
        m_cameraController.StartZoom(
            settings.DialogueZoomTime, m_cameraController.CurrentFOV, fieldOfView, BDEase.GetEase(settings.DialogueZoomEase));
    }

    void HandleScenarioComplete()
    {
        // The aiming view zooms out by itself when it closes.
        if (State != PlayerStates.SNIPING)
            m_scannerController.ZoomOut();
        m_cameraController.SetLookAt(null);
        m_stateMachine.SetState(PlayerStates.SCOUTING);
        // Clearing this lets UpdateScanner work again from the next scouting frame.
        m_playingScenario = null;
    }
}
