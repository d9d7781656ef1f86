/*
 * Supplies a burst of thirty two-sided scraps that waits until it is told to play; each call to
 * Popper returns a new emitter, while the scrap mesh is built once and shared.
 */
namespace Cellwatch.Content;

/// <summary>For points scored.</summary>
static class Confetti
{
    static Mesh Scrap => field ??= new ModelBuilder().Panel(1f, 0.6f, Palette.White).TwoSided().ToMesh();

    public static ParticleEmitter Popper() => new()
    {
        Mesh = Scrap,
        Colors = [Palette.Yellow, Palette.Pink, Palette.Teal, Palette.Purple, Palette.White],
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
}
