using BDAnalytics;
using BDCore;
using BDCore.Utils;

namespace BDServer;

/// <summary>Makes sure that the backend has a player for this installation, and keeps that player up to date.</summary>
public sealed class PlayerHandler : PlayerServer.IDelegate
{
    Server m_server = null!;
    PlayerServer m_playerServer = null!;
    Player? m_player;
    string[]? m_segmentIDs;
    bool m_requestedAdvertisingIDThisBoot;

    string PlayerID => m_server.GetAuthDetails().authPlayerId;

    public void Initialise(Server server, DeviceSettingsManager? deviceSettingsManager, ClientABTestSystem clientABTestSystem)
    {
        m_server = server;
        m_playerServer = new PlayerServer(this);
        AppDelegateLoudspeaker.RegisteredForRemoteNotifications += GotNotificationToken;
        DeviceSettings.IDFAReceived += HandleIDFAReceived;
        ServerEvents.ExtraData += UpdatePlayerSegments;
        CreateOrGetPlayer(clientABTestSystem);
    }

    public void HandlePlayer(Player? player, ResponseObjectHandler reply)
    {
        SetPlayer(player);
        Razuvadi.GDPR.SetConsentRecord(reply.GetHelperObject<GDPRConsentRecord>());
        ServerEvents.SendGotPlayerEvent(player);
    }

    public void PlayerCreated(Player player)
    {
        Razuvadi.Analytics.AddEvent(new PlayerCreatedSchema(player.country, m_segmentIDs));
        SetPlayer(player);
        ServerEvents.SendNewPlayerEvent(player);
    }

    /// <summary>A failed request is left to the next start, or to the next change worth reporting.</summary>
    public void Error()
    {
    }

    void CreateOrGetPlayer(ClientABTestSystem clientABTestSystem)
    {
        if (PlayerID == "")
            CreatePlayer(clientABTestSystem);
        else
            m_playerServer.GetPlayer(m_server, PlayerID);
    }

    void CreatePlayer(ClientABTestSystem clientABTestSystem) =>
        m_playerServer.CreatePlayer(m_server, clientABTestSystem.AssignGroups());

    void SetPlayer(Player? player)
    {
        if (player == null)
            return;

        m_player = player;
        if (!m_requestedAdvertisingIDThisBoot)
            RequestAdvertisingIdentifier();
    }

    void HandleIDFAReceived(bool trackingEnabled) => RequestAdvertisingIdentifier();

    void RequestAdvertisingIdentifier()
    {
        m_requestedAdvertisingIDThisBoot = true;
        Device.RequestAdvertisingIdentifier(GotAdvertisingIdentifier);
    }

    internal void GotAdvertisingIdentifier(string? advertisingId)
    {
        var hash = Encryption.CalculateMD5Hash((advertisingId ?? "").ToUpperInvariant());
        if (hash == m_player?.advertisingID)
            return;

        if (m_player != null && AdvertisingIdentifier.AllowsTracking(advertisingId))
            m_playerServer.UpdatePlayerAdvertisingID(PlayerID, hash);
        SendADIDEvent(hash);
    }

    static void SendADIDEvent(string hash) => Razuvadi.Analytics.AddEvent(new AdvertisingIDSchema(hash));

    void GotNotificationToken(string token)
    {
        if (m_player != null && token != m_player.pushNotificationToken)
            m_playerServer.UpdatePlayerNotificationToken(PlayerID, token);
    }

    void UpdatePlayerSegments(JsonTable extraData)
    {
        if (extraData.List("segment_ids") is { } ids)
            m_segmentIDs = [.. ids.OfType<string>()];
    }
}
