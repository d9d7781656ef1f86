using System.Buffers.Binary;
using System.IO.Compression;

namespace BDServer;

/// <summary>The framing of a cache file: a little-endian 32-bit count, then that many bytes as a gzip stream.</summary>
static class ServerCacheFile
{
    /// <summary>The count sizes an allocation, so a larger one is taken for damage.</summary>
    const int MAX_BYTES = 64 << 20;

    public static byte[] Pack(byte[] block)
    {
        if (block.Length > MAX_BYTES)
            throw new InvalidDataException("The cache is too large to be read back.");

        Span<byte> count = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(count, block.Length);

        var file = new MemoryStream();
        file.Write(count);
        using (var gzip = new GZipStream(file, CompressionLevel.Optimal))
            gzip.Write(block);
        return file.ToArray();
    }

    /// <returns>Null when there is no file, or it is damaged.</returns>
    public static byte[]? Unpack(byte[]? file)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(file, out var count) || count is <= 0 or > MAX_BYTES)
            return null;

        try
        {
            using var gzip = new GZipStream(new MemoryStream(file![sizeof(int)..]), CompressionMode.Decompress);
            var block = new byte[count];

            // A stream that was cut short just ends, without an error, and its checksum is only looked at past the last byte.
            gzip.ReadExactly(block);
            return gzip.ReadByte() < 0 ? block : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return null;
        }
    }
}
