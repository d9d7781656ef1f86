using BDServer;

namespace BDGameSettings.GameSettings;

/// <summary>Delivery of analytics events in batches.</summary>
public sealed class FirehoseSettings : ServerObjectBase
{
    public bool enabled;

    /// <summary>A batch goes out once it holds this many events.</summary>
    public int countToSend;

    /// <summary>Replaces the configured analytics address when not empty.</summary>
    public string? apiEndPoint;

    /// <summary>Whether debug events are recorded too.</summary>
    public bool debugMode;

    protected override void AddMappings() => AddMappingsByName(
        nameof(enabled), nameof(countToSend), nameof(apiEndPoint), nameof(debugMode));
}

/// <summary>Which events go to which analytics providers.</summary>
public sealed class AnalyticsSamplingSettings : ServerObjectBase
{
    public string[]? halyardMandatoryEvents;
    public List[]? samplingLists;

    protected override void AddMappings() => AddMappingsByName(nameof(halyardMandatoryEvents), nameof(samplingLists));

    /// <summary>Events that the named providers alone get, or do not get.</summary>
    public sealed class List : ServerObjectBase
    {
        public bool isWhiteList;
        public string[]? providers;
        public string[]? events;

        protected override void AddMappings() => AddMappingsByName(nameof(isWhiteList), nameof(providers), nameof(events));
    }
}
