using BDCore.Utils;
using static BDAnalytics.AnalyticParameterTypes;

namespace BDAnalytics;

/// <summary>The first launch of an install.</summary>
public sealed class PlayerInstallSchema : ClosedSchema
{
    public PlayerInstallSchema() : base("player_install")
    {
        SetDictValue<GameDevicePlatform>("android");
        SetDictValue<GameDeviceVersion>(Application.GetApplicationVersion());
    }
}

/// <summary>The application came to the foreground or left it.</summary>
public sealed class SessionSchema : ClosedSchema
{
    public enum State { STARTED, ENDED }

    public SessionSchema(State state) : base("app_session") => SetDictValue<AppActionContext>(state.ToString());
}

/// <summary>The remote settings arrived.</summary>
public sealed class GameSettingsReceivedSchema : ClosedSchema
{
    public GameSettingsReceivedSchema(float gameSettingsDuration, int gameBootCount) : base("game_settings_received")
    {
        SetDictValue<GameSettingsDuration>(gameSettingsDuration);
        SetDictValue<GameBootCount>(gameBootCount);
    }
}

/// <summary>The loading gate stopped waiting for the remote settings.</summary>
public sealed class GameLoadedSchema : ClosedSchema
{
    public GameLoadedSchema(int gameBootCount, bool gameSettingsReceived) : base("game_loaded")
    {
        SetDictValue<GameBootCount>(gameBootCount);
        SetDictValue<GameSettingsReceived>(gameSettingsReceived);
    }
}

/// <summary>The device's advertising identifier, hashed.</summary>
public sealed class AdvertisingIDSchema : ClosedSchema
{
    public AdvertisingIDSchema(string? hashedAdvertisingID) : base("hashed_ad_id") =>
        SetDictValue<GameAdvertiserID>(hashedAdvertisingID);
}

/// <summary>A treatment that the backend's optimiser chose for this player.</summary>
public sealed class MLOptimiseSchema : ClosedSchema
{
    public MLOptimiseSchema(string? mlName, string? mlValue, string? mlQuestion, string? mlTreatmentGroup) : base("ml_optimise")
    {
        SetDictValue<GameMLName>(mlName);
        SetDictValue<GameMLValue>(mlValue);
        SetDictValue<GameMLQuestion>(mlQuestion);
        SetDictValue<GameMLTreatmentGroup>(mlTreatmentGroup);
    }
}
