using BDLocalisation;

namespace Cellwatch.Content;

/// <summary>Ships every language file of this folder; a new language needs nothing but its file.</summary>
public static class Texts
{
    public static void Register(Catalog catalog)
    {
        foreach (var file in typeof(Texts).Assembly.GetManifestResourceNames())
        {
            if (file.StartsWith(LocalisationManager.BASEFILENAME, StringComparison.Ordinal))
                catalog.AddAsset($"{LocalisationManager.FILEFOLDER}/{Path.GetFileNameWithoutExtension(file)}", () => Embedded.File(file));
        }
    }
}
