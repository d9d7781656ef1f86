/*
 * Packs one advert impression into a POST request and queues it. The Request constructor calls
 * UpdateArgs on the options, which writes the shared arguments and then the impression's own into
 * the request data.
 */
namespace BDServer;

/// <summary>Builds the request that reports what one advert impression earned.</summary>
public static class AdsRequests
{
    /// <summary>One impression.</summary>
    public sealed class MopubILDROptions(string vendorID, string impressionData, string adUniqueID, long deviceTime) : BaseOptions
    {
        readonly string m_vendorID = vendorID;
        readonly string m_impressionData = impressionData;
        readonly string m_adUniqueID = adUniqueID;
        readonly long m_deviceTime = deviceTime;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args.Add("vendor_id", m_vendorID);
            args.Add("ildr_response", m_impressionData);
            args.Add("device_time_ms", m_deviceTime);
            args.Add("client_unique_id", m_adUniqueID);
        }
    }

    /// <summary>
    /// The options are used twice: the constructor reads the arguments from them, and Queue takes
    /// the request group and cache time-out.
    /// </summary>
    public static void MopubILRD(MopubILDROptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success) =>
        options.Queue(new Request("POST", "mopub-impressions", options), error, success);
}
