namespace Cellwatch.Engine;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
