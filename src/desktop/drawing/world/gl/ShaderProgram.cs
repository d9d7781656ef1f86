/*
 * Builds one OpenGL program from two embedded shader sources and uploads its uniforms. Uniform
 * writes land in whichever program is current, so Use has to come before Set. Each Set finds its
 * slot through a cache of names.
 */
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using UniformType = Raylib_cs.ShaderUniformDataType;

namespace Cellwatch.Desktop;

/// <summary>A pair of the shaders that are built into this assembly. Uniforms are set by name while it is in use.</summary>
sealed unsafe class ShaderProgram(string vertexFile, string fragmentFile, string defines = "") : IDisposable
{
    readonly Raylib_cs.Shader m_shader = Raylib.LoadShaderFromMemory(Source(vertexFile, defines), Source(fragmentFile, defines));
    readonly Dictionary<string, int> m_locations = [];

    public void Use() => Rlgl.EnableShader(m_shader.Id);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Location(name), &value, (int)UniformType.Vec4, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Location(name), &value, (int)UniformType.Vec3, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(Location(name), &value, (int)UniformType.Float, 1);

    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        // The 0 asks for no transposing, so the rows of the matrix arrive as GLSL columns and the
        // shader multiplies matrix by vector.
        fixed (Matrix4x4* first = matrices)
            Gl.UniformMatrices(Location(name), matrices.Length, 0, first);
    }

    public void Dispose() => Raylib.UnloadShader(m_shader);

    static string Source(string file, string defines)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // GLSL wants #version ahead of other statements, so the defines follow it.
        return $"#version 330\n{defines}\n{reader.ReadToEnd()}";
    }

    int Location(string name)
    {
        // A name the program lacks gives -1, which is cached as well; OpenGL ignores writes to it.
        if (!m_locations.TryGetValue(name, out int location))
            m_locations[name] = location = Raylib.GetShaderLocation(m_shader, name);
        return location;
    }
}
