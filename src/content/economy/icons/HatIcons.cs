/*
 * Draws seven hats, each as a stack of layers from back to front, with y pointing up. Every hat is
 * drawn on its first read and kept, so later reads return the same sprite. The order of the layers
 * does real work: bands and brims are drawn late to hide the cut edges and joints beneath them.
 */
using static Cellwatch.Content.Inking;
using static Cellwatch.Engine.Shape;

namespace Cellwatch.Content;

/// <summary>Pictures of the hats that can be won.</summary>
public static class HatIcons
{
    /// <summary>
    /// The rectangle cuts the circle off at y -20, and the band, which reaches up to -15, hides
    /// that edge. The middle rib stays outside AndMirrored so that it is not drawn twice; the
    /// result is five ribs at 0, 16 and 32 to either side.
    /// </summary>
    public static Sprite Beanie => field ??= Blank
        .Part(Circle(0, 36, 13), Palette.White)
        .Part(Circle(0, -14, 42) & Rectangle(0, 10, 90, 60), Palette.Blue)
        .Part(Rectangle(0, -28, 94, 26, 10), Palette.White)
        .Fill(Line(3, 0, -21, 0, -35) + (Line(3, 16, -21, 16, -35) + Line(3, 32, -21, 32, -35)).AndMirrored(), Palette.Steel);

    /// <summary>
    /// The stripes run wider than the hat, and the &amp; with Peak trims them to its outline.
    /// </summary>
    public static Sprite Party => field ??= Blank
        .Part(Peak, Palette.Pink)
        .Fill((Line(10, -40, -26, 40, -6) + Line(10, -40, 0, 40, 20)) & Peak, Palette.Yellow)
        .Part(Circle(0, 41, 11), Palette.Teal)
        .Part(Circle(0, -43, 9) + (Circle(15, -42, 9) + Circle(29, -39, 9)).AndMirrored(), Palette.White, 3.5f);

    /// <summary>
    /// The white band follows the cone's sides, which widen by 0.3 for each unit down: 7 + 30 x 0.3
    /// = 16 at y 16 and about 23 at y -8. Reshaping the cone means working out the band again.
    /// </summary>
    public static Sprite Cone => field ??= Blank
        .Part(Polygon(-7, 46, 7, 46, 31, -34, -31, -34).Grown(2), Palette.Red)
        .Part(Polygon(-17, 16, 17, 16, 24, -8, -24, -8), Palette.White, 3f)
        .Part(Rectangle(0, -40, 94, 14, 5), Palette.Red);

    public static Sprite Cowboy => field ??= Blank
        .Part(Polygon(-22, -10, -17, 28, -7, 29, 0, 23, 7, 29, 17, 28, 22, -10).Grown(7), Palette.Wood)
        .Part(Rectangle(0, -6, 58, 14), Palette.Red, 3f)
        .Part(Line(15, -46, -2, -38, -15, -20, -22, 0, -24, 20, -22, 38, -15, 46, -2), Palette.Wood.Lighter(0.12f))
        .Part(Star(0, 10, 8, 4).Grown(1), Palette.Yellow, 2f);

    /// <summary>
    /// The horns are drawn first, so that the helmet covers their roots.
    /// </summary>
    public static Sprite Viking => field ??= Blank
        .Part(Polygon(26, -10, 42, -4, 51, 14, 44, 40, 38, 18, 22, 8).Grown(2).AndMirrored(), Palette.Cream)
        .Part(Circle(0, -18, 37) & Rectangle(0, 5, 80, 60), Palette.Steel)
        .Part(Rectangle(0, -2, 12, 44, 3), Palette.Yellow, 3f)
        .Part(Rectangle(0, -29, 82, 17, 6), Palette.Yellow)
        .Ink(Circle(0, -29, 3) + Circle(26, -29, 3).AndMirrored());

    public static Sprite TopHat => field ??= Blank
        .Part(Polygon(-25, -28, -30, 40, 30, 40, 25, -28).Grown(4), Palette.Navy.Lighter(0.1f))
        .Part(Rectangle(0, -17, 59, 18), Palette.Red, 3f)
        .Part(Rectangle(0, -34, 98, 14, 7), Palette.Navy.Lighter(0.1f))
        .Shine(Line(5, -20, 32, -18, 6));

    /// <summary>
    /// A star with two points has two corners at 10 and two at 7, which makes the jewel a lozenge.
    /// </summary>
    public static Sprite Crown => field ??= Blank
        .Part(Polygon(-36, -30, -44, 20, -20, -2, 0, 30, 20, -2, 44, 20, 36, -30).Grown(2), Palette.Yellow)
        .Part(Circle(0, 35, 8) + Circle(44, 24, 7).AndMirrored(), Palette.Red, 3.5f)
        .Part(Rectangle(0, -32, 84, 18, 7), Palette.Gold)
        .Part(Star(0, -6, 10, 7, points: 2).Grown(1), Palette.Teal, 2.5f);

    static Shape Peak => Polygon(0, 38, 30, -38, -30, -38).Grown(3);
}
