namespace BDServer;

/// <summary>What a campaign shows, stage by stage.</summary>
public sealed class XPromoCreative : ServerObjectDocument
{
    public string? name;
    public string? adType;
    public string? targetGameID;
    public string? orientation;
    public Stage[]? stages;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", nameof(name));
        AddMapping("ad_type", nameof(adType));
        AddMapping("target_game_id", nameof(targetGameID));
        AddMapping("orientation", nameof(orientation));
        AddMapping("stages", nameof(stages));
    }

    /// <summary>One picture, film or page of a creative.</summary>
    public sealed class Stage : ServerObjectDocument
    {
        public string? url;
        public string? assetType;
        public Timer[]? timers;

        protected override void AddMappings()
        {
            base.AddMappings();
            AddMapping("url", nameof(url));
            AddMapping("asset_type", nameof(assetType));
            AddMapping("timers", nameof(timers));
        }
    }

    /// <summary>When a stage may be closed or skipped, or how long it lasts.</summary>
    public sealed class Timer : ServerObjectDocument
    {
        public string? key;
        public int value;

        protected override void AddMappings()
        {
            base.AddMappings();
            AddMapping("key", nameof(key));
            AddMapping("value", nameof(value));
        }
    }
}
