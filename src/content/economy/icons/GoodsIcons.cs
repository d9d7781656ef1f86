/*
 * Draws the shop's pictures, which ShopStock hands to its items and categories. The disguises all
 * begin with BareFace and add their own layers, so a change to the face shows in each of them.
 * Properties draw once, on first read, and keep the sprite. Podium is a method because its picture
 * depends on a colour, and it draws a new one at each call.
 */
using static Cellwatch.Content.Inking;
using static Cellwatch.Engine.Shape;

namespace Cellwatch.Content;

/// <summary>Pictures of what the shop sells.</summary>
public static class GoodsIcons
{
    /// <summary>
    /// One kept sprite is the base of several others, so this relies on the drawing calls returning
    /// a new sprite and leaving this one as it was.
    /// </summary>
    public static Sprite BareFace => field ??= Blank
        .Part(Circle(0, 0, 44) + Circle(44, -2, 8).AndMirrored(), Palette.SkinRosy)
        .Ink(Circle(16, 10, 5).AndMirrored() + Arc(0, -10, 20, 135, 225, 4.5f));

    /// <summary>
    /// The lenses are mirrored but the shines are not, so that the light falls from the same side
    /// on both. The shines start at x -28 and 12, which are 40 apart like the lens centres at -20
    /// and 20.
    /// </summary>
    public static Sprite Shades => field ??= BareFace
        .Ink((Rectangle(20, 9, 34, 26, 10) + Line(6, 0, 16, 43, 16)).AndMirrored())
        .Shine(Line(3.5f, -28, 6, -22, 15) + Line(3.5f, 12, 6, 18, 15));

    public static Sprite ClownNose => field ??= BareFace.Part(Circle(0, -5, 13), Palette.Red, 3.5f).Shine(Circle(-4, 0, 4));

    public static Sprite Moustache => field ??= BareFace
        .Part((Ellipse(13, -11, 28, 17) + Line(7, 20, -14, 32, -12, 37, -3)).AndMirrored(), Palette.Soil, 3f);

    /// <summary>
    /// The lenses are written out one by one, since mirroring would give both the same colour.
    /// </summary>
    public static Sprite CinemaGlasses => field ??= BareFace
        .Part(Rectangle(0, 10, 86, 30, 4), Palette.White, 3f)
        .Fill(Rectangle(-20, 10, 30, 19, 3), Palette.Red)
        .Fill(Rectangle(20, 10, 30, 19, 3), Palette.Blue);

    public static Sprite EyePatch => field ??= BareFace.Ink(Circle(17, 8, 14) + Line(5, 42, 4, -22, 37));

    public static Sprite Duck => field ??= Blank
        .Part(Ellipse(40, 14, 26, 14), Palette.Orange)
        .Part(Ellipse(-2, -20, 84, 52) + Circle(14, 20, 24) + Polygon(-46, 6, -20, -6, -40, -22).Grown(3), Palette.Yellow)
        .Fill(Arc(-6, -8, 20, 130, 240, 5), Palette.Gold)
        .Ink(Circle(20, 25, 4));

    /// <summary>
    /// The pot is drawn after the plant to hide the round lower end of the trunk.
    /// </summary>
    public static Sprite Cactus => field ??= Blank
        .Part(Line(24, 0, -20, 0, 30) + Line(14, 0, -2, 26, 2, 28, 20) + Line(14, 0, -8, -26, -4, -28, 10), Palette.Green)
        .Part(Polygon(-22, -24, 22, -24, 16, -48, -16, -48).Grown(2), Palette.Orange)
        .Part(Circle(0, 44, 7), Palette.Pink, 3f);

    public static Sprite Teddy => field ??= Blank
        .Part(Circle(31, 30, 16).AndMirrored(), Palette.Soil)
        .Part(Circle(0, -4, 42), Palette.Wood)
        .Fill(Ellipse(0, -19, 38, 30), Palette.Cream)
        .Ink(Circle(17, 4, 5).AndMirrored() + Ellipse(0, -13, 15, 11) + Arc(0, -17, 10, 140, 220, 3));

    public static Sprite Guitar => field ??= Blank.With(
        Blank.Part(Circle(0, -34, 25) + Circle(0, -6, 18), Palette.Red)
            .Part(Rectangle(0, 26, 9, 52) + Rectangle(0, 54, 15, 16, 3), Palette.Soil, 3.5f)
            .Ink(Circle(0, -16, 8) + Line(4, -9, -39, 9, -39)),
        turn: 40);

    /// <summary>
    /// The strings come first so that the balloons cover their ends. The left string stops at y -8,
    /// inside a balloon whose lower edge is at 10 - 25 = -15. The red balloon is last and overlaps
    /// its neighbours.
    /// </summary>
    public static Sprite Balloons => field ??= Blank
        .Ink(Line(3, -26, -8, 0, -52, 26, -10) + Line(3, 0, 0, 0, -52))
        .Part(Ellipse(-26, 10, 42, 50), Palette.Yellow)
        .Part(Ellipse(26, 8, 42, 50), Palette.Teal)
        .Part(Ellipse(0, 24, 44, 52), Palette.Red)
        .Shine(Line(5, -11, 30, -6, 39));

    public static Sprite Dumbbell => field ??= Blank.With(
        Blank.Part(Line(11, -50, 0, 50, 0), Palette.Steel).Part(Rectangle(31, 0, 22, 54, 8).AndMirrored(), Palette.Iron), turn: -20);

    /// <summary>
    /// The rectangle spans y -14 to 8, from the centre of the lower ellipse to that of the upper,
    /// and is as wide as both. Together they make the side of a drum, with the lighter top laid
    /// over it.
    /// </summary>
    public static Sprite Podium(Color color) => Blank
        .Part(Ellipse(0, -14, 100, 44) + Rectangle(0, -3, 100, 22), color.Darker(0.15f))
        .Part(Ellipse(0, 8, 100, 44), color.Lighter(0.2f), 3.5f)
        .Fill(Ellipse(0, 8, 68, 26).Edge(4), Palette.White);
}
