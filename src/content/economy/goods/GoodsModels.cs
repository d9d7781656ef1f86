/*
 * Models the shop's goods from simple shapes with ModelBuilder. The properties build their mesh on
 * first read and then return that same one, so its users share it. Cup and Podium depend on their
 * arguments and build a new mesh at each call, while Frames and Balloon return unfinished builders
 * for the others to add.
 */
namespace Cellwatch.Content;

/// <summary>The shop's things that no place has already. A disguise's origin is between the eyes, on the skin.</summary>
public static class GoodsModels
{
    /// <summary>
    /// The lenses' front is at z 0.05, so the glints at 0.052 lie just clear of it.
    /// </summary>
    public static Mesh Shades => field ??= new ModelBuilder()
        .Box(0.21f, 0.17f, 0.04f, Palette.Ink, 0.018f).At(0.12f, -0.005f, 0.03f).Mirrored()
        .Panel(0.025f, 0.1f, Palette.Glass).Turned(0, 0, 30).At(-0.09f, 0, 0.052f).Repeated(2, 0.24f)
        .Add(Frames(Palette.Ink))
        .ToMesh();

    public static Mesh CinemaGlasses => field ??= new ModelBuilder()
        .Box(0.52f, 0.19f, 0.02f, Palette.White).At(0, 0.01f, 0.03f)
        .Panel(0.17f, 0.125f, Palette.Red).At(0.12f, 0.01f, 0.043f)
        .Panel(0.17f, 0.125f, Palette.Blue).At(-0.12f, 0.01f, 0.043f)
        .Add(Frames(Palette.White))
        .ToMesh();

    /// <summary>
    /// One side only, so nothing is mirrored; the strap's ends run back to z -0.12 and -0.14.
    /// </summary>
    public static Mesh EyePatch => field ??= new ModelBuilder()
        .Ellipsoid(0.105f, 0.1f, 0.03f, Palette.Ink).At(-0.11f, 0, 0.015f)
        .Wire([new(-0.28f, -0.03f, -0.12f), new(-0.2f, 0.02f, 0.01f), new(0.17f, 0.14f, 0f), new(0.25f, 0.17f, -0.14f)],
            0.016f, Palette.Ink)
        .ToMesh();

    public static Mesh ClownNose => field ??= new ModelBuilder().Sphere(0.085f, Palette.Red, 12, 8).At(0, -0.075f, 0.06f).ToMesh();

    /// <summary>
    /// Each half is two limbs that meet at one point with the same thickness, 0.03, then taper to
    /// 0.012.
    /// </summary>
    public static Mesh Moustache => field ??= new ModelBuilder()
        .Limb(new(0.045f, -0.115f, 0.03f), new(0.17f, -0.14f, 0.03f), 0.048f, 0.03f, Palette.Soil).Mirrored()
        .Limb(new(0.17f, -0.14f, 0.03f), new(0.27f, -0.06f, 0.03f), 0.03f, 0.012f, Palette.Soil).Mirrored()
        .ToMesh();

    public static Mesh Balloons => field ??= new ModelBuilder()
        .Box(0.16f, 0.14f, 0.16f, Palette.Purple, 0.02f).On(0, 0, 0)
        .Add(Balloon(new(-0.2f, 1.55f, 0.05f), Palette.Yellow))
        .Add(Balloon(new(0.22f, 1.5f, 0f), Palette.Teal))
        .Add(Balloon(new(0f, 1.85f, -0.1f), Palette.Red))
        .ToMesh();

    /// <summary>
    /// The profile starts on top of the 0.1 base, climbs to the rim at 0.52 and drops back to the
    /// axis at 0.34, which hollows the bowl.
    /// </summary>
    public static Mesh Cup(Color metal) => new ModelBuilder()
        .Box(0.26f, 0.1f, 0.26f, Palette.Soil, 0.015f).On(0, 0, 0)
        .Lathe([(0.1f, 0.1f), (0.03f, 0.15f), (0.03f, 0.23f), (0.13f, 0.31f), (0.16f, 0.52f), (0.13f, 0.52f), (0f, 0.34f)], metal, 12)
        .Torus(0.075f, 0.02f, metal, 10, 4).Turned(0, 90).At(0.18f, 0.41f, 0).Mirrored()
        .ToMesh();

    /// <summary>
    /// The top slab takes 0.05 of the height, so whoever stands on it stands at exactly that
    /// height, which must be more than 0.05.
    /// </summary>
    public static Mesh Podium(Color color, float height) => new ModelBuilder()
        .Cylinder(0.8f, height - 0.05f, color.Darker(0.12f), 28).On(0, 0, 0)
        .Cylinder(0.84f, 0.05f, color.Lighter(0.1f), 28).On(0, height - 0.05f, 0)
        .Torus(0.66f, 0.025f, Palette.White, 28, 4).Scaled(1f, 0.3f, 1f).At(0, height, 0)
        .Sphere(0.035f, Palette.Cream, 6, 4).At(0, height * 0.4f, 0.8f).Around(18)
        .ToMesh();

    /// <summary>
    /// Only the arm is mirrored; the bar already spans both sides.
    /// </summary>
    static ModelBuilder Frames(Color color) => new ModelBuilder()
        .Box(0.56f, 0.035f, 0.03f, color).At(0, 0.06f, 0.02f)
        .Box(0.02f, 0.035f, 0.28f, color).At(0.275f, 0.06f, -0.11f).Mirrored();

    /// <summary>
    /// The string starts at 0.1, inside the weight, whose top is at 0.14.
    /// </summary>
    static ModelBuilder Balloon(Vector3 at, Color color) => new ModelBuilder()
        .Rod(new(0, 0.1f, 0), at, 0.007f, Palette.White, 3)
        .Ellipsoid(0.2f, 0.25f, 0.2f, color, 12, 8).At(at);
}
