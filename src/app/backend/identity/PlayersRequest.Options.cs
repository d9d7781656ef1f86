namespace BDServer;

public static partial class PlayersRequest
{
    /// <summary>The players to fetch.</summary>
    public sealed class UsersOptions(string[] playerIDs) : BaseOptions
    {
        readonly string[] m_playerIDs = playerIDs;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args.Add("player_ids", m_playerIDs);
        }
    }

    /// <summary>The fields of the player to change; an empty one is left as it is.</summary>
    public sealed class UpdateOptions(
        string? countryCode = null, string? facebookAuthCode = null, string? facebookBusinessToken = null, string? name = null,
        string? facebookID = null, string? notificationToken = null, string? advertisingID = null, string? vendorID = null,
        string? adjustID = null) : BaseOptions
    {
        readonly string? m_countryCode = countryCode;
        readonly string? m_facebookAuthCode = facebookAuthCode;
        readonly string? m_facebookBusinessToken = facebookBusinessToken;
        readonly string? m_name = name;
        readonly string? m_facebookID = facebookID;
        readonly string? m_notificationToken = notificationToken;
        readonly string? m_advertisingID = advertisingID;
        readonly string? m_vendorID = vendorID;
        readonly string? m_adjustID = adjustID;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            Add("country", m_countryCode);
            Add("facebook_auth_code", m_facebookAuthCode);
            Add("facebook_id", m_facebookID);
            Add("facebook_business_token", m_facebookBusinessToken);
            Add("name", m_name);
            Add("push_notification_token", m_notificationToken);
            Add("advertising_id", m_advertisingID);
            Add("vendor_id", m_vendorID);
            Add("adjust_id", m_adjustID);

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
        readonly string m_playerID = playerID;
        readonly Player.Acquisition m_acquisition = acquisition;

        public string GetPlayerID() => m_playerID;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args.Add("acquisition", m_acquisition.GenerateHashTable(false));
        }
    }

    /// <summary>A sign-in through the social network. It travels in the unsigned payload, not in the arguments.</summary>
    public sealed class FBAuthOptions(
        string? authPlayer, string? facebookID, string? businessToken, string? authToken, string? installID, string? locale,
        string? gameID, string? gameEditionID, string? gameEditionVersion) : BaseOptions
    {
        readonly string? m_authPlayer = authPlayer;
        readonly string? m_facebookID = facebookID;
        readonly string? m_businessToken = businessToken;
        readonly string? m_authToken = authToken;
        readonly string? m_installID = installID;
        readonly string? m_locale = locale;
        readonly string? m_gameID = gameID;
        readonly string? m_gameEditionID = gameEditionID;
        readonly string? m_gameEditionVersion = gameEditionVersion;

        public JsonTable GeneratePayload() => new()
        {
            ["auth_player_id"] = m_authPlayer,
            ["facebook_id"] = m_facebookID,
            ["facebook_business_token"] = m_businessToken,
            ["facebook_auth_code"] = m_authToken,
            ["install_id"] = m_installID,
            ["locale"] = m_locale,
            ["game_id"] = m_gameID,
            ["game_edition_id"] = m_gameEditionID,
            ["game_edition_version"] = m_gameEditionVersion,
        };
    }
}
