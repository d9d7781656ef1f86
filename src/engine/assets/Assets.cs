using System.Text;

namespace Cellwatch.Engine;

/// <summary>Read-only templates, data assets and files, by path.</summary>
public static class Assets
{
    /// <returns>Null when the path names nothing of that kind.</returns>
    public static T? Load<T>(string path) where T : class => Runtime.Current.Catalog.FindAsset(path) as T;

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Frees the memory of whatever nothing refers to any more.</summary>
    public static void UnloadUnused() => GC.Collect();
}

/// <summary>A shipped file, such as a language file. Its name has no folder and no extension.</summary>
public sealed record FileAsset(string Name, byte[] Bytes)
{
    public FileAsset(string name, string text) : this(name, Encoding.UTF8.GetBytes(text)) { }

    public string Text => Encoding.UTF8.GetString(Bytes);
}
