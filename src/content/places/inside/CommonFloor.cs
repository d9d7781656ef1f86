/*
 * Lays the round wooden floor around the watch post and furnishes it. Build adds the floor mesh
 * with a solid whose top is at y = 0, then the furniture. The rugs are part of the floor mesh, yet
 * they are placed from the same LeftSofa and RightSofa spots as the sofas, so moving a spot takes
 * its rug along, and on the left the coffee table too.
 */
using static Cellwatch.Content.InsideRooms;
using static Cellwatch.Content.Scenery;

namespace Cellwatch.Content;

/// <summary>The floorboards between the rooms and the watch post, with their sofas and rugs.</summary>
static class CommonFloor
{
    public static void Build(SceneObject wing) => wing.Child("Floor").Backdrop(Floor).Solid(new(0, -0.5f, 0), new(50, 1, 50))
        .Furnished("Sofa", BlueSofa, LeftSofa)
        .Furnished("Sofa", PinkSofa, RightSofa)
        .Furnished("Coffee Table", CoffeeTable, LeftSofa.Moved(0, 0, 1.5f))
        .Furnished("Cat", CatOnCushion, Spot.Seen(11, 9.4f).Turned(20))
        .Furnished("Fern", Plants.Fern, Spot.Seen(23, 9.6f))
        .Furnished("Pool Table", PoolTable, Spot.Seen(-40, 9.2f).Turned(14))
        .Furnished("Bin", Clutter.Bin, Spot.Seen(-63, 10.4f))
        .Furnished("Laundry", Clutter.LaundryCart, Spot.Seen(61, 9.4f).Turned(25));

    static Mesh BlueSofa => field ??= Upholstery.Sofa(Palette.Blue, seats: 3).ToMesh();
    static Mesh PinkSofa => field ??= Upholstery.Sofa(Palette.Purple.Lighter(0.15f), seats: 2).ToMesh();

    /// <summary>
    /// The two rings share one height because they only touch, at radius 5.6; if they overlapped,
    /// they would flicker.
    /// </summary>
    static Mesh Floor => field ??= new ModelBuilder()
        .Add(Boards)
        .Ring(1, 5.6f, Palette.Purple.Lighter(0.6f), 48).At(0, PAINT, 0)
        .Ring(5.6f, 5.8f, Palette.Cream, 48).At(0, PAINT, 0)
        .Add(Upholstery.Rug(2.3f, 1.7f, Palette.Yellow.Lighter(0.45f))).At(LeftSofa.Moved(0, 0, 0.8f))
        .Add(Upholstery.Rug(1.9f, 1.5f, Palette.Teal.Lighter(0.55f))).At(RightSofa.Moved(0, 0, 0.7f))
        .ToMesh();

    static ModelBuilder Boards
    {
        get
        {
            const float WIDTH = 0.5f, LENGTH = 2.6f;
            var pine = Color.Hex(0xF0DDBE);
            var boards = new ModelBuilder();
            for (int row = -25; row <= 25; row++)
            {
                for (int board = -5; board <= 5; board++)
                {
                    // Every row is shifted by a third of a board against the next, so that the
                    // joints do not line up. The remainder keeps the sign of the row: row 1 moves
                    // by 0.87 and row -1 by -0.87, which still gives three different offsets.
                    Vector3 at = new(row * WIDTH, 0, (board + row % 3 / 3f) * LENGTH);
                    // Boards are left out where they would not be seen. One centred within 4
                    // reaches out to about 5.3 at most, still under the purple ring that ends at
                    // 5.6. For the shade, & 3 applies to the whole sum and gives 0 to 3 even for
                    // negative numbers, where % could go below zero: row -1 and board 0 give -7 &
                    // 3 = 1.
                    if (at.Length() is > 4 and < 13.6f)
                        boards.Paver(WIDTH, LENGTH, pine.Darker((row * 7 + board * 5 & 3) * 0.016f), 0.025f, pine.Darker(0.13f)).At(at);
                }
            }
            return boards;
        }
    }

