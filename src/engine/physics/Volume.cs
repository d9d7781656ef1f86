namespace Cellwatch.Engine;

/// <summary>What solid and flat colliders have in common: a shape that can touch others of its kind.</summary>
public abstract class Volume : Component
{
    /// <summary>A trigger stops nothing and only reports contacts; see also <see cref="Casts.HitTriggers"/>.</summary>
    public bool IsTrigger { get; set; }

    internal abstract Solid Solid { get; }
}
