namespace BDAttribution;

/// <summary>The kit's side of one attribution service.</summary>
public abstract class ProviderBase
{
    public abstract void Initialise();

    public virtual void DoOnApplicationPause(bool pause) { }
}
