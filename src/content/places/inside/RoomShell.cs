/*
 * Builds the shell that the rooms share, as one wedge of a ring around the watch post. Decor
 * returns an unfinished builder, so that more can be added before it becomes the mesh that Build
 * takes. Build then adds the solid back wall and the windows, roof, lights and divider, whose
 * meshes are made once and used by all rooms. The parts narrow towards the post by the factor 1 -
 * z / RADIUS, which is how neighbouring rooms fit together.
 */
using static Cellwatch.Content.InsideRooms;
using static Cellwatch.Content.Scenery;

namespace Cellwatch.Content;

/// <summary>
/// What every inside room has: carpet, wallpaper, an awning and a sign, and its slice of the windows and the roof. A room's
/// origin is at the foot of its back wall, and +z is towards the watch post.
/// </summary>
static class RoomShell
{
    /// <summary>
    /// WIDTH is measured at the back wall and depends on RADIUS and ROOMS: sixteen flat walls at a
    /// distance of 20 need 2 * 20 * tan(11.25°) = 7.96 each, so 8 closes the ring with a slight
    /// overlap.
    /// </summary>
    const float WIDTH = 8f, DEPTH = 8.2f;
    const float CEILING = 4.5f, SILL = 7f, EAVES = 12.4f;

    static Color Brick => Color.Hex(0xF0C3AE);
    static Color Timber => Color.Hex(0xA9714B);

    /// <summary>A room that the player can barely turn to.</summary>
    public static void Spare(SceneObject room) => Build(room, SpareDecor);

    public static void Build(SceneObject room, Mesh decor)
    {
        room.Backdrop(decor).Solid(new(0, 10, -0.25f), new(WIDTH, 20, 0.5f));
        room.Child("Windows").Backdrop(Windows);
        room.Child("Roof").Glowing(Roof);
        room.Child("Lights").Glowing(Lights);
        // Turned by half of a room's angle, 11.25 degrees, the divider runs along the border with
        // the next room. A room builds only the one on its +x side and relies on its neighbour for
        // the other, as it does for the window's post and the roof's beam.
        room.Furnished("Divider", Divider, new Spot(new(WIDTH / 2, 0, 0), -180f / ROOMS));
    }

    /// <summary>The painted parts, for a room to hang its own things on.</summary>
    public static ModelBuilder Decor(string name, Color color)
    {
        // The number has to be odd: i - STRIPES / 2 then runs from -6 to 6, which centres the
        // awning, and both ends get the room's colour.
        const int STRIPES = 13;
        const float STRIPE = (WIDTH - 0.7f) / STRIPES;
        ModelBuilder decor = new ModelBuilder()
            .Add(Carpet(color.Lighter(0.68f))).At(0, PAINT * 2, 0)
            .Group(wall => wall
                .Panel(0.35f, CEILING - 1, color.Lighter(0.66f)).On(-3.85f, 1, 0).Repeated(12, 0.7f)
                .Panel(0.35f, CEILING - 1, color.Lighter(0.76f)).On(-3.5f, 1, 0).Repeated(11, 0.7f))
            .Shaded(0.14f, Vector3.Up)
            .Box(WIDTH, 1.05f, 0.08f, color.Lighter(0.3f)).On(0, 0, 0).Shaded()
            .Box(WIDTH, 0.1f, 0.14f, Palette.Cream).On(0, 1.05f, 0);
        for (int i = 0; i < STRIPES; i++)
        {
            Color cloth = i % 2 == 0 ? color : Palette.White;
            // Tilted by 50 degrees, the 1.2 long cloth has its lower edge at y = 0 and z = 0,
            // where the round flap hangs, and its upper edge 0.92 further back. Moved out by 0.95,
            // it almost touches the wall.
            decor.Group(stripe => stripe
                .Panel(STRIPE, 1.2f, cloth).Turned(0, -50).At(0, 0.385f, -0.46f)
                .Disc(STRIPE / 2, cloth, 10).At(0, -0.02f, -0.01f))
            .At((i - STRIPES / 2) * STRIPE, CEILING - 0.1f, 0.95f);
        }
        return name == "" ? decor : decor.Add(Signs.Board(name, 0.62f, color.Darker(0.25f), Palette.White)).At(0, 5.95f, 0.1f);
    }

