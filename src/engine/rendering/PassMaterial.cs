namespace Cellwatch.Engine;

/// <summary>What an extra drawing of a mesh does. All masks come before all fills, and both after the rest of the world.</summary>
public enum Pass
{
    /// <summary>Shows nothing, but keeps fills off the pixels that it covers.</summary>
    OutlineMask,

    /// <summary>Paints the mesh in one colour, pushed outwards along its <see cref="Mesh.SmoothNormals"/>.</summary>
    OutlineFill,
}

/// <summary>Where a pass draws, by how its depth compares with what the picture already shows there.</summary>
public enum DepthTest { LessOrEqual = 4, Greater = 5, Always = 8 }

/// <summary>One of a renderer's <see cref="Renderer.ExtraPasses"/>, and the named values that it is drawn with.</summary>
public sealed class PassMaterial(Pass pass) : IDestructible
{
    public const string DEPTH_TEST = "_ZTest";
    public const string OUTLINE_COLOR = "_OutlineColor";

    /// <summary>In pixels of a picture that is 960 tall.</summary>
    public const string OUTLINE_WIDTH = "_OutlineWidth";

    public string Name { get; init; } = pass.ToString();
    public Pass Pass => pass;
    public Dictionary<string, float> Numbers { get; private init; } =
        new() { [DEPTH_TEST] = (int)DepthTest.Always, [OUTLINE_WIDTH] = 0f };
    public Dictionary<string, Color> Colors { get; private init; } = new() { [OUTLINE_COLOR] = Color.White };
    public bool IsDestroyed { get; private set; }

    public PassMaterial Copy(string name) => new(pass) { Name = name, Numbers = new(Numbers), Colors = new(Colors) };

    /// <summary>It is drawn no more, whoever still lists it.</summary>
    public void Destroy() => IsDestroyed = true;
}
