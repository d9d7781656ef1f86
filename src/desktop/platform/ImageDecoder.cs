using System.Buffers.Binary;
using Raylib = Raylib_cs.Raylib;

namespace Cellwatch.Desktop;

/// <summary>Reads PNG and JPEG files. Their headers are checked here, before the native decoder sees anything.</summary>
sealed unsafe class ImageDecoder : IImageDecoder
{
    /// <summary>A small file can claim a size that would take all memory.</summary>
    const int LONGEST_SIDE = 4096;

    /// <summary>The signature and the start of the header, which the width and the height follow.</summary>
    static ReadOnlySpan<byte> PngOpening => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];

    static ReadOnlySpan<byte> JpegEnd => [0xFF, 0xD9];

    public Texture? Decode(byte[] file)
    {
        string? kind = LongestPngSide(file) <= LONGEST_SIDE ? ".png" : LongestJpegSide(file) <= LONGEST_SIDE ? ".jpg" : null;
        if (kind is null)
            return null;
        Raylib_cs.Image image = Raylib.LoadImageFromMemory(kind, file);
        if (image.Data is null)
            return null;
        Raylib.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
        var texture = new Texture(image.Width, image.Height, new Span<byte>(image.Data, image.Width * image.Height * 4).ToArray());
        Raylib.UnloadImage(image);
        return texture;
    }

    static uint? LongestPngSide(ReadOnlySpan<byte> file) => file.Length >= 24 && file.StartsWith(PngOpening)
        ? Math.Max(BinaryPrimitives.ReadUInt32BigEndian(file[16..]), BinaryPrimitives.ReadUInt32BigEndian(file[20..]))
        : null;

    /// <summary>
    /// Walks the segments up to the frame header. Only tables, comments and application data may come before it, without
    /// padding, so that the decoder cannot find another header than the one measured here.
    /// </summary>
    static int? LongestJpegSide(ReadOnlySpan<byte> file)
    {
        if (file is not [0xFF, 0xD8, .. var rest])
            return null;
        while (rest is [0xFF, 0xC4 or 0xDB or 0xDD or 0xFE or (>= 0xE0 and <= 0xEF), _, _, ..])
            rest = rest[Math.Min(2 + BinaryPrimitives.ReadUInt16BigEndian(rest[2..]), rest.Length)..];
        // The decoder would make up the rest of a file that is cut short.
        return rest is [0xFF, 0xC0 or 0xC1 or 0xC2, ..] and { Length: >= 9 } && rest.IndexOf(JpegEnd) >= 0
            ? Math.Max(BinaryPrimitives.ReadUInt16BigEndian(rest[5..]), BinaryPrimitives.ReadUInt16BigEndian(rest[7..]))
            : null;
    }
}
