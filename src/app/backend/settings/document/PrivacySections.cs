/*
 * Holds the settings for the consent pop-up with its reminders, and for the tracking request, as
 * plain public fields. Each class hands its field names to the inherited AddMappingsByName, so the
 * C# names themselves serve as the mapping names. An initialiser gives the value a field has until
 * something assigns another; fields without one start at false, zero or null.
 */
using BDServer;

namespace BDGameSettings.GameSettings;

/// <summary>Whether, when and where players are asked for their consent.</summary>
public sealed class GDPR : ServerObjectBase
{
    public bool enabled;
    public int bootsRequired;
    public int sessionsRequired;

    /// <summary>Whether the pop-up offers a way to refuse.</summary>
    public bool allowNoConsent;

    /// <summary>Upper-case region codes.</summary>
    public string[] euCountries =
    [
        "GB", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT",
        "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "CH", "AT",
    ];

    public bool useAltText;
    public bool nativeRating;
    public bool useOneTapGDPRPopUp;
    public int showGDPRReminderEveryX = 2;
    public bool isReminderLocationTopOfScreen;
    public bool isReminderLocationMiddleOfScreen;
    public bool isGDPRReminderAutoClose;
    public float gdprAutoCloseTimer;
    /// <summary>
    /// Starts at 1, which leaves a multiplied cool-down unchanged, where the default of 0 would
    /// cancel it.
    /// </summary>
    public float interstitialGlobalCoolDownNoConsentMultiplier = 1f;
    public string? privacyPolicyLink;

    /// <summary>
    /// Lists every public field of the class. Renaming a field also changes the name that is
    /// mapped, and a new field has to be added here to be mapped.
    /// </summary>
    protected override void AddMappings() => AddMappingsByName(
        nameof(enabled), nameof(bootsRequired), nameof(sessionsRequired), nameof(allowNoConsent), nameof(euCountries),
        nameof(useAltText), nameof(nativeRating), nameof(useOneTapGDPRPopUp), nameof(showGDPRReminderEveryX),
        nameof(isReminderLocationTopOfScreen), nameof(isReminderLocationMiddleOfScreen), nameof(isGDPRReminderAutoClose),
        nameof(gdprAutoCloseTimer), nameof(interstitialGlobalCoolDownNoConsentMultiplier), nameof(privacyPolicyLink));
}

/// <summary>The request for the device's permission to track.</summary>
public sealed class BDIDFASettings : ServerObjectBase
{
    /// <summary>With <see cref="enabled"/>, holds the consent pop-up back until the next resume.</summary>
    public bool delayGDPRshow;

    /// <summary>
    /// Starts true, unlike the flag of the same name in GDPR.
    /// </summary>
    public bool enabled = true;
    public bool showOnBoot = true;
    public bool softForceAccept = true;
    public bool showSoftMessage = true;
    public bool useBrindleStyleOnSoft = true;
    public bool showOnOldOS = true;

    protected override void AddMappings() => AddMappingsByName(
        nameof(delayGDPRshow), nameof(enabled), nameof(showOnBoot), nameof(softForceAccept), nameof(showSoftMessage),
        nameof(useBrindleStyleOnSoft), nameof(showOnOldOS));
}
