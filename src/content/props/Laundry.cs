/*
 * Models clothes and a line to hang them on. Shapes extend downwards from y 0, so a piece is hung
 * by placing its origin on the line. Line does this with heights read off its own wire, which
 * climbs from 0 at x -0.6 to 0.1 at -1.6: the sock at -1.2 goes to 0.06.
 */
namespace Cellwatch.Content;

/// <summary>Washing. Each piece hangs from its origin and faces +z.</summary>
public static class Laundry
{
    public static ModelBuilder Vest => new ModelBuilder().Extrusion(
        [(-0.42f, -0.06f), (-0.14f, 0), (0, -0.1f), (0.14f, 0), (0.42f, -0.06f), (0.4f, -0.28f), (0.24f, -0.25f), (0.24f, -0.68f),
            (-0.24f, -0.68f), (-0.24f, -0.25f), (-0.4f, -0.28f)], 0.03f, Palette.White);

    /// <summary>
    /// The dot is copied once down the leg and then mirrored, which gives four. It lies at z 0.02,
    /// just before the cloth's face at 0.015.
    /// </summary>
    public static ModelBuilder Shorts => new ModelBuilder()
        .Extrusion([(-0.25f, 0), (0.25f, 0), (0.33f, -0.46f), (0.06f, -0.5f), (0, -0.3f), (-0.06f, -0.5f), (-0.33f, -0.46f)],
            0.03f, Palette.Pink)
        .Disc(0.05f, Palette.White, 6).At(0.11f, -0.12f, 0.02f).Repeated(2, 0.07f, -0.22f).Mirrored();

    public static ModelBuilder Sock(Color color) => new ModelBuilder()
        .Extrusion([(-0.07f, 0), (0.07f, 0), (0.07f, -0.28f), (0.21f, -0.33f), (0.19f, -0.45f), (-0.07f, -0.4f)], 0.03f, color);

    /// <summary>
    /// The box reaches from -0.695 to 0.055, so the towel wraps over whatever it hangs on.
    /// </summary>
    public static ModelBuilder Towel(Color color) => new ModelBuilder()
        .Box(0.6f, 0.75f, 0.14f, color).At(0, -0.32f, 0)
        .Panel(0.6f, 0.07f, Palette.White).At(0, -0.58f, 0.08f).Repeated(2, 0, 0.13f);

    /// <summary>Three units of line along x, full of washing.</summary>
    public static ModelBuilder Line => new ModelBuilder()
        .Wire([new(-1.6f, 0.1f, 0), new(-0.6f, 0, 0), new(0.6f, 0, 0), new(1.6f, 0.1f, 0)], 0.02f, Palette.Cream, 3)
        .Add(Vest).At(0.75f, 0.03f, 0)
        .Add(Shorts).At(-0.1f, 0, 0)
        .Add(Sock(Palette.Red)).At(-0.8f, 0.02f, 0)
        .Add(Sock(Palette.Yellow)).At(-1.2f, 0.06f, 0);
}
