/*
 * Models a prisoner's money and finery: notes in a fan, a sack, litter on the floor, things to
 * wear, and a shower of notes. Note is the common piece, used by Wad, Dropped and Shower, so a
 * change to its size or colours shows in all three. Meshes are built once and shared; Shower
 * returns a new emitter each time.
 */
namespace Cellwatch.Content;

/// <summary>The show-off's fortune.</summary>
static class Cash
{
    /// <summary>From the floor to the neck of the sack, which is its origin.</summary>
    public const float SACK_HEIGHT = 0.6f;

    static Color Canvas => Color.Hex(0xD9B877);

    /// <summary>A fan of notes, held at its foot.</summary>
    public static Mesh Wad => field ??= Enumerable.Range(-2, 5)
        .Aggregate(new ModelBuilder(), (fan, i) => fan
            .Group(held => held.Add(Note).At(0f, 0.27f, 0f)).Turned(0f, 0f, i * 21f).At(0f, 0f, 0.05f + i * 0.012f))
        .ToMesh();

    /// <summary>
    /// Modelled standing on the floor, then lowered by SACK_HEIGHT so that the neck is the origin.
    /// The profile's narrowest point, 0.09 at height 0.6, has to agree with that constant. The sign
    /// sits at 0.345, just clear of the cloth, which is about 0.33 in radius there.
    /// </summary>
    public static Mesh Sack => field ??= new ModelBuilder()
        .Lathe([(0f, 0f), (0.26f, 0.02f), (0.35f, 0.18f), (0.3f, 0.4f), (0.09f, 0.6f), (0.19f, 0.74f), (0f, 0.68f)],
            Canvas, 10, 70f).Shaded()
        .Torus(0.1f, 0.03f, Palette.Soil, 8, 4).At(0f, SACK_HEIGHT, 0f)
        .Text("$", 0.27f, Palette.Green.Darker(0.45f)).Turned(0f, -12f).At(0f, 0.27f, 0.345f)
        .All().At(0f, -SACK_HEIGHT, 0f)
        .ToMesh();

    /// <summary>
    /// Notes lie 0.03 above the floor so as not to flicker against it. The coins are 0.04 thick and
    /// stacked 0.045 apart.
    /// </summary>
    public static Mesh Dropped => field ??= new ModelBuilder()
        .Add(Note).Lying(70f).At(-0.65f, 0.03f, 0.5f)
        .Add(Note).Lying(-30f).At(-0.15f, 0.03f, 0.9f)
        .Add(Note).Lying(110f).At(-0.9f, 0.03f, -0.15f)
        .Cylinder(0.09f, 0.04f, Palette.Gold, 8).On(0.22f, 0f, 0.8f).Repeated(4, 0.008f, 0.045f)
        .Cylinder(0.09f, 0.04f, Palette.Gold, 8).On(0.4f, 0f, 1.05f).Repeated(2, 0.02f, 0.045f)
        .ToMesh();

    /// <summary>For the chest socket.</summary>
    public static Mesh Chain => field ??= new ModelBuilder()
        .Wire([new(0.15f, 0.46f, 0.08f), new(0.13f, 0.36f, 0.19f), new(0f, 0.24f, 0.23f)], 0.024f, Palette.Yellow).Mirrored()
        .Cylinder(0.075f, 0.03f, Palette.Yellow, 8).Turned(0f, 90f).At(0f, 0.18f, 0.235f)
        .ToMesh();

    /// <summary>For the hips.</summary>
    public static Mesh EmptyPockets => field ??= new ModelBuilder()
        .Limb(new(0.2f, 0.02f, 0.1f), new(0.36f, -0.04f, 0.16f), 0.05f, 0.085f, Palette.White, 6).Mirrored()
        .ToMesh();

    /// <summary>
    /// Each layer lies 0.002 in front of the last, or they would flicker. The mirroring gives the
    /// note a back, which is seen when it tumbles.
    /// </summary>
    static Mesh Note => field ??= new ModelBuilder()
        .Panel(0.22f, 0.42f, Palette.Green.Darker(0.3f))
        .Panel(0.175f, 0.375f, Palette.Green.Lighter(0.1f)).At(0f, 0f, 0.002f)
        .Disc(0.06f, Palette.Green.Lighter(0.7f), 6).At(0f, 0.03f, 0.004f)
        .All().MirroredInDepth()
        .ToMesh();

    /// <summary>
    /// Opens with 14 notes at once and then keeps up a steady flow. Strong drag soon uses up the
    /// launch speed, so the notes drift down.
    /// </summary>
    public static ParticleEmitter Shower() => new()
    {
        Mesh = Note,
        IsLit = false,
        Burst = 14,
        Rate = 11f,
        Size = (0.65f, 0.8f),
        Speed = (4f, 6.5f),
        Spread = 42f,
        Gravity = 4f,
        Drag = 2.6f,
        Spin = 260f,
        Lifetime = (2.8f, 3.6f),
        Floor = 0.05f,
    };
}
