/*
 * Paints the lanes, sets out hurdles and cones, and supplies joggers. Build hangs the obstacles
 * from the painted Track object, while Jogger is for callers to use whenever a day needs a runner.
 * Both find their places through InLane, which turns a lane counted from 0 and a heading into a
 * spot, so obstacles and runners stay centred between the painted lines.
 */
using static Cellwatch.Content.Scenery;

namespace Cellwatch.Content;

/// <summary>Three lanes round the watch post: joggers have the inner one, cones the next and hurdles the outer.</summary>
static class RunningTrack
{
    const float INNER = 7.2f, LANE = 1f;
    const int LANES = 3;

    public static void Build(SceneObject place)
    {
        SceneObject track = place.Child("Track").Backdrop(Lanes)
            .Furnished("Hurdle", SportsGear.Hurdle, InLane(2, 24).Turned(62))
            .Furnished("Hurdle", SportsGear.Hurdle, InLane(2, 50).Turned(62));
        track.Child("Fallen Hurdle").At(InLane(2, 36).Point(0, 0.06f, 0)).Turned(-70, -86).Showing(SportsGear.Hurdle);

        // Five points from heading -66 to -18, 12 apart, along the middle of the second lane. The
        // populator then sets cones along the path, each from a template that makes a new object.
        PathPoint[] slalom = [.. Enumerable.Range(0, 5).Select(i => new PathPoint(InLane(1, -66 + i * 12).Point(0, 0.5f, 0)))];
        track.Child("Slalom")
            .With(new SplinePath { Points = slalom })
            .With(new SplinePopulator
            {
                m_middleTemplates = [new Template(() => new SceneObject("Cone").Scaled(0.7f).Showing(Clutter.TrafficCone))],
                m_spacing = 1.1f,
                m_splineSeparation = 0f,
                m_groundCollisionLayer = LayerMask.AllBut(TagsAndLayers.LAYER_SCENARIO),
            });
    }

    /// <summary>Sends somebody round the inner lane for ever, from a heading.</summary>
    public static Actor Jogger(SceneObject day, Look look, Gait gait, float heading)
    {
        Spot start = InLane(0, 0).Turned(-90);
        // One lap lasts as long as its circumference takes at the gait's speed, so the feet don't
        // slide. The inner lane's middle is 7.7 out, about 48.4 round, so a speed of 2 gives about
        // 24.2 a lap.
        Clip lap = Clip.Looping(MathF.Tau * start.Position.Length() / gait.Speed);
        // The runner hangs from a pivot at the centre, and the pivot does the turning. Linear
        // easing keeps the pace even, and since 360 looks the same as 0 the loop has no visible
        // seam.
        lap = lap.At(0, Pose.Empty.Turn(Pose.SELF, 0)).At(lap.Length, Pose.Empty.Turn(Pose.SELF, 0, 360), Easing.Linear);
        SceneObject pivot = day.Child("Lap").Turned(heading).With(new Animator().State("Lap", lap));
        return new Actor(pivot, look).At(start.Position).Turned(start.Yaw).Idling(gait.Cycle());
    }

    /// <summary>
    /// The half puts the spot mid-lane: lanes 0, 1 and 2 are 7.7, 8.7 and 9.7 out.
    /// </summary>
    static Spot InLane(int lane, float heading) => Spot.Seen(heading, INNER + (lane + 0.5f) * LANE);

    static Mesh Lanes => field ??= Paint().ToMesh();

    static ModelBuilder Paint()
    {
        var paint = new ModelBuilder().Ring(INNER - 0.2f, INNER + LANES * LANE + 0.2f, Color.Hex(0xC9B6EE), 72).At(0, PAINT, 0);
        // Three lanes need four lines, hence <=, at 7.2, 8.2, 9.2 and 10.2.
        for (int line = 0; line <= LANES; line++)
            paint.Ring(INNER + line * LANE - 0.04f, INNER + line * LANE + 0.04f, Palette.White, 72).At(0, PAINT * 2, 0);
        for (int lane = 0; lane < LANES; lane++)
            paint.Text($"{lane + 1}", 0.6f, Palette.White).Lying(4).At(InLane(lane, 4).Point(0, PAINT * 2, 0));
        // A diagonal pair of navy squares repeated six times makes a chequer two squares deep over
        // the white strip. Placed in the middle lane, 8.7 out, its length of 3 covers 7.2 to 10.2,
        // which is the full width.
        return paint.Group(finish => finish
                .Tile(0.5f, LANES * LANE, Palette.White).At(0, PAINT * 3, 0)
                .Tile(0.25f, 0.25f, Palette.Navy).At(-0.125f, PAINT * 4, -1.375f).Repeated(2, 0.25f, 0, 0.25f)
                .Repeated(6, 0, 0, 0.5f))
            .At(InLane(1, 10));
    }
}
