/*
 * Parses a font's bytes on demand. The constructor finds the tables, the scale and a character
 * map, and later calls read from the same array, which is kept and not copied. A caller turns a
 * code point into a glyph index, then asks for that index's advance and contours. A simple glyph's
 * points are decoded and flattened, while a composite one calls Contours again for each part and
 * places the results.
 */
using System.Buffers.Binary;
using System.Text;

namespace Cellwatch.Engine;

/// <summary>Reads advances and outlines from a TrueType file that we ship, for letters of the basic plane, at size 1.</summary>
sealed class TrueTypeFile
{
    const int CURVE_STEPS = 5;

    readonly byte[] m_bytes;
    readonly Dictionary<string, int> m_tables = [];
    readonly float m_unit;
    readonly int m_characterMap;

    public TrueTypeFile(byte[] bytes)
    {
        m_bytes = bytes;
        // Entries of 16 bytes follow a 12-byte header. The tag comes first and the table's
        // position 8 bytes later, hence 20.
        for (int i = 0; i < U16(4); i++)
            m_tables[Encoding.ASCII.GetString(bytes, 12 + i * 16, 4)] = I32(20 + i * 16);
        // The header gives the units per em: if that is 2048, a coordinate of 1024 becomes 0.5.
        m_unit = 1f / U16(m_tables["head"] + 18);
        int maps = m_tables["cmap"];
        // GlyphIndex reads format 4 only, so a font without such a map makes First throw here.
        m_characterMap = Enumerable.Range(0, U16(maps + 2)).Select(i => maps + I32(maps + 8 + i * 8)).First(map => U16(map) == 4);
    }

    [Flags]
    enum PointFlags { OnCurve = 1, ShortX = 2, ShortY = 4, Repeats = 8, SameOrPositiveX = 16, SameOrPositiveY = 32 }

    [Flags]
    enum PartFlags { WordOffsets = 1, Scale = 8, MoreParts = 32, ScaleXY = 64, Matrix = 128 }

    /// <returns>0 for a letter that the font lacks.</returns>
    public int GlyphIndex(int codePoint)
    {
        // Four arrays, a word for each range of letters: last letter, first letter, index delta, offset of an index list.
        int stride = U16(m_characterMap + 6);
        // Ranges are sorted by their last letter, so the first one that ends at or after the code
        // point is the only candidate.
        for (int last = m_characterMap + 14; last < m_characterMap + 14 + stride; last += 2)
        {
            if (codePoint > U16(last))
                continue;
            int first = U16(last + 2 + stride), delta = U16(last + 2 + stride * 2), list = last + 2 + stride * 3;
            if (codePoint < first)
                return 0;
            // A list offset counts from the place where it is itself stored. The delta wraps at 16
            // bits: letter 65 with delta 65507 gives glyph 36.
            int index = U16(list) == 0 ? codePoint : U16(list + U16(list) + (codePoint - first) * 2);
            return index == 0 ? 0 : (index + delta) & 0xFFFF;
        }
        return 0;
    }

    /// <summary>
    /// Glyphs beyond the last full entry share that entry's advance.
    /// </summary>
    public float Advance(int glyph) => U16(m_tables["hmtx"] + Math.Min(glyph, U16(m_tables["hhea"] + 34) - 1) * 4) * m_unit;

    /// <summary>The glyph's closed outlines, with their curves flattened.</summary>
    public List<Vector2[]> Contours(int glyph)
    {
        int start = GlyphStart(glyph);
        // Equal starts mean a glyph with no outline, such as a space. A negative contour count
        // marks a composite glyph; the 10 bytes skipped are the glyph's header.
        return start == GlyphStart(glyph + 1) ? [] : I16(start) < 0 ? ReadParts(start + 10) : ReadContours(start + 10, I16(start));
    }

    /// <summary>
    /// The short form of the table stores offsets halved, the long form stores them whole.
    /// </summary>
    int GlyphStart(int glyph) => m_tables["glyf"]
        + (I16(m_tables["head"] + 50) == 0 ? U16(m_tables["loca"] + glyph * 2) * 2 : I32(m_tables["loca"] + glyph * 4));

