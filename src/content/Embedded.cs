namespace Cellwatch.Content;

/// <summary>The fonts and JSON files that are built into this assembly, by file name.</summary>
static class Embedded
{
    public static byte[] Bytes(string fileName)
    {
        using Stream stream = typeof(Embedded).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException($"{fileName} is not built in.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static FileAsset File(string fileName) => new(Path.GetFileNameWithoutExtension(fileName), Bytes(fileName));
}
