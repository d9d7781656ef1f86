namespace BDGameplay;

/// <summary>Moves a camera, without turning it, until things fit its view.</summary>
public static class CameraUtils
{
    const float TALL_SCREEN = 1.8f;

    public static bool PlayingOnLargeDevice() => Display.Height / Display.Width > TALL_SCREEN;

    /// <summary>The horizontal angle is taken as the vertical one times the aspect, which is near enough for framing.</summary>
    public static void MoveToPositionToRenderBounds(Camera camera, float paddingValue, Bounds bound)
    {
        float distance = MathF.Max(
            DistanceToFit(bound.Size.Y + 2f * paddingValue, camera.FieldOfView),
            DistanceToFit(bound.Size.X + 2f * paddingValue, camera.FieldOfView * camera.Aspect));
        camera.Transform.Position = bound.Center - camera.Transform.Forward * distance;
    }

    public static void PositionCamera(Camera camera, IEnumerable<SceneObject> objects, Vector3 origin, float paddingValue) =>
        MoveToPositionToRenderBounds(camera, paddingValue, Bounds.Around([origin, .. objects.Select(it => it.Transform.Position)]));

    public static void PositionCamera(Camera camera, IEnumerable<Bounds> bounds, Vector3 origin, float paddingValue) =>
        MoveToPositionToRenderBounds(camera, paddingValue, Bounds.Around([origin, .. bounds.SelectMany(it => new[] { it.Min, it.Max })]));

    static float DistanceToFit(float length, float degrees) => length / 2f / MathF.Tan(degrees * Maths.TO_RADIANS / 2f);
}
