using System.Globalization;
using BDCore.Utils;

namespace BDServer;

/// <summary>Who this installation is to the backend. Secrets live in the protected store, the rest in the preferences.</summary>
public sealed class AuthDetails
{
    const string CREATION_KEY = "authCreationKey";
    const string PLAYER_ID = "authPlayerId";
    const string INSTALL_ID = "authInstallId";
    const string EDITION_ID = "authGameEditionId";
    const string EDITION_VERSION = "authGameEditionVersion";
    const string ACCESS_TOKEN = "facebookAccessToken";
    const string RESOURCE_VARIANT = "authResourceVariant";
    const string FREEZE_REQUESTS = "freezeRequests";

    /// <summary>The player's signing key. It goes into no log and no file but the protected store.</summary>
    public string authCreationKey = "";

    public string authPlayerId = "";
    public string authInstallId = "";
    public string authGameEditionId = "";

    /// <summary>The application version that last migrated the cache.</summary>
    public string authGameEditionVersion = "";

    public string facebookAccessToken = "";
    public string authResourceVariant = "";
    public bool freezeRequests;

    public bool HasPlayer => authPlayerId != "";

    public void initAuthInstallId(int seed) => authInstallId = Crypto.GetHMAC(
        TimeUtils.GetEpochTimeMills().ToString(CultureInfo.InvariantCulture), seed.ToString(CultureInfo.InvariantCulture));

    public void LoadFromPlayerPreferences()
    {
        authCreationKey = LoadSecret(CREATION_KEY);
        authPlayerId = Preferences.GetString(PLAYER_ID, "");
        authInstallId = Preferences.GetString(INSTALL_ID, "");
        authGameEditionId = Preferences.GetString(EDITION_ID, "");
        authGameEditionVersion = Preferences.GetString(EDITION_VERSION, "");
        facebookAccessToken = LoadSecret(ACCESS_TOKEN);
        authResourceVariant = Preferences.GetString(RESOURCE_VARIANT, "");
        freezeRequests = Preferences.GetInt(FREEZE_REQUESTS, 0) == 1;
    }

    public void SaveToPlayerPreferences()
    {
        Secrets.Set(CREATION_KEY, authCreationKey);
        Secrets.Set(ACCESS_TOKEN, facebookAccessToken);
        Preferences.SetString(PLAYER_ID, authPlayerId);
        Preferences.SetString(INSTALL_ID, authInstallId);
        Preferences.SetString(EDITION_ID, authGameEditionId);
        Preferences.SetString(EDITION_VERSION, authGameEditionVersion);
        Preferences.SetInt(FREEZE_REQUESTS, freezeRequests ? 1 : 0);
        Preferences.Save();
    }

    /// <summary>Takes the id and the signing key from the answer that created the player. Any other answer stores nothing.</summary>
    public void SaveAuth(ResponseObjectHandler answer)
    {
        if (answer.GetHitFromIndex<Player>(0) == null)
            return;

        authPlayerId = answer.GetObjectId()!;
        authCreationKey = answer.GetCreationKey() ?? "";
        authResourceVariant = Preferences.GetString(RESOURCE_VARIANT, "");
        SaveToPlayerPreferences();
    }

    /// <summary>Erases the secrets and every preference, saved progress included.</summary>
    public void Logout()
    {
        Secrets.DeleteAll();
        Preferences.DeleteAll();
        Preferences.Save();
    }

    /// <summary>A secret found among the preferences moves to the protected store.</summary>
    static string LoadSecret(string key)
    {
        if (Secrets.Get(key) is { Length: > 0 } secret)
            return secret;

        var exposed = Preferences.GetString(key, "");
        if (exposed != "")
        {
            Secrets.Set(key, exposed);
            Preferences.DeleteKey(key);
            Preferences.Save();
        }
        return exposed;
    }
}
