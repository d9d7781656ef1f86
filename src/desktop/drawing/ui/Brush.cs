using Raylib_cs;
using Color = Cellwatch.Engine.Color;

namespace Cellwatch.Desktop;

/// <summary>Puts textured, convex pieces of one interface object into Raylib's batch, cut to the object's clip.</summary>
readonly struct Brush(Matrix3x2 toPicture, Box clip, Color color, float alpha)
{
    const int MOST_CORNERS = 12;

    /// <summary>A whole texture, in coordinates that have y up as the interface has.</summary>
    public static Box Whole => new(Vector2.UnitY, Vector2.UnitX);

    /// <summary>Draws a part of a texture over an area.</summary>
    public void Draw(uint texture, Box area, Box source)
    {
        if (!area.IsEmpty)
            Draw(texture, area, source, [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft]);
    }

    /// <summary>Draws only the piece whose corners are given, anticlockwise, as shares of the area.</summary>
    public void Draw(uint texture, Box area, Box source, ReadOnlySpan<Vector2> piece)
    {
        // A corner is its place in the picture (x, y) and in the texture (z, w).
        Span<Vector4> corners = stackalloc Vector4[MOST_CORNERS], spare = stackalloc Vector4[MOST_CORNERS];
        for (int i = 0; i < piece.Length; i++)
        {
            Vector2 inTexture = source.At(piece[i]);
            corners[i] = new Vector4(Vector2.Transform(area.At(piece[i]), toPicture), inTexture.X, inTexture.Y);
        }
        int count = Cut(corners[..piece.Length], spare, Vector4.UnitX, clip.Min.X);
        count = Cut(spare[..count], corners, -Vector4.UnitX, -clip.Max.X);
        count = Cut(corners[..count], spare, Vector4.UnitY, clip.Min.Y);
        count = Cut(spare[..count], corners, -Vector4.UnitY, -clip.Max.Y);
        if (count >= 3)
            Emit(texture, corners[..count]);
    }

    void Emit(uint texture, ReadOnlySpan<Vector4> corners)
    {
        float opacity = Maths.Clamp01(color.A) * alpha, height = Display.Height;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(Maths.Clamp01(color.R) * opacity, Maths.Clamp01(color.G) * opacity, Maths.Clamp01(color.B) * opacity, opacity);
        for (int i = 1; i + 1 < corners.Length; i += 2)
        {
            foreach (int index in (ReadOnlySpan<int>)[0, i, i + 1, Math.Min(i + 2, corners.Length - 1)])
            {
                Rlgl.TexCoord2f(corners[index].Z, corners[index].W);
                Rlgl.Vertex2f(corners[index].X, height - corners[index].Y);
            }
        }
        Rlgl.End();
    }

    /// <summary>Keeps what lies at or beyond a limit in some direction.</summary>
    static int Cut(ReadOnlySpan<Vector4> corners, Span<Vector4> kept, Vector4 direction, float limit)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector4 from = corners[i], to = corners[(i + 1) % corners.Length];
            float here = Vector4.Dot(from, direction) - limit, there = Vector4.Dot(to, direction) - limit;
            if (here >= 0f)
                kept[count++] = from;
            if (here * there < 0f)
                kept[count++] = Vector4.Lerp(from, to, here / (here - there));
        }
        return count;
    }
}
