/*
 * Sends each impression report with handlers that do nothing, so neither success nor failure
 * reaches the caller.
 */
using BDCore.Utils;

namespace BDServer;

/// <summary>Reports advert impressions, without waiting to hear back.</summary>
public sealed class AdsServer : BaseServer
{
    /// <summary>
    /// The device time is read here, so it tells when the report was made, not when it was sent.
    /// </summary>
    public void SendMopubILRD(string jsonRepresentation, string uniqueID) => AdsRequests.MopubILRD(
        new(VendorID.get(), jsonRepresentation, uniqueID, TimeUtils.GetEpochTimeMills()), MopubILRDError, MopubILRDSuccess);

    static void MopubILRDSuccess(ResponseObjectHandler reply)
    {
    }

    static void MopubILRDError(JsonTable error)
    {
    }
}
