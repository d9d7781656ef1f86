namespace BDGameplay;

/// <summary>Letterboxes the camera on its object to the aspect that the game was framed for.</summary>
public sealed class CameraAutoFit : Component
{
    const float FRAMED_ASPECT = 0.56097174f;

    protected override void OnFirstFrame()
    {
        float excess = Display.Aspect / FRAMED_ASPECT;
        Vector2 size = excess < 1f ? new(1f, excess) : new(1f / excess, 1f);
        Vector2 band = (Vector2.One - size) / 2f;
        Object.Require<Camera>().Viewport = new Box(band, band + size);
    }
}
