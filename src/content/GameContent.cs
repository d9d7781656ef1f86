/*
 * Builds a new catalog on each call: it adds the "Scenario" layer, then lets each content class
 * register its own entries. BootScene registers its scene under FIRST_SCENE, so both sides share
 * that constant.
 */
namespace Cellwatch.Content;

/// <summary>Everything that the game ships, registered by name and path.</summary>
public static class GameContent
{
    public const string FIRST_SCENE = "Boot";

    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        catalog.Layers.Add("Scenario");
        BootScene.Register(catalog);
        MainScene.Register(catalog);
        Days.Register(catalog);
        Texts.Register(catalog);
        OutlineMaterials.Register(catalog);
        InterfaceContent.Register(catalog);
        EconomyContent.Register(catalog);
        return catalog;
    }
}
