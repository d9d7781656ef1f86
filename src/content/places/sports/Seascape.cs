/*
 * Surrounds the sports ground with scenery seen from afar. Build makes a Sea object at LEVEL and
 * hangs surf, lighthouse, boats and islands from it, so their heights count from the water; the
 * palms hang from the place itself, at ground height. Fixed formulas on headings and indices vary
 * size, turn and spacing, so the view is the same each time. The meshes and the two clips are made
 * once and kept, so copies differ only in placing and timing.
 */
namespace Cellwatch.Content;

/// <summary>All that lies outside the sports ground: the beach, the sea with its boats and islands, and the lighthouse.</summary>
static class Seascape
{
    const float LEVEL = -0.4f, SHORE = Field.RADIUS + 4;

    public static Color Sand => Color.Hex(0xFBE7B2);

    static Color Deep => Color.Hex(0x35A9E6);

    public static void Build(SceneObject place)
    {
        SceneObject sea = place.Child("Sea").At(0, LEVEL, 0).Backdrop(Water);
        sea.Child("Surf").Backdrop(Surf).Add(new Animator().State("Lap", Lapping));
        sea.Child("Lighthouse").At(Spot.Seen(-33, 62)).Backdrop(Lighthouse);
        (float, float)[] moorings = [(-50, 52), (-14, 72), (31, 78), (47, 66), (-61, 85)];
        foreach ((float heading, float distance) in moorings)
        {
            // The rocking lasts longer the further off a boat is, 3.25 at distance 52 and about
            // 5.3 at 85, so the boats fall out of step though they share one clip.
            sea.Child("Boat").At(Spot.Seen(heading, distance).Turned(heading / 2)).Backdrop(Boat)
                .Add(new Animator().State("Rock", Rocking.Lasting(distance / 16)));
        }
        // The remainder keeps the heading's sign, so sizes go both ways from 1.3: -8 gives -3 and
        // 0.94, 39 gives 4 and 1.78.
        foreach (float heading in (float[])[-72, -47, -8, 8, 39, 62])
            sea.Child("Island").At(Spot.Seen(heading, 135)).Scaled(1.3f + heading % 5 * 0.12f).Backdrop(Island);
        // Distance 29 is just inside the grass's edge at 30. Scale varies the same way, from 0.95
        // at heading -41 to 1.35 at 53.
        foreach (float heading in (float[])[-66, -45, -41, -20, 27, 53])
            place.Child("Palm").At(Spot.Seen(heading, 29).Turned(heading * 37)).Scaled(1.15f + heading % 3 * 0.1f).Backdrop(Palm);
    }

    static Clip Lapping => field ??=
        Clip.Looping(5).At(0, Pose.Empty.Scale(Pose.SELF, 1)).At(2.2f, Pose.Empty.Scale(Pose.SELF, 1.03f));

    static Clip Rocking => field ??= Clip.Looping(4)
        .At(0, Pose.Empty.Turn(Pose.SELF, 0, 0, -5).Move(Pose.SELF, 0, 0))
        .At(2, Pose.Empty.Turn(Pose.SELF, 0, 0, 5).Move(Pose.SELF, 0, -0.15f));

    /// <summary>
    /// The sand climbs by -LEVEL, so in a sea lowered by LEVEL its inner edge meets the grass at
    /// height 0. The water starts at 33, one short of the shore, where the sand is already 0.1
    /// higher and hides its edge. Just that innermost ring is nearer than SHORE and turns pale; the
    /// ring at 48 is deep again.
    /// </summary>
    static Mesh Water => field ??= Ripples()
        .Lathe([(SHORE, 0), (Field.RADIUS, -LEVEL)], Sand, 56)
        .Lathe([(260, 0), (SHORE + 14, 0), (SHORE - 1, 0)], Deep, 56)
        .Painted((point, deep) => point.Length() < SHORE ? Color.Hex(0x86E8E0) : deep)
        .ToMesh();

    static ModelBuilder Ripples()
    {
        var ripples = new ModelBuilder();
        // Scatters the ripples without chance. Headings climb evenly from -74 to about 71, while i
        // * 17 % 47 jumps the distance about between 41 and 87 and repeats only after 47 steps; i
        // = 3 gives 51 % 47 = 4, so 45.
        for (int i = 0; i < 70; i++)
            ripples.Tile(1.6f + i % 3, 0.35f, Deep.Lighter(0.6f)).At(Spot.Seen(i * 2.1f - 74, 41 + i * 17 % 47).Moved(0, 0.08f, 0));
        return ripples;
    }

