/*
 * Fills or drains a scan according to whether a forward sphere cast meets a scenario's collider.
 * PlayerController calls UpdateScanner while scouting or scanning, and that one call also wakes
 * interest points and sets the field of view from the fill. A full scan starts ZoomIn, raises
 * ScanCompletedEvent and destroys the collider; ZoomOut is called from outside once the scenario
 * is over. While the player's scenario is alive UpdateScanner does nothing, so the fill, the
 * target and the zoom are left alone.
 */
using BDGameplay;
using static BDGameplay.BDEase;
using static CameraController;

/// <summary>Looks along the middle of the view for scenarios, fills the scan, zooms in and out, and wakes what comes into sight.</summary>
public sealed class ScannerController : Component
{
    public const float DISTANCE_SCAN = 100f;

    const float NORMAL_SCAN_RADIUS = 0.01f;

    // Wider once on target, so that the aim does not flicker at an edge.
    const float SCANNING_SCAN_RADIUS = 0.05f;

    const float SEMI_ZOOM_FILL = 0.3f;
    const float FULL_FILL = 1f;

    internal LayerMask m_scanLayer;
    internal BDEase.Type m_zoomOutEase;
    internal BDEase.Type m_zoomInEase;

    readonly List<InterestPoint> m_interestPoints = [];
    CameraController m_cameraController = null!;
    PlayerController m_playerController = null!;
    Camera m_mainCamera = null!;
    ScenarioBase? m_scanningScenario;
    float m_fillPercent;
    bool m_onTarget;
    float m_scanRadius = NORMAL_SCAN_RADIUS;
    /// <summary>
    /// The field of view that a full scan reaches. It is kept when the target is lost, because a
    /// draining fill still needs it to ease the view back.
    /// </summary>
    float m_partialFov;
    bool m_isBetweenDays;

    public event Action<ScenarioBase>? ScanCompletedEvent;

    /// <summary>A point whose coming into view sets its scenario in motion.</summary>
    public readonly record struct InterestPoint(Transform transform, ScenarioBase scenarioAttached);

    /// <summary>From 0 to 1. It belongs to the scanner: an aim that slides from one scenario onto another keeps it.</summary>
    public float FillPercent => m_fillPercent;

    public bool OnTarget => m_onTarget;

    public static bool IsInRange(float value, float min, float max) => value >= min && value <= max;

    public void UpdateScanner()
    {
        if (m_playerController.PlayingScenario.IsAlive())
            return;

        WakeFirstInSight();
        // Up to a fill of 0.3 the view stays at 60, then it narrows evenly. With m_partialFov at
        // 46, a fill of 0.65 is halfway and gives 53. The fill is the one left by the previous
        // call, as the cast comes later.
        m_cameraController.UpdateZoom(Maths.Lerp(FOV_NORMAL, m_partialFov, Maths.InverseLerp(SEMI_ZOOM_FILL, FULL_FILL, m_fillPercent)));

        // Between days there is no game screen to offer decisions, so a scan that filled could never end.
        CastHit? hit = m_isBetweenDays
            ? null
            : Casts.Sphere(Transform.Position, m_scanRadius, Transform.Forward, DISTANCE_SCAN, m_scanLayer);
        // A hit without the scenario tag counts as a miss. A tagged object that has no
        // ScenarioCollider neither fills nor drains, and the scan keeps its state for that frame.
        if (hit?.Collider.Object is not { Tag: TagsAndLayers.TAG_SCENARIO } target)
            OutOfTargetActions();
        else if (target.Get<ScenarioCollider>() is { } collider)
            OnTargetActions(collider);
    }

    public void AddInterestPoint(Transform point, ScenarioBase scenario) => m_interestPoints.Add(new InterestPoint(point, scenario));

    /// <summary>Depth plays no part: a point straight behind the camera is in sight too.</summary>
    public bool IsInterestPointInSight(Transform transform)
    {
        Vector3 viewport = m_mainCamera.WorldToViewport(transform.Position);
        return IsInRange(viewport.X, 0f, 1f) && IsInRange(viewport.Y, 0f, 1f);
    }

