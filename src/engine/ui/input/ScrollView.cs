namespace Cellwatch.Engine;

/// <summary>
/// A window on taller content, which is dragged up and down and coasts on. A drag may begin on a control inside it.
/// </summary>
public sealed class ScrollView : PressSurface
{
    const float DRAG_THRESHOLD = 24f;
    const float FRICTION = 5f;

    float m_lastY, m_speed;
    bool m_isFollowing, m_isDragging;

    /// <summary>A child that is pinned to the top by its top edge.</summary>
    public required Rect Content { get; init; }

    /// <summary>How far the content has been moved up, in canvas units.</summary>
    public float Offset
    {
        get => Content.Transform.LocalPosition.Y;
        set => Content.Transform.LocalPosition = Content.Transform.LocalPosition with
        {
            Y = Maths.Clamp(value, 0f, MathF.Max(Content.Size.Y - Object.Rect.Size.Y, 0f)),
        };
    }

    float PointerY => Pointer.Position.Y / (Object.GetAbove<Canvas>()?.Scale ?? 1f);

    protected internal override void OnCreate() => Object.Rect.ClipsChildren = true;

    protected internal override void OnFrame()
    {
        if (Pointer.WasPressed && Pointer.Target?.Transform.IsAtOrBelow(Transform) == true)
            (m_isFollowing, m_isDragging, m_lastY, m_speed) = (true, false, PointerY, 0f);
        m_isFollowing &= Pointer.IsHeld;

        if (m_isFollowing)
            Follow();
        else
            Coast();
    }

    void Follow()
    {
        float travel = PointerY - m_lastY;
        if (!m_isDragging && MathF.Abs(travel) < DRAG_THRESHOLD)
            return;
        Pointer.Target?.Get<Control>()?.CancelPress();
        (m_isDragging, m_lastY) = (true, PointerY);
        Offset += travel;
        if (Time.RealDelta > 0f)
            m_speed = Maths.Lerp(m_speed, travel / Time.RealDelta, 0.5f);
    }

    void Coast()
    {
        Offset += m_speed * Time.RealDelta;
        m_speed *= MathF.Exp(-FRICTION * Time.RealDelta);
    }
}
