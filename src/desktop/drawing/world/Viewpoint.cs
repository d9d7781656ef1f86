namespace Cellwatch.Desktop;

/// <summary>Where a picture is taken from. The field of view is vertical, in degrees.</summary>
readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView = 60f, float Near = 0.2f, float Far = 400f)
{
    public static Viewpoint Of(Camera camera) =>
        new(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, camera.Near, camera.Far);

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Half the picture's width and height, one unit ahead.</summary>
    public Vector2 Spread(float aspect) => new Vector2(aspect, 1f) * MathF.Tan(FieldOfView * Maths.TO_RADIANS / 2f);

    /// <summary>From the world to OpenGL's clip space, which is left-handed too.</summary>
    public Matrix4x4 WorldToClip(float aspect)
    {
        Vector2 spread = Spread(aspect);
        var projection = new Matrix4x4(
            1f / spread.X, 0, 0, 0,
            0, 1f / spread.Y, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2f * Far * Near / (Far - Near), 0);
        return Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation)) * projection;
    }
}
