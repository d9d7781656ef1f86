using System.Buffers.Binary;
using Raylib = Raylib_cs.Raylib;

namespace Cellwatch.Desktop;

/// <summary>Reads PNG files, the one kind of picture that both servers send and Raylib's build understands.</summary>
sealed unsafe class ImageDecoder : IImageDecoder
{
    /// <summary>A small file can claim a size that would take all memory.</summary>
    const int LONGEST_SIDE = 4096;

    /// <summary>The signature and the start of the header, which the width and the height follow.</summary>
    static ReadOnlySpan<byte> Opening => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];

    public Texture? Decode(byte[] file)
    {
        if (file.Length < 24 || !file.AsSpan().StartsWith(Opening) || Side(file, 16) > LONGEST_SIDE || Side(file, 20) > LONGEST_SIDE)
            return null;
        Raylib_cs.Image image = Raylib.LoadImageFromMemory(".png", file);
        if (image.Data is null)
            return null;
        Raylib.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
        var texture = new Texture(image.Width, image.Height, new Span<byte>(image.Data, image.Width * image.Height * 4).ToArray());
        Raylib.UnloadImage(image);
        return texture;
    }

    static uint Side(byte[] file, int offset) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(offset));
}
