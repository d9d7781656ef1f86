/*
 * Models the handsets and the props around them, and makes the emitter that rains them. Handset
 * builds one phone in a given colour, and the held, boxed, littered and falling ones all come from
 * it, so a change there shows everywhere. Finished meshes are kept after first use, while the
 * builders are made anew for each piece.
 */
namespace Cellwatch.Content;

/// <summary>Contraband phones, too big to be missed from the tower, and what goes with the trade in them.</summary>
static class Phones
{
    const int LITTERED = 16;

    /// <summary>Held by its lower end, with the keys to +z.</summary>
    public static Mesh Pink => field ??= new ModelBuilder().Add(Handset(Palette.Pink)).At(0, 0.16f, 0.09f).ToMesh();

    public static Mesh Teal => field ??= new ModelBuilder().Add(Handset(Palette.Teal)).At(0, 0.2f, 0.09f).ToMesh();

    public static Mesh Signal => field ??= new ModelBuilder().Add(Wave(0.14f)).Add(Wave(0.27f)).Add(Wave(0.4f)).ToMesh();

    public static Mesh Banknote => field ??= new ModelBuilder()
        .Box(0.22f, 0.4f, 0.02f, Palette.Green).At(0, 0.2f, 0)
        .Cylinder(0.07f, 0.03f, Palette.Cream, 8).Turned(0, 90).At(0, 0.23f, 0)
        .ToMesh();

    public static Mesh SoapBox => field ??= new ModelBuilder()
        .Box(1f, 0.45f, 0.6f, Palette.Wood).On(0, 0, 0).Shaded()
        .Tile(0.92f, 0.52f, Palette.Soil).At(0, 0.455f, 0)
        .Box(0.26f, 0.02f, 0.6f, Palette.Wood.Lighter(0.2f)).Turned(0, 0, 30).At(0.61f, 0.51f, 0).Mirrored()
        .Panel(0.84f, 0.3f, Palette.Cream).At(0, 0.23f, 0.305f)
        .Text("SOAP", 0.2f, Palette.Blue).At(0, 0.23f, 0.31f)
        .Add(Handset(Palette.Yellow)).Turned(8, -25, -14).At(0.3f, 0.52f, 0.08f)
        .Add(Handset(Palette.Teal)).Turned(0, -30, 4).At(0f, 0.5f, 0.14f)
        .Add(Handset(Palette.Purple)).Turned(-8, -25, 16).At(-0.3f, 0.52f, 0.08f)
        .ToMesh();

    /// <summary>Those that nobody caught, in a spiral round the box.</summary>
    public static Mesh Litter => field ??= Enumerable.Range(0, LITTERED)
        .Aggregate(new ModelBuilder(), (litter, i) => litter.Add(Handset(Colors[i % Colors.Length])).Lying(i * 67f)
            .At(Quaternion.Euler(0, i * 137.5f, 0) * new Vector3(0, 0.04f, 0.8f + i * 0.08f) + Vector3.Forward * 0.7f))
        .ToMesh();

    static Color[] Colors => [Palette.Pink, Palette.Teal, Palette.Yellow, Palette.Purple, Palette.Blue];

    /// <summary>
    /// White lets the emitter's colours tint it. The extra keys are turned to the back, so a
    /// spinning phone shows a keypad on both sides.
    /// </summary>
    static Mesh Untinted => field ??= new ModelBuilder().Add(Handset(Palette.White)).Add(Keys).Turned(180).ToMesh();

    public static ParticleEmitter Fountain(SceneObject source) => source.Add(new ParticleEmitter
    {
        Mesh = Untinted,
        Colors = Colors,
        PlaysOnEnable = false,
        Burst = 10,
        Rate = 18f,
        Spread = 17f,
        Speed = (4.5f, 6.5f),
        Lifetime = (2f, 2.4f),
        Gravity = 8f,
        Spin = 320f,
        Floor = 0.08f,
    });

    static ModelBuilder Handset(Color color) => new ModelBuilder()
        .Box(0.25f, 0.46f, 0.08f, color, 0.025f)
        .Rod(new(0.07f, 0.2f, 0), new(0.07f, 0.4f, 0), 0.022f, Palette.Ink, 4)
        .Add(Keys);

    /// <summary>
    /// The panels sit at 0.042 and 0.046, just in front of the case's face at 0.04, so that they
    /// don't flicker against it. Repeating the key across and then down makes a grid of nine.
    /// </summary>
    static ModelBuilder Keys => new ModelBuilder()
        .Panel(0.19f, 0.17f, Palette.Ink).At(0, 0.11f, 0.042f)
        .Panel(0.15f, 0.13f, Palette.Glass.Lighter(0.4f)).At(0, 0.11f, 0.046f)
        .Panel(0.045f, 0.045f, Palette.Ink).At(-0.065f, -0.03f, 0.042f).Repeated(3, 0.065f).Repeated(3, 0, -0.065f);

    /// <summary>
    /// The second argument of Range is a count, so the steps run from -2 to 2 and the arc from -40
    /// to 40 degrees.
    /// </summary>
    static ModelBuilder Wave(float radius) => new ModelBuilder().Wire(
        [.. Enumerable.Range(-2, 5).Select(step => Quaternion.Euler(0, 0, step * 20f) * Vector3.Up * radius)], 0.03f, Palette.Blue);
}
