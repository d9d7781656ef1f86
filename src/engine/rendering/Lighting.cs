namespace Cellwatch.Engine;

public enum AmbientMode
{
    /// <summary>Blends the sky, equator and ground colours by the way a surface faces.</summary>
    Gradient,

    /// <summary>The sky colour from every side.</summary>
    Flat,
}

public enum FogMode
{
    Linear,
    Exponential,
}

public enum ReflectionMode
{
    Sky,
    Custom,
}

/// <summary>The gradient behind everything.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Ground);

/// <summary>A light that shines along its object's forward direction and casts the shadows.</summary>
public sealed class Sun : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFF1D6);
    public float Intensity { get; set; } = 1f;
}

/// <summary>The light, sky and fog of whatever is loaded.</summary>
public sealed class Lighting
{
    public static Lighting Current => Runtime.Current.Service<Lighting>();

    public Sky Sky { get; set; } = new(Color.Hex(0x4FA8F0), Color.Hex(0xD8F0FF), Color.Hex(0xC9D6D2));

    /// <summary>The chosen sun while it is live, else the newest live one.</summary>
    public Sun? Sun
    {
        get => field is { IsLive: true } ? field : Scenes.Live<Sun>() is [.., var newest] ? newest : null;
        set;
    }

    public AmbientMode AmbientMode { get; set; }
    public Color AmbientSky { get; set; } = Color.Hex(0xBCC8E8);
    public Color AmbientEquator { get; set; } = Color.Hex(0xC2C2D6);
    public Color AmbientGround { get; set; } = Color.Hex(0xB0A2A4);
    public float AmbientIntensity { get; set; } = 1f;

    // Surfaces are matt, so these four are kept for presets but change no picture.
    public ReflectionMode ReflectionMode { get; set; }
    public int ReflectionResolution { get; set; } = 128;
    public float ReflectionIntensity { get; set; } = 1f;
    public int ReflectionBounces { get; set; } = 1;

    public bool IsFoggy { get; set; }
    public FogMode FogMode { get; set; }
    public Color FogColor { get; set; } = Color.Hex(0xD8F0FF);
    public float FogStart { get; set; } = 30f;
    public float FogEnd { get; set; } = 160f;
}
