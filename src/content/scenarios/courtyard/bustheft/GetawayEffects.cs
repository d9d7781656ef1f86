/*
 * Builds the particle effects of the bus's escape: a single burst of bars, planks and dust at the
 * gate, and a steady stream of fumes behind the bus. Both start hidden and wait to be shown. The
 * scenario holds the debris, while the bus's clips show the exhaust by name. The meshes for bars
 * and planks are built on first use and then shared.
 */
namespace Cellwatch.Content;

/// <summary>What the stolen bus leaves in the air: its fumes, and the gate.</summary>
static class GetawayEffects
{
    public const string EXHAUST = "Exhaust";

    static Mesh Bar => field ??= new ModelBuilder()
        .Wire([new(0, -0.7f, 0), new(0.1f, 0.1f, 0), new(-0.1f, 0.7f, 0)], 0.06f, Palette.Navy)
        .ToMesh();

    static Mesh Plank => field ??= new ModelBuilder()
        .Box(0.8f, 0.4f, 0.1f, Palette.Yellow)
        .Extrusion([(-0.3f, -0.2f), (0f, -0.2f), (0.3f, 0.2f), (0f, 0.2f)], 0.12f, Palette.Ink)
        .ToMesh();

    /// <summary>Hidden at the gate. Showing it sets it off.</summary>
    public static SceneObject Debris(SceneObject parent)
    {
        SceneObject debris = parent.Child("Debris").At(Courtyard.Gate.Moved(0f, 1.8f, 0f)).Hidden();
        debris.Child("Bars").Add(Flying(Bar, 22));
        debris.Child("Planks").Add(Flying(Plank, 10));
        debris.Child("Dust").Add(new ParticleEmitter
        {
            Mesh = Emitters.Ball,
            Colors = [Palette.White, Palette.Cream],
            Burst = 36,
            Area = new(2.6f, 1.4f, 0.3f),
            Spread = 180f,
            Size = (0.6f, 1.2f),
            Speed = (1.5f, 4f),
            Lifetime = (0.5f, 0.9f),
            Drag = 3f,
        });
        return debris;
    }

    /// <summary>
    /// StolenBusClips.Driving shows this child by its name, so the two must agree on EXHAUST. The
    /// negative gravity lets the fumes rise.
    /// </summary>
    public static void AddExhaust(SceneObject body) => body.Child(EXHAUST).At(-0.8f, 0.45f, -PrisonBus.LENGTH / 2f).Hidden()
        .Add(new ParticleEmitter
        {
            Mesh = Emitters.Ball,
            Colors = [Palette.Steel, Palette.Concrete, Palette.White],
            Rate = 22f,
            Direction = new(0f, 0.3f, -1f),
            Size = (0.35f, 0.7f),
            Speed = (1.5f, 3f),
            Drag = 2f,
            Gravity = -1.5f,
        });

    /// <summary>
    /// It sets a Burst and no Rate, so the pieces leave together instead of streaming.
    /// </summary>
    static ParticleEmitter Flying(Mesh piece, int count) => new()
    {
        Mesh = piece,
        Burst = count,
        Area = new(2.4f, 1.2f, 0.1f),
        Spread = 40f,
        Size = (0.8f, 1.2f),
        Speed = (4f, 8.5f),
        Lifetime = (1.8f, 2.4f),
        Gravity = 10f,
        Spin = 420f,
        Floor = 0.1f,
    };
}
