/*
 * Draws the decision icons as layers on the shared Blank, later parts covering earlier ones, and
 * keeps each finished sprite in its property's backing field. Some icons use sprites from the
 * other half of this partial class, such as Star, Coin and Eye, and C# does not fix the order in
 * which initialisers of different files run. Filling the field on first read avoids depending on
 * that order. Coordinates have y upwards, and angles run clockwise from straight up.
 */
using static Cellwatch.Content.Inking;
using static Cellwatch.Engine.Shape;

namespace Cellwatch.Content;

/// <summary>
/// The icons of the things that a warden can decide. Each is drawn when first needed, since some are made of others.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// The arc starts at the left, at (7, 26), where the straight leg carries it down into the
    /// body. Its other end stops near (49, 22), clear of the body's right edge at 38, and so the
    /// lock reads as open.
    /// </summary>
    public static Sprite OpenLock => field ??= Padlock(Arc(28, 26, 21, -90, 100, 13) + Line(13, 7, 26, 7, 0));

    public static Sprite Bolt => field ??= Blank
        .Part(Polygon(-4, 48, 26, 48, 9, 13, 33, 13, -17, -50, -4, -8, -29, -8).Grown(3), Palette.Yellow)
        .Shine(Line(5, 1, 41, -14, 8));

    /// <summary>
    /// The handle comes first so that the rim hides its inner end. The glass of radius 24 on the
    /// white disc of 38 leaves a rim 14 wide.
    /// </summary>
    public static Sprite Magnifier => field ??= Blank
        .Part(Line(17, 16, -16, 41, -41), Palette.Orange)
        .Part(Circle(-11, 11, 38), Palette.White)
        .Part(Circle(-11, 11, 24), Palette.Glass, 3.5f)
        .Fill(Arc(-11, 11, 15, -85, -10, 6), Palette.White);

    public static Sprite Cap => field ??= Blank
        .Part(Ellipse(0, -17, 80, 38), Palette.Iron)
        .Part(Rectangle(0, -4, 78, 24, 4), Palette.White)
        .Part(Polygon(0, 36, 44, 20, 34, 7, -34, 7, -44, 20).Grown(7), Palette.Navy.Lighter(0.12f))
        .Part(Shape.Star(0, 15, 13, 7).Grown(2), Palette.Yellow, 2.5f);

    public static Sprite Guard => field ??= Face.With(Cap, 0, 22, 0.84f);

    /// <summary>
    /// The shoulders lie behind the face and the crown over it, which fixes the order of the three
    /// layers.
    /// </summary>
    public static Sprite CrownedPrisoner => field ??= Blank
        .Part(Rectangle(0, -42, 84, 22, 11), Palette.Orange)
        .With(Face, 0, 8, 0.9f)
        .Part(Polygon(-24, 20, -30, 47, -13, 35, 0, 51, 13, 35, 30, 47, 24, 20).Grown(2), Palette.Yellow);

    public static Sprite CheeredGuard => field ??= Guard.With(Star, 36, -32, 0.42f);

    public static Sprite BetLeft => field ??= Blank.With(ArrowLeft, -6, 8).With(Coin, 26, -24, 0.55f);

    public static Sprite BetRight => field ??= Blank.With(ArrowRight, 6, 8).With(Coin, -26, -24, 0.55f);

    /// <summary>
    /// The fringe is drawn as full-length threads, and the half turn of Radiated(2) adds those at
    /// -7 and -21. The rug then covers all but the last 16 at each end, from 32 to 48.
    /// </summary>
    public static Sprite Rug => field ??= Blank
        .Part((Line(4, -48, 21, 48, 21) + Line(4, -48, 7, 48, 7)).Radiated(2), Palette.Cream, 3.5f)
        .Part(Rectangle(0, 0, 78, 64, 5), Palette.Red)
        .Fill(Rectangle(0, 0, 62, 48, 2).Edge(4), Palette.Yellow)
        .Fill(Polygon(0, 17, 21, 0, 0, -17, -21, 0) - Circle(0, 0, 5), Palette.Cream);

    public static Sprite Banknotes => field ??= Blank.With(Banknote, -2, 12, 0.95f, -18).With(Banknote, 2, -14, 1f, 4);

    public static Sprite MoneyBag => field ??= Blank
        .Part(Polygon(-8, 24, -19, 46, 0, 42, 19, 46, 8, 24).Grown(4)
            + Ellipse(0, -10, 76, 74) + Rectangle(0, -30, 86, 42, 21), Palette.Yellow)
        .Part(Line(6, -15, 25, 15, 25), Palette.Red, 3.5f)
        .Ink(Fonts.Letter('$', 58).Moved(0, -15));

    /// <summary>
    /// The arc from 42 to 318 degrees leaves a gap of 84 degrees centred on the top, where the
    /// upright bar passes through.
    /// </summary>
    public static Sprite Power => field ??= Blank.Part(Arc(0, -5, 38, 42, 318, 15) + Line(15, 0, 43, 0, 4), Palette.White);

    public static Sprite Tree => field ??= Blank
        .Part(Rectangle(0, -30, 18, 42, 4), Palette.Wood)
        .Part(Circle(0, 24, 27) + Circle(24, 2, 23).AndMirrored() + Circle(0, 2, 22), Palette.Grass)
        .Fill(Circle(-22, 4, 5) + Circle(5, 27, 5) + Circle(22, -2, 5), Palette.Red);

    /// <summary>
    /// The side seams are circles centred at 62 with radius 42, so they come within 20 of the
    /// middle. They are turned together with the cross, then cut off at 48, just past the ball's
    /// own 47, to keep them inside its outline.
    /// </summary>
    public static Sprite Ball => field ??= Blank
        .Part(Circle(0, 0, 47), Palette.Orange)
        .Ink((Line(4, -50, 0, 50, 0).Radiated(4) + Circle(62, 0, 42).Edge(4).AndMirrored()).Turned(20) & Circle(0, 0, 48));

    /// <summary>
    /// Radiated turns copies about the origin, so the cross is made there and only then moved to
    /// the middle of the box at -8.
    /// </summary>
    public static Sprite FirstAid => field ??= Blank
        .Part(Rectangle(0, 28, 36, 30, 9).Edge(7), Palette.Steel)
        .Part(Rectangle(0, -8, 98, 72, 14), Palette.White)
        .Fill(Rectangle(0, 0, 48, 17, 4).Radiated(4).Moved(0, -8), Palette.Green);

    public static Sprite Camera => field ??= Blank
        .Part(Rectangle(0, -6, 100, 68, 14) + Rectangle(0, 28, 40, 24, 8), Palette.White)
        .Part(Circle(0, -6, 20), Palette.Blue)
        .Shine(Circle(-6, 0, 6))
        .Fill(Circle(36, 15, 6), Palette.Red);

    public static Sprite Friends =>
        field ??= Blank.With(Figure(Palette.Orange), -20, 6, 0.85f).With(Figure(Palette.Blue), 19, -4, 0.9f);

    public static Sprite Drops => field ??= Blank.With(Drop, -27, 20, 0.55f).With(Drop, 29, 18, 0.6f).With(Drop, 0, -18, 0.7f);

    /// <summary>
    /// The right arrow is used again with a quarter turn, and comes last so that it lies over the
    /// open flaps.
    /// </summary>
    public static Sprite EvidenceBox => field ??= Blank
        .Part(Rectangle(0, -26, 80, 48, 6), Palette.Wood)
        .Part(Polygon(38, -2, 51, 10, 0, 10, 0, -2).AndMirrored().Grown(1), Palette.Wood.Lighter(0.3f))
        .Fill(Rectangle(0, -33, 40, 14, 3), Palette.Cream)
        .With(ArrowRight, 0, 20, 0.72f, 90);

    /// <summary>
    /// One pip at (21, 21) becomes four, which are turned by the same 14 degrees as the body so
    /// that they stay in its corners.
    /// </summary>
    public static Sprite Die => field ??= Blank
        .Part(Rectangle(0, 0, 82, 82, 18).Turned(14), Palette.White)
        .Ink(Circle(21, 21, 8).Radiated(4).Turned(14))
        .Fill(Circle(0, 0, 8), Palette.Red);

    public static Sprite BlindEye => field ??= Eye.Part(Line(9, -36, -36, 36, 36), Palette.Red);

    /// <summary>
    /// Not kept in a field: each read draws a new face, but the icons that use it keep their own
    /// result. The smile spans 130 to 230 degrees, centred on straight down.
    /// </summary>
    static Sprite Face => Blank
        .Part(Circle(0, -14, 33) + Circle(33, -14, 7).AndMirrored(), Color.Hex(0xF6C39A))
        .Ink(Circle(12, -16, 4).AndMirrored() + Arc(0, -21, 14, 130, 230, 4));

    static Sprite Banknote => Blank
        .Part(Rectangle(0, 0, 94, 52, 6), Palette.Grass)
        .Fill(Circle(0, 0, 18) + Circle(33, 0, 5).AndMirrored(), Palette.Cream)
        .Ink(Fonts.Letter('$', 30));

    static Sprite Drop => Blank
        .Part(Circle(0, -14, 30) + Polygon(0, 46, 25, 2, -25, 2), Palette.Glass, 7)
        .Fill(Arc(0, -14, 18, 200, 270, 7), Palette.White);

    /// <summary>
    /// The rectangle cuts the circle off at -46, leaving shoulders with a flat base. The colour is
    /// a parameter, so nothing is kept here and Friends stores the finished pair.
    /// </summary>
    static Sprite Figure(Color clothes) =>
        Blank.Part(Circle(0, -40, 34) & Rectangle(0, -20, 80, 52), clothes).With(Face, 0, 28, 0.76f);
}
