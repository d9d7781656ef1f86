/*
 * Draws the general icons in static initialisers, each a chain of layers on the shared Blank, with
 * later layers on top. The shapes used more than once are properties that compute their value on
 * each read, which lets the initialisers above them use them. As fields with initialisers in the
 * same place they would still be null at that moment. Padlock takes only the shackle, so the
 * closed and the open lock share one body.
 */
using static Cellwatch.Content.Inking;
using static Cellwatch.Engine.Shape;

namespace Cellwatch.Content;

/// <summary>The icons of buttons, counters and pop-ups.</summary>
public static partial class Icons
{
    public static Sprite Cross { get; } = Blank.Part(CrossShape, Palette.White);

    public static Sprite RedCross { get; } = Blank.Part(CrossShape, Palette.Red);

    public static Sprite Tick { get; } = Blank.Part(Line(24, -34, 0, -10, -26, 36, 28), Palette.Green);

    /// <summary>
    /// One tooth, reaching from 22 to 50 above the centre, is repeated every 45 degrees. Its root
    /// lies inside the disc of radius 36, so no gap shows between them, and the hole is cut out
    /// last.
    /// </summary>
    public static Sprite Gear { get; } =
        Blank.Part(Circle(0, 0, 36) + Rectangle(0, 36, 22, 28, 6).Radiated(8) - Circle(0, 0, 17), Palette.White);

    public static Sprite ArrowLeft { get; } = Blank.Part(Arrow.Turned(180), Palette.White);

    public static Sprite ArrowRight { get; } = Blank.Part(Arrow, Palette.White);

    public static Sprite Star { get; } = Blank.Part(StarShape, Palette.Yellow).Shine(Line(6, -9, 14, -2, 29));

    public static Sprite EmptyStar { get; } = Blank.Part(StarShape, Palette.Steel);

    /// <summary>
    /// The inner disc goes from dark to light, the reverse of the shading that Part gives the coin,
    /// which makes the middle look pressed in.
    /// </summary>
    public static Sprite Coin { get; } = Blank
        .Part(Circle(0, 0, 49), Palette.Yellow)
        .Fill(Circle(0, 0, 36), Palette.Gold.Darker(0.08f), Palette.Gold)
        .Fill(Shape.Star(0, -1, 22, 10).Grown(3), Palette.Cream, Palette.Yellow)
        .Shine(Arc(0, 0, 42, -70, -25, 5));

    /// <summary>
    /// The shackle is a closed ring reaching from -17 to 45. Padlock draws the body over it up to
    /// 6, so only the upper bow is seen.
    /// </summary>
    public static Sprite Lock { get; } = Padlock(Rectangle(0, 14, 46, 62, 23).Edge(13));

    public static Sprite Video { get; } = Blank
        .Part(Rectangle(0, 0, 100, 76, 18), Palette.White)
        .Fill(Polygon(-11, 17, 18, 0, -11, -17).Grown(4), Palette.Purple);

    public static Sprite Mail { get; } = Blank.Part(Rectangle(0, 0, 98, 70, 10), Palette.White).Ink(Line(5, -45, 31, 0, -6, 45, 31));

    public static Sprite Shield { get; } = Blank
        .Part(Polygon(0, 44, 34, 32, 33, -4, 22, -27, 0, -44, -22, -27, -33, -4, -34, 32).Grown(6), Palette.White)
        .Fill(Line(11, -16, 2, -4, -12, 18, 16), Palette.Green);

    public static Sprite Vibration { get; } = Blank
        .Part(Rectangle(0, 0, 50, 92, 11), Palette.White)
        .Fill(Rectangle(0, 3, 36, 66, 4), Palette.Blue)
        .Ink(Line(6, 42, 26, 51, 13, 42, 0, 51, -13, 42, -26).AndMirrored());

    /// <summary>
    /// The sound waves are centred on 90 degrees, which points right, away from the cone.
    /// </summary>
    public static Sprite Speaker { get; } = Blank
        .Part(Polygon(-45, 14, -26, 14, -2, 36, -2, -36, -26, -14, -45, -14).Grown(4), Palette.White)
        .Part(Arc(0, 0, 24, 55, 125, 8) + Arc(0, 0, 46, 48, 132, 8), Palette.Yellow);

