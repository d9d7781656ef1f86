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
        //GATE
    }

    static Mesh Whole => field ??= new ModelBuilder()
        .Add(Leaf).At(-LEAF, 0, 0).Mirrored()
        .Add(Sign).At(LEAF * 0.6f, 1.9f, 0.1f)
        .ToMesh();

    static Mesh Broken => field ??= new ModelBuilder()
        .Add(Buckled).Turned(105, 0, -7).At(-LEAF, 0.1f, 0)
        .Add(Buckled).Turned(150, -86).On(LEAF + 3.4f, 0.02f, -0.6f)
        .Add(Sign).Lying(150).On(-1.6f, 0.02f, 2f)
        .Rod(new(0.3f, 0.06f, 1), new(1.5f, 0.06f, 1.7f), 0.05f, Palette.Navy).Around(3)
        .ToMesh();

    static ModelBuilder Sign => Signs.Board("NO WAY\nOUT", 0.26f, Palette.Red, Palette.White);

    static ModelBuilder Buckled => Leaf.All().Warped(point => point with { Z = point.Z - point.X * MathF.Sin(point.Y) * 0.18f });

    /// <summary>Half of the gate, from x = 0 to its middle.</summary>
    static ModelBuilder Leaf => new ModelBuilder()
        .Rod(new(0.4f, 0.2f, 0), new(0.4f, GATE_HEIGHT, 0), 0.05f, Palette.Navy).Repeated(7, 0.4f)
        .Box(0.14f, GATE_HEIGHT - 0.15f, 0.16f, Palette.Navy).On(0.07f, 0.15f, 0).Repeated(2, LEAF - 0.14f)
        .Box(LEAF, 0.12f, 0.14f, Palette.Navy).At(LEAF / 2, 1.5f, 0).Repeated(3, 0, (GATE_HEIGHT - 1.56f) / 2)
        .Box(LEAF, 0.5f, 0.18f, Palette.Yellow).On(LEAF / 2, 0.15f, 0)
        .Extrusion([(0.1f, 0.16f), (0.4f, 0.16f), (0.7f, 0.64f), (0.4f, 0.64f)], 0.2f, Palette.Ink).Repeated(4, 0.78f)
        .Cylinder(0.16f, 0.22f, Palette.Iron, 8).Turned(0, 90).At(0.6f, 0.16f, 0).Repeated(2, 2f);
}
