namespace BDCore.Utils;

/// <summary>The build's time stamp.</summary>
public static class BuildTime
{
    /// <summary>Epoch milliseconds.</summary>
    public const long BUILD_TIME = 1643034753258;
}
