using System.Collections;

namespace BDCore.Utils;

/// <summary>The store's own review prompt. This build has none, and calls neither callback.</summary>
public sealed class NativeReviewRequest
{
    public const float RETRY_OFFSET = 0.5f;

    public IEnumerator RequestReview(Action? failedCallback, Action? showedCallback)
    {
        yield return null;
    }
}
