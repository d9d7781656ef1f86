namespace Cellwatch.Engine;

/// <summary>The usual anchors, as shares of the parent's rectangle.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0f, 1f);
    public static Vector2 Top => new(0.5f, 1f);
    public static Vector2 TopRight => new(1f, 1f);
    public static Vector2 Left => new(0f, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1f, 0.5f);
    public static Vector2 BottomLeft => new(0f, 0f);
    public static Vector2 Bottom => new(0.5f, 0f);
    public static Vector2 BottomRight => new(1f, 0f);
}

/// <summary>
/// Chainable calls that place interface objects: <c>root.Child("Title").Sized(800, 120).Pinned(Anchor.Top, 0, -200)</c>.
/// </summary>
public static class UiAuthoring
{
    extension(SceneObject self)
    {
        /// <summary>The object's rectangle; one that fills the parent is added if there is none.</summary>
        public Rect Rect => self.Get<Rect>() ?? self.Add(Rect.Filling());

        /// <summary>A fixed size, centred in the parent until it is pinned.</summary>
        public SceneObject Sized(float width, float height)
        {
            Rect rect = self.Rect;
            rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2f;
            rect.ExtraSize = new Vector2(width, height);
            return self;
        }

        /// <summary>Puts the pivot (the centre, unless changed) at an offset from an anchor.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0f, float y = 0f)
        {
            self.Rect.AnchorMin = self.Rect.AnchorMax = anchor;
            return self.At(x, y, 0f);
        }

        public SceneObject Pivoted(Vector2 pivot)
        {
            self.Rect.Pivot = pivot;
            return self;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public SceneObject Inset(float margin) => self.Inset(margin, margin, margin, margin);

        public SceneObject Inset(float left, float top, float right, float bottom)
        {
            Rect rect = self.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rect.OffsetMin, rect.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
            return self;
        }
    }
}
