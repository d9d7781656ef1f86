namespace Cellwatch.Desktop;

/// <summary>One way of drawing meshes, compiled twice so that rigid ones do not pay for looking up bones.</summary>
sealed unsafe class MeshShader(string vertexFile, string fragmentFile) : IDisposable
{
    ShaderProgram? m_inUse;

    public ShaderProgram[] Variants { get; } =
    [
        new(vertexFile, fragmentFile, "#define PLACES 1\n#define PLACE places[0]"),
        new(vertexFile, fragmentFile, $"#define PLACES {SkinnedRenderer.MOST_BONES}\n#define PLACE places[int(bone)]"),
    ];

    /// <summary>Call before a run of <see cref="Place"/> calls, when other programs have been in use.</summary>
    public void Begin() => m_inUse = null;

    /// <summary>Makes ready to draw one mesh, and returns the program that will do it.</summary>
    public ShaderProgram Place(ReadOnlySpan<Matrix4x4> places, bool mirrored)
    {
        ShaderProgram program = Variants[places.Length > 1 ? 1 : 0];
        if (program != m_inUse)
            (m_inUse = program).Use();
        program.Set("places", places);
        Gl.FrontFace(mirrored ? Gl.ANTICLOCKWISE : Gl.CLOCKWISE);
        return program;
    }

    public void Dispose() => Array.ForEach(Variants, program => program.Dispose());
}
