/*
 * Draws the economy's icons from simple shapes, layer upon layer, so a later call covers an
 * earlier one. Coordinates run from the centre with y upwards, and a rectangle is given by its
 * centre and size. Each public icon is drawn when first read and then kept, so its readers share
 * one sprite. The private ChestBox and Cup hold what several icons have in common; they draw anew
 * at each call, and the icons that use them keep the result.
 */
using static Cellwatch.Content.Inking;
using static Cellwatch.Engine.Shape;

namespace Cellwatch.Content;

/// <summary>The icons of the economy's counters, buttons and pop-ups.</summary>
public static class EconomyIcons
{
    /// <summary>
    /// The key is drawn upright and then turned by 40 as a whole, which keeps its coordinates
    /// simple. The last circle is taken from the whole sum and leaves the hole in the bow.
    /// </summary>
    public static Sprite Key => field ??= Blank.With(
        Blank.Part(Circle(0, 30, 24) + Line(13, 0, 10, 0, -46, 19, -46) + Line(11, 0, -26, 16, -26) - Circle(0, 32, 10),
                Palette.Yellow)
            .Shine(Arc(0, 30, 18, -80, -20, 4)),
        turn: 40);

    /// <summary>
    /// The second rectangle cuts the rounded one off at y 2, which leaves a lid with a round top
    /// and a flat base. The box comes last, and its rim, from -6.5 to 2.5, covers the joint. The
    /// straps sit at x 30 and -30, as they do on the box.
    /// </summary>
    public static Sprite Chest => field ??= Blank
        .Part(Rectangle(0, 8, 94, 62, 22) & Rectangle(0, 22, 100, 40), Palette.Wood.Lighter(0.15f))
        .Part(Rectangle(30, 20, 12, 37, 2).AndMirrored(), Palette.Yellow, 3f)
        .With(ChestBox);

    public static Sprite OpenChest => field ??= Blank
        .Part(Polygon(-44, 0, -38, 40, 38, 40, 44, 0).Grown(3), Palette.Wood)
        .Fill(Polygon(-35, 2, -31, 33, 31, 33, 35, 2), Palette.Soil.Darker(0.35f), Palette.Soil)
        .With(ChestBox);

    public static Sprite CoinHeap => field ??= Blank
        .With(Icons.Coin, 0, 16, 0.52f).With(Icons.Coin, -26, -8, 0.52f, -15).With(Icons.Coin, 26, -8, 0.52f, 15)
        .With(Icons.Coin, 0, -18, 0.52f);

    public static Sprite Loot => field ??= Blank
        .With(Icons.MoneyBag, 0, 4, 0.92f).With(Icons.Coin, -33, -30, 0.4f, -15).With(Icons.Coin, 33, -30, 0.4f, 15);

    /// <summary>
    /// The layers are sized to leave dough in view: the icing's bumps reach 31 + 11 = 42 inside a
    /// radius of 47, and its hole of 21 is wider than the dough's 15. The teal sprinkles are turned
    /// by 45 to fall between the four white ones.
    /// </summary>
    public static Sprite Doughnut => field ??= Blank
        .Part(Circle(0, 0, 47) - Circle(0, 0, 15), Palette.Wood.Lighter(0.25f))
        .Fill(Circle(0, 0, 35) + Circle(0, 31, 11).Radiated(9) - Circle(0, 0, 21), Palette.Pink.Lighter(0.15f), Palette.Pink)
        .Fill(Line(5, -4, 28, 4, 34).Radiated(4), Palette.White)
        .Fill(Line(5, -4, 33, 4, 28).Radiated(4).Turned(45), Palette.Teal);

    public static Sprite Moon => field ??= Blank
        .Part(Circle(-4, -2, 45) - Circle(20, 14, 36), Palette.Yellow)
        .Ink(Arc(-30, -2, 7, 110, 250, 3.5f) + Arc(-16, -20, 10, 150, 230, 3.5f))
        .Part(Line(6, 20, 36, 40, 36, 20, 14, 40, 14), Palette.Glass, 3.5f);

    public static Sprite Bag => field ??= Blank
        .Part(Rectangle(0, 20, 42, 52, 21).Edge(7), Palette.Cream)
        .Part(Polygon(-33, 16, 33, 16, 40, -44, -40, -44).Grown(4), Palette.Yellow)
        .Fill(Star(0, -15, 18, 9).Grown(2), Palette.Red);

    /// <summary>White, to be tinted.</summary>
    public static Sprite Medal => field ??= Blank.Part(Circle(0, 0, 48), Palette.White, 7f);

    public static Sprite HintArrow => field ??= Blank
        .Part(Polygon(-13, 40, 13, 40, 13, 0, 34, 0, 0, -42, -34, 0, -13, 0).Grown(5), Palette.Yellow);

    public static Sprite Sparkle => field ??= Blank.Part(Star(0, 0, 48, 15, points: 4).Grown(2), Palette.Yellow, 6f);

    /// <summary>
    /// The three cups use the same colours that ShopStock gives to the cup meshes, so change a
    /// metal in both places.
    /// </summary>
    public static Sprite GoldCup => field ??= Cup(Palette.Yellow);

    public static Sprite BronzeCup => field ??= Cup(Palette.Wood);

    public static Sprite SilverCup => field ??= Cup(Palette.Steel.Lighter(0.45f));

    /// <summary>A square of gloom behind bars.</summary>
    public static Sprite Bars => field ??= new[] { -36f, -12f, 12f, 36f }.Aggregate(
        new Sprite(112, 112).Fill(Rectangle(0, 0, 112, 112, 9), Palette.Ink.WithAlpha(0.4f))
            .Part(Rectangle(0, -40, 120, 5), Palette.Steel, 1.4f),
        (gate, x) => gate.Part(Rectangle(x, 0, 5, 120), Palette.Steel.Lighter(0.3f), 1.4f));

    static Sprite ChestBox => Blank
        .Part(Rectangle(0, -22, 94, 42, 5), Palette.Wood)
        .Part(Rectangle(30, -22, 12, 42, 2).AndMirrored(), Palette.Yellow, 3f)
        .Part(Rectangle(0, -2, 100, 9, 3), Palette.Yellow, 3.5f)
        .Part(Rectangle(0, -8, 22, 26, 6), Palette.Cream, 3.5f)
        .Ink(Circle(0, -5, 4) + Line(3.5f, 0, -6, 0, -14));

    /// <summary>
    /// The brackets around the &amp; are needed: + binds tighter in C#, so without them the stem
    /// would be joined to the second rectangle and then cut away with it.
    /// </summary>
    static Sprite Cup(Color metal) => Blank
        .Part(Circle(31, 20, 14).Edge(7).AndMirrored(), metal)
        .Part((Rectangle(0, 34, 60, 84, 29) & Rectangle(0, 14, 70, 60)) + Rectangle(0, -18, 14, 30), metal)
        .Part(Rectangle(0, -39, 54, 17, 4), Palette.Soil)
        .Shine(Line(6, -17, 33, -15, 14));
}
