namespace Cellwatch.Engine;

/// <summary>The one way out to a browser, a mail program or a store.</summary>
public static class Links
{
    /// <summary>Opens a web, mail or store link. A pause and a resume follow, as when the player leaves and comes back.</summary>
    /// <returns>Whether anything opened; never for an absent link or one of another kind.</returns>
    public static bool Open(string? link)
    {
        Runtime runtime = Runtime.Current;
        if (!Uri.TryCreate(link, UriKind.Absolute, out Uri? uri)
            || uri.Scheme is not ("https" or "http" or "mailto" or "market" or "itms-apps")
            || !runtime.Platform.Links.Open(uri))
            return false;

        runtime.Post(() =>
        {
            if (runtime.IsPaused)
                return;
            runtime.SetPaused(true);
            runtime.SetPaused(false);
        });
        return true;
    }
}
