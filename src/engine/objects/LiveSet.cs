namespace Cellwatch.Engine;

/// <summary>The live components of one kind, as a snapshot that is made again only after one of them came or went.</summary>
abstract class LiveSet
{
    public abstract void Changed(Component component);
}

sealed class LiveSet<T>(List<Component> all) : LiveSet where T : class
{
    T[]? m_snapshot;

    public T[] Snapshot => m_snapshot ??= [.. all.Where(component => component.IsLive).OfType<T>()];

    public override void Changed(Component component)
    {
        if (component is T)
            m_snapshot = null;
    }
}
