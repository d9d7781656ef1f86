using System.Runtime.InteropServices;
using System.Text;

namespace Cellwatch.Engine;

/// <summary>A letter and the left end of its baseline, from the top left corner of its block, y up.</summary>
public readonly record struct Letter(Glyph Glyph, Vector2 Position, LetterStyle Style);

/// <summary>Everything that decides how a text is set.</summary>
readonly record struct TextRequest(
    string Value, Font? Font, float Largest, float Smallest, Vector2 Room, float Alignment, bool Wraps, bool UsesTags);

/// <summary>A text broken into lines, at the largest size that fits.</summary>
public sealed class TextBlock
{
    const float LINE_HEIGHT = 1.2f;
    const float SHRINK_STEP = 0.95f;
    const float TOLERANCE = 0.5f;

    readonly List<(Rune Rune, LetterStyle Style)> m_source = [];
    readonly List<Letter> m_letters = [];
    TextRequest m_request;
    float m_wrapWidth;
    bool m_splitsWord;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(m_letters);
    public float FontSize { get; private set; }
    public int LineCount { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(m_source.Select(letter => letter.Rune));

    /// <summary>Even at its smallest the text runs over its rectangle, or a word had to be split.</summary>
    public bool Overflows => m_splitsWord || Size.X > m_request.Room.X + TOLERANCE || Size.Y > m_request.Room.Y + TOLERANCE;

    internal void Set(TextRequest request)
    {
        if (request == m_request)
            return;
        m_request = request;
        Markup.Read(request.Value, request.UsesTags, m_source);
        m_wrapWidth = request.Room.X;
        SetAt(request.Largest);
        while (Overflows && FontSize > MathF.Max(request.Smallest, 1f))
            SetAt(MathF.Max(FontSize * SHRINK_STEP, request.Smallest));
        if (LineCount > 1 && request.Alignment == Anchor.Center.X && !Overflows)
            Balance();
    }

    /// <summary>Wraps as narrowly as the number of lines allows, so that a centred text never ends in a stray word.</summary>
    void Balance()
    {
        int lines = LineCount;
        float good = m_wrapWidth;
        while (LineCount == lines && !m_splitsWord && m_wrapWidth > FontSize)
        {
            (good, m_wrapWidth) = (m_wrapWidth, m_wrapWidth * SHRINK_STEP);
            SetAt(FontSize);
        }
        m_wrapWidth = good;
        SetAt(FontSize);
    }

    void SetAt(float fontSize)
    {
        m_letters.Clear();
        (FontSize, LineCount, Size, m_splitsWord) = (fontSize, 0, Vector2.Zero, false);
        for (int start = 0; start < m_source.Count && m_request.Font is not null;)
        {
            int end = EndOfLine(start);
            AddLine(start, end);
            start = end < m_source.Count && IsBreak(end) ? end + 1 : end;
        }
    }

    int EndOfLine(int start)
    {
        float width = 0f;
        int lastSpace = -1;
        for (int i = start; i < m_source.Count; i++)
        {
            if (m_source[i].Rune.Value == '\n')
                return i;
            width += Advance(i);
            if (IsBreak(i))
            {
                lastSpace = i;
            }
            else if (m_request.Wraps && width > m_wrapWidth + TOLERANCE && i > start)
            {
                m_splitsWord |= lastSpace < 0;
                return lastSpace < 0 ? i : lastSpace;
            }
        }
        return m_source.Count;
    }

    void AddLine(int start, int end)
    {
        while (end > start && IsBreak(end - 1))
            end--;
        float width = 0f;
        for (int i = start; i < end; i++)
            width += Advance(i);

        // Capitals are centred in their line, whatever room the font itself leaves above and below them.
        float baseline = -FontSize * (LineCount * LINE_HEIGHT + (LINE_HEIGHT + m_request.Font!.CapHeight) / 2f);
        float x = (m_request.Room.X - width) * m_request.Alignment;
        for (int i = start; i < end; x += Advance(i++))
            m_letters.Add(new Letter(m_request.Font.GlyphFor(m_source[i].Rune), new Vector2(x, baseline), m_source[i].Style));
        Size = new Vector2(MathF.Max(Size.X, width), ++LineCount * LINE_HEIGHT * FontSize);
    }

    bool IsBreak(int index) => m_source[index].Rune.Value is ' ' or '\n';

    float Advance(int index) => m_request.Font!.GlyphFor(m_source[index].Rune).Advance * FontSize;
}
