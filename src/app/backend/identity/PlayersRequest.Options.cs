namespace BDServer;

public static partial class PlayersRequest
{
    /// <summary>The players to fetch.</summary>
    public sealed class UsersOptions(string[] playerIDs) : BaseOptions
    {
        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args.Add("player_ids", playerIDs);
        }
    }

    /// <summary>The fields of the player to change; an empty one is left as it is.</summary>
    public sealed class UpdateOptions(
        string? countryCode = null, string? facebookAuthCode = null, string? facebookBusinessToken = null, string? name = null,
        string? facebookID = null, string? notificationToken = null, string? advertisingID = null, string? vendorID = null,
        string? adjustID = null) : BaseOptions
    {
        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            Add("country", countryCode);
            Add("facebook_auth_code", facebookAuthCode);
            Add("facebook_id", facebookID);
            Add("facebook_business_token", facebookBusinessToken);
            Add("name", name);
            Add("push_notification_token", notificationToken);
            Add("advertising_id", advertisingID);
            Add("vendor_id", vendorID);
            Add("adjust_id", adjustID);

            void Add(string key, string? value)
            {
                if (!string.IsNullOrEmpty(value))
                    args.Add(key, value);
            }
        }
    }

    /// <summary>Where a player came from.</summary>
    public sealed class UpdatePlayerAcquisitionDataOptions(string playerID, Player.Acquisition acquisition) : BaseOptions
    {
        public string GetPlayerID() => playerID;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args.Add("acquisition", acquisition.GenerateHashTable(false));
        }
    }

    /// <summary>A sign-in through the social network. It travels in the unsigned payload, not in the arguments.</summary>
    public sealed class FBAuthOptions(
        string? authPlayer, string? facebookID, string? businessToken, string? authToken, string? installID, string? locale,
        string? gameID, string? gameEditionID, string? gameEditionVersion) : BaseOptions
    {
        public JsonTable GeneratePayload() => new()
        {
            ["auth_player_id"] = authPlayer,
            ["facebook_id"] = facebookID,
            ["facebook_business_token"] = businessToken,
            ["facebook_auth_code"] = authToken,
            ["install_id"] = installID,
            ["locale"] = locale,
            ["game_id"] = gameID,
            ["game_edition_id"] = gameEditionID,
            ["game_edition_version"] = gameEditionVersion,
        };
    }
}
