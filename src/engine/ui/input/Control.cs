namespace Cellwatch.Engine;

/// <summary>Something that acts when it is pressed and released with the pointer still over it.</summary>
public abstract class Control : Component, IPressHandler
{
    /// <summary>When false the control still takes presses, but does nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool IsHeld { get; private set; }

    /// <summary>Interactable, as is every group that it is in.</summary>
    public bool IsUsable
    {
        get
        {
            for (Transform? above = Transform; above is not null; above = above.Parent)
            {
                if (above.Object.Get<AlphaGroup>() is { IsLive: true, IsInteractable: false })
                    return false;
            }
            return IsInteractable;
        }
    }

    /// <summary>Makes the press being held come to nothing, as when it turns into scrolling.</summary>
    public void CancelPress() => IsHeld = false;

    void IPressHandler.OnPress() => IsHeld = IsUsable;

    void IPressHandler.OnRelease()
    {
        bool wasHeld = IsHeld;
        IsHeld = false;
        if (wasHeld && IsUsable && Canvases.PressTargetAt(Pointer.Position) == Object)
            OnClick();
    }

    protected abstract void OnClick();

    protected internal override void OnDisable() => CancelPress();
}
