using static Cellwatch.Content.Palette;

namespace Cellwatch.Content;

/// <summary>Particles that several scenes use.</summary>
static class Emitters
{
    /// <summary>A white ball one unit across: a drop, a bubble or a puff of smoke.</summary>
    public static Mesh Ball => field ??= new ModelBuilder().Sphere(0.5f, White, 8, 4).ToMesh();

    static Mesh Scrap => field ??= new ModelBuilder().Panel(1f, 0.6f, White).TwoSided().ToMesh();
    static Mesh Snore => field ??= new ModelBuilder().Text("Z", 1f, White).TwoSided().ToMesh();

    static Mesh Note => field ??= new ModelBuilder()
        .Disc(0.22f, White, 8).At(0.17f, -0.3f, 0f)
        .Decal([(0.05f, -0.3f), (0.05f, 0.5f), (-0.35f, 0.35f), (-0.35f, 0.15f), (-0.05f, 0.27f), (-0.05f, -0.3f)], White)
        .All().TwoSided()
        .ToMesh();

    /// <summary>A burst of something wet, for <see cref="Gags.Emitting"/>.</summary>
    public static ParticleEmitter Splash(params Color[] colors) => new()
    {
        Mesh = Ball,
        Colors = colors,
        PlaysOnEnable = false,
        Burst = 14,
        Spread = 100f,
        Size = (0.08f, 0.18f),
        Speed = (2f, 3.6f),
        Gravity = 9f,
        Floor = 0.03f,
    };

    /// <summary>A burst for a point scored, for <see cref="Gags.Emitting"/>.</summary>
    public static ParticleEmitter Confetti() => new()
    {
        Mesh = Scrap,
        Colors = [Yellow, Pink, Teal, Purple, White],
        IsLit = false,
        PlaysOnEnable = false,
        Burst = 30,
        Spread = 80f,
        Size = (0.12f, 0.18f),
        Speed = (3f, 6f),
        Lifetime = (1f, 1.6f),
        Gravity = 4f,
        Drag = 3.5f,
        Spin = 500f,
    };

    /// <summary>They rise, and drift along x by that share of their rise.</summary>
    public static ParticleEmitter Snores(float drift, bool playsOnEnable = true) => new()
    {
        Mesh = Snore,
        Colors = [Navy],
        IsLit = false,
        PlaysOnEnable = playsOnEnable,
        Rate = 1.5f,
        Direction = new(drift, 1f, 0f),
        Spread = 8f,
        Size = (0.22f, 0.32f),
        Speed = (0.5f, 0.6f),
        Lifetime = (1.6f, 1.8f),
    };

    /// <summary>Music that rises, and drifts along x by that share of its rise.</summary>
    public static ParticleEmitter Notes(float drift, params Color[] colors) => new()
    {
        Mesh = Note,
        Colors = colors,
        IsLit = false,
        Rate = 2.5f,
        Direction = new(drift, 1f, 0f),
        Spread = 22f,
        Size = (0.33f, 0.45f),
        Speed = (0.8f, 1.1f),
        Lifetime = (1.1f, 1.4f),
    };
}
