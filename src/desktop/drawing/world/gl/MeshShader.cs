namespace Cellwatch.Desktop;

/// <summary>One way of drawing meshes, compiled for each <see cref="Placing"/> so that rigid ones do not pay for looking up bones.</summary>
sealed unsafe class MeshShader(string vertexFile, string fragmentFile, string defines = "") : IDisposable
{
    public const int MOST_PLACES = SkinnedRenderer.MOST_BONES;

    public ShaderProgram[] Variants { get; } =
    [
        new(vertexFile, fragmentFile, $"{defines}\n#define PLACES 1\n#define PLACE places[0]"),
        new(vertexFile, fragmentFile, $"{defines}\n#define PLACES {MOST_PLACES}\n#define PLACE places[int(bone)]"),
        new(vertexFile, fragmentFile, $"{defines}\n#define PLACES {MOST_PLACES}\n#define PLACE places[gl_InstanceID]\n#define COPIES"),
    ];

    /// <summary>Makes ready to draw one mesh, and returns the program that will do it.</summary>
    public ShaderProgram Place(in Drawable item, ReadOnlySpan<Matrix4x4> places)
    {
        ShaderProgram program = Variants[(int)item.Placing];
        program.Use();
        program.Set("places", places);
        Gl.FrontFace(item.IsMirrored ? Gl.ANTICLOCKWISE : Gl.CLOCKWISE);
        return program;
    }

    public void Dispose() => Array.ForEach(Variants, program => program.Dispose());
}
