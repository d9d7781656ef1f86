namespace Cellwatch.Content;

/// <summary>Scales down an object that has grown wider than there is room for, such as a row of four decisions.</summary>
public sealed class ShrinksToWidth(float widest) : Component
{
    protected override void OnAfterFrame() => Object.Scaled(widest / MathF.Max(Object.Rect.Size.X, widest));
}
