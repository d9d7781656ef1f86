/*
 * Models soft furnishings by chaining parts on a ModelBuilder, where a call such as On, Turned or
 * Repeated acts on the part just added. Sofa and Rug return the open builder, so a caller can
 * still place or merge the result. StandardLamp has nothing to vary, so its mesh is built at the
 * first request and shared from then on.
 */
using static Cellwatch.Content.Scenery;

namespace Cellwatch.Content;

/// <summary>Soft furnishings. Each stands on its origin and faces +z.</summary>
public static class Upholstery
{
    const float SEAT_WIDTH = 0.82f;

    /// <summary>With one seat it is an armchair. Whoever sits over its origin has his knees at the edge.</summary>
    public static ModelBuilder Sofa(Color cloth, int seats)
    {
        // Centres the row of cushions on x: three seats give a width of 2.46 and a first cushion
        // at -0.82, so the others follow at 0 and 0.82.
        float width = seats * SEAT_WIDTH, first = (SEAT_WIDTH - width) / 2;
        return new ModelBuilder()
            .Box(width + 0.2f, 0.22f, 0.8f, cloth.Darker(0.18f)).On(0, 0.07f, -0.2f)
            .Box(width + 0.3f, 0.95f, 0.24f, cloth.Darker(0.08f), 0.09f).On(0, 0.1f, -0.55f)
            .Box(SEAT_WIDTH, 0.19f, 0.7f, cloth.Lighter(0.15f), 0.07f).On(first, Furniture.SEAT_HEIGHT - 0.2f, -0.12f)
            .Repeated(seats, SEAT_WIDTH)
            .Box(SEAT_WIDTH, 0.7f, 0.22f, cloth.Lighter(0.1f), 0.09f).Turned(0, -10).On(first, 0.42f, -0.4f).Repeated(seats, SEAT_WIDTH)
            .Box(0.28f, 0.62f, 0.85f, cloth, 0.11f).On(width / 2 + 0.13f, 0.07f, -0.19f).Mirrored()
            .Box(0.1f, 0.08f, 0.1f, Palette.Soil).On(width / 2 + 0.1f, 0, 0.12f).Mirrored();
    }

    /// <summary>
    /// Drawn as a circle of radius 1, then stretched into an ellipse. All makes the stretch apply
    /// to the three rings and not just the last, and the height factor of 1 keeps the small lifts
    /// that hold the cream bands above the base colour.
    /// </summary>
    public static ModelBuilder Rug(float halfWidth, float halfDepth, Color color) => new ModelBuilder()
        .Ring(0, 1, color).At(0, PAINT * 3, 0)
        .Ring(0.82f, 0.9f, Palette.Cream).At(0, PAINT * 4, 0)
        .Ring(0.55f, 0.6f, Palette.Cream).At(0, PAINT * 4, 0)
        .All().Scaled(halfWidth, 1, halfDepth);

    public static Mesh StandardLamp => field ??= new ModelBuilder()
        .Lathe([(0.26f, 0), (0.04f, 0.1f), (0.04f, 1.8f)], Palette.Soil, 8)
        .Cone(0.45f, 0.55f, Palette.Yellow.Lighter(0.4f), 0.25f).On(0, 1.7f, 0)
        .ToMesh();
}
