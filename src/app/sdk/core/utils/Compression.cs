using System.IO.Compression;
using System.Text;

namespace BDCore.Utils;

/// <summary>Packs a text as the Base64 of its gzipped UTF-8, and back.</summary>
public static class Compression
{
    public static string CompressStringGZip(string inputString)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(inputString));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The bytes are not gzip.</exception>
    public static string DecompressStringGZip(string compressedString)
    {
        var packed = new MemoryStream(Convert.FromBase64String(compressedString));
        using var reader = new StreamReader(new GZipStream(packed, CompressionMode.Decompress), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
