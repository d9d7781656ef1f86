namespace BDServer;

/// <summary>Builds the request for the cross-promotion plan.</summary>
public static class XPromoRequest
{
    /// <summary>Tells the backend which creatives this version of the kit can show.</summary>
    public sealed class XPromoOptions(string brindleSDKVersion) : BaseOptions
    {
        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args.Add("brindle_sdk_version", brindleSDKVersion);
        }
    }

    public static void RequestXPromo(
        XPromoOptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache) =>
        options.Queue(new Request("GET", "xpromo/query", options), error, success, cache);
}

/// <summary>Fetches the cross-promotion plan for its delegate.</summary>
public sealed class XPromoServer(XPromoServer.IDelegate del) : BaseServer
{
    public interface IDelegate
    {
        void GetXPromoFromServerSuccess(ResponseObjectHandler reply);

        void GetXPromoCacheFromServer(ResponseObjectHandler reply);

        void GetXPromoFromServerFail();
    }

    public void GetXPromo(string brindleSDKVersion) => XPromoRequest.RequestXPromo(
        new(brindleSDKVersion), _ => del.GetXPromoFromServerFail(), del.GetXPromoFromServerSuccess, del.GetXPromoCacheFromServer);
}
