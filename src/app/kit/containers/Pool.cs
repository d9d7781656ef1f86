namespace BDGameplay;

/// <summary>Reusable instances of a template that carries a <typeparamref name="T"/>, handed out oldest first.</summary>
public sealed class Pool<T> where T : Component
{
    readonly Queue<T> m_elements = new();
    readonly Template m_template;
    readonly Transform? m_defaultParent;
    readonly bool m_dynamicSize;

    /// <param name="dynamicSize">Whether the pool grows when it has run out.</param>
    /// <param name="defaultParent">Where idle instances wait.</param>
    public Pool(bool dynamicSize, Template template, int initialSize, Transform? defaultParent)
    {
        (m_dynamicSize, m_template, m_defaultParent) = (dynamicSize, template, defaultParent);
        for (int i = 0; i < initialSize; i++)
            ReturnElement(Create());
    }

    public T? GetElement() => GetElement(m_defaultParent, worldPositionStays: true);

    /// <returns>An active instance, or null when a pool of fixed size has run out.</returns>
    public T? GetElement(Transform? newParent, bool worldPositionStays)
    {
        T? element = m_elements.Count > 0 ? m_elements.Dequeue() : m_dynamicSize ? Create() : null;
        element?.Transform.SetParent(newParent.IsAlive() ? newParent : m_defaultParent, worldPositionStays);
        element?.Object.SetActive(true);
        return element;
    }

    /// <summary>Trusts the caller: nothing checks that the element is ours, or that it is not idle already.</summary>
    public void ReturnElement(T element)
    {
        element.Transform.SetParent(m_defaultParent);
        m_elements.Enqueue(element);
        element.Object.SetActive(false);
    }

    /// <summary>Destroys the idle components. Their objects stay.</summary>
    public void Clear()
    {
        while (m_elements.TryDequeue(out T? element))
            element.DestroyComponent();
    }

    T Create() => m_template.Instantiate(m_defaultParent).Require<T>();
}
