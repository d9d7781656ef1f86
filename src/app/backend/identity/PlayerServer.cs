using BDCore;
using BDStandIns;

namespace BDServer;

/// <summary>Sends the player requests and hands the player in each reply to its delegate.</summary>
public sealed class PlayerServer(PlayerServer.IDelegate? del) : BaseServer
{
    /// <summary>Hears how the player requests end.</summary>
    public interface IDelegate
    {
        void HandlePlayer(Player? player, ResponseObjectHandler reply);

        void PlayerCreated(Player player);

        void Error();
    }

    const int UNKNOWN_ERROR = -2;

    readonly IDelegate? m_delegate = del;

    public void CreatePlayer(Server server, JsonTable? clientABGroups) =>
        PlayersRequest.CreateUser(
            server, Razuvadi.Core.DeviceGetLanguageCode(), NewPlayerError, NewPlayerSuccess, null, clientABGroups);

    public void GetPlayer(Server server, string authPlayerID) =>
        PlayersRequest.GetUsers(server, authPlayerID, new([authPlayerID]), GetPlayerError, GetPlayerSuccess, null);

    public void UpdatePlayer(string authPlayerID, string countryCode) => Update(authPlayerID, new(countryCode: countryCode));

    public void UpdatePlayerAdvertisingID(string authPlayerID, string advertisingID) =>
        Update(authPlayerID, new(advertisingID: advertisingID));

    public void UpdatePlayerVendorID(string authPlayerID, string vendorID) => Update(authPlayerID, new(vendorID: vendorID));

    public void UpdatePlayerNotificationToken(string authPlayerID, string token) =>
        Update(authPlayerID, new(notificationToken: token));

    public void UpdateAcquisition(string playerID, Player.Acquisition acquisition) =>
        PlayersRequest.UpdatePlayerAcquisitionData(
            new(playerID, acquisition), UpdatePlayerAcquisitionError, UpdatePlayerAcquisitionSuccess);

    static void UpdatePlayerAcquisitionSuccess(ResponseObjectHandler reply)
    {
    }

    static void UpdatePlayerAcquisitionError(JsonTable error)
    {
    }

    void Update(string authPlayerID, PlayersRequest.UpdateOptions options) =>
        PlayersRequest.UpdateUser(authPlayerID, options, UpdatePlayerError, UpdatePlayerSuccess, null);

    void NewPlayerSuccess(ResponseObjectHandler reply)
    {
        if (reply.GetHitFromIndex<Player>(0) is { } player)
            m_delegate?.PlayerCreated(player);
        else
            NewPlayerError(new() { ["status"] = "The reply holds no player" });
    }

    void NewPlayerError(JsonTable error)
    {
        CrashReports.Note($"NewPlayerError code: {error.Integer("code") ?? UNKNOWN_ERROR}, status: {error.Text("status") ?? "none"}");
        CrashReports.RecordNonFatal(new InvalidOperationException(nameof(NewPlayerError)));
        m_delegate?.Error();
    }

    void GetPlayerSuccess(ResponseObjectHandler reply) => m_delegate?.HandlePlayer(reply.GetHitFromIndex<Player>(0), reply);

    void GetPlayerError(JsonTable error) => m_delegate?.Error();

    void UpdatePlayerSuccess(ResponseObjectHandler reply) => GetPlayerSuccess(reply);

    void UpdatePlayerError(JsonTable error) => m_delegate?.Error();
}
