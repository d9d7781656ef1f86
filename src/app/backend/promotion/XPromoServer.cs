namespace BDServer;

/// <summary>Fetches the cross-promotion plan for its delegate.</summary>
public sealed class XPromoServer(XPromoServer.IDelegate del) : BaseServer
{
    /// <summary>Hears of a stale cached plan first, if there is one, and then how the request ends.</summary>
    public interface IDelegate
    {
        void GetXPromoFromServerSuccess(ResponseObjectHandler reply);

        void GetXPromoCacheFromServer(ResponseObjectHandler reply);

        void GetXPromoFromServerFail();
    }

    readonly IDelegate m_delegate = del;

    public void GetXPromo(string brindleSDKVersion) => XPromoRequest.RequestXPromo(
        new(brindleSDKVersion),
        _ => m_delegate.GetXPromoFromServerFail(), m_delegate.GetXPromoFromServerSuccess, m_delegate.GetXPromoCacheFromServer);
}
