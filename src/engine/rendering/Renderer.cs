namespace Cellwatch.Engine;

/// <summary>Something in the world that the host draws while it is live.</summary>
public abstract class Renderer : Component, ITinted
{
    public Material Material { get; set; } = new();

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

    public virtual Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.WorldMatrix);
}
