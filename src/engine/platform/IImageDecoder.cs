namespace Cellwatch.Engine;

/// <summary>Turns the bytes of an image file, which may come from anywhere, into a texture.</summary>
public interface IImageDecoder
{
    /// <returns>Null when the bytes are not an image.</returns>
    Texture? Decode(byte[] file);
}
