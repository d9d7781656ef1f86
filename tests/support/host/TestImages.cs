namespace Cellwatch.Tests.Support;

/// <summary>An image format for tests: "IMG", then one byte for the width of a blank picture that is one pixel tall.</summary>
public sealed class TestImages : IImageDecoder
{
    public static byte[] OfWidth(byte width) => [.. "IMG"u8, width];

    public Texture? Decode(byte[] file) =>
        file is [(byte)'I', (byte)'M', (byte)'G', var width] ? new Texture(width, 1, new byte[width * 4]) : null;
}
