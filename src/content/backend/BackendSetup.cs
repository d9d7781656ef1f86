using BDCore;
using BDGameSettings.GameSettings;
using BDGameSettings.Interface;
using BDGDPR.GDPR;
using BDGDPR.Interface;
using BDRating;
using BDServer;

namespace Cellwatch.Content;

/// <summary>What the backend client and the services around it ask of the game.</summary>
public static class BackendSetup
{
    public const string CONSENT_VERSION = "consent_1";

    const string PRIVACY_POLICY = "https://cellwatch.example/privacy";

    /// <summary>Both groups get the same game, so any difference between them shows how far chance alone goes.</summary>
    static ClientABTestScriptable Experiments => new()
    {
        clientABTests = [new() { vantorID = "baseline", groups = [new("baseline_a", 1), new("baseline_b", 1)] }],
    };

    static GDPRData Consent => new()
    {
        version = CONSENT_VERSION,
        titleKey = LocalisationKeys.GDPR_Title,
        bodyLinks = [new(LocalisationKeys.GDPR_Body, LocalisationKeys.GDPR_Link, PRIVACY_POLICY)],
        footerKey = LocalisationKeys.GDPR_Footer,
        acceptButton = LocalisationKeys.GDPR_IAgree,
        revokeConsentAndroidKey = LocalisationKeys.GDPR_AndroidRevokeConsent,
        revokeConsentIosKey = LocalisationKeys.GDPR_IosRevokeConsent,
    };

    /// <summary>The settings that hold until a backend sends others: nothing is delivered, and nobody is asked anything.</summary>
    public static GameSettings DefaultSettings()
    {
        var settings = new GameSettings();
        settings.ParseResponse(
            (Dictionary<string, object?>)ServerJsonReader.Decode(Embedded.File("DefaultSettings.json").Text)!, true);
        return settings;
    }

    /// <summary>Places the answering components beside the start-up component.</summary>
    public static Bootstrap WithBackend(this Bootstrap bootstrap)
    {
        SceneObject host = bootstrap.Object;
        bootstrap.m_serverInterface = host.Add(new GameServerInterface
        {
            m_clientAB = Experiments,
            m_forceUpgradeTemplate = new Template(StorePopUps.ForcedUpgrade),
        });
        bootstrap.m_gameSettingsInterface = host.Add(new GameSettingsInterface
        {
            m_gameSettingsScriptable = new() { gameSettings = DefaultSettings() },
        });
        bootstrap.m_gdprInterface =
            host.Add(new GDPRInterface { m_gdprData = Consent, m_templateGDPR = new Template(ConsentPopUp.Build) });
        bootstrap.m_ratingInterface = host.Add(new RatingInterface { m_templateRating = new Template(StorePopUps.Rating) });
        bootstrap.m_crossPromotionInterface = host.Add<CrossPromotionInterface>();
        return bootstrap;
    }
}
