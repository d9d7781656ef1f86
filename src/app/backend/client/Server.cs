using BDCore.Utils;
using BDGameSettings.GameSettings;

namespace BDServer;

/// <summary>
/// The client of our backend: a queue of signed requests, the installation's identity and a cache of documents.
/// This file holds its start-up and what it offers besides the queue.
/// </summary>
public sealed partial class Server
{
    /// <summary>What the client asks of the game.</summary>
    public interface IDelegate
    {
        Template? GetForceUpgradePopUp();

        Template? GetForceABTemplate();

        /// <summary>Registers the game's own document types, ahead of the kit's.</summary>
        void RegisterServerObjects();
    }

    const string INSTALLED_ON_VERSION_KEY = "installed_on_version_key";

    readonly AuthDetails m_authDetails = new();
    readonly List<string> m_objectTypesToKeepInCache = [];
    readonly ServerCache m_serverCache;
    IDelegate? m_delegate;
    long m_lastServerTimeOffset;
    bool m_isNewInstallation;

    // Not read: the migration that a new version needs is done where it is found.
    internal bool m_isNewVersion;

    public Server() => m_serverCache = new ServerCache(this);

    public void Initialise(IDelegate? del)
    {
        m_delegate = del;
        LoadEnviroment();
        m_authDetails.LoadFromPlayerPreferences();
        if (m_authDetails.authInstallId == "")
            NewInstall();

        RegisterServerObjects();
        StartQueue();
        InitialiseCache();
        PlayersRequest.SetNewUserCreatedServerCallback(SaveNewPlayerCreatedAuthDetails);
    }

    /// <summary>Forcing A/B groups by hand is a debugging aid that this build does not have.</summary>
    public void TryInitialiseForceABSystem()
    {
    }

    public bool IsForceABTestMode() => false;

    public void DoOnApplicationPause(bool paused)
    {
        if (!paused)
            return;

        WriteOutCache(threaded: false);
        CheckQueue();
    }

    /// <summary>The pause that precedes every quit has written the cache already.</summary>
    public void DoOnApplicationQuit()
    {
    }

    public AuthDetails GetAuthDetails() => m_authDetails;

    public bool GetRequestsFrozen() => m_authDetails.freezeRequests;

    /// <summary>The server's clock minus the device's, in milliseconds, as of the last reply that told the time.</summary>
    public long GetUTCOffset() => m_lastServerTimeOffset;

    public long GetServerAdjustedEpochTimeMills() => TimeUtils.GetEpochTimeMills() + m_lastServerTimeOffset;

    public ServerCache GetServerCache() => m_serverCache;

    public void WriteOutCache(bool threaded) => m_serverCache.WriteOutSerializeCache(threaded);

    public ServerObjectDocument? GetObjectFromCache(string? objectID) => m_serverCache.GetObject(objectID)?.GetPopulated();

    public T? GetObjectFromCache<T>(string? objectID) where T : ServerObjectDocument => GetObjectFromCache(objectID) as T;

    public T CreateServerObject<T>() where T : ServerObjectDocument, new() => m_serverCache.CreateServerObject<T>();

    public void RemoveServerObject(ServerObjectBase document) => m_serverCache.RemoveObject(document.GetObjectID());

    public void SetCacheItemImportant(string objectID, bool important) => m_serverCache.SetCacheItemImportant(objectID, important);

    public void ClearCache() => m_serverCache.Clear();

    public void NukeLocalCache() => m_serverCache.NukeLocalCache();

    public void RegisterProjectServerObject<T>(T serverObjectType, string objectTypeName) where T : ServerObjectDocument, new() =>
        ServerObjectFactory.RegisterType<T>(objectTypeName);

    void SaveNewPlayerCreatedAuthDetails(ResponseObjectHandler answer) => m_authDetails.SaveAuth(answer);

    void NewInstall()
    {
        m_authDetails.initAuthInstallId((int)(Chance.Value * 100_000_000));
        AssignAuthGameEditionIDFromCoreConfig();
        m_authDetails.SaveToPlayerPreferences();
    }

    void AssignAuthGameEditionIDFromCoreConfig() => m_authDetails.authGameEditionId = Device.EDITION;

    void RegisterServerObjects()
    {
        m_delegate?.RegisterServerObjects();
        ServerObjectFactory.RegisterType<Player>("player");
        ServerObjectFactory.RegisterType<GameSettings>(GameSettings.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<MutationHistoryData>("mutation_history_data");
        ServerObjectFactory.RegisterType<CrossPromotionAd>("cross_promotion_ad");
        ServerObjectFactory.RegisterType<CrossPromotionLocationInfo>("cross_promotion_location");
        ServerObjectFactory.RegisterType<XPromoStruct>("xpromo_struct");
        ServerObjectFactory.RegisterType<XPromoCreative>("xpromo_creative");
        ServerObjectFactory.RegisterType<GDPRConsentRecord>("gdpr_consent_record");
    }

    /// <summary>Loads the cache, migrating it when another version wrote it.</summary>
    void InitialiseCache()
    {
        var stored = m_authDetails.authGameEditionVersion;
        var running = Application.GetApplicationVersion();
        if (stored == running)
        {
            m_serverCache.LoadCache();
            return;
        }

        m_isNewVersion = true;
        m_isNewInstallation = stored == "";
        if (m_isNewInstallation || !Preferences.HasKey(INSTALLED_ON_VERSION_KEY))
            Preferences.SetString(INSTALLED_ON_VERSION_KEY, m_isNewInstallation ? running : stored);

        var diffVersions = !m_isNewInstallation && GetRequestsFrozen() ? CacheDiff.VersionsAfter(stored) : [];
        m_serverCache.CleanAndLoadCache(m_objectTypesToKeepInCache, diffVersions);
        m_authDetails.authGameEditionVersion = running;
        m_authDetails.SaveToPlayerPreferences();
    }
}
