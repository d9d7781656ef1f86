/*
 * Models a toilet in three states of repair, and the water it leaves on the floor. Bowl is shared
 * by the whole and the smashed one, and the cracked one is the finished Toilet with a decal,
 * tilted over a puddle. A change to Bowl or Puddle therefore shows in several meshes.
 */
namespace Cellwatch.Content;

/// <summary>Toilets and the like. Each stands on its origin with its back to -z.</summary>
public static class Plumbing
{
    public static Color SeatColor => Palette.Blue.Darker(0.12f);

    static Color Water => Color.Hex(0x7FD4F7);

    /// <summary>
    /// The tank's front face lies at z -0.4 + 0.13 = -0.27. CrackedToilet puts its crack at -0.265
    /// to lie just before it, so the two must move together.
    /// </summary>
    public static Mesh Toilet => field ??= Bowl(SeatColor)
        .Box(0.62f, 0.5f, 0.26f, Palette.White).On(0, 0.48f, -0.4f).Shaded(0.12f)
        .Box(0.68f, 0.08f, 0.32f, Palette.White).On(0, 0.98f, -0.4f)
        .Box(0.14f, 0.05f, 0.05f, Palette.Iron).At(0.18f, 0.86f, -0.25f)
        .ToMesh();

    /// <summary>Knocked askew, cracked and leaking.</summary>
    public static Mesh CrackedToilet => field ??= new ModelBuilder()
        .Group(toilet => toilet
            .Add(Toilet)
            .Decal([(0, 0), (-0.12f, -0.16f), (0, -0.22f), (-0.08f, -0.44f), (0.09f, -0.19f), (-0.02f, -0.14f), (0.1f, 0)],
                Palette.Ink)
            .At(-0.08f, 0.98f, -0.265f))
        .Turned(12, 0, 9)
        .Add(Puddle).Scaled(0.7f, 1, 0.7f)
        .ToMesh();

    /// <summary>
    /// The puddle is scaled in x and z but not in y, which keeps it 0.02 above the floor. The shard
    /// is copied seven times around the stump.
    /// </summary>
    public static Mesh SmashedToilet => field ??= new ModelBuilder()
        .Add(Puddle).Scaled(1.2f, 1, 1.2f)
        .Lathe([(0.24f, 0), (0.18f, 0.2f), (0.12f, 0.2f), (0.1f, 0.02f)], Palette.White, 7)
        .Add(Bowl(Palette.White)).Turned(60, 0, 100).On(0.3f, 0, 0.35f).Scaled(0.85f)
        .Box(0.62f, 0.26f, 0.4f, Palette.White).Turned(25, 0, 10).On(-0.55f, 0, -0.25f)
        .Extrusion([(0, 0), (0.24f, 0.03f), (0.08f, 0.2f)], 0.05f, Palette.White).Turned(20, 70).On(0.2f, 0.02f, 0.7f).Around(7)
        .ToMesh();

    /// <summary>
    /// The discs may overlap at one height because they have the same colour.
    /// </summary>
    public static Mesh Puddle => field ??= new ModelBuilder()
        .Disc(0.7f, Water, 14).Lying().At(0, 0.02f, 0.15f)
        .Disc(0.45f, Water).Lying().At(0.6f, 0.02f, 0.5f)
        .Disc(0.14f, Water, 8).Lying().At(-0.6f, 0.02f, 0.85f)
        .ToMesh();

    /// <summary>
    /// Bowl, seat and water are stretched by the same 1.2 in depth. A different factor for one
    /// would open a gap between the ovals.
    /// </summary>
    static ModelBuilder Bowl(Color rim) => new ModelBuilder()
        .Lathe([(0.24f, 0), (0.18f, 0.2f), (0.31f, 0.45f)], Palette.White, 8).Scaled(1, 1, 1.2f).Shaded(0.15f)
        .Lathe([(0.34f, 0.44f), (0.33f, 0.51f), (0.2f, 0.51f), (0.18f, 0.45f)], rim, 10).Scaled(1, 1, 1.2f)
        .Ring(0, 0.21f, Water, 10).Scaled(1, 1, 1.2f).At(0, 0.47f, 0);
}
