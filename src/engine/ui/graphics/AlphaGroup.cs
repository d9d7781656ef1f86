namespace Cellwatch.Engine;

/// <summary>Fades an interface object and all below it, and can put the same branch out of the pointer's reach.</summary>
public sealed class AlphaGroup : Component, IFaded
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, the branch's controls still take presses but do nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When false, presses go through the branch.</summary>
    public bool TakesPresses { get; set; } = true;
}
