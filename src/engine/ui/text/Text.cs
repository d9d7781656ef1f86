namespace Cellwatch.Engine;

/// <summary>
/// Words in a rectangle, wrapped at its width. Sizes are in canvas units. It understands the tags <c>b</c>, <c>i</c>,
/// <c>u</c> and <c>color=#rrggbb</c>.
/// </summary>
public sealed class Text : Graphic
{
    readonly TextBlock m_block = new();

    public string Value { get; set => field = value ?? ""; } = "";

    /// <summary>With none, the text has no size and shows nothing.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 48f;

    /// <summary>When set, the text shrinks until it fits its rectangle, but not below this size.</summary>
    public float? MinFitSize { get; set; }

    /// <summary>The size from which fitting starts, where that is not <see cref="FontSize"/>.</summary>
    public float? MaxFitSize { get; set; }

    /// <summary>Makes the rectangle as tall as the text, for columns.</summary>
    public bool FitsHeight { get; set; }

    public bool Wraps { get; set; } = true;
    public bool UsesTags { get; set; } = true;

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The outline's width, as a share of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>How far the outline is drawn out downwards, like a thick letter's edge, as a share of the font size.</summary>
    public float Drop { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The letters as they are set now; worked out again only after something has changed.</summary>
    public TextBlock Block
    {
        get
        {
            Vector2 room = Rect.AreaOf(Transform).Size;
            if (FitsHeight)
                room.Y = float.MaxValue;
            float largest = MaxFitSize ?? FontSize;
            m_block.Set(new TextRequest(Value, Font, largest, MinFitSize ?? largest, room, Alignment.X, Wraps, UsesTags));
            return m_block;
        }
    }

    /// <summary>The top left corner of the block, in the object's space.</summary>
    public Vector2 BlockOrigin(Box area) => new(area.Min.X, area.Max.Y - (area.Size.Y - m_block.Size.Y) * (1f - Alignment.Y));

    internal void FitHeight() => Object.Rect.Size = Object.Rect.Size with { Y = Block.Size.Y };
}
