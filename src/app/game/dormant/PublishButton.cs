using BDCore;
using BDCore.Utils;

/// <summary>A banner that leads to the publishing link of the remote settings, and hides when there is none.</summary>
public sealed class PublishButton : Component
{
    const string CANCEL_KEY = "PublishingBanner";

    internal Image m_banner = null!;

    /// <summary>Not used: the link always comes from the settings.</summary>
    internal string m_url = "";

    static BDGameSettings.GameSettings.Links? RemoteLinks => Razuvadi.GameSettings?.GetGameSettings()?.links;

    public void OnPublishPressed() => Links.Open(RemoteLinks?.publishingLink);

    protected override void OnFirstFrame()
    {
        if (RemoteLinks is not { publishingLink.Length: > 0 } links)
            Object.SetActive(false);
        else if (links.publishingBannerURI is { Length: > 0 } path)
            WebImage.Request(Device.Settings.ContentUrl + path, ShowBanner, null, null, CANCEL_KEY, WebImage.NO_TIMEOUT);
    }

    void ShowBanner(WebImage.ServerImage image) => m_banner.Texture = image.texture;
}
