namespace Cellwatch.Engine;

/// <summary>How a part of an image is shown: from the left, from the bottom, or clockwise from the top.</summary>
public enum Fill { Horizontal, Vertical, Radial }

/// <summary>A sprite, a texture or, with neither, a plain rectangle. The colour multiplies it.</summary>
public sealed class Image : Graphic
{
    /// <summary>One with a border is sliced to cover the rectangle; any other keeps its proportions inside it.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite, stretched over the rectangle.</summary>
    public Texture? Texture { get; set; }

    public Fill Fill { get; set; }

    /// <summary>The share that is shown. A sliced sprite is shortened and keeps its ends; anything else is cut off.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;
}
