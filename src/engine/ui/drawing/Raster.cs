namespace Cellwatch.Engine;

/// <summary>Pixels that shapes are painted on: RGBA with the colour multiplied by the alpha, top row first.</summary>
public sealed class Raster(int width, int height, Box view)
{
    const int LARGE = 200 * 200;

    readonly Vector2 m_pixelSize = view.Size / new Vector2(width, height);

    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>A sprite at a size, with a clear margin of some pixels so that its edge stays smooth when it is turned.</summary>
    public static Raster Of(Sprite sprite, int width, int height, int margin = 0)
    {
        var padded = new Vector2(width + margin * 2, height + margin * 2);
        var raster =
            new Raster((int)padded.X, (int)padded.Y, Box.Around(Vector2.Zero, sprite.Size * padded / new Vector2(width, height)));
        // A picture as large as the screen would hold up the frame in which it first shows, so its rows are shared out.
        int shares = width * height > LARGE ? Environment.ProcessorCount : 1;
        Parallel.For(0, shares, share => sprite.Layers.ForEach(layer => raster.Paint(layer, share, shares)));
        return raster;
    }

    public static Raster Of(Texture texture)
    {
        var raster = new Raster(texture.Width, texture.Height, default);
        for (int i = 0; i < raster.Pixels.Length; i++)
            raster.Pixels[i] = i % 4 == 3 ? texture.Pixels[i] : (byte)(texture.Pixels[i] * texture.Pixels[i | 3] / 255);
        return raster;
    }

    /// <summary>Draws out what is there downwards by some rows.</summary>
    public void SmearDown(int rows)
    {
        for (int pass = 0; pass < rows; pass++)
        {
            for (int at = Pixels.Length - 1; at >= width * 4; at--)
                Pixels[at] = Math.Max(Pixels[at], Pixels[at - width * 4]);
        }
    }

    public void Paint(Sprite.Layer layer) => Paint(layer, share: 0, shares: 1);

    void Paint(Sprite.Layer layer, int share, int shares)
    {
        float edge = MathF.Max(layer.Blur, MathF.Max(m_pixelSize.X, m_pixelSize.Y));
        Box bounds = layer.Shape.Bounds, reach = bounds.Grown(edge);
        int left = Math.Max((int)((reach.Min.X - view.Min.X) / m_pixelSize.X), 0);
        int right = Math.Min((int)((reach.Max.X - view.Min.X) / m_pixelSize.X) + 1, width);
        int top = Math.Max((int)((view.Max.Y - reach.Max.Y) / m_pixelSize.Y), 0);
        int bottom = Math.Min((int)((view.Max.Y - reach.Min.Y) / m_pixelSize.Y) + 1, height);
        for (int row = top; row < bottom; row++)
        {
            if (row % shares != share)
                continue;
            float y = view.Max.Y - (row + 0.5f) * m_pixelSize.Y;
            Color color = Color.Lerp(layer.Bottom, layer.Top, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, y));
            for (int column = left; column < right;)
            {
                var point = new Vector2(view.Min.X + (column + 0.5f) * m_pixelSize.X, y);
                int run = right - column;
                float cover = Cover(layer.Shape, point, edge, ref run);
                if (layer.Blur > 0f)
                    cover = Maths.SmoothStep(cover);
                if (cover > 0f && layer.Mask is { } mask)
                    cover *= Cover(mask, point, m_pixelSize.X, ref run);
                if (cover > 0f)
                    Blend(row * width + column, run, color, color.A * cover);
                column += run;
            }
        }
    }

    /// <param name="run">Cut down to the number of pixels, from this one rightwards, that are sure to be covered alike.</param>
    float Cover(Shape shape, Vector2 point, float edge, ref int run)
    {
        float distance = shape.Distance(point);
        run = Maths.Clamp((int)((MathF.Abs(distance) - edge / 2f) / m_pixelSize.X), 1, run);
        return Maths.Clamp01(0.5f - distance / edge);
    }

    void Blend(int first, int count, Color color, float alpha)
    {
        float red = color.R * alpha * 255f + 0.5f, green = color.G * alpha * 255f + 0.5f, blue = color.B * alpha * 255f + 0.5f;
        float opacity = alpha * 255f + 0.5f, kept = 1f - alpha;
        byte[] pixels = Pixels;
        for (int at = first * 4; at < (first + count) * 4; at += 4)
        {
            pixels[at] = (byte)(red + pixels[at] * kept);
            pixels[at + 1] = (byte)(green + pixels[at + 1] * kept);
            pixels[at + 2] = (byte)(blue + pixels[at + 2] * kept);
            pixels[at + 3] = (byte)(opacity + pixels[at + 3] * kept);
        }
    }
}
