using BDCore;

namespace BDServer;

/// <summary>Builds the request that reports consent answers. It outlives a restart and passes a freeze.</summary>
public static class GDPR
{
    /// <summary>The answers to report.</summary>
    public sealed class GDPROptions(GDPRConsentRecord.Element[] consentList) : BaseOptions
    {
        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args.Add("consent_list", consentList.Select(element => element.GenerateHashTable(true)).ToList<object?>());
        }
    }

    public static void Update(
        GDPROptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success, Action<ResponseObjectHandler>? cache)
    {
        var request = new Request("PUT", "gdpr", options)
        {
            action = "consent",
            retryRequestFromDisk = true,
            ignoreFrozenRequestsFlag = true,
        };
        Razuvadi.Server.AddRequest(request, "", error, success!, cache);
    }
}

/// <summary>
/// Reports one consent answer at a time. The reply is of no interest: the next fetch of the player shows what arrived.
/// </summary>
public sealed class GDPRServer : BaseServer
{
    public void UpdateGDPRAgreed(string version, bool agreed, long time) => SendUpdatedGDPRAgreed(version, agreed, time);

    public void UpdatePrivacyPolicyAgreed(string version, bool agreed, long time) => SendUpdatedGDPRAgreed(version, agreed, time);

    static void SendUpdatedGDPRAgreed(string version, bool agreed, long time)
    {
        var status = agreed ? GDPRConsentRecord.CONSENTED : GDPRConsentRecord.REFUSED;
        GDPR.Update(new([new() { consentID = version, status = status, deviceTime = time }]), GDPRError, GDPRSuccess, null);
    }

    static void GDPRSuccess(ResponseObjectHandler reply)
    {
    }

    static void GDPRError(JsonTable error)
    {
    }
}
