/*
 * Lays the grass and sets out the loose things on it. Build makes one Field object with the Grass
 * mesh and a solid floor, then hangs the gear, the bush and the pigeons from it. Several places
 * are taken from SportsGround and Boundary, so things follow the goal or the wall when those move.
 * Mown and Daisies return open builders, which Grass merges into its kept mesh.
 */
using static Cellwatch.Content.Scenery;

namespace Cellwatch.Content;

/// <summary>The mown grass of the sports ground, and what has been left out on it.</summary>
static class Field
{
    public const float RADIUS = 30f;
    const float STRIPE = 2f;

    public static void Build(SceneObject place)
    {
        // The solid is 1 thick and centred at -0.5, so its top is exactly at height 0. At 300
        // across it reaches well past the grass.
        SceneObject field = place.Child("Field").Backdrop(Grass).Solid(new(0, -0.5f, 0), new(300, 1, 300))
            .Furnished("Podium", SportsGear.Podium, SportsGround.Podium)
            .Furnished("Balls", SportsGear.BallCart, Spot.Seen(-58, 15.5f).Turned(15))
            .Furnished("Vaulting Horse", SportsGear.VaultingHorse, Spot.Seen(57, 13.5f).Turned(25))
            .Furnished("Bench", Furniture.Bench, Boundary.HighWall.Moved(-4.6f, 0, 1))
            .Furnished("Bin", Clutter.Bin, Boundary.HighWall.Moved(-6.4f, 0, 0.9f))
            .Furnished("Dumbbell", Clutter.Dumbbell, Spot.Seen(53, 16.5f).Turned(30));
        field.Child("Goal").At(SportsGround.Goal).Showing(SportsGear.Goal);
        field.Child("Football").At(SportsGround.Goal.Point(1.1f, 0.2f, 2.2f)).Showing(SportsGear.Football);
        field.Child("Bush").At(Boundary.HighWall.Moved(7.6f, 0, 0.9f)).Showing(Plants.Bush);
        Birds.Pigeon(field, 4.1f).At(Spot.Seen(21, 12.2f).Turned(70));
        Birds.Pigeon(field, 5.2f).At(SportsGround.Goal.Moved(1, 2.26f, 0).Turned(-50));
    }

    /// <summary>
    /// The sandpit and the goal area are each drawn round their own origin, then moved as a group,
    /// so their inner measures don't depend on where they stand. The sand lies at PAINT * 3 to stay
    /// above the grass, which is at 0.
    /// </summary>
    static Mesh Grass => field ??= Mown()
        .Group(pit => pit
            .Tile(3.2f, 2.4f, Seascape.Sand).At(0, PAINT * 3, 0)
            .Box(3.4f, 0.12f, 0.14f, Palette.White).On(0, 0, 1.2f).MirroredInDepth()
            .Box(0.14f, 0.12f, 2.3f, Palette.White).On(1.63f, 0, 0).Mirrored())
        .At(SportsGround.Sandpit)
        .Group(area => area
            .Tile(6, 0.1f, Palette.White).At(0, PAINT, 2.6f)
            .Tile(0.1f, 2.6f, Palette.White).At(2.95f, PAINT, 1.3f).Mirrored())
        .At(SportsGround.Goal)
        .Add(Daisies).At(Spot.Seen(26, 11.6f)).Add(Daisies).At(Spot.Seen(49, 11.8f)).Add(Daisies).At(Spot.Seen(-62, 12))
        .Add(Daisies).At(Spot.Seen(-38, 22)).Add(Daisies).At(Spot.Seen(29, 20.5f)).Add(Daisies).At(Spot.Seen(64, 17))
        .ToMesh();

    static ModelBuilder Mown()
    {
        var grass = new ModelBuilder();
        // Rings of alternating green, the first with no hole. A radius of 30 gives stripes 0 to
        // 14, the last ending at 30; keep RADIUS a multiple of STRIPE, since 31 would add a ring
        // out to 32 and overlap the beach.
        for (int stripe = 0; stripe * STRIPE < RADIUS; stripe++)
            grass.Ring(stripe * STRIPE, (stripe + 1) * STRIPE, Color.Hex(stripe % 2 == 0 ? 0xA9DC8Cu : 0xB6E39Au), 56);
        return grass;
    }

    /// <summary>
    /// Built afresh at each use, as Grass merges six clumps at different spots.
    /// </summary>
    static ModelBuilder Daisies => new ModelBuilder()
        .Add(Plants.Flower(Palette.White)).Scaled(0.6f).Repeated(2, 0.35f, 0, 0.2f)
        .Add(Plants.Flower(Palette.Yellow)).Scaled(0.7f).At(0.1f, 0, -0.3f);
}
