/*
 * Runs the star rating from the first press to the closing of the pop-up. OnStarPressed stores the
 * rating and compares it with the threshold in the settings: a high one reveals the confirm button
 * at once, a low one after a delay. OnConfirmPressed then opens a feedback mail or the store page.
 * After the store page opens, the pop-up stays up with input locked until OnPause closes it.
 */
using System.Collections;
using System.Web;
using BDCore;
using BDCore.UI;

namespace BDRating;

/// <summary>Asks for a rating in stars. A high one leads to the store page, a low one to a feedback mail.</summary>
public sealed class RatePopUp : PopUpBase
{
    public const string STAR_EMPTY = "Empty";
    public const string STAR_FILLED = "FilledIn";

    const float STAR_DELAY = 0.1f;
    const float SHOW_BUTTON_DELAY = 1.5f;

    internal Animator[] m_stars = [];
    internal Text m_title = null!;
    internal Text m_content = null!;
    internal Text m_buttonText = null!;
    internal Button m_button = null!;
    internal Button? m_closeButton;

    /// <summary>Takes every press while the store page opens.</summary>
    internal SceneObject m_lockInputLayer = null!;

    readonly List<FrameTask> m_starFills = [];
    FrameTask? m_feedbackButtonSequence;
    int m_rating;
    /// <summary>
    /// Set when the confirm button appears. From then on star presses are ignored, so the rating is
    /// final.
    /// </summary>
    bool m_rated;
    /// <summary>
    /// True only after the store page was opened, not after a feedback mail. It tells OnPause to
    /// close the pop-up.
    /// </summary>
    bool m_leftFeedback;

    static object[] GameName => [Brindle.GetLocalisedText("Generic.GameName")];

    /// <summary>
    /// With a threshold of 4, a rating of 3 is low and 4 is not.
    /// </summary>
    bool IsLowRating => m_rating < Brindle.GetGameSettings().ratingsSettings.ratingReviewThreshold;

    public static void LeaveFeedback()
    {
        PlayButtonSound();
        var recipient = Brindle.GetLocalisedText("Feedback.EmailRecipient", GameName);
        var subject = Brindle.GetLocalisedText("Feedback.EmailSubject", GameName);
        var body = Brindle.GetLocalisedText("Feedback.EmailBody", [Razuvadi.Server.GetPlayerID()]);
        // Escaping keeps an ampersand or a space in the texts from breaking the query. The
        // recipient goes in as it is.
        Links.Open($"mailto:{recipient}?subject={EscapeURL(subject)}&body={EscapeURL(body)}");
    }

    /// <summary>Mail programs do not read "+" as a space.</summary>
    public static string EscapeURL(string text) => HttpUtility.UrlEncode(text).Replace("+", "%20");

    public static string? AppStoreURL()
    {
        var links = Brindle.GetGameSettings().links;
        // Every edition but "android" gets the iOS address. The result is null when the links are
        // missing.
        return Device.EDITION == "android" ? links?.appstoreAndroidURL : links?.appstoreIOSURL;
    }

    public void OnStarPressed(int number)
    {
        if (m_rated)
            return;

        PlayButtonSound();
        m_rating = number;
        ShowStars();
        // Without this, pressing 2 stars and then 5 within the delay would still let the first
        // press put the feedback text on the button.
        m_feedbackButtonSequence?.Stop();
        m_content.Value = Brindle.GetLocalisedText(IsLowRating ? "RatingWidget.Low" : "RatingWidget.HighPrize");
        if (IsLowRating)
            m_feedbackButtonSequence = StartTask(OfferFeedbackLater());
        else
            FinishRating("RatingWidget.Rate");
    }

    public void OnConfirmPressed()
    {
        PlayButtonSound();
        // Offline, neither page is tried and the pop-up stays open, so the player can press again.
        if (!Device.IsNetworkReachable)
        {
            Razuvadi.Core.ShowPopUpInfo(null);
        }
        else if (IsLowRating)
        {
            LeaveFeedback();
            CloseAs("Leave Feedback");
        }
        else
        {
            // With no page opened there is no coming back from it to wait for.
            m_leftFeedback = Links.Open(AppStoreURL());
            m_lockInputLayer.SetActive(m_leftFeedback);
            if (!m_leftFeedback)
                Close();
        }
    }

    public void OnNotNowPressed()
    {
        PlayButtonSound();
        CloseAs("Not Now");
    }

    protected override void OnCreate() => CreateSchema();

    protected override void OnFirstFrame()
    {
        m_title.Value = Brindle.GetLocalisedText("RatingWidget.Title", GameName);
        m_content.Value = Brindle.GetLocalisedText("RatingWidget.PleaseRate");
        m_button.Object.SetActive(false);
    }

    protected override void OnPause(bool paused)
    {
        // Pauses that come before the store page is opened are ignored. After it, the first call
        // closes the pop-up, whether it reports a pause or a resume.
        if (!m_leftFeedback)
            return;

        m_leftFeedback = false;
        m_lockInputLayer.SetActive(false);
        Close();
    }

    static void PlayButtonSound() => Razuvadi.Audio.PlaySFX(Razuvadi.Audio.AudioSoundList.ButtonNegative);

    static IEnumerator FillLater(Animator star, float delay)
    {
        yield return Wait.RealSeconds(delay);
        star.Play(STAR_FILLED);
    }

    void ShowStars()
    {
        // A star still waiting from the last press may be beyond this one.
        m_starFills.ForEach(fill => fill.Stop());
        m_starFills.Clear();
        foreach (var (i, star) in m_stars.Index())
        {
            star.Play(STAR_EMPTY);
            // The index starts at 0, so a rating of 3 fills the stars 0, 1 and 2 after 0, 0.1 and
            // 0.2 seconds.
            if (i < m_rating)
                m_starFills.Add(StartTask(FillLater(star, i * STAR_DELAY)));
        }
    }

    /// <summary>A low rating leaves a moment to think again.</summary>
    IEnumerator OfferFeedbackLater()
    {
        yield return Wait.RealSeconds(SHOW_BUTTON_DELAY);
        FinishRating("RatingWidget.Feedback");
    }

    void FinishRating(string buttonKey)
    {
        m_buttonText.Value = Brindle.GetLocalisedText(buttonKey);
        m_button.Object.SetActive(true);
        m_rated = true;
    }

    void CloseAs(string closeType)
    {
        // The close type is set before closing. Without a schema the pop-up still closes.
        GetSchema()?.SetCloseType(closeType);
        Close();
    }
}
