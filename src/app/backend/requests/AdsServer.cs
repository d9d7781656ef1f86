using BDCore.Utils;

namespace BDServer;

/// <summary>Builds the request that reports what one advert impression earned.</summary>
public static class AdsRequests
{
    /// <summary>One impression.</summary>
    public sealed class MopubILDROptions(string vendorID, string impressionData, string adUniqueID, long deviceTime) : BaseOptions
    {
        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args.Add("vendor_id", vendorID);
            args.Add("ildr_response", impressionData);
            args.Add("device_time_ms", deviceTime);
            args.Add("client_unique_id", adUniqueID);
        }
    }

    public static void MopubILRD(MopubILDROptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success) =>
        options.Queue(new Request("POST", "mopub-impressions", options), error, success);
}

/// <summary>Reports advert impressions, without waiting to hear back.</summary>
public sealed class AdsServer : BaseServer
{
    public void SendMopubILRD(string jsonRepresentation, string uniqueID) => AdsRequests.MopubILRD(
        new(VendorID.get(), jsonRepresentation, uniqueID, TimeUtils.GetEpochTimeMills()), MopubILRDError, MopubILRDSuccess);

    static void MopubILRDSuccess(ResponseObjectHandler reply)
    {
    }

    static void MopubILRDError(JsonTable error)
    {
    }
}