    static Mesh CoffeeTable => field ??= new ModelBuilder()
        .Box(1.4f, 0.08f, 0.7f, Palette.Wood, 0.03f).On(0, 0.34f, 0)
        .Rod(new(0.6f, 0, 0.28f), new(0.52f, 0.36f, 0.22f), 0.04f, Palette.Soil).Mirrored().MirroredInDepth()
        .Box(0.32f, 0.05f, 0.42f, Palette.Red).Turned(15).On(0.35f, 0.42f, 0)
        .Sphere(0.15f, Palette.White, 8, 5).On(-0.3f, 0.41f, 0)
        .Sphere(0.04f, Palette.Teal, 5, 3).At(-0.3f, 0.73f, 0)
        .Limb(new(-0.2f, 0.52f, 0), new(-0.05f, 0.66f, 0), 0.045f, 0.025f, Palette.White, 5, 1)
        .Torus(0.08f, 0.02f, Palette.Teal, 8, 4).Turned(0, 90).At(-0.46f, 0.57f, 0)
        .ToMesh();

    /// <summary>
    /// The body's lowest point is at 0.38 - 0.18 = 0.2, below the top of the cushion, so that the
    /// cat sinks into it. The head is a group so that its parts tilt together.
    /// </summary>
    static Mesh CatOnCushion => field ??= new ModelBuilder()
        .Ellipsoid(0.6f, 0.14f, 0.5f, Palette.Red, 12, 4).On(0, 0, 0)
        .Ellipsoid(0.34f, 0.18f, 0.24f, Palette.Iron).At(-0.05f, 0.38f, -0.05f)
        .Wire([new(-0.34f, 0.32f, -0.05f), new(-0.4f, 0.29f, 0.16f), new(-0.22f, 0.29f, 0.3f)], 0.05f, Palette.Iron, 5)
        .Sphere(0.06f, Palette.White, 6, 3).At(-0.2f, 0.29f, 0.3f)
        .Group(head => head
            .Ellipsoid(0.19f, 0.16f, 0.16f, Palette.Iron)
            .Cone(0.075f, 0.15f, Palette.Iron, 0, 4).Turned(0, 0, -22).At(0.12f, 0.17f, 0).Mirrored()
            .Ellipsoid(0.08f, 0.05f, 0.04f, Palette.White, 6, 3).At(0, -0.05f, 0.14f)
            .Sphere(0.022f, Palette.Pink, 4, 3).At(0, -0.02f, 0.18f)
            .Box(0.07f, 0.016f, 0.03f, Palette.Cream).At(0.08f, 0.04f, 0.14f).Mirrored())
        .Turned(-15, -25).At(0.2f, 0.42f, 0.18f)
        .ToMesh();

    /// <summary>
    /// The layers rise in small steps: the body ends at 0.78, the cloth lies at 0.785 and the
    /// pockets at 0.79. A new height for the body has to be carried through to the cloth, pockets,
    /// balls and cue.
    /// </summary>
    static Mesh PoolTable => field ??= new ModelBuilder()
        .Box(2.5f, 0.26f, 1.45f, Palette.Soil.Lighter(0.15f), 0.06f).On(0, 0.52f, 0)
        .Box(0.2f, 0.55f, 0.2f, Palette.Soil).On(1f, 0, 0.5f).Mirrored().MirroredInDepth()
        .Tile(2.16f, 1.12f, Palette.Green.Darker(0.12f)).At(0, 0.785f, 0)
        .Disc(0.085f, Palette.Ink, 8).Lying().At(-1.05f, 0.79f, 0.54f).Repeated(3, 1.05f).MirroredInDepth()
        .Sphere(0.065f, Palette.Red, 6, 4).On(0.65f, 0.785f, -0.14f).Repeated(3, 0, 0, 0.14f)
        .Sphere(0.065f, Palette.Yellow, 6, 4).On(0.53f, 0.785f, -0.07f).Repeated(2, 0, 0, 0.14f)
        .Sphere(0.065f, Palette.White, 6, 4).On(-0.4f, 0.785f, 0.1f)
        .Limb(new(-1.35f, 0.82f, -0.45f), new(0.05f, 0.81f, -0.2f), 0.03f, 0.015f, Palette.Cream, 5, 1)
        .ToMesh();
}
