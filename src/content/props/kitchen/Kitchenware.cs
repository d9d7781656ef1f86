/*
 * Models the canteen's cutlery, crockery and pots. Fork, Spoon and Knife extend a common Handle,
 * whereas the ladle has its own rod. Pieces without options are cached meshes; those with a colour
 * or a number return a builder. Tray chooses its colour by the remainder of three and its side
 * dish by the remainder of four, so the lunches recur after twelve numbers.
 */
using static Cellwatch.Content.Palette;

namespace Cellwatch.Content;

/// <summary>Cutlery points up from where it is held; everything else stands on its origin.</summary>
public static class Kitchenware
{
    public static Color Chrome => Color.Hex(0xC9D6E4);

    /// <summary>
    /// Tines at -0.067, 0 and 0.067, each 0.036 wide, end flush with the crossbar's sides at 0.085.
    /// </summary>
    public static Mesh Fork => field ??= Handle
        .Box(0.17f, 0.07f, 0.025f, Chrome).At(0, 0.29f, 0)
        .Box(0.036f, 0.17f, 0.025f, Chrome).At(-0.067f, 0.4f, 0).Repeated(3, 0.067f)
        .ToMesh();

    public static Mesh Spoon => field ??= Handle.Ellipsoid(0.09f, 0.125f, 0.025f, Chrome, 10, 6).At(0, 0.36f, 0).ToMesh();

    /// <summary>
    /// The blade's back lines up with the handle's edge at -0.025, and it is 0.001 thicker than the
    /// handle so that their faces do not coincide where they overlap.
    /// </summary>
    public static Mesh Knife => field ??= Handle
        .Extrusion([(-0.025f, 0.16f), (0.085f, 0.16f), (0.085f, 0.36f), (0.04f, 0.47f), (-0.025f, 0.5f)], 0.026f, Chrome)
        .ToMesh();

    public static Mesh Ladle => field ??= new ModelBuilder()
        .Rod(new(0, -0.14f, 0), new(0, 0.55f, 0), 0.028f, Iron)
        .Sphere(0.12f, Iron, 8, 4).Scaled(1, 1, 0.7f).At(0, 0.62f, 0)
        .ToMesh();

    public static Mesh Plate => field ??= new ModelBuilder().Cone(0.17f, 0.05f, White, 0.26f, 8).On(0, 0, 0).ToMesh();

    public static Mesh Sauces => field ??= new ModelBuilder()
        .Add(Bottle(Red)).At(0.09f, 0, 0)
        .Add(Bottle(Yellow)).At(-0.09f, 0, 0)
        .ToMesh();

    /// <summary>
    /// The tea's radius of 0.108 fits inside the wall, which is about 0.114 at that height. The
    /// closing All lets the next call move or scale the whole cup instead of the tea alone.
    /// </summary>
    public static ModelBuilder Teacup(Color china) => new ModelBuilder()
        .Lathe([(0, 0), (0.07f, 0), (0.12f, 0.16f), (0.1f, 0.16f)], china)
        .Ring(0, 0.108f, Soil, 10).At(0, 0.14f, 0)
        .All();

    /// <summary>
    /// The contents are wider than the inner wall, 0.3 against 0.29, so their edge is hidden in the
    /// rim's thickness.
    /// </summary>
    public static ModelBuilder Pot(Color color, Color contents) => new ModelBuilder()
        .Lathe([(0.3f, 0), (0.33f, 0.45f), (0.29f, 0.45f), (0.29f, 0.36f)], color).Shaded()
        .Ring(0, 0.3f, contents, 10).At(0, 0.38f, 0)
        .Box(0.14f, 0.05f, 0.16f, Ink).At(0.38f, 0.36f, 0).Mirrored();

    /// <summary>A tray with a lunch on it. Each number gives another.</summary>
    public static ModelBuilder Tray(int lunch) => new ModelBuilder()
        .Box(0.72f, 0.04f, 0.46f, (lunch % 3) switch { 0 => Teal, 1 => Yellow, _ => Blue }).On(0, 0, 0)
        .Ring(0, 0.19f, White, 10).At(0.11f, 0.045f, 0)
        .Dome(0.14f, Food.Slop, 6, 2).Scaled(1, 0.7f, 1).At(0.11f, 0.045f, 0)
        .Cone(0.05f, 0.16f, White, 0.07f, 6).On(-0.25f, 0.04f, 0.12f)
        .Add((lunch % 4) switch { 0 => Food.Tomato, 1 => Food.Broccoli, 2 => Food.Sausage, _ => Food.Banana })
        .Scaled(0.6f).Turned(20).On(-0.2f, 0.04f, -0.1f);

    /// <summary>
    /// Must stay a fresh builder on every call: builders change in place, so a cached one would
    /// collect the fork's tines and then the spoon's bowl.
    /// </summary>
    static ModelBuilder Handle => new ModelBuilder().Box(0.05f, 0.44f, 0.025f, Chrome).At(0, 0.06f, 0);

    static ModelBuilder Bottle(Color sauce) =>
        new ModelBuilder().Lathe([(0.07f, 0), (0.07f, 0.22f), (0.025f, 0.27f), (0, 0.38f)], sauce, 6);
}
