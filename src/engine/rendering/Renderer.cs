using System.Collections.Immutable;

namespace Cellwatch.Engine;

/// <summary>Something in the world that the host draws while it is live.</summary>
public abstract class Renderer : Component, ITinted
{
    Material? m_ownMaterial;

    public Material Material { get; set; } = new();

    /// <summary>The material, first replaced by a copy so that a change to it shows on no other renderer.</summary>
    public Material OwnMaterial => Material == m_ownMaterial ? Material : Material = m_ownMaterial = Material.Copy();

    /// <summary>Further drawings of the same thing, after the one with its material.</summary>
    public ImmutableArray<PassMaterial> ExtraPasses { get; set; } = [];

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }
}

/// <summary>Draws a mesh where its object is.</summary>
public class ModelRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    public virtual Matrix4x4 MeshToWorld => Transform.WorldMatrix;

    public virtual Bounds WorldBounds => Mesh.Bounds.Transformed(MeshToWorld);
}
