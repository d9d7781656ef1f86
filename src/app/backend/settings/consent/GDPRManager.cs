/*
 * Works out one answer, whether the player may be tracked, from three inputs: the device region,
 * the device's tracking permission and the saved answer to the consent texts. Initialise
 * subscribes to the events and starts the first identifier request; each new identifier, set of
 * texts or closed pop-up then ends in UpdateConsent, which announces the result. CheckGdpr
 * separately decides whether to ask the player, after the splash screen and on each return from
 * pause. Saved answers live in StoredConsent, so the flags held here are copies that ReloadConsent
 * and GotAdvertisingIdentifier refresh.
 */
using System.Collections;
using System.Globalization;
using BDCore;
using BDCore.Events;
using BDCore.UI;
using BDCore.Utils;
using BDGameSettings.GameSettings;
using BDGDPR.UI;
using BDServer;

namespace BDGDPR.GDPR;

/// <summary>Decides whether the player may be tracked, and asks those whom the law says must be asked.</summary>
public sealed partial class GDPRManager
{
    /// <summary>What the manager asks of the game.</summary>
    public interface IDelegate
    {
        GDPRData? GetGDPRData();

        Template? GetGDPRPopUpTemplate();
    }

    /// <summary>The consent id of the device's own permission to track.</summary>
    public const string DEVICE_CONSENT = "device_constent";

    const float DELAYED_EVENT_SECONDS = 2;

    IDelegate? m_delegate;
    GDPRData? m_data;
    bool m_popupShown;
    bool m_trackingEnabled;
    bool m_consentGiven;
    bool m_euCountry;
    bool m_splashScreenFinished;
    string? m_anonymous_idfa;

    static StoredConsent DeviceConsent => new(DEVICE_CONSENT);

    /// <summary>
    /// Keyed by the version of the texts, so texts with a new version count as unanswered even if
    /// the player agreed to earlier ones.
    /// </summary>
    StoredConsent? PlayerConsent => m_data == null ? null : new StoredConsent(m_data.version);

    public void Initialise(IDelegate? myDelegate)
    {
        m_delegate = myDelegate;
        GameSettingsEvents.GameSettingsUpdated += HandleGameSettingsUpdated;
        DeviceSettings.IDFAReceived += HandleIDFAReceived;
        // Must come before the identifier request, whose callback ends in UpdateConsent and reads
        // m_euCountry.
        CheckEUCountry();
        RequestAdvertisingIdentifier();
        if (m_delegate == null)
            return;

        // The texts are set before the splash screen handler is attached, because that handler may
        // open the pop-up, which needs them.
        SetGDPRData(m_delegate.GetGDPRData());
        CoreEvents.OnSplashScreenCompleted += OnSplashScreenFinished;
    }

    public void SetGDPRData(GDPRData? data)
    {
        m_data = data;
        ReloadConsent();
    }

    public bool DoesGDPRApply() => m_euCountry;

    public string? GetAnonIDFA() => m_anonymous_idfa;

    public bool HasGivenConsent() => Brindle.GetGameSettings().gdpr.enabled && (PlayerConsent?.IsAgreed ?? true);

    public bool HasAnsweredGDPR() => PlayerConsent?.IsAnswered ?? false;

    public bool IsItTimeForGPDR() =>
        !m_popupShown && m_data != null && Brindle.GetGameSettings().gdpr.enabled && m_euCountry
        && HasMetBootAndSessionRequirements() && !HasAnsweredGDPR();

    public void CheckGdpr()
    {
        // ShowPopup can yield null; m_popupShown then stays false, so the next call tries again.
        if (!IsItTimeForGPDR() || PopUpBase.ShowPopup<PopUpGDPR>(m_delegate?.GetGDPRPopUpTemplate(), PopupClosed) is not { } popUp)
            return;

        popUp.Configure(m_data!);
        m_popupShown = true;
    }

    public void DoOnApplicationPause(bool paused)
    {
        if (paused || m_delegate == null)
            return;

        RequestAdvertisingIdentifier();
        CheckGdpr();
    }

    internal void GotAdvertisingIdentifier(string? id)
    {
        var now = TimeUtils.GetEpochTimeMills();
        m_trackingEnabled = AdvertisingIdentifier.AllowsTracking(id);
        // Without permission the hash is taken from the current time, so the value says nothing
        // about the device and changes with each request.
        m_anonymous_idfa = Encryption.CalculateMD5Hash(m_trackingEnabled ? id! : now.ToString(CultureInfo.InvariantCulture));
        // Saves only a first or changed answer, so AnsweredAt keeps the time of the last change;
        // UpdateConsentRecord compares that time with the backend's.
        if (!DeviceConsent.IsAnswered || DeviceConsent.IsAgreed != m_trackingEnabled)
            DeviceConsent.Save(m_trackingEnabled, now);
        UpdateConsent();
    }

    static IEnumerator AnnounceLater(bool canTrack)
    {
        // The value is fixed when scheduled: changes at 0 s and 1 s are announced at about 2 s and
        // 3 s, each with its own answer.
        yield return Wait.Seconds(DELAYED_EVENT_SECONDS);
        GDPREvents.SendDelayedGDPRCanTrackEvent(canTrack);
    }

    /// <summary>A device that does not say where it is gets the stricter treatment.</summary>
    void CheckEUCountry()
    {
        var region = Razuvadi.Core.DeviceGetRegion();
        m_euCountry = string.IsNullOrEmpty(region) || Brindle.GetGameSettings().gdpr.euCountries.Contains(region.ToUpperInvariant());
    }

    bool HasMetBootAndSessionRequirements()
    {
        var rules = Brindle.GetGameSettings().gdpr;
        return Razuvadi.Core.GetUseStats() is { } stats
            && stats.GetNumberOfBoots() >= rules.bootsRequired && stats.GetNumberOfSessions() >= rules.sessionsRequired
            && m_splashScreenFinished;
    }

    void OnSplashScreenFinished()
    {
        m_splashScreenFinished = true;
        HandleLoadScreenClosedEvent();
    }

    void HandleLoadScreenClosedEvent()
    {
        // Missing settings, or either flag false, let the pop-up open now. With both true it waits
        // for a later CheckGdpr, such as the one on resume.
        if (Brindle.GetGameSettings().idfaSettings is not { enabled: true, delayGDPRshow: true })
            CheckGdpr();
        CoreEvents.OnSplashScreenCompleted -= OnSplashScreenFinished;
    }

    /// <summary>
    /// The flag is ignored because GotAdvertisingIdentifier derives permission from the identifier
    /// itself.
    /// </summary>
    void HandleIDFAReceived(bool trackingEnabled) => RequestAdvertisingIdentifier();

    void RequestAdvertisingIdentifier() => Device.RequestAdvertisingIdentifier(GotAdvertisingIdentifier);

    void PopupClosed() => ReloadConsent();

    void ReloadConsent()
    {
        // Without texts there is no answer to read, so the previous value is kept.
        m_consentGiven = PlayerConsent?.IsAgreed ?? m_consentGiven;
        UpdateConsent();
    }

    void UpdateConsent()
    {
        // Inside a listed or unknown region both flags must be true; elsewhere neither is
        // consulted.
        var canTrack = !m_euCountry || (m_trackingEnabled && m_consentGiven);
        GDPREvents.SendGDPRCanTrackEvent(canTrack);
        CoroutineHelper.Run(AnnounceLater(canTrack));
        UsageReporting.Allow(canTrack);
    }
}
