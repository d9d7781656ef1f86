/*
 * Puts the weights gag together by hanging its meshes on objects whose names WeightsClips uses to
 * move them. The bar, hole and butterfly follow LastStraw under the props, while the wings beat on
 * a short loop of their own. The props go when the cast is removed, so a still copy of the barbell
 * is kept outside it to remain as furniture.
 */
using static Cellwatch.Content.WeightsClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A weakling lifts exactly as much as he can bear, and then a butterfly lands on it.</summary>
static class WeightsScene
{
    /// <summary>
    /// The big plates take PLATE_RADIUS because the clips rest the bar at that height. Along the
    /// bar the plates sit face to face: 0.92 + 0.07 and 1.04 - 0.05 both give 0.99.
    /// </summary>
    static Mesh Barbell => field ??= new ModelBuilder()
        .Capsule(new(-1.18f, 0f, 0f), new(1.18f, 0f, 0f), 0.045f, Palette.Iron, 6, 1)
        .Cylinder(PLATE_RADIUS, 0.17f, Palette.Ink.Lighter(0.14f), 16).Turned(0f, 0f, 90f).At(0.76f, 0f, 0f).Mirrored()
        .Cylinder(0.4f, 0.14f, Palette.Red, 14).Turned(0f, 0f, 90f).At(0.92f, 0f, 0f).Mirrored()
        .Cylinder(0.27f, 0.1f, Palette.Yellow, 12).Turned(0f, 0f, 90f).At(1.04f, 0f, 0f).Mirrored()
        .ToMesh();

    static Mesh Hole => field ??= new ModelBuilder()
        .Decal(Polygons.Star(0.8f, 0.42f, 9), Palette.Navy).Lying().At(0f, 0.025f, 0f)
        .ToMesh();

    static Mesh Wing => field ??= new ModelBuilder()
        .Disc(0.12f, Palette.Pink, 8).At(0.13f, 0.2f, 0f)
        .Disc(0.08f, Palette.Purple, 8).At(0.09f, 0.06f, 0.003f)
        .Disc(0.05f, Palette.Yellow, 6).At(0.15f, 0.22f, 0.006f)
        .All().TwoSided()
        .ToMesh();

    static Mesh Thorax => field ??= new ModelBuilder()
        .Capsule(new(0f, 0.03f, 0f), new(0f, 0.22f, 0f), 0.025f, Palette.Ink, 5, 1)
        .Rod(new(0f, 0.22f, 0f), new(0.05f, 0.36f, 0f), 0.008f, Palette.Ink, 3).Mirrored()
        .ToMesh();

    /// <summary>
    /// Squeezes the parent of both wings to 0.4 of its width, so one key folds the two together.
    /// </summary>
    static Clip Flutter => field ??= Clip.Looping(0.3f)
        .At(0f, Pose.Empty.Scale("Wings", 1f, 1f)).At(0.15f, Pose.Empty.Scale("Wings", 0.4f, 1.05f));

    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Weights", InsideRooms.Weights.Moved(0.35f, 0f, 0.2f));
        gag.Player(Looks.Slim with { Hair = Hair.Bald, Beard = Beard.Moustache, Extras = Extras.Headband }, default, Lifting);
        gag.Player(Looks.Tank, new(new(-1.55f, 0f, -0.75f), 18f), Coaching);

        SceneObject props = gag.Props(LastStraw);
        props.Child(BAR).Showing(Barbell);
        props.Child(HOLE).Backdrop(Hole).Hidden();
        // With hands back the butterfly and not the animator, so Wings becomes its child, where
        // Flutter can find it by name.
        SceneObject wings = props.Child(BUTTERFLY).Scaled(1.25f).Glowing(Thorax)
            .With(new Animator().State("Flutter", Flutter)).Child("Wings");
        // One mesh serves both wings: the side's number is used as the x scale, and a negative one
        // mirrors it.
        foreach (Side side in Rig.Sides)
            wings.Child("Wing").Scaled((int)side, 1f, 1f).Glowing(Wing);
        gag.LeftBehind().At(0f, PLATE_RADIUS, 0f).Showing(Barbell);

        gag.Soundtrack(LENGTH, (CLEANED - 0.3f, Sounds.Whoosh), (ALOFT, Sounds.Cheer), (CRASH, Sounds.Crash), (SPRUNG, Sounds.Boing));
        gag.Offer<ScenarioInsideWeights>("inside_weights", "InsideWeights.Title", [CALL_FOR_HELP, JOIN_IN, IGNORE],
            zoom: new(-0.35f, 1.35f, 0f), fieldOfView: 24f, scanBox: new(3.5f, 2.7f, 2f));
    }
}
