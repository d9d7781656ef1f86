//client: delete this file when the real access points land.
global using static BDCore.Razuvadi.PendingAccess;
using BDServer;

namespace BDCore;

public sealed partial class Razuvadi
{
    /// <summary>
    /// Each read makes a new PendingAccess; it has no fields, so the objects are interchangeable.
    /// </summary>
    public static PendingAccess Server => new();
    public static PendingAccess GameSettings => new();
    public static PendingAccess GDPR => new();

    public sealed class PendingAccess
    {
        /// <summary>
        /// Ids and settings are null and flags are false, so callers must cope with a player who is
        /// not known.
        /// </summary>
        public string? GetPlayerID() => null;
        public string? GetInstallID() => null;
        public string? GetPlatformID() => null;
        public bool GetHasAuthPlayer() => false;
        public bool GetIsLiveEnvironment() => false;
        public BDGameSettings.GameSettings.GameSettings? GetGameSettings() => null;
        public bool DoesGDPRApply() => false;
        public bool HasAnsweredGDPR() => false;
        public bool HasGivenConsent() => false;
        /// <summary>
        /// The request is dropped and neither callback runs, so nothing may wait for finished.
        /// </summary>
        public void AddRequest(Request request, string groupId, Action<JsonTable?> error, Action<ResponseObjectHandler?> finished) { }

        public sealed class Request
        {
            public string? method, urlOverride, argsString;
            public bool saveRequestOnExit, forceDoRequest, retryRequestFromDisk, ignoreFrozenRequestsFlag;
            /// <summary>
            /// Returns the request itself, so a field set through requestData is set on the
            /// request.
            /// </summary>
            public Request requestData => this;
        }

        public sealed class ResponseObjectHandler;
    }
}
