using BDServer;

namespace BDCore;

public sealed partial class Razuvadi
{
    ServerAccess? m_serverAccess;

    public static ServerAccess Server => Instance.m_serverAccess!;

    public static void InitialiseServerRazuvadi(Server server, ClientABTestSystem clientABTestSystem, PlayerHandler? playerHandler) =>
        Instance.m_serverAccess ??= new ServerAccess(server, clientABTestSystem, playerHandler);

    /// <summary>Requests to the backend, and who we are to it.</summary>
    public sealed class ServerAccess(Server server, ClientABTestSystem clientABTestSystem, PlayerHandler? playerHandler)
    {
        internal Server Client => server;

        internal PlayerHandler? PlayerHandler => playerHandler;

        /// <inheritdoc cref="BDServer.Server.QueueRequest"/>
        public string AddRequest(
            Request request, string? groupId, Action<JsonTable>? errorCallback, Action<ResponseObjectHandler?>? finishedCallback,
            Action<ResponseObjectHandler>? cacheCallback = null, long cacheTimeout = 0, float responseTimeout = -1) =>
            server.QueueRequest(request, groupId, errorCallback, finishedCallback, cacheCallback, cacheTimeout, responseTimeout);

        public void WriteOutCache() => server.WriteOutCache(threaded: false);

        public bool GetHasAuthPlayer() => server.GetAuthDetails().HasPlayer;

        /// <summary>Empty until the backend has created the player.</summary>
        public string GetPlayerID() => server.GetAuthDetails().authPlayerId;

        public string GetInstallID() => server.GetAuthDetails().authInstallId;

        public string GetPlatformID() => server.GetAuthDetails().authGameEditionId;

        public bool GetIsLiveEnvironment() => server.IsCurrentEnvironmentLive();

        public string? GetClientABGroupIDFromTestID(string? testID) => clientABTestSystem.GetGroupIDFromTestID(testID);
    }
}
