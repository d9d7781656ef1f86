namespace Cellwatch.Engine;

/// <summary>A picture, never changed once made: four bytes a pixel (RGBA, straight alpha), top row first.</summary>
public sealed class Texture(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;

    /// <summary>Reads an image file; null when the bytes are not one.</summary>
    public static Texture? Decode(byte[] file) => Runtime.Current.Platform.Images?.Decode(file);
}