    public void OutOfTargetActions()
    {
        m_onTarget = false;
        // Forgetting the scenario means that aiming at it again counts as a new entry and calls
        // OnScanEnter once more.
        m_scanningScenario = null;
        // The speed is in fill per second, so at 0.5 a frame of 0.1 s takes off 0.05, and a fill
        // of 0.03 stops at 0.
        m_fillPercent = Maths.Clamp01(m_fillPercent - GameplaySettings.Instance.scanningEmptySpeed * Time.Delta);
        m_scanRadius = NORMAL_SCAN_RADIUS;
    }

    public void ZoomIn()
    {
        // Captured in a local, because the callback runs when the zoom ends and the field may have
        // changed by then. A scenario must be targeted when this is called.
        ScenarioBase scenario = m_scanningScenario!;
        float time = GameplaySettings.Instance.scannedZoomInTime;
        m_cameraController.StartZoom(time, m_partialFov, scenario.ScenarioData.zoomInFOV, GetEase(m_zoomInEase), () =>
        {
            scenario.TryLookAtPlayer();
            GameplayEvents.SendZoomInCompletedEvent();
        });
        m_cameraController.StartNoise();
    }

    public void ZoomOut()
    {
        float time = GameplaySettings.Instance.scannedZoomOutTime;
        // Still the scenario that was scanned, as UpdateScanner does not touch the field while
        // that scenario is played.
        m_scanningScenario?.StopLookingAtPlayer();
        m_cameraController.StartZoom(
            time, m_cameraController.CurrentFOV, FOV_NORMAL, GetEase(m_zoomOutEase), GameplayEvents.SendZoomOutCompletedEvent);
        m_cameraController.StopNoise();
    }

    protected override void OnCreate()
    {
        m_cameraController = Object.Require<CameraController>();
        m_playerController = Object.Require<PlayerController>();
        m_mainCamera = Camera.Main!;
        GameManager.Instance.RegisterScanner(this);
        GameplayEvents.LevelComplete += HandleLevelComplete;
        GameplayEvents.GameStarted += HandleGameStarted;
    }

    protected override void OnDestroy()
    {
        GameplayEvents.LevelComplete -= HandleLevelComplete;
        GameplayEvents.GameStarted -= HandleGameStarted;
    }

    void HandleLevelComplete() => m_isBetweenDays = true;

    void HandleGameStarted() => m_isBetweenDays = false;

    void WakeFirstInSight()
    {
        // Dead points go first, so that the loop never asks for the position of a destroyed
        // transform.
        m_interestPoints.RemoveAll(static point => !point.transform.IsAlive() || !point.scenarioAttached.IsAlive());
        for (int i = 0; i < m_interestPoints.Count; i++)
        {
            (Transform point, ScenarioBase scenario) = m_interestPoints[i];
            if (!IsInterestPointInSight(point))
                continue;
            // Removed before the call, so a point wakes its scenario only once. The return keeps
            // the changed list from being walked further and limits waking to one scenario per
            // frame; others in sight wait for the next.
            m_interestPoints.RemoveAt(i);
            scenario.OnMotionStarted();
            return;
        }
    }

    void OnTargetActions(ScenarioCollider collider)
    {
        GameplaySettings settings = GameplaySettings.Instance;
        ScenarioBase scenario = collider.ScenarioBase;
        m_onTarget = true;
        if (scenario != m_scanningScenario)
        {
            m_scanningScenario = scenario;
            scenario.OnScanEnter();
            // With a zoomInFOV of 20 and a share of 0.25, the view goes a quarter of the way from
            // 60, to 50. ZoomIn starts from this same value, so the two zooms join without a jump.
            m_partialFov = Maths.LerpUnclamped(FOV_NORMAL, scenario.ScenarioData.zoomInFOV, settings.scannerSemiZoomPercentage);
        }

        m_fillPercent = Maths.Clamp01(m_fillPercent + settings.scanningFillSpeed * Time.Delta);
        if (m_fillPercent >= FULL_FILL)
        {
            // The order matters. ZoomIn needs the scenario and partial view set above, and
            // PlayerController records the scenario during ScanCompletedEvent, so PlayingScenario
            // is already in place when OnScanComplete runs.
            ZoomIn();
            ScanCompletedEvent?.Invoke(scenario);
            scenario.OnScanComplete();
            m_fillPercent = 0f;
            // Without its collider the scenario cannot be hit by the cast and scanned again.
            collider.Object.Destroy();
        }
        m_scanRadius = SCANNING_SCAN_RADIUS;
    }
}
