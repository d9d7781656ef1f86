using BDCore;
using BDCore.Utils;

namespace BDServer;

/// <summary>Builds the requests that create, fetch and update the player.</summary>
public static partial class PlayersRequest
{
    /// <summary>Lets the client store a new player's identity before the caller hears of that player.</summary>
    public sealed class NewUserCreatedInterupt(Action<ResponseObjectHandler>? successCallback)
    {
        readonly Action<ResponseObjectHandler>? m_successCallback = successCallback;

        public void InteruptSuccessCallback(ResponseObjectHandler reply)
        {
            DoInteruptTask(reply);
            m_successCallback?.Invoke(reply);
        }

        static void DoInteruptTask(ResponseObjectHandler reply) => s_newUserCreatedServerCallback?.Invoke(reply);
    }

    const string USERS = "users";

    static Action<ResponseObjectHandler>? s_newUserCreatedServerCallback;

    public static void SetNewUserCreatedServerCallback(Action<ResponseObjectHandler> callback) =>
        s_newUserCreatedServerCallback = callback;

    // Creating and fetching happen at start-up, before the access point exists, and so take the server itself.
    public static void CreateUser(
        Server server, string? locale, Action<JsonTable>? error, Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache, JsonTable? abGroupHashTable)
    {
        var payload = new JsonTable { ["locale"] = locale };
        if (abGroupHashTable != null)
            payload["client_ab_groups"] = abGroupHashTable;
        payload["vendor_id"] = VendorID.get();

        var request = new Request { method = "POST", endpoint = USERS, unAuthPayload = payload, forceDoRequest = true };
        server.QueueRequest(request, "", error, new NewUserCreatedInterupt(success).InteruptSuccessCallback!, cache, 0, -1);
    }

    public static void GetUsers(
        Server server, string authPlayerID, UsersOptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache)
    {
        var request = new Request("GET", USERS, options) { uriObject = authPlayerID, ignoreFrozenRequestsFlag = true };
        server.QueueRequest(request, options.requestGroupId, error, success!, cache, options.cacheTimeOut, -1);
    }

    public static void UpdateUser(
        string authPlayerID, UpdateOptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache) =>
        options.Queue(new Request("PUT", USERS, options) { uriObject = authPlayerID }, error, success, cache);

    public static void UpdatePlayerAcquisitionData(
        UpdatePlayerAcquisitionDataOptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success)
    {
        var request = new Request("PUT", USERS, options) { uriObject = options.GetPlayerID() };
        Razuvadi.Server.AddRequest(request, options.requestGroupId, error, success!);
    }

    public static void FacebookaAuthenticate(
        FBAuthOptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success, Action<ResponseObjectHandler>? cache)
    {
        var request =
            new Request("POST", USERS, options) { action = "facebook-authenticate", unAuthPayload = options.GeneratePayload() };
        Razuvadi.Server.AddRequest(request, null, error, success!, cache);
    }
}
