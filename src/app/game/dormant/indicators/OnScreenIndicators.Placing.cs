// Where one target's marker goes in this frame.
public sealed partial class OnScreenIndicators
{
    public const int MAX_ITERATIONS = 1000;
    public const float DOUBLE_SCREEN_SIZE = 2f;

    /// <summary>The most that a marker's scale changes in a frame.</summary>
    public const float SCALE_SPEED = 0.05f;

    /// <summary>The most that a marker glides in a frame, as a share of the picture's diagonal.</summary>
    public const float MOVE_SPEED = 0.005f;

    static bool IsOnScreen(Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f, Z: > 0f };

    /// <summary>From the picture's centre, in shares of its width and height.</summary>
    static Vector2 OffsetOnScreen(Camera camera, Vector3 point)
    {
        Vector3 seen = camera.WorldToScreen(point);
        if (seen.Z > 0f)
            return seen.XY / Display.Size - new Vector2(0.5f);

        // What is beside or behind the camera is marked at the edge towards which it is quickest to turn.
        Vector2 side = (Quaternion.Inverse(camera.Transform.Rotation) * (point - camera.Transform.Position)).XY.Normalized;
        return side == Vector2.Zero ? -Vector2.UnitY : side;
    }

    /// <returns>Whether the marker shows.</returns>
    bool Track(Camera camera, Transform target, TargetData data)
    {
        Vector3 point = target.Position;
        if (IsOnScreen(camera, point))
        {
            data.projectionCalculated = false;
            data.wasOnScreen = data.onceOnScreen = true;
            NotifyOnce(ref data.onScreenNotified, data.enterScreenCallback);
            if (!m_clearOnScreenExit && !data.forceShowOnScreen)
                return false;
        }
        else
        {
            if (m_projectDirection)
                point = Project(camera, target, data);
            if (data.onScreenNotified)
                NotifyOnce(ref data.outOfScreenNotified, data.exitScreenCallback);
            if (m_clearOnScreenExit && data.onceOnScreen)
                return false;
        }

        Place(data.indicator.Transform, OffsetOnScreen(camera, point), atOnce: data.wasOnScreen);
        data.wasOnScreen = false;
        return true;
    }

    static void NotifyOnce(ref bool notified, Action? callback)
    {
        if (notified)
            return;
        notified = true;
        callback?.Invoke();
    }

    Vector3 Project(Camera camera, Transform target, TargetData data)
    {
        if (data.projectionCalculated)
            return data.projectedPosition;

        Vector3 point = target.Position, step = target.Forward * m_projectionStep;
        int steps = 0;
        for (; steps < MAX_ITERATIONS && !IsOnScreen(camera, point); steps++)
            point += step;
        data.projectionCalculated = steps < MAX_ITERATIONS;
        return data.projectedPosition = point;
    }

    void Place(Transform marker, Vector2 offset, bool atOnce)
    {
        Vector2 area = Rect.AreaOf(Transform.Parent ?? Transform).Size, reach = area / 2f - new Vector2(m_edgeBuffer);
        var place = new Vector3(Vector2.Clamp(offset * area, -reach, reach), 0f);
        marker.LocalPosition = atOnce ? place : Maths.MoveTowards(marker.LocalPosition, place, m_moveSpeedScaled);

        if (m_rotate)
            marker.LocalRotation = Quaternion.Around(Vector3.Back, MathF.Atan2(place.X, place.Y) * Maths.TO_DEGREES);
        if (!m_scaleWithDistance)
            return;

        float shrinking = Maths.Clamp((m_maxScale - m_minScale) * DOUBLE_SCREEN_SIZE * offset.Length(), m_minScale, m_maxScale);
        var scale = new Vector3(m_maxScale - shrinking + m_minScale);
        marker.LocalScale = atOnce ? scale : Maths.MoveTowards(marker.LocalScale, scale, SCALE_SPEED);
    }
}
