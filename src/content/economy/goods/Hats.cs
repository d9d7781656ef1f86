/*
 * Models the hats and wraps each as a cosmetic for the shop's data. All pairs an id, a name key
 * and an icon with a function that fetches the mesh, and Hat puts that function in a template, so
 * reading the list builds no mesh. Each mesh is built at its first use and shared from then on.
 */
using BDGameplay;

namespace Cellwatch.Content;

/// <summary>The sample cosmetics. A hat's origin is the middle of its brim.</summary>
public static class Hats
{
    /// <summary>The first is owned from the start. The settings' unlock order names them by these ids.</summary>
    public static List<CosmeticData> All =>
    [
        Hat("beanie", "Beanie", HatIcons.Beanie, () => Beanie),
        Hat("party_hat", "Party", HatIcons.Party, () => Party),
        Hat("traffic_cone", "Cone", HatIcons.Cone, () => Cone),
        Hat("cowboy_hat", "Cowboy", HatIcons.Cowboy, () => Cowboy),
        Hat("viking_helmet", "Viking", HatIcons.Viking, () => Viking),
        Hat("top_hat", "TopHat", HatIcons.TopHat, () => TopHat),
        Hat("crown", "Crown", HatIcons.Crown, () => Crown),
    ];

    public static Mesh Beanie => field ??= new ModelBuilder()
        .Dome(0.27f, Palette.Blue, 14, 4).On(0, 0.02f, 0)
        .Torus(0.265f, 0.055f, Palette.White, 14).At(0, 0.02f, 0)
        .Sphere(0.08f, Palette.White).At(0, 0.34f, 0)
        .ToMesh();

    /// <summary>
    /// The yellow bands follow the cone's slope 0.004 outside it, so that they show: at height 0.15
    /// the cone's radius is 0.156 and the band's 0.16. A change to the cone needs new band radii.
    /// </summary>
    public static Mesh Party => field ??= new ModelBuilder()
        .Cone(0.2f, 0.5f, Palette.Pink, sides: 14).On(0, 0.04f, 0)
        .Lathe([(0.16f, 0.15f), (0.132f, 0.22f)], Palette.Yellow, 14)
        .Lathe([(0.096f, 0.31f), (0.068f, 0.38f)], Palette.Yellow, 14)
        .Sphere(0.06f, Palette.Teal).At(0, 0.55f, 0)
        .Sphere(0.05f, Palette.White, 6, 4).At(0, 0.05f, 0.2f).Around(14)
        .All().Turned(0, 0, 8)
        .ToMesh();

    public static Mesh Cone =>
        field ??= new ModelBuilder().Add(Clutter.TrafficCone).Scaled(1.1f, 0.85f, 1.1f).Turned(15, 0, -6).ToMesh();

    /// <summary>
    /// The brim is bent before the crown is added, so the crown stays straight. The cube keeps the
    /// middle nearly flat and lifts the sides: about 0.02 at x 0.25, but 0.146 at the edge, 0.46.
    /// </summary>
    public static Mesh Cowboy => field ??= new ModelBuilder()
        .Lathe([(0f, 0f), (0.3f, 0f), (0.46f, 0.01f), (0.46f, 0.04f), (0.25f, 0.04f)], Palette.Wood, 16)
        .Warped(point => point with { Y = point.Y + MathF.Pow(MathF.Abs(point.X), 3f) * 1.5f })
        .Lathe([(0.25f, 0.02f), (0.22f, 0.26f), (0.15f, 0.31f), (0f, 0.25f)], Palette.Wood, 14)
        .Lathe([(0.256f, 0.04f), (0.246f, 0.12f)], Palette.Red, 14)
        .ToMesh();

    /// <summary>
    /// Each horn is two limbs sharing a point and a thickness of 0.06, so that the bend has no
    /// step.
    /// </summary>
    public static Mesh Viking => field ??= new ModelBuilder()
        .Dome(0.275f, Palette.Steel, 14, 4).On(0, 0, 0)
        .Torus(0.27f, 0.04f, Palette.Yellow, 14).At(0, 0.01f, 0)
        .Limb(new(0.22f, 0.12f, 0), new(0.4f, 0.2f, 0), 0.08f, 0.06f, Palette.Cream).Mirrored()
        .Limb(new(0.4f, 0.2f, 0), new(0.43f, 0.42f, 0), 0.06f, 0.012f, Palette.Cream).Mirrored()
        .Sphere(0.045f, Palette.Yellow, 6, 4).At(0, 0.29f, 0)
        .ToMesh();

    /// <summary>
    /// The ribbon starts at the brim's top, 0.04, and widens with the cone, staying about 0.008
    /// outside it. All makes the tilt apply to the whole hat, not just the ribbon.
    /// </summary>
    public static Mesh TopHat => field ??= new ModelBuilder()
        .Cylinder(0.37f, 0.04f, Palette.Navy, 16).On(0, 0, 0)
        .Cone(0.23f, 0.45f, Palette.Navy, 0.26f, 16).On(0, 0.03f, 0)
        .Lathe([(0.238f, 0.04f), (0.246f, 0.15f)], Palette.Red, 16)
        .All().Turned(0, 0, -5)
        .ToMesh();

    /// <summary>
    /// The group makes a spike and its two beads repeat together, seven times round; the spikes
    /// start at 0.12, just inside the band's top at 0.13.
    /// </summary>
    public static Mesh Crown => field ??= new ModelBuilder()
        .Cone(0.25f, 0.13f, Palette.Gold, 0.27f, 14).On(0, 0, 0)
        .Dome(0.22f, Palette.Red, 10).On(0, 0.08f, 0)
        .Group(point => point
            .Extrusion([(-0.115f, 0f), (0.115f, 0f), (0f, 0.19f)], 0.03f, Palette.Yellow).At(0, 0.12f, 0.24f)
            .Sphere(0.035f, Palette.White, 6, 4).At(0, 0.32f, 0.24f)
            .Sphere(0.03f, Palette.Teal, 5, 3).At(0, 0.065f, 0.26f))
        .Around(7)
        .ToMesh();

    /// <summary>
    /// Takes a function, not a mesh, so that the model is built only when the template is. The id
    /// also names the object, and the name key is looked up under "Hats.", as in "Hats.TopHat".
    /// </summary>
    static CosmeticData Hat(string id, string nameKey, Sprite icon, Func<Mesh> mesh) => new()
    {
        clientID = id,
        localKey = $"Hats.{nameKey}",
        displayImage = icon,
        cosmeticObject = new Template(() => new SceneObject(id).Showing(mesh()).Playing(Motions.PopIn())),
    };
}