    static Mesh SpareDecor => field ??= Decor("", Palette.Steel).ToMesh();

    static ModelBuilder Carpet(Color color)
    {
        // FRONT is 4 * (1 - 8.2 / 20) = 2.36, so the sides point at the watch post. The hem leaves
        // out the back edge, which meets the wall. Only half of the hem is drawn and mirrored, and
        // All then lays both layers flat.
        const float HEM = 0.16f, BACK = WIDTH / 2, FRONT = BACK * (1 - DEPTH / RADIUS);
        return new ModelBuilder()
            .Decal([(HEM - BACK, 0), (BACK - HEM, 0), (FRONT - HEM, HEM - DEPTH), (HEM - FRONT, HEM - DEPTH)], color)
            .Decal([(BACK - HEM, 0), (BACK, 0), (FRONT, -DEPTH), (0, -DEPTH), (0, HEM - DEPTH), (FRONT - HEM, HEM - DEPTH)], Palette.Cream)
            .Mirrored()
            .All().Turned(0, -90);
    }

    /// <summary>
    /// The arch starts beside the crown, so the point at (0, 11.7) is added by hand. The bars stop
    /// just under the curve: at x = 2.06 it is about 11.14 high and the bar ends at 11.1. Changing
    /// the arch means changing the bars.
    /// </summary>
    static Mesh Windows => field ??= new ModelBuilder()
        .Panel(WIDTH, SILL - CEILING, Brick).On(0, CEILING, 0).Shaded(0.1f)
        .Panel(0.6f, 0.22f, Brick.Darker(0.12f)).At(-3.3f, 5.45f, 0.01f).Repeated(2, 0.4f, 0.3f).Repeated(2, 0.1f, 0.8f).Repeated(4, 1.95f)
        .Decal([(0, EAVES), (0, 11.7f), .. Arch, (3.1f, SILL), (WIDTH / 2, SILL), (WIDTH / 2, EAVES)], Brick).Mirrored()
        .Wire([new(0, 11.7f, 0), .. Arch.Select(point => new Vector3(point.X, point.Y, 0)), new(3.1f, SILL, 0)], 0.15f, Palette.Cream)
        .Mirrored()
        .Rod(new(0, SILL, 0), new(0, 11.7f, 0), 0.05f, Palette.Navy, 4)
        .Rod(new(1.03f, SILL, 0), new(1.03f, 11.55f, 0), 0.05f, Palette.Navy, 4).Mirrored()
        .Rod(new(2.06f, SILL, 0), new(2.06f, 11.1f, 0), 0.05f, Palette.Navy, 4).Mirrored()
        .Rod(new(-3.1f, 9.5f, 0), new(3.1f, 9.5f, 0), 0.06f, Palette.Navy, 4)
        .Box(WIDTH, 0.25f, 0.6f, Palette.Cream).At(0, SILL - 0.1f, 0)
        .Box(0.6f, EAVES, 0.6f, Timber).On(WIDTH / 2, 0, 0).Shaded(0.12f)
        .Box(WIDTH, 0.45f, 0.5f, Timber).At(0, EAVES, 0)
        .ToMesh();

    /// <summary>Half of a window's top, from beside its crown down to the jamb.</summary>
    static IEnumerable<(float X, float Y)> Arch =>
        Enumerable.Range(1, 6).Select(i => (float.SinPi(i / 12f) * 3.1f, 9.5f + float.CosPi(i / 12f) * 2.2f));

