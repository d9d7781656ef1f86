namespace BDCore.Utils;

/// <summary>
/// The base of the kit's components. It cancels its image downloads when destroyed, so that none arrives too late.
/// </summary>
public class BaseBehaviour : Component
{
    List<string>? m_imageRequests;

    public void ImageRequest(
        string url, Action<WebImage.ServerImage>? successCallback, Action<string>? failedCallback,
        Action<ProgressResponse>? progressCallback, string? cancelKey, float requestTimeout)
    {
        if (cancelKey != null)
            (m_imageRequests ??= []).Add(cancelKey);
        WebImage.Request(url, successCallback, failedCallback, progressCallback, cancelKey, requestTimeout);
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnDestroy()
    {
        m_imageRequests?.ForEach(WebImage.CancelRequest);
        m_imageRequests?.Clear();
    }
}
