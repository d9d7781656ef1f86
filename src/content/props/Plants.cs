/*
 * Models potted and garden plants, with shared leaf and clay colours. Cactus and Fern grow out of
 * Pot, which makes a new builder on each read. Keeping that builder, as the finished meshes are
 * kept, would put both plants in the same pot.
 */
namespace Cellwatch.Content;

/// <summary>Greenery. Each stands on its origin.</summary>
public static class Plants
{
    static Color Leaf => Color.Hex(0x57B862);
    static Color Clay => Color.Hex(0xD9825F);

    public static Mesh Cactus => field ??= Pot
        .Capsule(new(0, 0.3f, 0), new(0, 0.85f, 0), 0.13f, Leaf, 6)
        .Capsule(new(0.1f, 0.55f, 0), new(0.26f, 0.75f, 0), 0.07f, Leaf, 5, 1)
        .Capsule(new(-0.1f, 0.48f, 0), new(-0.25f, 0.62f, 0), 0.07f, Leaf, 5, 1)
        .Sphere(0.06f, Palette.Pink, 5, 3).At(0, 1, 0)
        .ToMesh();

    /// <summary>
    /// Six outer fronds stand 60 degrees apart and lean out by 35. The three inner ones are steeper
    /// and turned by 30, so that they rise in the gaps between them.
    /// </summary>
    public static Mesh Fern => field ??= Pot
        .Group(frond => frond.Ellipsoid(0.15f, 0.45f, 0.04f, Leaf, 4, 3).Turned(0, 35).At(0, 0.68f, 0.27f)).Around(6)
        .Group(frond => frond.Ellipsoid(0.13f, 0.5f, 0.04f, Leaf.Lighter(0.2f), 4, 3).Turned(0, 12).At(0, 0.85f, 0.1f))
        .Turned(30).Around(3)
        .ToMesh();

    /// <summary>
    /// The large sphere reaches 0.2 below the ground, so the bush looks rooted. All lets the
    /// shading run over the three spheres as one shape.
    /// </summary>
    public static Mesh Bush => field ??= new ModelBuilder()
        .Sphere(0.6f, Leaf, 7, 4).At(0, 0.4f, 0)
        .Sphere(0.42f, Leaf.Lighter(0.12f), 6, 4).At(0.6f, 0.28f, 0.1f).Mirrored()
        .All().Shaded(0.3f)
        .ToMesh();

    /// <summary>
    /// The crown is one group, so it is shaded from its own bottom to top and not sphere by sphere.
    /// The trunk ends at 2.2, hidden inside it.
    /// </summary>
    public static Mesh Tree => field ??= new ModelBuilder()
        .Lathe([(0.3f, 0), (0.18f, 0.5f), (0.15f, 2.2f)], Palette.Soil.Lighter(0.1f), 6)
        .Group(crown => crown
            .Sphere(1.3f, Leaf.Lighter(0.1f), 9, 5).At(0, 3.2f, 0)
            .Sphere(0.85f, Leaf, 7, 4).At(0, 2.5f, 0.85f).Around(3))
        .Shaded(0.3f)
        .ToMesh();

    /// <summary>
    /// The petals are a flat decal and need both sides drawn, as the tilted head can be seen from
    /// behind.
    /// </summary>
    public static ModelBuilder Flower(Color petals) => new ModelBuilder()
        .Rod(Vector3.Zero, new(0, 0.4f, 0), 0.025f, Leaf, 3)
        .Group(head => head.Decal(Polygons.Star(0.17f, 0.11f, 6), petals).TwoSided().Disc(0.06f, Palette.Gold, 6).At(0, 0, 0.01f))
        .Turned(0, -50).At(0, 0.42f, 0.02f);

    /// <summary>
    /// The soil's edge at 0.22 is tucked under the rim, whose opening is 0.2 wide from the middle.
    /// </summary>
    static ModelBuilder Pot => new ModelBuilder()
        .Lathe([(0.17f, 0), (0.26f, 0.36f), (0.2f, 0.36f)], Clay, 8)
        .Ring(0, 0.22f, Palette.Soil, 8).At(0, 0.34f, 0);
}
