/*
 * Models food as low-polygon meshes centred on the origin, along with the mess it leaves. The
 * fixed items are cached on first use, so whoever shows a tomato shares one mesh. Splat and Fish
 * depend on a colour and therefore return a new builder, which the caller finishes. Symmetrical
 * shapes are modelled as one half and then mirrored across x.
 */
using static Cellwatch.Content.Palette;

namespace Cellwatch.Content;

/// <summary>Things to eat, or failing that to throw. Each is centred on its origin.</summary>
public static class Food
{
    /// <summary>
    /// The colours are shared so that a food and its remains can match; the canteen tray uses this
    /// one for its heap.
    /// </summary>
    public static Color Slop => Color.Hex(0xB5AE6A);
    public static Color Crust => Color.Hex(0xE3A857);
    public static Color Greens => Color.Hex(0x3FA94F);

    /// <summary>
    /// The star lies at 0.135, just above the flesh's top at 0.13, so the two surfaces do not
    /// flicker through one another.
    /// </summary>
    public static Mesh Tomato => field ??= new ModelBuilder()
        .Ellipsoid(0.15f, 0.13f, 0.15f, Red, 8, 5)
        .Decal(Polygons.Star(0.09f, 0.035f), Greens).Lying().At(0, 0.135f, 0)
        .ToMesh();

    /// <summary>
    /// Squashing comes before placing, so it flattens the dome without shifting it. Its top ends
    /// near 0.148, and the cherry, which reaches down to 0.125, sits slightly sunk.
    /// </summary>
    public static Mesh Pie => field ??= new ModelBuilder()
        .Cone(0.2f, 0.09f, Crust, 0.28f).At(0, -0.03f, 0)
        .Dome(0.25f, White).Scaled(1, 0.55f, 1).At(0, 0.01f, 0)
        .Sphere(0.055f, Red, 6, 4).At(0, 0.18f, 0)
        .ToMesh();

    /// <summary>
    /// The two limbs meet at the same point with the same radius, 0.052, so the bend has no step.
    /// Change one end and the other must change too.
    /// </summary>
    public static Mesh Banana => field ??= new ModelBuilder()
        .Limb(new(0, -0.05f, 0), new(0.13f, -0.01f, 0), 0.06f, 0.052f, Yellow, 5, 1).Mirrored()
        .Limb(new(0.13f, -0.01f, 0), new(0.22f, 0.1f, 0), 0.052f, 0.02f, Yellow, 5, 1).Mirrored()
        .Sphere(0.025f, Soil, 4, 2).At(0.23f, 0.12f, 0).Mirrored()
        .ToMesh();

    /// <summary>
    /// Around turns copies about the y axis, giving three florets in a ring under the one on top.
    /// </summary>
    public static Mesh Broccoli => field ??= new ModelBuilder()
        .Cone(0.05f, 0.2f, Grass, 0.07f, 5).At(0, -0.09f, 0)
        .Sphere(0.1f, Greens, 5, 3).At(0, 0.05f, 0.08f).Around(3)
        .Sphere(0.1f, Greens, 5, 3).At(0, 0.12f, 0)
        .ToMesh();

    /// <summary>
    /// One sloping half, mirrored, makes the bend: the middle is at 0.02 and the ends at -0.02.
    /// </summary>
    public static Mesh Sausage => field ??= new ModelBuilder()
        .Capsule(new(0, 0.02f, 0), new(0.14f, -0.02f, 0), 0.06f, Color.Hex(0xC65B48), 6, 1).Mirrored()
        .ToMesh();

    /// <summary>
    /// The icing is a thinner ring raised by 0.025, so it breaks through the crust above and stays
    /// buried below.
    /// </summary>
    public static Mesh Doughnut => field ??= new ModelBuilder()
        .Torus(0.11f, 0.06f, Crust, 8, 4)
        .Torus(0.11f, 0.055f, Pink, 8, 4).At(0, 0.025f, 0)
        .ToMesh();

    public static Mesh Potato => field ??= new ModelBuilder().Ellipsoid(0.16f, 0.11f, 0.12f, Wood, 6, 3).ToMesh();

    /// <summary>What is left of something soft, about a unit across and facing +z.</summary>
    public static ModelBuilder Splat(Color color) => new ModelBuilder()
        .Disc(0.3f, color, 9)
        .Group(lobe => lobe.Disc(0.13f, color, 7).At(0, 0.32f, 0)).Around(3, Vector3.Forward)
        .Group(lobe => lobe.Disc(0.08f, color, 6).At(0.26f, 0.2f, 0).Disc(0.05f, color, 5).At(0.4f, 0.33f, 0)).Around(4, Vector3.Forward);

    /// <summary>A unit long, standing on the root of its tail, with its flanks towards x.</summary>
    public static ModelBuilder Fish(Color scales) => new ModelBuilder()
        .Ellipsoid(0.11f, 0.5f, 0.21f, scales).At(0, 0.5f, 0).Painted((point, back) => Color.Lerp(back, White, point.Z * 4f))
        .Extrusion([(0, 0.14f), (-0.22f, -0.22f), (0, -0.12f), (0.22f, -0.22f)], 0.04f, scales.Darker(0.2f)).Turned(90)
        .Extrusion([(0.15f, 0.66f), (0.35f, 0.34f), (0.15f, 0.3f)], 0.03f, scales.Darker(0.2f)).Turned(90)
        .Sphere(0.065f, White, 8, 4).At(0.055f, 0.79f, 0).Mirrored()
        .Sphere(0.035f, Ink, 6, 3).At(0.1f, 0.795f, 0).Mirrored()
        .Torus(0.045f, 0.028f, Pink, 6, 4).At(0, 0.99f, 0);
}
