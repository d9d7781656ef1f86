using BDCore;
using Cellwatch.Content;

namespace Cellwatch.Tests.Support;

/// <summary>The kit's services, started as the game starts them and with its content at hand, but in an otherwise empty world.</summary>
public sealed class KitHost : HeadlessHost
{
    const string SCENE = "Kit";

    /// <param name="content">Adds or replaces scenes and assets.</param>
    /// <param name="setUp">Changes the start-up component before it runs, at every launch.</param>
    public KitHost(TestMachine? machine = null, Action<Catalog>? content = null, Action<Bootstrap>? setUp = null)
        : base(() => CreateCatalog(content, setUp), SCENE, machine)
    {
    }

    static Catalog CreateCatalog(Action<Catalog>? content, Action<Bootstrap>? setUp)
    {
        Catalog catalog = GameContent.CreateCatalog();
        catalog.AddScene(SCENE, () =>
        {
            Bootstrap bootstrap = BootScene.Services();
            setUp?.Invoke(bootstrap);
        });
        content?.Invoke(catalog);
        return catalog;
    }
}