    /// <summary>
    /// Thirty waves round the circle push the foam in and out by 0.8%, about 0.27 at this radius.
    /// The 120 segments leave four points to a wave, and far fewer would flatten it. Keep the 30
    /// whole, or the edge will jump where Atan2 wraps round.
    /// </summary>
    static Mesh Surf => field ??= new ModelBuilder()
        .Ring(SHORE - 1.2f, SHORE + 0.3f, Palette.White, 120).At(0, 0.05f, 0)
        .Warped(point => point * (1 + 0.008f * MathF.Sin(MathF.Atan2(point.X, point.Z) * 30)))
        .ToMesh();

    /// <summary>
    /// The red bands follow the tower's taper about 0.04 outside it: at height 3.2 the white cone
    /// is about 1.49 wide from its axis and the band 1.53. Reshaping the cone means reshaping both
    /// bands.
    /// </summary>
    static Mesh Lighthouse => field ??= new ModelBuilder()
        .Dome(3.6f, Palette.Steel, 7, 2).Scaled(1.2f, 0.6f, 1).Faceted()
        .Dome(1.7f, Palette.Steel.Lighter(0.2f), 5, 2).At(4.3f, 0, 1).Faceted()
        .Cone(1.6f, 9, Palette.White, 1, 12).On(0, 1.5f, 0)
        .Lathe([(1.53f, 3.2f), (1.42f, 4.9f)], Palette.Red, 12)
        .Lathe([(1.3f, 6.7f), (1.19f, 8.4f)], Palette.Red, 12)
        .Cylinder(1.55f, 0.4f, Palette.Navy, 12).On(0, 10.4f, 0)
        .Cylinder(0.85f, 1.3f, Palette.Yellow, 8).On(0, 10.8f, 0)
        .Cone(1.3f, 1.2f, Palette.Red, 0, 12).On(0, 12.1f, 0)
        .ToMesh();

    static Mesh Boat => field ??= new ModelBuilder()
        .Extrusion([(-1.4f, -0.3f), (1.3f, -0.3f), (2.1f, 0.6f), (-1.7f, 0.6f)], 1.1f, Palette.Red)
        .Extrusion([(0.1f, 0.85f), (0.1f, 4.6f), (-1.7f, 0.85f)], 0.08f, Palette.White)
        .Extrusion([(0.3f, 0.85f), (0.3f, 3.9f), (1.9f, 0.85f)], 0.08f, Palette.Yellow)
        .Rod(new(0.2f, 0.5f, 0), new(0.2f, 4.8f, 0), 0.07f, Palette.Soil, 4)
        .ToMesh();

    static Mesh Island => field ??= new ModelBuilder()
        .Dome(1, Palette.Grass.Darker(0.1f), 10, 3).Scaled(10, 5.5f, 6)
        .Dome(1, Palette.Grass, 10, 3).Scaled(8, 3, 5).At(8, 0, 3)
        .ToMesh();

    /// <summary>
    /// The warp bends a single leaf along z before Around copies it seven times. It rises by about
    /// 0.21 near z 0.7 and droops by about 0.84 at the tip, z 2.3. The crown's offset is the upper
    /// trunk's end, so they must change together.
    /// </summary>
    static Mesh Palm => field ??= new ModelBuilder()
        .Limb(Vector3.Zero, new(0.2f, 2.8f, 0), 0.26f, 0.19f, Palette.Wood, 6, 0)
        .Limb(new(0.2f, 2.7f, 0), new(0.8f, 5.4f, 0), 0.2f, 0.14f, Palette.Wood, 6, 0)
        .Group(crown => crown
            .Ellipsoid(0.42f, 0.07f, 1.2f, Palette.Green, 4, 5).At(0, 0, 1.1f)
            .Warped(point => point with { Y = point.Y + point.Z * (0.6f - point.Z * 0.42f) }).Around(7)
            .Sphere(0.2f, Palette.Soil, 5, 3).At(0, -0.15f, 0.24f).Around(3))
        .At(0.8f, 5.4f, 0)
        .ToMesh();
}
