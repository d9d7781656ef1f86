namespace Cellwatch.Engine;

/// <summary>An eye on the world. The main one is what the host draws, and it follows the virtual cameras.</summary>
public sealed class Camera : Component
{
    VirtualCamera? m_shown;
    View m_blendFrom;
    float m_blendLeft;

    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Scenes.Live<Camera>())
            {
                if (camera.IsMain)
                    return camera;
            }
            // A component of the same scene may ask before the camera's own creation call.
            return Scenes.Live<Camera>().IsEmpty
                ? Scenes.FindAll<Camera>().Find(static camera => camera is { IsMain: true, IsEnabled: true })
                : null;
        }
    }

    public bool IsMain { get; init; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 400f;

    /// <summary>The part of the picture that the camera fills, in shares of it from the bottom left.</summary>
    public Box Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    public float Aspect => Display.Aspect * Viewport.Size.X / Viewport.Size.Y;

    /// <summary>How long the move from one virtual camera to another takes.</summary>
    public float BlendSeconds { get; set; } = 0.7f;

    /// <summary>
    /// Where a point is in the picture: x and y from 0 to 1 starting bottom left, z its distance ahead. A point behind the
    /// camera comes out mirrored, with z negative.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Quaternion.Inverse(Transform.Rotation) * (point - Transform.Position);
        return new Vector3(local.XY / (SizeAtUnitDistance * local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport) =>
        Transform.Position + Transform.Rotation * new Vector3((viewport.XY - new Vector2(0.5f)) * SizeAtUnitDistance * viewport.Z, viewport.Z);

    /// <summary>As <see cref="WorldToViewport"/>, with x and y in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = WorldToViewport(point);
        return new Vector3((Viewport.Min + seen.XY * Viewport.Size) * Display.Size, seen.Z);
    }

    public Vector2 ScreenToViewport(Vector2 screen) => (screen / Display.Size - Viewport.Min) / Viewport.Size;

    Vector2 SizeAtUnitDistance => new Vector2(Aspect, 1f) * (2f * MathF.Tan(FieldOfView * Maths.TO_RADIANS / 2f));

    internal void FollowVirtualCameras()
    {
        if (!IsMain || Highest() is not { } wanted)
            return;
        if (wanted != m_shown)
        {
            m_blendFrom = new View(Transform.Position, Transform.Rotation, FieldOfView);
            m_blendLeft = m_shown is null ? 0f : BlendSeconds;
            m_shown = wanted;
        }

        View view = wanted.View;
        m_blendLeft = MathF.Max(m_blendLeft - Time.Delta, 0f);
        float behind = m_blendLeft > 0f ? Maths.SmoothStep(m_blendLeft / BlendSeconds) : 0f;
        Transform.Position = Maths.Lerp(view.Position, m_blendFrom.Position, behind);
        Transform.Rotation = behind > 0f ? LevelBlend(view.Rotation, m_blendFrom.Rotation, behind) : view.Rotation;
        FieldOfView = Maths.Lerp(view.FieldOfView, m_blendFrom.FieldOfView, behind);
    }

    /// <summary>Angle by angle, which keeps the horizon level where the shortest arc would roll it.</summary>
    static Quaternion LevelBlend(Quaternion from, Quaternion to, float t)
    {
        Vector3 a = from.EulerAngles, b = to.EulerAngles;
        return Quaternion.Euler(a + new Vector3(Maths.DeltaAngle(a.X, b.X), Maths.DeltaAngle(a.Y, b.Y), Maths.DeltaAngle(a.Z, b.Z)) * t);
    }

    /// <summary>Among equals the one being shown stays, and otherwise the oldest wins.</summary>
    VirtualCamera? Highest()
    {
        VirtualCamera? best = m_shown is { IsLive: true } ? m_shown : null;
        foreach (VirtualCamera candidate in Scenes.Live<VirtualCamera>())
        {
            if (best is null || candidate.Priority > best.Priority)
                best = candidate;
        }
        return best;
    }
}
