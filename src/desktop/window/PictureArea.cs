namespace Cellwatch.Desktop;

/// <summary>Where the picture lies in a window, in pixels from the window's bottom left.</summary>
readonly record struct PictureArea(int Left, int Bottom, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;

    /// <summary>The largest 9:16 picture that fits, centred.</summary>
    public static PictureArea Within(int windowWidth, int windowHeight)
    {
        float unit = MathF.Min(windowWidth / 9f, windowHeight / 16f);
        int width = Math.Max((int)MathF.Round(unit * 9f), 1), height = Math.Max((int)MathF.Round(unit * 16f), 1);
        return new PictureArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The pixels of a box that is given in shares of this area.</summary>
    public PictureArea Portion(Box shares)
    {
        Vector2 corner = Vector2.Round(shares.Min * Size), size = Vector2.Round(shares.Size * Size);
        return new(Left + (int)corner.X, Bottom + (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
