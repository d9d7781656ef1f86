namespace Cellwatch.Engine;

/// <summary>
/// Places the active children that have a <see cref="Rect"/>, in order. They keep their own sizes, and their local positions
/// count from where they are put, so that clips can still move them.
/// </summary>
public abstract class Layout : Component
{
    readonly List<Rect> m_items = [];

    public float Spacing { get; set; }

    /// <summary>The room kept free left and right (x), and above and below (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes this object as long as its children need: as wide for a row, otherwise as tall.</summary>
    public bool FitsContent { get; set; }

    internal void Arrange()
    {
        m_items.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object is { IsActive: true } child && child.Get<Rect>() is { IgnoresLayout: false } rect)
                m_items.Add(rect);
        }
        Arrange(m_items);
    }

    private protected abstract void Arrange(List<Rect> items);

    /// <summary>The box that content of a size takes up, once this object has been fitted to it along an axis.</summary>
    private protected Box Reserve(Vector2 content, Vector2 axis)
    {
        if (FitsContent)
            Object.Rect.ExtraSize += (content + Padding * 2f - Object.Rect.Size) * axis;
        Box area = Rect.AreaOf(Transform);
        Vector2 min = area.Min + Padding + (area.Size - Padding * 2f - content) * Alignment;
        return new Box(min, min + content);
    }
}