    List<Vector2[]> ReadContours(int at, int count)
    {
        // Stored last points 3 and 7 become 0, 4, 8, so that neighbouring pairs give the slices
        // 0..4 and 4..8.
        int[] ends = [0, .. Enumerable.Range(0, count).Select(i => U16(at + i * 2) + 1)];
        // Steps over the end points, then the length word and the instructions that it measures.
        int cursor = at + count * 2 + 2 + U16(at + count * 2);
        var flags = new List<PointFlags>();
        while (flags.Count < ends[^1])
        {
            var flag = (PointFlags)m_bytes[cursor++];
            // The byte after a repeating flag counts the further copies, so 3 there gives four
            // flags in all.
            flags.AddRange(Enumerable.Repeat(flag, flag.HasFlag(PointFlags.Repeats) ? m_bytes[cursor++] + 1 : 1));
        }
        // The x values are all stored before the y values, so these two calls must keep their
        // order.
        float[] xs = ReadAxis(ref cursor, flags, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        float[] ys = ReadAxis(ref cursor, flags, PointFlags.ShortY, PointFlags.SameOrPositiveY);
        (Vector2, bool)[] points = [.. flags.Select((flag, i) => (new Vector2(xs[i], ys[i]), flag.HasFlag(PointFlags.OnCurve)))];
        return [.. ends.Zip(ends.Skip(1), (from, to) => Flatten(points[from..to]))];
    }

    float[] ReadAxis(ref int cursor, List<PointFlags> flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        var values = new float[flags.Count];
        for (int i = 0, value = 0; i < values.Length; i++)
        {
            // Each coordinate is a step from the one before. For a short step the second flag
            // gives the sign; for a long one it means no step is stored and the value stays.
            if (flags[i].HasFlag(isShort))
                value += m_bytes[cursor++] * (flags[i].HasFlag(sameOrPositive) ? 1 : -1);
            else if (!flags[i].HasFlag(sameOrPositive))
                (value, cursor) = (value + I16(cursor), cursor + 2);
            values[i] = value * m_unit;
        }
        return values;
    }

    /// <summary>A glyph made of others, such as a letter and its accent.</summary>
    List<Vector2[]> ReadParts(int cursor)
    {
        var contours = new List<Vector2[]>();
        for (PartFlags flags = PartFlags.MoreParts; flags.HasFlag(PartFlags.MoreParts);)
        {
            flags = (PartFlags)Next();
            int glyph = (ushort)Next();
            Vector2 offset = flags.HasFlag(PartFlags.WordOffsets)
                ? new(Next(), Next())
                : new((sbyte)m_bytes[cursor++], (sbyte)m_bytes[cursor++]);
            Matrix3x2 place = flags.HasFlag(PartFlags.Scale) ? Matrix3x2.CreateScale(Factor())
                : flags.HasFlag(PartFlags.ScaleXY) ? Matrix3x2.CreateScale(Factor(), Factor())
                : flags.HasFlag(PartFlags.Matrix) ? new Matrix3x2(Factor(), Factor(), Factor(), Factor(), 0f, 0f)
                : Matrix3x2.Identity;
            // Set after the scale is built, so the part's offset is not itself scaled.
            place.Translation = offset * m_unit;
            contours.AddRange(Contours(glyph).Select(contour => Array.ConvertAll(contour, point => Vector2.Transform(point, place))));
        }
        return contours;

        // Moves the cursor on and reads the word it has just passed, so the order of calls must
        // match the order in the file.
        int Next() => I16((cursor += 2) - 2);
        // Fixed point with 14 fractional bits: 8192 is 0.5.
        float Factor() => Next() / 16384f;
    }

    /// <summary>A point off the curve bends it between its neighbours; two such in a row imply one on it, halfway.</summary>
    static Vector2[] Flatten((Vector2 At, bool OnCurve)[] points)
    {
        var line = new List<Vector2>();
        for (int i = 0; i < points.Length; i++)
        {
            (Vector2 at, bool onCurve) = points[i];
            (Vector2 At, bool OnCurve) before = points[(i + points.Length - 1) % points.Length];
            (Vector2 At, bool OnCurve) after = points[(i + 1) % points.Length];
            if (onCurve)
            {
                line.Add(at);
                continue;
            }
            Vector2 from = before.OnCurve ? before.At : (before.At + at) / 2f, to = after.OnCurve ? after.At : (after.At + at) / 2f;
            // An on-curve end point adds itself on its own turn, so the last step is left out. An
            // implied midpoint has no turn, and is added here.
            for (int step = 1; step <= (after.OnCurve ? CURVE_STEPS - 1 : CURVE_STEPS); step++)
            {
                float t = step / (float)CURVE_STEPS;
                line.Add(Vector2.Lerp(Vector2.Lerp(from, at, t), Vector2.Lerp(at, to, t), t));
            }
        }
        return [.. line];
    }

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(m_bytes.AsSpan(at));

    int I16(int at) => (short)U16(at);

    int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(m_bytes.AsSpan(at));
}
