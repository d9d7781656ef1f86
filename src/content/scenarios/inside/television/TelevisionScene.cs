/*
 * Builds the television gag around a single Gag object. Build makes that first, because the
 * players, props and sounds are all added to it. It then hands each player, and the props, a clip
 * from TelevisionClips, and ends with Offer, which turns the set into a scenario.
 */
using static Cellwatch.Content.TelevisionClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A nature lover and a football fan have one remote control between them.</summary>
static class TelevisionScene
{
    /// <summary>
    /// The two repeats multiply, so one white panel becomes a keypad of 4 by 3, twelve buttons,
    /// beside the red one.
    /// </summary>
    static Mesh Remote => field ??= new ModelBuilder()
        .Box(0.85f, 0.26f, 0.1f, Palette.Ink.Lighter(0.1f), 0.04f)
        .Disc(0.06f, Palette.Red, 8).At(0.2f, 0f, 0.055f)
        .Panel(0.06f, 0.05f, Palette.White).At(-0.23f, -0.07f, 0.055f).Repeated(4, 0.095f).Repeated(3, 0f, 0.07f)
        .All().Turned(0f, -25f)
        .ToMesh();

    /// <summary>For the crown.</summary>
    static Mesh DaisyChain => field ??= new ModelBuilder()
        .Torus(0.25f, 0.035f, Palette.Green, 10, 4).At(0f, -0.04f, 0f)
        .Group(daisy => daisy
            .Decal(Polygons.Star(0.11f, 0.06f, 6), Palette.White).TwoSided()
            .Disc(0.04f, Palette.Gold, 6).At(0f, 0f, 0.01f))
        .Turned(0f, -25f).At(0f, 0f, 0.29f).Around(7)
        .ToMesh();

    /// <summary>For the chest.</summary>
    static Mesh Scarf => field ??= new ModelBuilder()
        .Torus(0.2f, 0.075f, Palette.Blue, 10, 5).At(0f, 0.46f, 0.02f)
        .Box(0.16f, 0.1f, 0.06f, Palette.White).At(-0.1f, 0.35f, 0.27f).Repeated(2, 0f, -0.2f, 0.05f)
        .Box(0.16f, 0.1f, 0.06f, Palette.Blue).At(-0.1f, 0.25f, 0.3f).Repeated(2, 0f, -0.2f, 0.03f)
        .ToMesh();

    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Television", InsideRooms.Television);
        gag.Player(Looks.Bruno, Seat(Side.Right), ForNature).Crown.Child("Daisies").Showing(DaisyChain);
        gag.Player(Looks.Mole, Seat(Side.Left), ForSports).Chest.Child("Scarf").Showing(Scarf);

        SceneObject props = gag.Props(Zapping);
        props.Child(REMOTE).Showing(Remote);
        // The set already stands at InsideRooms.Television, so the screen's point has to be made
        // relative to that spot. The 0.005 keeps the picture just in front of the screen's
        // surface.
        Programmes.Build(props.Child("Screen").At(InsideRooms.Television.Local(Lounge.Screen.Point(0f, 0f, 0.005f))));

        // The slaps take their times from Tugs, so moving a tug moves its sound as well.
        gag.Soundtrack(LENGTH, [.. Tugs.Select(tug => (tug.Time, Sounds.Slap)), (FUSED, Sounds.Stun)]);
        gag.Offer<ScenarioInsideTV>("inside_tv", "InsideTV.Title", [CHOOSE_NATURE, TURN_IT_OFF, CHOOSE_SPORTS],
            zoom: new(0f, 1.6f, 0f), fieldOfView: 23f, scanBox: new(3.2f, 3.2f, 2.6f));
    }
}
