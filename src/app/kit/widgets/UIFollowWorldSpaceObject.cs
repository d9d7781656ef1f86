using BDUserInterface;

namespace BDGameplay;

/// <summary>Keeps an interface element, anchored at its canvas's centre, over something in the world.</summary>
public sealed class UIFollowWorldSpaceObject : Component
{
    internal Transform? m_followTarget;

    /// <summary>The screen stack's when not set.</summary>
    internal Canvas? m_canvas;

    /// <summary>When false, the element is placed once and stays.</summary>
    internal bool m_follow = true;

    /// <summary>In canvas units.</summary>
    internal Vector2 m_offset = Vector2.Zero;

    public void SetTarget(Transform? target) => m_followTarget = target;

    public void SetCanvas(Canvas? canvas) => m_canvas = canvas;

    public void SetPosition()
    {
        if (m_followTarget.IsAlive() && m_canvas.IsAlive())
            Transform.LocalPosition = m_canvas.WorldToCanvasPosition(m_followTarget.Position) + new Vector3(m_offset, 0f);
    }

    protected override void OnFirstFrame()
    {
        if (!m_canvas.IsAlive())
            m_canvas = ScreenManager.Instance.GetCanvas();
        SetPosition();
    }

    protected override void OnFrame()
    {
        if (m_follow)
            SetPosition();
    }
}
