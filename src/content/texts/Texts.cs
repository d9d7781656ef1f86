using BDLocalisation;

namespace Cellwatch.Content;

/// <summary>Ships every language file of this folder; a new language needs nothing but its file.</summary>
public static class Texts
{
    public static void Register(Catalog catalog)
    {
        var assembly = typeof(Texts).Assembly;
        foreach (var file in assembly.GetManifestResourceNames())
        {
            if (!file.StartsWith(LocalisationManager.BASEFILENAME, StringComparison.Ordinal))
                continue;

            var name = Path.GetFileNameWithoutExtension(file);
            catalog.AddAsset($"{LocalisationManager.FILEFOLDER}/{name}", () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
                return new FileAsset(name, reader.ReadToEnd());
            });
        }
    }
}
