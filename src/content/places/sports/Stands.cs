/*
 * Builds the spectator stands with the scoreboard as their child, and sets three floodlights in
 * the place around them. Build takes its meshes from properties that make them on first read and
 * hand back the same mesh afterwards, so the floodlights share one. The drawn rows, the solid
 * block and the spots from Seat are all worked out from the same constants, so sizes should be
 * changed there and not in one of the three.
 */
namespace Cellwatch.Content;

/// <summary>The seats behind the court, under the scoreboard and between two floodlights.</summary>
static class Stands
{
    const int ROWS = 4, SEATS = 12;
    const float RISE = 0.45f, TREAD = 0.8f, SEAT_WIDTH = 0.85f, WIDTH = SEATS * SEAT_WIDTH + 0.4f;
    /// <summary>
    /// TOP is the height of the last row, 4 * 0.45 = 1.8. BACK is its rear edge: the last row is
    /// centred at -2.4 and half a tread more gives -2.8.
    /// </summary>
    const float TOP = ROWS * RISE, BACK = -(ROWS - 0.5f) * TREAD;

    /// <summary>On the ground below the middle of the front row.</summary>
    static Spot Front => new(new(-1.6f, 0, 20.1f), 180);

    /// <summary>Where a sitter's origin goes. Seats are counted from the player's left, rows from the front.</summary>
    public static Spot Seat(int row, int seat) =>
        Front.Moved(((SEATS - 1) / 2f - seat) * SEAT_WIDTH, row * RISE + 0.08f, 0.2f - row * TREAD);

    public static void Build(SceneObject place)
    {
        // The scoreboard hangs off the stands, so its position is relative to Front. Its solid box
        // spans heights 4.1 to 7.1, which leaves the space between the posts open.
        place.Child("Stands").At(Front).Showing(Terraces).Solid(new(0, TOP / 2, BACK / 2), new(WIDTH, TOP, -BACK))
            .Child("Scoreboard").At(-1.2f, 0, BACK - 0.2f).Showing(Scoreboard).Solid(new(0, 5.6f, 0), new(5.6f, 3, 0.4f));
        // The cast gives the list a type, which foreach and the bare new(...) both need.
        foreach (Spot spot in (Spot[])[new(new(-9.4f, 0, 22.2f), 150), Spot.Seen(58, 20.6f), Spot.Seen(-64, 21.5f)])
            place.Child("Floodlight").At(spot).Showing(Floodlight);
    }

    /// <summary>
    /// The side walls are drawn as a profile in x and y and then turned by 90 degrees, which sends
    /// x to -z. That is why the profile uses -BACK where the other parts use BACK.
    /// </summary>
    static Mesh Terraces => field ??= Seating()
        .Box(WIDTH, 0.9f, 0.14f, Palette.White).On(0, TOP, BACK)
        .Group(side => side
            .Extrusion([(-0.45f, 0), (-0.45f, 0.8f), (-BACK, TOP + 0.9f), (-BACK, 0)], 0.16f, Palette.Purple.Lighter(0.2f))
            .Turned(90)
            .Capsule(new(0, TOP, BACK), new(0, 4.6f, BACK), 0.05f, Palette.White, 5, 1)
            .Sphere(0.11f, Palette.Gold, 6, 4).At(0, 4.65f, BACK))
        .At(WIDTH / 2, 0, 0).Mirrored()
        .Add(Signs.Bunting(WIDTH / 2, 9)).At(WIDTH / 4, 4.1f, BACK + 0.1f).Mirrored()
        .Text("GO TEAM! BUT NOT FAR", 0.4f, Palette.Purple).At(0, TOP + 0.58f, BACK + 0.08f)
        .ToMesh();

    static ModelBuilder Seating()
    {
        // Indexed by row, so there must be at least ROWS colours.
        Color[] colors = [Palette.Teal, Palette.Yellow, Palette.Pink, Palette.Blue];
        var seating = new ModelBuilder();
        for (int row = 0; row < ROWS; row++)
        {
            // Row 0 has its top at 0.45 and z 0, row 3 at 1.8 and -2.4. Each block reaches down to
            // the ground, so no gap shows under a row.
            float top = (row + 1) * RISE, z = -row * TREAD;
            seating.Box(WIDTH, top, TREAD, Palette.Plaster).On(0, 0, z).Shaded(0.12f)
                .Group(seat => seat
                    .Box(0.66f, 0.07f, 0.46f, colors[row].Lighter(0.15f)).On(0, 0, 0.18f)
                    .Box(0.66f, 0.28f, 0.07f, colors[row]).On(0, 0, -0.08f))
                .At((SEATS - 1) * SEAT_WIDTH / -2, top, z).Repeated(SEATS, SEAT_WIDTH);
        }
        return seating;
    }

    /// <summary>
    /// Panels and text sit at 0.22 and 0.24, just in front of the board's face at 0.2, so that the
    /// layers don't flicker through each other.
    /// </summary>
    static Mesh Scoreboard => field ??= new ModelBuilder()
        .Box(0.25f, 4.4f, 0.25f, Palette.Iron).On(2.1f, 0, 0).Mirrored()
        .Box(5.6f, 2.6f, 0.4f, Palette.Red, 0.14f).At(0, 5.5f, 0)
        .Panel(5.2f, 2.2f, Palette.Navy).At(0, 5.5f, 0.22f)
        .Add(Score("INMATES", "98", Palette.Orange)).At(1.3f, 5.5f, 0.24f)
        .Add(Score("GUARDS", "02", Palette.Blue.Lighter(0.3f))).At(-1.3f, 5.5f, 0.24f)
        .Add(Signs.Clock).Scaled(0.8f).At(0, 7.2f, 0.1f)
        .Extrusion(Polygons.Star(0.42f, 0.2f), 0.12f, Palette.Yellow).At(1.2f, 7.1f, 0).Mirrored()
        .ToMesh();

    /// <summary>
    /// Points are text, so that "02" keeps its leading zero.
    /// </summary>
    static ModelBuilder Score(string team, string points, Color color) => new ModelBuilder()
        .Text(team, 0.38f, color).At(0, 0.7f, 0)
        .Panel(1.9f, 1.25f, Palette.Ink).At(0, -0.32f, 0)
        .Text(points, 0.95f, Palette.Yellow).At(0, -0.32f, 0.02f);

    /// <summary>
    /// The two repeats turn one disc into a grid of 3 by 2 lamps. Housing and lamps form a group,
    /// so that the downward tilt of 12 degrees moves them as one.
    /// </summary>
    static Mesh Floodlight => field ??= new ModelBuilder()
        .Cone(0.22f, 9, Palette.White, 0.11f, 8).On(0, 0, 0).Shaded(0.15f)
        .Cylinder(0.32f, 0.9f, Palette.Purple, 8).On(0, 0, 0)
        .Group(lamps => lamps
            .Box(2.1f, 1.4f, 0.3f, Palette.Navy, 0.1f)
            .Disc(0.26f, Palette.Yellow.Lighter(0.7f), 10).At(-0.64f, -0.32f, 0.17f).Repeated(3, 0.64f).Repeated(2, 0, 0.64f))
        .Turned(0, 12).At(0, 9.3f, 0.15f)
        .ToMesh();
}
