/*
 * Makes the whole post, from foot to roof and with the things on its desk, as one mesh that is
 * built on first use and then shared. The small models are properties that return a fresh builder,
 * each made around its own origin, and Tower adds them at spots worked out by OnDesk. In the long
 * chain a placing call acts on the part or group just before it, so the order of the calls
 * matters.
 */
namespace Cellwatch.Content;

/// <summary>The player's own tower. Its rail shows along the bottom of the picture, and its desk when the player looks down.</summary>
public static class WatchPost
{
    const float DESK = 5.3f;
    const float RADIUS = 1.6f;

    /// <summary>High enough to stay out of the picture; only close-ups see the roof.</summary>
    const float ROOF = 8.6f;

    /// <summary>
    /// The sun stands behind the post, so a shadow from it would fall forward over the scene being
    /// watched; Backdrop casts none.
    /// </summary>
    public static void Build(SceneObject root) => root.Child("Watch Post").Backdrop(Tower);

    /// <summary>
    /// Twenty rail posts stand 18 degrees apart. The turn of 9, half a step, leaves a gap straight
    /// ahead instead of a post. The roof's two poles are at z -1.1, behind the player.
    /// </summary>
    static Mesh Tower => field ??= new ModelBuilder()
        .Lathe([(1.1f, 0), (1.1f, 3.8f), (RADIUS, 4.5f)], Palette.White, 16).Shaded(0.1f)
        .Lathe([(1.25f, 0), (1.2f, 0.9f), (1.1f, 0.95f)], Palette.Teal, 16)
        .Box(0.85f, 1.9f, 0.4f, Palette.Navy).On(0, 0, 1.1f)
        .Add(Signs.Board("SMILE!", 0.26f, Palette.Yellow, Palette.Navy)).At(0, 2.8f, 1.12f)
        .Rod(new(1.1f, DESK, -1.1f), new(1.1f, ROOF, -1.1f), 0.07f, Palette.Navy).Mirrored()
        .Cone(1.9f, 1.1f, Palette.Red, sides: 8).On(0, ROOF, -0.3f).Faceted()
        .Lathe([(RADIUS, 4.5f), (RADIUS, DESK)], Palette.Navy, 32)
        .Ring(0, RADIUS, Palette.Wood.Lighter(0.25f)).At(0, DESK, 0)
        .Torus(RADIUS, 0.05f, Palette.Navy.Lighter(0.2f), 40, 8).At(0, DESK + 0.11f, 0)
        .Group(post => post
            .Rod(new(0, DESK, RADIUS), new(0, DESK + 0.1f, RADIUS), 0.025f, Palette.Navy, 6)
            .Cylinder(0.06f, 0.06f, Palette.Yellow).Turned(0, 0, 90).At(0, DESK + 0.11f, RADIUS - 0.003f))
        .Turned(9).Around(20)
        .Add(Clipboard).At(OnDesk(-3, 1.22f).Turned(12))
        .Add(Mug).At(OnDesk(13, 1.36f).Turned(-70))
        .Add(Doughnut).At(OnDesk(-20, 1.3f))
        .Add(Alarm).At(OnDesk(32, 1.28f))
        .Add(Radio).At(OnDesk(-39, 1.28f).Turned(-20))
        .Add(Clutter.Duck).At(OnDesk(52, 1.34f).Turned(40)).Scaled(0.55f)
        .Add(Plants.Cactus).At(OnDesk(-57, 1.32f)).Scaled(0.3f)
        .ToMesh();

    /// <summary>
    /// The distance is measured from the middle of the post and has to stay below RADIUS for a
    /// thing to rest on the desk. The spot faces the middle, so an unturned model has its front to
    /// the player.
    /// </summary>
    static Spot OnDesk(float heading, float distance) => Spot.Seen(heading, distance).Moved(0, DESK, 0);

    /// <summary>
    /// Modelled upright and laid down at the end with its lettering. The lift of 0.01 is half the
    /// board's thickness, which rests it on the desk and not halfway in.
    /// </summary>
    static ModelBuilder Clipboard => new ModelBuilder()
        .Box(0.3f, 0.4f, 0.02f, Palette.Soil, 0.008f)
        .Panel(0.25f, 0.33f, Palette.White).At(0, -0.01f, 0.012f)
        .Box(0.11f, 0.04f, 0.04f, Palette.Steel, 0.01f).At(0, 0.17f, 0.01f)
        .Text("TO DO", 0.04f, Palette.Red).At(0, 0.105f, 0.014f)
        .Text("1.WATCH\n2.LUNCH\n3.WATCH", 0.034f, Palette.Navy).At(0, -0.03f, 0.014f)
        .All().Lying(180).At(0, 0.01f, 0);

    /// <summary>
    /// The profile climbs the outside, crosses the rim and goes down inside. The drink's radius of
    /// 0.058 is a little more than the inner wall's at that height, so no gap shows round it.
    /// </summary>
    static ModelBuilder Mug => new ModelBuilder()
        .Lathe([(0.06f, 0), (0.07f, 0.13f), (0.058f, 0.13f), (0.056f, 0.09f)], Palette.Teal, 14)
        .Ring(0, 0.058f, Palette.Soil.Darker(0.3f), 14).At(0, 0.105f, 0)
        .Torus(0.035f, 0.011f, Palette.Teal, 10, 5).Turned(0, 0, 90).At(0, 0.07f, -0.08f);

    static ModelBuilder Doughnut => new ModelBuilder()
        .Cone(0.1f, 0.015f, Palette.White, 0.14f, 16).On(0, 0, 0)
        .Torus(0.06f, 0.035f, Palette.Wood, 14).At(0, 0.04f, 0)
        .Torus(0.06f, 0.031f, Palette.Pink, 14).At(0, 0.052f, 0)
        .Tile(0.02f, 0.007f, Palette.White).Turned(40).At(0, 0.082f, 0.055f).Around(7);

    static ModelBuilder Alarm => new ModelBuilder()
        .Box(0.24f, 0.05f, 0.28f, Palette.Yellow, 0.015f).On(0, 0, 0)
        .Dome(0.07f, Palette.Red, 14).Scaled(1, 0.7f, 1).At(0, 0.05f, -0.035f)
        .Text("PANIC", 0.042f, Palette.Ink).Lying(180).At(0, 0.052f, 0.085f);

    static ModelBuilder Radio => new ModelBuilder()
        .Box(0.12f, 0.05f, 0.22f, Palette.Iron, 0.018f).On(0, 0, 0)
        .Capsule(new(0.035f, 0.03f, -0.1f), new(0.035f, 0.03f, -0.22f), 0.01f, Palette.Ink, 6, 1)
        .Tile(0.075f, 0.045f, Palette.Green).At(0, 0.052f, -0.055f)
        .Tile(0.075f, 0.01f, Palette.Ink).At(0, 0.052f, 0).Repeated(4, 0, 0, 0.022f);
}
