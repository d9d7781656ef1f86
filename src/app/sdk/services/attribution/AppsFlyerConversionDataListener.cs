using BDStandIns;

namespace BDAttribution;

/// <summary>The component through which the attribution SDK reports back; it turns the reports into static events.</summary>
public sealed class AppsFlyerConversionDataListener : Component, AttributionSdk.IConversionData
{
    static AppsFlyerConversionDataListener? s_instance;

    public static event EventHandler? OnAppsFlyerStartedEvent;
    public static event Action<string>? OnConversionDataSuccessEvent;
    public static event Action<string>? OnConversionDataFailEvent;
    public static event Action<string>? OnAppOpenAttributionSuccessEvent;
    public static event Action<string>? OnAppOpenAttributionFailEvent;

    public static AppsFlyerConversionDataListener? Instance => s_instance;

    /// <summary>Makes the one listener, unless it is there already.</summary>
    public static AppsFlyerConversionDataListener Initialise()
    {
        if (s_instance.IsAlive())
            return s_instance;

        var host = new SceneObject("AppsFlyerConversionDataListener");
        s_instance = host.Add<AppsFlyerConversionDataListener>();
        host.Add<AttributionSdk>();
        host.SurviveSceneChanges();
        AttributionSdk.RequestResponded += s_instance.AppsFlyerStarted;
        return s_instance;
    }

    public void onConversionDataSuccess(string conversionData) => OnConversionDataSuccessEvent?.Invoke(conversionData);

    public void onConversionDataFail(string error) => OnConversionDataFailEvent?.Invoke(error);

    public void onAppOpenAttribution(string attributionData) => OnAppOpenAttributionSuccessEvent?.Invoke(attributionData);

    public void onAppOpenAttributionFailure(string error) => OnAppOpenAttributionFailEvent?.Invoke(error);

    protected override void OnDestroy() => AttributionSdk.RequestResponded -= AppsFlyerStarted;

    void AppsFlyerStarted(object? sender, EventArgs args) => OnAppsFlyerStartedEvent?.Invoke(sender, args);
}
