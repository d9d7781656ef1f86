namespace BDServer;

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
