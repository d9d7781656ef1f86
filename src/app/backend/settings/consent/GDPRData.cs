namespace BDGDPR.GDPR;

/// <summary>The data asset with the consent pop-up's localisation keys and links.</summary>
public sealed class GDPRData
{
    /// <summary>A paragraph and the link under it; either may be left empty.</summary>
    public sealed record BodyLink(string bodyKey, string linkKey = "", string link = "");

    public string revokeConsentIosKey = "";
    public string revokeConsentAndroidKey = "";
    public string titleKey = "";
    public string footerKey = "";
    public List<BodyLink> bodyLinks = [];

    /// <summary>The id under which the answer is kept. A new version asks everybody again.</summary>
    public string version = "";

    public string acceptButton = "";
    public string privacyPolicyVersion = "";
}
