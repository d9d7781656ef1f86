using System.Diagnostics.CodeAnalysis;

namespace Cellwatch.Engine;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    /// <summary>The one test for "is there": false for none and for anything destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
