namespace Cellwatch.Content;

/// <summary>
/// Puts a button's face on a spring: it pops in, gives under the finger and bounces back. The button itself keeps its size.
/// </summary>
public sealed class ButtonFeel(Control control, AlphaGroup face) : Component
{
    const float PRESSED_SCALE = 0.9f;
    const float STIFFNESS = 520f;
    const float DAMPING = 24f;
    const float LONGEST_STEP = 1f / 40f;

    float m_scale, m_speed, m_wait;

    /// <summary>The seconds before it pops in, for each sibling that comes before it.</summary>
    public float Stagger { get; set; }

    /// <summary>The face's opacity while the button is not interactable.</summary>
    public float DisabledAlpha { get; set; } = 0.45f;

    protected override void OnEnable()
    {
        (m_scale, m_speed, m_wait) = (0f, 0f, Stagger * Transform.SiblingIndex);
        face.Object.Scaled(0f);
    }

    protected override void OnAfterFrame()
    {
        float seconds = MathF.Min(Time.RealDelta, LONGEST_STEP), wanted = control.IsHeld ? PRESSED_SCALE : 1f;
        m_wait -= Time.RealDelta;
        if (m_wait > 0f)
            return;
        m_speed += ((wanted - m_scale) * STIFFNESS - m_speed * DAMPING) * seconds;
        m_scale += m_speed * seconds;
        if (MathF.Abs(wanted - m_scale) + MathF.Abs(m_speed) < 0.002f)
            (m_scale, m_speed) = (wanted, 0f);
        face.Object.Scaled(m_scale);
        face.Alpha = control.IsInteractable ? 1f : DisabledAlpha;
    }
}
