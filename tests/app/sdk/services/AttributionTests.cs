/*
 * Checks when the attribution SDK starts and stops, and how AppsFlyerConversionValueManager turns
 * revenue, impressions, sessions and play time into conversion values. The SDK is watched through
 * the static members of AttributionSdk, and the conversion values through the analytics events
 * that the kit records. The conversion tests create a manager of their own and feed it by hand.
 */
using System.Globalization;
using BDAttribution;
using BDGameSettings.GameSettings;
using BDGDPR.GDPR;
using BDStandIns;
using Cellwatch.Content;

namespace Cellwatch.Tests.App.Sdk.Services;

public sealed class AttributionTests
{
    /// <summary>
    /// The table holds rising thresholds, and the method names the measure that is held against
    /// them. The window is in milliseconds, so 60,000 is one minute.
    /// </summary>
    static WatchedKit Converting(string method, float[]? table) => new(settings => settings.appsFlyerAttributionSettings =
        new GameSettings.AppsFlyerAttributionSettings
        {
            systemDisableAfterHours = 1,
            attributionWindow = 60_000,
            conversionMethod = method,
            conversionTable = table,
            sendDataToAppsFlyer = true,
        });

    [Fact]
    public void A_new_install_starts_the_SDK_once_under_its_vendor_id()
    {
        using var kit = new WatchedKit();
        GDPREvents.SendGDPRCanTrackEvent(true);

        Assert.Single(kit.Named("game_appsflyer_start_called"));
        Assert.Contains(BDCore.Utils.VendorID.get(), AttributionSdk.CustomerUserId);
        Assert.DoesNotContain("playerID", AttributionSdk.CustomerUserId);
        // The key from the kit's settings must not show up in the log.
        Assert.DoesNotContain(kit.Host.Machine.LogLines, line => line.Contains("secret-key"));
    }

    [Theory]
    [InlineData(2499, true, true)]
    [InlineData(2500, true, false)]
    [InlineData(0, false, false)]
    public void Attribution_is_for_young_installs_that_had_it_from_the_start(int hours, bool hadIt, bool starts)
    {
        // Null settings leave the age limit to the code's own default, which the cases place at
        // 2500 hours: 2499 still starts the SDK and 2500 does not.
        using var kit = new WatchedKit(settings => settings.appsFlyerAttributionSettings = null);
        // This is written after the first launch, so that the relaunch below reads it.
        Brindle.SetBool("migrated_to_appsflyer", hadIt);
        kit.Host.Machine.Clock.Advance(TimeSpan.FromHours(hours));

        kit.Host.Relaunch();

        Assert.Equal(starts, AttributionSdk.IsStarted);
    }

    [Fact]
    public void A_refusal_stops_the_SDK_at_its_first_response_and_keeps_it_from_starting_again()
    {
        using var kit = new WatchedKit(machine: new TestMachine { Region = "DE" });
        Brindle.SetBool("agreed_", false, BackendSetup.CONSENT_VERSION);

        GDPREvents.SendGDPRCanTrackEvent(false);
        // The refusal does not act at once. The SDK goes on until its first response, which comes
        // with the next step.
        Assert.False(AttributionSdk.IsStopped);
        kit.Host.Step();
        Assert.True(AttributionSdk.IsStopped);

        kit.Host.Relaunch();
        Assert.False(AttributionSdk.IsStarted);
    }

    [Fact]
    public void Revenue_is_reported_each_time_that_it_passes_a_threshold_within_the_window()
    {
        using var kit = Converting("revenue", [1, 5, 10, 20]);
        List<string> reported = [];
        AttributionSdk.EventSent += (_, values) => reported.Add(values["af_revenue"]);
        var manager = new AppsFlyerConversionValueManager();
        var culture = CultureInfo.CurrentCulture;
        // A decimal comma in the current culture shows that revenue is always written with a
        // point.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        // A threshold must be exceeded, not just met. A total of 5 passes only 1 and gives value
        // 0, 5.5 passes 5 and gives 1, and 11.5 passes 10 and gives 2. The SDK hears of the last
        // two, each time with the revenue added since the report before: 5 + 0.5, then 6.
        manager.AddRevenue(5);
        manager.AddRevenue(0.5f);
        manager.AddRevenue(6);
        // After 61 seconds the window is over, so the 100 added next changes nothing.
        kit.Host.Step(61);
        manager.AddRevenue(100);

        CultureInfo.CurrentCulture = culture;
        Assert.Equal([0, 1, 2], kit.Named("appsflyer_conversion").Select(sent => sent["app_attribution_value"]));
        Assert.Equal(["5.50000000", "6.00000000"], reported);
    }

    [Theory]
    [InlineData("impression", "ad_impressions 2")]
    [InlineData("session", "game_sessions 2")]
    [InlineData("session_time", "af_skad_revenue 0.03000000")]
    public void Each_method_reports_its_own_measure(string method, string expected)
    {
        using var kit = Converting(method, [0, 1.5f]);
        var manager = new AppsFlyerConversionValueManager();
        List<string> reported = [];
        AttributionSdk.EventSent += (name, values) => reported.Add($"{name} {values.Values.Single()}");

        // One impression is above 0 but not above 1.5, and the second is, so there is a single
        // report and it carries 2.
        manager.AddImpression();
        manager.AddImpression();
        // For the session_time method these three seconds of play are reported as a revenue of
        // 0.03.
        kit.Host.Step(3);
        kit.PauseFor(0);
        manager.DoOnApplicationPause(false);

        Assert.Equal([expected], reported);
    }

    [Fact]
    public void Without_a_table_the_conversion_value_is_zero()
    {
        using var kit = Converting("revenue", null);

        new AppsFlyerConversionValueManager().AddRevenue(50);

        Assert.Equal(0, Assert.Single(kit.Named("appsflyer_conversion"))["app_attribution_value"]);
    }
}
