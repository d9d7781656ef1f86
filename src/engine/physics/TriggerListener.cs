namespace Cellwatch.Engine;

/// <summary>
/// Hears, at a physics step, of each collider that has come to touch one on its own object, where either of the two is a
/// trigger. <typeparamref name="T"/> is <see cref="Collider"/> or <see cref="Collider2D"/>.
/// </summary>
public abstract class TriggerListener<T> : Component where T : Volume
{
    HashSet<T> m_touching = [];
    HashSet<T> m_touchedBefore = [];

    protected abstract void OnTriggerEnter(T other);

    protected internal override void OnPhysicsStep()
    {
        (m_touchedBefore, m_touching) = (m_touching, m_touchedBefore);
        m_touching.Clear();
        foreach (T other in Scenes.Live<T>())
        {
            if (!IsLive || !other.IsLive || other.Object == Object || !Touches(other))
                continue;
            m_touching.Add(other);
            if (!m_touchedBefore.Contains(other))
                OnTriggerEnter(other);
        }
    }

    protected internal override void OnDisable() => m_touching.Clear();

    bool Touches(T other)
    {
        for (int i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is T { IsLive: true } own && (own.IsTrigger || other.IsTrigger) && Contacts.Touch(own, other))
                return true;
        }
        return false;
    }
}
