namespace Cellwatch.Content;

/// <summary>What the brawlers hit with, and where they put guards.</summary>
static class FightProps
{
    /// <summary>Held by its foot, with the crook uppermost.</summary>
    public static Mesh Cane => field ??= new ModelBuilder()
        .Wire(
            [new(0, -0.15f, 0), new(0, 0.7f, 0), new(0.05f, 0.82f, 0), new(0.15f, 0.86f, 0), new(0.29f, 0.66f, 0)],
            0.04f, Palette.Soil, 6)
        .ToMesh();

    /// <summary>Wide enough for a guard's shoulders.</summary>
    public static Mesh OpenBin => field ??= new ModelBuilder()
        .Lathe([(0, 0), (0.38f, 0), (0.46f, 0.95f)], Palette.Green.Darker(0.2f), 12).Shaded()
        .Torus(0.46f, 0.045f, Palette.Green).At(0, 0.95f, 0)
        .Torus(0.41f, 0.025f, Palette.Green, tubeSides: 4).At(0, 0.3f, 0)
        .Ring(0, 0.45f, Palette.Ink, 12).At(0, 0.93f, 0)
        .Text("BIN", 0.18f, Palette.White).At(0, 0.62f, 0.45f)
        .ToMesh();
}
