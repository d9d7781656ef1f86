/*
 * Forwards requests, identity questions and test-group lookups to the backend objects given at
 * initialisation. Requests and identity go to the Server, group lookups go to the
 * ClientABTestSystem, and the PlayerHandler is handed out to code in the same assembly. The first
 * call of InitialiseServerRazuvadi fixes all three, and later calls are ignored.
 */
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
        /// <summary>
        /// The server and the test system are used without a null check; just the player handler
        /// may be missing.
        /// </summary>
        readonly Server m_server = server;
        readonly ClientABTestSystem m_clientABTestSystem = clientABTestSystem;
        readonly PlayerHandler? m_playerHandler = playerHandler;

        internal Server Client => m_server;

        internal PlayerHandler? PlayerHandler => m_playerHandler;

        /// <inheritdoc cref="BDServer.Server.QueueRequest"/>
        public string AddRequest(
            Request request, string? groupId, Action<JsonTable>? errorCallback, Action<ResponseObjectHandler?>? finishedCallback,
            Action<ResponseObjectHandler>? cacheCallback = null, long cacheTimeout = 0, float responseTimeout = -1) =>
            m_server.QueueRequest(request, groupId, errorCallback, finishedCallback, cacheCallback, cacheTimeout, responseTimeout);

        public void WriteOutCache() => m_server.WriteOutCache(threaded: false);

        /// <summary>
        /// Like the id getters below, this asks the server for its auth details again and keeps no
        /// copy, so a change there shows at the next call.
        /// </summary>
        public bool GetHasAuthPlayer() => m_server.GetAuthDetails().HasPlayer;

        /// <summary>Empty until the backend has created the player.</summary>
        public string GetPlayerID() => m_server.GetAuthDetails().authPlayerId;

        public string GetInstallID() => m_server.GetAuthDetails().authInstallId;

        public string GetPlatformID() => m_server.GetAuthDetails().authGameEditionId;

        public bool GetIsLiveEnvironment() => m_server.IsCurrentEnvironmentLive();

        public string? GetClientABGroupIDFromTestID(string? testID) => m_clientABTestSystem.GetGroupIDFromTestID(testID);
    }
}
