namespace BDGameplay;

/// <summary>Places on a canvas, in its units from its centre, with z = 0.</summary>
public static class CanvasPositioningExtensions
{
    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector3 viewportPosition) =>
        new((viewportPosition.XY - new Vector2(0.5f)) * canvas.Size, 0f);

    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector3 screenPosition) =>
        canvas.ViewportToCanvasPosition(new Vector3(screenPosition.XY / Display.Size, 0f));

    /// <param name="camera">The main one when none is given.</param>
    public static Vector3 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        canvas.ViewportToCanvasPosition((camera ?? Camera.Main!).WorldToViewport(worldPosition));

    /// <summary>The x and y of a random point of the main camera's view, taken at depth 0, with the given z.</summary>
    public static Vector3 GetRandomVisableWorldPoint(float zPos) =>
        Camera.Main!.ViewportToWorld(new Vector3(Chance.Value, Chance.Value, 0f)) with { Z = zPos };
}
