namespace BDServer;

/// <summary>Builds the request for the cross-promotion plan.</summary>
public static class XPromoRequest
{
    /// <summary>Tells the backend which creatives this version of the kit can show.</summary>
    public sealed class XPromoOptions(string brindleSDKVersion) : BaseOptions
    {
        readonly string m_brindleSDKVersion = brindleSDKVersion;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args.Add("brindle_sdk_version", m_brindleSDKVersion);
        }
    }

    public static void RequestXPromo(
        XPromoOptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache) =>
        options.Queue(new Request("GET", "xpromo/query", options), error, success, cache);
}
