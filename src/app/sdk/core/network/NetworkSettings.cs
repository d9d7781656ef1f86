namespace BDCore.Network;

/// <summary>What the device says about its connection.</summary>
public class NetworkSettings
{
    /// <summary>Whether no network at all can be reached.</summary>
    public virtual bool IsAirplaneMode() => !Device.IsNetworkReachable;
}
