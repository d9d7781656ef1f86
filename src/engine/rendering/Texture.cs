namespace Cellwatch.Engine;

/// <summary>A picture, never changed once made: four bytes a pixel (RGBA, straight alpha), top row first.</summary>
public sealed class Texture(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;
}
