namespace Cellwatch.Engine;

/// <summary>The application's private files.</summary>
public static class Files
{
    /// <summary>The folder for files that may be lost at no cost but a download.</summary>
    public const string TEMPORARY_FOLDER = "cache";

    public static IFileStore Store => Runtime.Current.Platform.Files;
}
