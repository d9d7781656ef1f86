/*
 * Turns a list of consent answers into a PUT request and hands it to the server queue. The answers
 * become tables while the Request is being constructed, because its constructor calls UpdateArgs
 * and ToList runs the conversion at once.
 */
using BDCore;

namespace BDServer;

/// <summary>Builds the request that reports consent answers. It outlives a restart and passes a freeze.</summary>
public static class GDPR
{
    /// <summary>The answers to report.</summary>
    public sealed class GDPROptions(GDPRConsentRecord.Element[] consentList) : BaseOptions
    {
        readonly GDPRConsentRecord.Element[] m_consentList = consentList;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args.Add("consent_list", m_consentList.Select(element => element.GenerateHashTable(true)).ToList<object?>());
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
        // Calls AddRequest directly instead of going through the options' Queue, so a group or
        // cache time-out set on the options has no effect here.
        Razuvadi.Server.AddRequest(request, "", error, success!, cache);
    }
}
