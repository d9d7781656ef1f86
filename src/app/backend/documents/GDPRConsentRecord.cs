namespace BDServer;

/// <summary>The backend's copy of a player's consent answers.</summary>
public sealed class GDPRConsentRecord : ServerObjectDocument
{
    public const string CONSENTED = "consented";
    public const string REFUSED = "refused";
    public const string ADMIN_REVOKED = "admin_revoked";

    public Element[]? consents;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("consents", nameof(consents));
    }

    /// <summary>One answer.</summary>
    public sealed class Element : ServerObjectBase
    {
        public string? consentID;
        public string? status;

        /// <summary>Epoch milliseconds by the clock of the device that answered.</summary>
        public long deviceTime;

        protected override void AddMappings()
        {
            AddMapping("consent_id", nameof(consentID), uploadable: true);
            AddMapping("status", nameof(status), uploadable: true);
            AddMapping("device_time", nameof(deviceTime), uploadable: true);
        }
    }
}
