using static Cellwatch.Content.Courtyard;

namespace Cellwatch.Content;

/// <summary>The courtyard's gate, whole and as a bus leaves it. Facing the yard, its left is behind the solid wall.</summary>
static class SlidingGate
{
    const float LEAF = GATE_WIDTH / 2;

    public static void Build(SceneObject yard)
    {
        SceneObject gate = yard.Child("Gate").At(Gate);
        SceneObject whole = gate.Child("Whole").Showing(Whole);
        SceneObject broken = gate.Child("Broken").Showing(Broken).Hidden();
        gate.With(new GateOpen()).With(new GateExplosion { m_gateParts = [whole], m_brokenGateParts = [broken] });
    }

    static Mesh Whole => field ??= new ModelBuilder()
        .Add(Leaf).At(-LEAF, 0, 0).Mirrored()
        // On the leaf that the escapist runs away from, so that it does not hide his landing.
        .Add(Sign).At(-LEAF * 0.6f, 1.9f, 0.1f)
        .ToMesh();

    static Mesh Broken => field ??= new ModelBuilder()
        .Add(Stump).At(-LEAF, 0, 0).Mirrored()
        .Add(Leaf).Turned(25, -90).On(-LEAF - 0.4f, 0.02f, -1.2f)
        .Add(Leaf).Turned(-30, -90).On(1.8f, 0.02f, -1.6f)
        .Add(Sign).Lying(150).On(-1.6f, 0.02f, 2f)
        .Rod(new(0.3f, 0.06f, 1), new(1.5f, 0.06f, 1.7f), 0.05f, Palette.Navy).Around(3)
        .ToMesh();

    static ModelBuilder Sign => Signs.Board("NO WAY\nOUT", 0.26f, Palette.Red, Palette.White);

    /// <summary>The end of the frame, with its rails bent outwards.</summary>
    static ModelBuilder Stump => new ModelBuilder()
        .Box(0.14f, GATE_HEIGHT - 0.15f, 0.16f, Palette.Navy).On(0.07f, 0.15f, 0)
        .Wire([new(0, 1.5f, 0), new(0.8f, 1.5f, 0), new(1.2f, 1.8f, -0.5f)], 0.07f, Palette.Navy)
        .Repeated(3, 0, (GATE_HEIGHT - 1.56f) / 2)
        .Wire([new(0.4f, 0.2f, 0), new(0.55f, 1.8f, -0.2f), new(0.4f, GATE_HEIGHT, 0)], 0.05f, Palette.Navy).Repeated(2, 0.38f)
        .Extrusion([(0, 0.15f), (1.2f, 0.15f), (0.9f, 0.35f), (1.15f, 0.45f), (0.85f, 0.65f), (0, 0.65f)], 0.18f, Palette.Yellow);

    /// <summary>Half of the gate, from x = 0 to its middle.</summary>
    static ModelBuilder Leaf => new ModelBuilder()
        .Rod(new(0.4f, 0.2f, 0), new(0.4f, GATE_HEIGHT, 0), 0.05f, Palette.Navy).Repeated(7, 0.4f)
        .Box(0.14f, GATE_HEIGHT - 0.15f, 0.16f, Palette.Navy).On(0.07f, 0.15f, 0).Repeated(2, LEAF - 0.14f)
        .Box(LEAF, 0.12f, 0.14f, Palette.Navy).At(LEAF / 2, 1.5f, 0).Repeated(3, 0, (GATE_HEIGHT - 1.56f) / 2)
        .Box(LEAF, 0.5f, 0.18f, Palette.Yellow).On(LEAF / 2, 0.15f, 0)
        .Extrusion([(0.1f, 0.16f), (0.4f, 0.16f), (0.7f, 0.64f), (0.4f, 0.64f)], 0.2f, Palette.Ink).Repeated(4, 0.78f)
        .Cylinder(0.16f, 0.22f, Palette.Iron, 8).Turned(0, 90).At(0.6f, 0.16f, 0).Repeated(2, 2f);
}
