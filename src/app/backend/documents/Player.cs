namespace BDServer;

/// <summary>The backend's record of this installation's player.</summary>
public sealed class Player : ServerObjectDocument
{
    public const string BRINDLE_PLAYER = "brindle_player";
    public const string REGULAR_PLAYER = "regular_player";
    public const string GUEST_PLAYER = "guest_player";
    public const string GHOST_PLAYER = "ghost_player";

    public string? country;
    public string? pushNotificationToken;
    public string? status;
    public long lastActive;
    public string? playerType;
    public Acquisition[]? acquisition;
    public bool recordAnalytics;

    /// <summary>A hash of the advertising identifier, never the identifier itself.</summary>
    public string? advertisingID;

    public string? vendorID;
    public bool pristinePlayer;
    public string? facebookBusinessToken;
    public string? adjustID;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("country", nameof(country));
        AddMapping("push_notification_token", nameof(pushNotificationToken));
        AddMapping("status", nameof(status));
        AddMapping("last_active", nameof(lastActive));
        AddMapping("player_type", nameof(playerType));
        AddMapping("acquisition", nameof(acquisition));
        AddMapping("record_analytics", nameof(recordAnalytics));
        AddMapping("advertising_id", nameof(advertisingID));
        AddMapping("vendor_id", nameof(vendorID));
        AddMapping("pristine_player", nameof(pristinePlayer));
        AddMapping("facebook_business_token", nameof(facebookBusinessToken));
        AddMapping("adjust_id", nameof(adjustID));
    }

    /// <summary>The campaign that brought the player to the game.</summary>
    public sealed class Acquisition : ServerObjectBase
    {
        public string? status;
        public string? source;
        public string? sourceHash;
        public string? campaign;
        public string? campaignHash;

        protected override void AddMappings()
        {
            AddMapping("status", nameof(status));
            AddMapping("source", nameof(source));
            AddMapping("source_hash", nameof(sourceHash));
            AddMapping("campaign", nameof(campaign));
            AddMapping("campaign_hash", nameof(campaignHash));
        }
    }
}
