namespace Cellwatch.Engine;

/// <summary>A point of view that the main camera takes while no live one has a higher priority.</summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    internal View View =>
        new(Transform.Position, Transform.Rotation * (Object.Get<HandheldNoise>()?.Sway ?? Quaternion.Identity), FieldOfView);
}

/// <summary>Sways the view of the virtual camera on the same object, but not the object itself.</summary>
public sealed class HandheldNoise : Component
{
    const float DEGREES_AT_FULL_GAIN = 0.45f;
    const float GAIN_PER_SECOND = 2f;

    float m_easedGain;

    /// <summary>0 holds the view still.</summary>
    public float AmplitudeGain { get; set; }

    internal Quaternion Sway => Quaternion.Euler(new Vector3(Wave(1.3f), Wave(0.9f), Wave(0.6f)) * (m_easedGain * DEGREES_AT_FULL_GAIN));

    // Eased, so that switching the noise does not jerk the view.
    protected internal override void OnAfterFrame() =>
        m_easedGain = Maths.MoveTowards(m_easedGain, AmplitudeGain, GAIN_PER_SECOND * Time.RealDelta);

    static float Wave(float pace) => MathF.Sin(Time.Elapsed * pace) * 0.7f + MathF.Sin(Time.Elapsed * pace * 2.7f + 1f) * 0.3f;
}

readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView);
