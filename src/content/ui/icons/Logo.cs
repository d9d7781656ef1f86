/*
 * Draws the round badge and the full logo, which sets the badge over the arched name. WithName
 * measures the letters, places them from left to right and then paints them in two passes, outline
 * first.
 */
using static Cellwatch.Engine.Shape;

namespace Cellwatch.Content;

/// <summary>The game's mark: a prisoner's shifty eyes behind bars, over the name.</summary>
public static class Logo
{
    const string NAME = "CELLWATCH";
    const float LETTER_SIZE = 176f;

    /// <summary>
    /// The shoulders and bars are cut to the inner disc of radius 46. The bars come after the face,
    /// and the fingers after the bars, so that they seem to grip them.
    /// </summary>
    public static Sprite Badge { get; } = Inking.Blank
        .Part(Circle(0, 0, 55), Palette.Cream, 3.5f)
        .Part(Circle(0, 0, 46), Palette.Blue, 2.5f)
        .Part(Ellipse(0, -46, 76, 48) & Circle(0, 0, 46), Palette.Orange, 2.5f)
        .Part(Rectangle(0, 3, 60, 64, 27) + Circle(31, 1, 6).AndMirrored(), Color.Hex(0xF6C39A), 2.5f)
        .Part(Circle(12, 7, 9).AndMirrored(), Palette.White, 1.8f)
        .Ink(Circle(-8, 6, 4.2f) + Circle(16, 6, 4.2f))
        .Ink(Line(4, -19, 21, -5, 18) + Line(4, 5, 22, 18, 25) + Arc(1, -3, 15, 135, 205, 3))
        .Part(Rectangle(27, 0, 6, 100).AndMirrored() & Circle(0, 0, 46), Palette.Steel, 2f)
        .Part(Rectangle(27, -21, 14, 12, 5).AndMirrored(), Color.Hex(0xF6C39A), 2f);

    /// <summary>
    /// Must stay below Badge, since static initialisers run in the order written and this one reads
    /// it.
    /// </summary>
    public static Sprite Whole { get; } = WithName(new Sprite(1000, 760).With(Badge, 0, 110, 4.4f));

    static Sprite WithName(Sprite sprite)
    {
        Shape[] letters = [.. NAME.Select(letter => Fonts.Letter(letter, LETTER_SIZE))];
        float x = -letters.Sum(Step) / 2f;
        for (int i = 0; i < letters.Length; i++)
        {
            // On an arch, as over a gate.
            float width = Step(letters[i]), middle = x + width / 2f;
            // The turn follows the slope of the arch: at 300 from the middle the curve falls by
            // 0.12, about 6.9 degrees, and the letter is turned by 6.6.
            letters[i] = letters[i].Turned(middle * 0.022f).Moved(middle, -200f - middle * middle * 0.0002f);
            x += width;
        }
        // All the outlines go down before any letter is coloured, or one letter's outline would
        // cover its neighbour. The second copy, 16 lower, thickens the bottom edge.
        sprite = letters.Aggregate(sprite, (all, letter) => all.Ink(letter.Grown(19)).Ink(letter.Grown(19).Moved(0, -16)));
        return letters.Index().Aggregate(sprite, (all, letter) => letter.Index < "CELL".Length
            ? all.Fill(letter.Item, Palette.Yellow, Palette.Orange)
            : all.Fill(letter.Item, Palette.White, Palette.Glass));
    }

    static float Step(Shape letter) => letter.Bounds.Size.X + 7f;
}
