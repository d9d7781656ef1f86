/*
 * Makes walls and wire fences of any workable length, plus one fixed watchtower. Wall and Fence
 * return an unfinished builder, since their shape depends on the length, while Tower keeps its
 * mesh after the first read. Both barriers are centred on x 0 and get their barbed top from Coil.
 */
namespace Cellwatch.Content;

/// <summary>What keeps prisoners in. Each piece stands on its origin and runs along x.</summary>
public static class Fencing
{
    /// <summary>
    /// Top of the plaster; the cap and the coil come on top of it.
    /// </summary>
    public const float WALL_HEIGHT = 4f;
    public const float FENCE_HEIGHT = 3.4f;

    /// <summary>
    /// One light patch becomes a pair, and the pair is then copied lower down to the other side.
    /// For a length of 10 they start at x -3 and 2.5.
    /// </summary>
    public static ModelBuilder Wall(float length) => new ModelBuilder()
        .Box(length, WALL_HEIGHT, 0.6f, Palette.Plaster).On(0, 0, 0).Shaded(0.12f)
        .Box(length, 0.9f, 0.7f, Palette.Teal.Lighter(0.2f)).On(0, 0, 0).Shaded()
        .Box(length, 0.25f, 0.85f, Palette.Teal).On(0, WALL_HEIGHT, 0)
        .Panel(0.6f, 0.22f, Palette.Plaster.Darker(0.12f)).At(-length * 0.3f, 2.9f, 0.31f)
        .Repeated(2, 0.35f, -0.28f).Repeated(2, length * 0.55f, -1.1f)
        .Add(Coil(length)).On(0, WALL_HEIGHT + 0.22f, 0);

    /// <summary>Wire mesh between two posts, wide enough to see what goes on behind it.</summary>
    public static ModelBuilder Fence(float length)
    {
        const float GAP = 0.62f, KERB = 0.25f, MESH = FENCE_HEIGHT - KERB;
        var slants = new ModelBuilder();
        // Starts left of the fence, so that rods entering through its left edge are drawn too.
        for (float x = GAP / 2 - MESH; x < length; x += GAP)
        {
            // Cuts a 45-degree rod to the panel. For a length of 6 the first x is -2.84, so the
            // rod runs from height 2.84 to 3.15 and covers x 0 to 0.31. The last x is 5.84 and its
            // rod stops at height 0.16.
            float from = MathF.Max(0, -x), to = MathF.Min(MESH, length - x);
            slants.Rod(new(x + from, from, 0), new(x + to, to, 0), 0.017f, Palette.Steel.Lighter(0.3f), 3);
        }
        // The slants were laid from 0 to length, so they are first moved back by half. Their
        // mirror image then crosses them and makes the diamonds.
        return new ModelBuilder()
            .Add(slants).At(-length / 2, KERB, 0).Mirrored()
            .Box(length, KERB, 0.35f, Palette.Concrete).On(0, 0, 0)
            .Rod(new(-length / 2, FENCE_HEIGHT, 0), new(length / 2, FENCE_HEIGHT, 0), 0.05f, Palette.Iron)
            .Capsule(new(length / 2, 0, 0), new(length / 2, FENCE_HEIGHT + 0.1f, 0), 0.08f, Palette.Iron, 6, 1).Mirrored()
            .Add(Coil(length)).On(0, FENCE_HEIGHT, 0);
    }

    /// <summary>
    /// Parts are stacked with overlaps: the deck begins at 5.4 inside a shaft 6 high, and the
    /// flagpole at 9.3 inside the roof. The window tilts back 3 degrees to follow the shaft's taper
    /// of 0.35 over 6.
    /// </summary>
    public static Mesh Tower => field ??= new ModelBuilder()
        .Cone(1.5f, 6, Palette.Plaster, 1.15f, 8).On(0, 0, 0).Faceted().Shaded(0.15f)
        .Cone(1.58f, 0.9f, Palette.Teal.Lighter(0.2f), 1.52f, 8).On(0, 0, 0).Faceted().Shaded()
        .Lathe([(1.15f, 5.4f), (1.9f, 6), (1.9f, 6.9f), (0, 6.9f)], Palette.Teal, 8).Faceted()
        .Cylinder(1.6f, 1.2f, Palette.Glass, 8).On(0, 6.9f, 0).Faceted().Shaded(0.25f, Vector3.Up)
        .Rod(new(0, 6.9f, 1.63f), new(0, 8.1f, 1.63f), 0.08f, Palette.White, 4).Turned(22.5f).Around(8)
        .Cone(2.3f, 1.3f, Palette.Red, 0, 8).On(0, 8.1f, 0).Faceted()
        .Rod(new(0, 9.3f, 0), new(0, 10.6f, 0), 0.04f, Palette.White)
        .Extrusion([(0, 10.6f), (-1, 10.3f), (0, 10)], 0.04f, Palette.Yellow)
        .Group(lamp => lamp.Cone(0.22f, 0.6f, Palette.Navy, 0.38f).Turned(0, 90).Disc(0.31f, Palette.White).At(0, 0, 0.31f))
        .Turned(0, 10).At(0, 6.6f, 2.05f)
        .Panel(0.3f, 0.7f, Palette.Navy).Turned(0, -3).At(0, 3.9f, 1.2f)
        .Box(0.85f, 1.9f, 0.3f, Palette.Navy).On(0, 0, 1.35f)
        .ToMesh();

    static ModelBuilder Coil(float length)
    {
        const int STEPS_A_TURN = 7;
        // Rounding to whole turns before multiplying makes both ends stop at the bottom of a loop,
        // exactly at plus and minus half the length. A length of 6 gives 10 turns, 70 steps and 71
        // points. The length must be over 0.3, as zero steps would divide 0 by 0.
        int steps = (int)MathF.Round(length / 0.6f) * STEPS_A_TURN;
        // Each loop leans over, so that it shows as a loop from the front and not as a zigzag.
        return new ModelBuilder().Wire(
            [
                .. Enumerable.Range(0, steps + 1)
                    .Select(step => (Along: (float)step / steps - 0.5f, Turn: float.SinCosPi(2f * step / STEPS_A_TURN)))
                    .Select(at => new Vector3(at.Along * length + at.Turn.SinPi * 0.26f,
                        -at.Turn.CosPi * 0.28f, at.Turn.SinPi * 0.2f)),
            ],
            0.028f, Palette.Iron.Lighter(0.15f), 3);
    }
}