    public static Sprite Megaphone { get; } = Blank
        .Part(Line(13, -22, -10, -15, -40), Palette.Iron)
        .Part(Polygon(-22, 18, 24, 38, 24, -26, -22, -6).Grown(2), Palette.White)
        .Part(Rectangle(-34, 6, 28, 32, 9) + Rectangle(27, 6, 12, 74, 6), Palette.Red)
        .Ink(Line(5, 46, 6, 56, 6) + Line(5, 45, 24, 54, 30) + Line(5, 45, -12, 54, -18));

    /// <summary>
    /// Both waves share the centre (0, -34), and their radii of 34 and 64 put their tops at 0 and
    /// 30. The badge is a whole icon shrunk to 0.4, so its line of 10 ends up 4 wide, close to the
    /// usual 4.5.
    /// </summary>
    public static Sprite NoSignal { get; } = Blank
        .Part(Circle(0, -32, 10) + Arc(0, -34, 34, -42, 42, 14) + Arc(0, -34, 64, -42, 42, 14), Palette.Blue)
        .With(Blank.Part(Circle(0, 0, 48), Palette.Red, 10).Fill(Line(16, -18, -18, 18, 18).AndMirrored(), Palette.White), 33, -28, 0.4f);

    /// <summary>
    /// The eye is the overlap of two circles of radius 60 set 30 above and below the middle. That
    /// makes it 60 high and about 104 wide, with a pointed corner at each side.
    /// </summary>
    public static Sprite Eye { get; } = Blank
        .Part(Circle(0, -30, 60) & Circle(0, 30, 60), Palette.White)
        .Part(Circle(0, 0, 20), Palette.Blue, 3)
        .Ink(Circle(0, 0, 10))
        .Fill(Circle(-7, 8, 5), Palette.White);

    /// <summary>
    /// One cuff with its lock is drawn on the right and mirrored, and the link comes first so that
    /// the cuffs cover its ends.
    /// </summary>
    public static Sprite Handcuffs { get; } = Blank
        .Part(Arc(0, 8, 27, -75, 75, 6), Palette.Steel)
        .Part((Circle(28, -18, 19).Edge(10) + Rectangle(28, 7, 22, 16, 4)).AndMirrored(), Palette.White);

    /// <summary>A gloved hand that points up; its fingertip is at (-14, 52).</summary>
    public static Sprite Hand { get; } = Blank
        .Part(
            Line(17, -38, -4, -16, -30) + Line(18, -14, 44, -14, -14) + Line(17, 3, 13, 3, -14) + Line(17, 19, 8, 19, -14)
                + Line(17, 34, 2, 34, -22) + Rectangle(10, -21, 65, 42, 17),
            Palette.White,
            3.5f)
        .Ink(Line(3, -4, 14, -4, 1) + Line(3, 11, 10, 11, -2) + Line(3, 26.5f, 5, 26.5f, -5))
        .Part(Rectangle(9, -47, 52, 14, 5), Palette.Blue, 3.5f);

    static Shape CrossShape => Line(22, -26, -26, 26, 26).AndMirrored();

    /// <summary>
    /// Symmetrical above and below and nearly centred, from -40 to 42, so a half turn gives the
    /// left arrow without a shift.
    /// </summary>
    static Shape Arrow => Polygon(-40, 12, 2, 12, 2, 34, 42, 0, 2, -34, 2, -12, -40, -12).Grown(5);

    static Shape StarShape => Shape.Star(0, -3, 46, 23).Grown(6);

    /// <summary>
    /// The body is drawn after the shackle to hide where its ends go in. Its top edge is at 6, so a
    /// shackle has to reach below that to look attached.
    /// </summary>
    static Sprite Padlock(Shape shackle) => Blank
        .Part(shackle, Palette.White)
        .Part(Rectangle(0, -22, 76, 56, 12), Palette.Yellow)
        .Ink(Circle(0, -16, 8) + Line(7, 0, -18, 0, -33));
}
