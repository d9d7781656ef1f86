using BDGameplay;

/// <summary>The game's tuning. Times are in seconds.</summary>
public sealed class GameplaySettings : GenericConfig<GameplaySettings>
{
    /// <summary>Degrees of turn for a drag of one screen width.</summary>
    public float sensitivity = 80f;

    /// <summary>Multiplies the drag while a scan fills.</summary>
    public float scanningSensitivity = 0.4f;

    public float scanningFillSpeed = 0.55f;
    public float scanningEmptySpeed = 1.2f;
    public float scannedZoomInTime = 0.8f;
    public float scannedZoomOutTime = 1f;
    public float scannerPercentageToStartSemiZoom = 0.3f;

    /// <summary>How much of a scenario's zoom has happened by the time its scan is full.</summary>
    public float scannerSemiZoomPercentage = 0.15f;

    // A completion tick grows from scale 1 to scaleTo between these two distances from the camera.
    public float startScalingFrom = 25f;
    public float stopScalingFrom = 50f;
    public float scaleTo = 2f;

    public BDEase.Type DialogueZoomEase = BDEase.Type.LINEAR;
    public float DialogueZoomTime = 0.5f;

    public int baseEarnings = 100;
    public int earningsModifier = 20;

    public void SetSensitivity(float value) => sensitivity = value;
}
