/*
 * Sets up a gag at the centre circle with three dancers, a boom box and a soundtrack. Build places
 * the players with their clips, and Dress gives each a pom-pom per hand and a tutu on the hips.
 * Meshes are built on first use and then kept, so the dancers share them. Spacing, beat, throw and
 * crash are imported constants, so sounds and places follow them.
 */
using static Cellwatch.Content.CheerClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>The cheerleading squad: two heavyweights in tutus, and a guard whom they throw better than they catch.</summary>
static class CheerScene
{
    static Mesh TealPomPom => field ??= PomPom(Palette.Teal);
    static Mesh YellowPomPom => field ??= PomPom(Palette.Yellow);

    /// <summary>
    /// The warp lifts a point by 0.16 less 0.27 of its distance from the origin: by 0.16 in the
    /// middle but only about 0.009 at a tip 0.56 out. That bends the flat stars into a drooping
    /// cone.
    /// </summary>
    static Mesh Tutu => field ??= new ModelBuilder()
        .Extrusion(Polygons.Star(0.56f, 0.45f, 12), 0.04f, Palette.White).Lying()
        .Extrusion(Polygons.Star(0.48f, 0.38f, 12), 0.05f, Palette.Pink).Lying(15).At(0, 0.04f, 0)
        .All().Warped(point => point with { Y = point.Y + 0.16f - point.Length() * 0.27f })
        .ToMesh();

    static Mesh BoomBox => field ??= new ModelBuilder()
        .Box(0.95f, 0.5f, 0.27f, Palette.Purple, 0.06f).On(0, 0, 0)
        .Group(speaker => speaker
            .Disc(0.18f, Palette.White)
            .Disc(0.14f, Palette.Ink).At(0, 0, 0.005f)
            .Disc(0.05f, Palette.Steel).At(0, 0, 0.01f))
        .At(0.26f, 0.24f, 0.145f).Mirrored()
        .Wire([new(-0.3f, 0.48f, 0), new(-0.3f, 0.62f, 0), new(0.3f, 0.62f, 0), new(0.3f, 0.48f, 0)], 0.025f, Palette.Ink)
        .ToMesh();

    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Cheer", SportsGround.CentreCircle);
        Dress(gag.Player(Looks.Bruno, new(new(-SPACING, 0, 0), 0), Base), TealPomPom);
        // The second base uses the first one's clip mirrored, at the same distance on the other
        // side, so the flyer starts midway between them.
        Dress(gag.Player(Looks.Tank with { Accent = Palette.Pink }, new(new(SPACING, 0, 0), 0), Base.Mirrored()), TealPomPom);
        Dress(gag.Player(Looks.Rookie, new(Vector3.Zero, 0), Flyer), YellowPomPom);

        SceneObject music = gag.Set.Child("Boom box").At(-1.15f, 0, 2.05f).Turned(15).Showing(BoomBox);
        music.Animated(("Thump", Thumping));
        music.Child("Notes").At(0, 0.5f, 0).Add(Emitters.Notes(-0.5f, Palette.Purple, Palette.Pink, Palette.Navy));

        // Eight beats, from 0 to 7 * BEAT: the even ones thud and the odd ones slap. The count is
        // fixed, so changing BEAT also moves the moment when the drumming stops.
        var drums = Enumerable.Range(0, 8).Select(beat => (beat * BEAT, beat % 2 == 0 ? Sounds.Thud : Sounds.Slap));
        gag.Soundtrack(LENGTH, [.. drums, (THROW, Sounds.Whoosh), (THROW + 0.9f, Sounds.Cheer), (CRASH, Sounds.Crash)]);
        gag.TickAt(0, 3.3f, 1.5f, size: 1f);
        gag.Offer<ScenarioSportsDance>("sports_dance", "SportsDance.Title", [JOIN_IN, TURN_IT_UP, IGNORE],
            zoom: new(0, 1.3f, 0), fieldOfView: 27f, scanBox: new(4f, 2.3f, 2f));
    }

    static void Dress(Actor dancer, Mesh pomPom)
    {
        dancer.Holding(Side.Left, "PomPomLeft", pomPom).Holding(Side.Right, "PomPomRight", pomPom);
        dancer.Hips.Child("Tutu").Showing(Tutu);
    }

    static Mesh PomPom(Color color) => new ModelBuilder()
        .Sphere(0.15f, color, 6, 4)
        .Extrusion(Polygons.Star(0.25f, 0.14f, 8), 0.03f, color.Lighter(0.3f)).Around(3)
        .ToMesh();
}