    /// <summary>
    /// The warp must come after the tilt, because upright boards have z = 0 and would not narrow at
    /// all. Tilted, the far end is at about z = 9.5, where the width of 8 shrinks to 4.2.
    /// </summary>
    static Mesh Roof => field ??= new ModelBuilder()
        .Group(boards => boards
            .Panel(WIDTH, 1f, Palette.Wood.Lighter(0.62f)).On(0, 0, 0)
            .Panel(WIDTH, 1f, Palette.Wood.Lighter(0.52f)).On(0, 1, 0))
        .Repeated(6, 0, 2).Shaded(0.3f, Vector3.Up)
        .Box(0.45f, 12f, 0.6f, Timber).On(WIDTH / 2, 0, 0.1f)
        .Box(WIDTH, 0.3f, 0.4f, Timber).At(0, 4, 0.1f).Repeated(2, 0, 4)
        .All().Turned(0, 52).At(0, EAVES, 0)
        .Warped(point => point with { X = point.X * (1 - point.Z / RADIUS) })
        .ToMesh();

    /// <summary>A swag of bulbs across the window, and paper lanterns below the rafters.</summary>
    static Mesh Lights
    {
        get
        {
            const int BULBS = 11;
            Color[] colors = [Palette.Yellow, Palette.Pink, Palette.White, Palette.Teal];
            // A parabola that hangs from 8.9 at both ends down to 7.8 in the middle. The parameter
            // is a float so that i / BULBS keeps its fraction, and so that i + 0.5 can put a bulb
            // halfway along each piece of wire.
            Vector3 Swag(float i) => new((i / BULBS - 0.5f) * (WIDTH - 0.3f), 8.9f + (i / BULBS - 1) * i / BULBS * 4.4f, 0.5f);
            return field ??= Enumerable.Range(0, BULBS)
                .Aggregate(new ModelBuilder(), (lights, i) => lights
                    .Rod(Swag(i), Swag(i + 1), 0.02f, Palette.Navy, 3)
                    .Sphere(0.13f, colors[i % colors.Length].Lighter(0.3f), 6, 4).At(Swag(i + 0.5f) + Vector3.Down * 0.13f))
                .Add(Lantern(Palette.Yellow)).At(2.9f, 10.4f, 5.4f)
                .Add(Lantern(Palette.Red)).At(-0.9f, 11.9f, 6f).Scaled(0.8f)
                .Add(Lantern(Palette.Teal)).At(1.1f, 12.6f, 4.2f).Scaled(0.8f)
                .ToMesh();
        }
    }

    /// <summary>
    /// The paper gets lighter towards the bottom, by about 0.6 there and by almost nothing at the
    /// top. The cord must be long enough to reach the sloping roof even when the lantern is scaled
    /// to 0.8, which leaves 5.6 of its 7.
    /// </summary>
    static ModelBuilder Lantern(Color paper) => new ModelBuilder()
        .Ellipsoid(0.5f, 0.44f, 0.5f, paper, 12).Painted((point, color) => color.Lighter(0.3f - point.Y * 0.7f))
        .Cylinder(0.17f, 0.94f, Palette.Navy, 6)
        .Rod(Vector3.Zero, new(0, 7, 0), 0.02f, Palette.Navy, 3);

    /// <summary>A low wall with a hedge on it, and a lamp at its end.</summary>
    static Mesh Divider => field ??= new ModelBuilder()
        .Box(0.55f, 0.85f, 4f, Palette.Cream).On(0, 0, 2.2f).Shaded()
        .Box(0.7f, 0.1f, 4.1f, Timber).On(0, 0.85f, 2.2f)
        .Sphere(0.42f, Palette.Green.Darker(0.12f), 6, 4).At(0, 1.1f, 0.8f).Shaded(0.3f).Repeated(4, 0, 0, 0.75f)
        .Lathe([(0.14f, 0.95f), (0.05f, 1.1f), (0.05f, 1.5f)], Palette.Navy, 6).At(0, 0, 3.95f)
        .Sphere(0.24f, Palette.Yellow.Lighter(0.65f), 8, 5).At(0, 1.68f, 3.95f)
        .ToMesh();
}
