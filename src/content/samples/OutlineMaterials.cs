/*
 * Registers the outline's mask and fill materials in the catalog, as recipes under the paths that
 * Outline itself declares.
 */
using BDGameplay;

namespace Cellwatch.Content;

/// <summary>The two materials that every outline copies.</summary>
public static class OutlineMaterials
{
    public static void Register(Catalog catalog)
    {
        catalog.AddAsset(Outline.MASK_PATH, () => new PassMaterial(Pass.OutlineMask));
        catalog.AddAsset(Outline.FILL_PATH, () => new PassMaterial(Pass.OutlineFill));
    }
}
