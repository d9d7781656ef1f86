namespace Cellwatch.Engine;

/// <summary>How a mesh is drawn.</summary>
public sealed class Material : ITinted
{
    /// <summary>Multiplies the mesh's own colours. With alpha below 1 the mesh is see-through and casts no shadow.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>False for things that glow: they take neither light nor shadow.</summary>
    public bool IsLit { get; set; } = true;

    public bool CastsShadow { get; set; } = true;

    public Material Copy() => (Material)MemberwiseClone();
}
