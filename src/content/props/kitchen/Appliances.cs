/*
 * Builds a microwave and a vending machine, plus the drinks can that stocks the latter. The
 * microwave is a small tree of scene objects, because its door has to turn and its glow has to be
 * switched on apart from the case. The vending machine has no moving parts and is one mesh. Meshes
 * are built once on first use and shared between copies, while Can returns a fresh builder for any
 * colour.
 */
using static Cellwatch.Content.Palette;

namespace Cellwatch.Content;

/// <summary>The canteen's two machines. Each stands on its origin and faces +z.</summary>
public static class Appliances
{
    public const string MICROWAVE = "Microwave", DOOR = "Door", GLOW = "Glow", VENDING_MACHINE = "Vending Machine";

    /// <summary>Its door swings open with a positive yaw, and its window lights up when the glow is shown.</summary>
    public static SceneObject Microwave(SceneObject parent)
    {
        // The door's origin is its hinge, at the right-hand end seen along x. The glow is the
        // door's child, so it swings along with the window; the chain ends on the glow, which is
        // why the microwave is kept in a variable to be returned.
        SceneObject microwave = parent.Child(MICROWAVE).Showing(Oven);
        microwave.Child(DOOR).At(0.6f, 0.4f, 0.37f).Showing(OvenDoor).Child(GLOW).Glowing(OvenGlow).Hidden();
        return microwave;
    }

    public static SceneObject VendingMachine(SceneObject parent) => parent.Child(VENDING_MACHINE).Showing(Vendor);

    /// <summary>
    /// Centred on its origin, unlike the machines. The chrome core is 0.04 taller and thinner than
    /// the coloured shell, so it shows as a rim at both ends, and the white band stands 0.003 proud
    /// of the shell.
    /// </summary>
    public static ModelBuilder Can(Color color) => new ModelBuilder()
        .Cylinder(0.08f, 0.22f, color, 6)
        .Cylinder(0.062f, 0.26f, Kitchenware.Chrome, 6)
        .Rod(new(0, -0.03f, 0), new(0, 0.03f, 0), 0.083f, White, 6);

    /// <summary>
    /// The case's front face is at z 0.35, and what is painted on it climbs in steps of 0.005 so
    /// that no two layers share a plane. The two Repeated calls multiply: three buttons in a row,
    /// then three rows.
    /// </summary>
    static Mesh Oven => field ??= new ModelBuilder()
        .Box(1.26f, 0.72f, 0.7f, White, 0.05f).On(0, 0.04f, 0).Shaded(0.12f)
        .Box(0.1f, 0.05f, 0.5f, Ink).On(0.48f, 0, 0).Mirrored()
        .Panel(0.78f, 0.52f, Ink).At(0.15f, 0.4f, 0.355f)
        .Panel(0.25f, 0.6f, Steel).At(-0.45f, 0.4f, 0.355f)
        .Panel(0.21f, 0.12f, Ink).At(-0.45f, 0.61f, 0.36f)
        .Text("9:99", 0.058f, Green).At(-0.45f, 0.61f, 0.365f)
        .Panel(0.045f, 0.04f, White).At(-0.515f, 0.48f, 0.36f).Repeated(3, 0.065f).Repeated(3, 0, -0.06f)
        .Cylinder(0.07f, 0.06f, Red).Turned(0, 90).At(-0.45f, 0.21f, 0.37f)
        .Tile(0.04f, 0.3f, Steel).At(-0.2f, 0.765f, -0.08f).Repeated(5, 0.1f)
        .ToMesh();

    /// <summary>
    /// Modelled from x -0.9 to 0, so that turning it about its origin swings it on its edge.
    /// </summary>
    static Mesh OvenDoor => field ??= new ModelBuilder()
        .Box(0.9f, 0.62f, 0.04f, Iron).At(-0.45f, 0, 0)
        .Box(0.64f, 0.44f, 0.05f, Midnight).At(-0.4f, 0, 0)
        .Decal([(-0.2f, 0.2f), (-0.3f, 0.2f), (-0.18f, -0.2f), (-0.1f, -0.15f)], Navy.Lighter(0.15f)).At(-0.1f, 0, 0.028f)
        .Box(0.05f, 0.46f, 0.07f, Kitchenware.Chrome).At(-0.82f, 0, 0.05f)
        .ToMesh();

    /// <summary>
    /// Same size as the window and 0.007 in front of its face, which also puts it over the painted
    /// reflection at 0.028.
    /// </summary>
    static Mesh OvenGlow => field ??= new ModelBuilder().Panel(0.64f, 0.44f, Yellow).At(-0.4f, 0, 0.032f).ToMesh();

    /// <summary>
    /// Goods rest on the shelves by arithmetic: shelf centres are at 0.74, 1.12 and 1.5, so the
    /// middle one's top is at 1.135, which is 1.27 less half a crisp packet. Move a shelf and its
    /// row must follow. A packet is a Group so that its box and disc are placed and repeated
    /// together.
    /// </summary>
    static Mesh Vendor => field ??= new ModelBuilder()
        .Box(1.4f, 2.3f, 0.9f, Blue, 0.07f).On(0, 0.06f, 0).Shaded()
        .Box(0.16f, 0.08f, 0.7f, Ink).On(0.52f, 0, 0).Mirrored()
        .Add(Signs.Board("SNACKS", 0.19f, Yellow, Red)).At(0, 2.11f, 0.44f)
        .Panel(0.94f, 1.24f, White).At(0.16f, 1.28f, 0.455f)
        .Panel(0.86f, 1.16f, Navy).At(0.16f, 1.28f, 0.46f)
        .Box(0.86f, 0.03f, 0.12f, Glass).At(0.16f, 0.74f, 0.47f).Repeated(3, 0, 0.38f)
        .Add(Can(Red)).At(-0.14f, 1.64f, 0.46f).Repeated(4, 0.2f)
        .Group(crisps => crisps.Box(0.21f, 0.27f, 0.08f, Yellow).Disc(0.07f, Red, 8).At(0, 0, 0.045f))
        .At(-0.11f, 1.27f, 0.47f).Repeated(3, 0.27f)
        .Add(Can(Green)).At(-0.14f, 0.89f, 0.46f).Repeated(4, 0.2f)
        .Panel(0.24f, 1.24f, Kitchenware.Chrome).At(-0.48f, 1.28f, 0.455f)
        .Text("$", 0.16f, Navy).At(-0.48f, 1.74f, 0.465f)
        .Panel(0.04f, 0.16f, Ink).At(-0.48f, 1.5f, 0.465f)
        .Box(0.14f, 0.09f, 0.05f, Red).At(-0.48f, 1.26f, 0.46f).Repeated(4, 0, -0.15f)
        .Box(0.94f, 0.34f, 0.08f, Kitchenware.Chrome).At(0.05f, 0.38f, 0.45f)
        .Panel(0.82f, 0.23f, Ink).At(0.05f, 0.38f, 0.495f)
        .ToMesh();
}
