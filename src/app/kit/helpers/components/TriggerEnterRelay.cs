namespace BDGameplay;

public delegate void ColliderEvent(Collider other);

public delegate void Collider2DEvent(Collider2D other);

/// <summary>Announces every collider that enters the trigger on its object.</summary>
public sealed class TriggerEnterRelay : TriggerListener<Collider>
{
    internal ColliderEvent? m_events = null;

    protected override void OnTriggerEnter(Collider other) => m_events?.Invoke(other);
}

/// <summary>Announces every flat collider that enters the flat trigger on its object.</summary>
public sealed class TriggerEnterRelay2D : TriggerListener<Collider2D>
{
    internal Collider2DEvent? m_events = null;

    protected override void OnTriggerEnter(Collider2D other) => m_events?.Invoke(other);
}
