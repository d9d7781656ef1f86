namespace Cellwatch.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnCreate() => Mark?.SetActive(IsOn);

    protected override void OnClick() => IsOn = !IsOn;
}
