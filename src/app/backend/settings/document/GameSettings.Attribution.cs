using BDServer;

namespace BDGameSettings.GameSettings;

public partial class GameSettings
{
    /// <summary>Conversion values for the second attribution provider.</summary>
    public sealed class TenjinAttributionSettings : ServerObjectBase
    {
        public int attributionWindow;
        public string? conversionMethod;
        public float[]? conversionTable;
        public float averageRVAdRevenue;
        public float averageIntAdRevenue;

        protected override void AddMappings() => AddMappingsByName(
            nameof(attributionWindow), nameof(conversionMethod), nameof(conversionTable), nameof(averageRVAdRevenue),
            nameof(averageIntAdRevenue));
    }

    /// <summary>How long attribution runs after an install, and what counts as a conversion.</summary>
    public sealed class AppsFlyerAttributionSettings : ServerObjectBase
    {
        public int systemDisableAfterHours;

        /// <summary>Milliseconds since the install.</summary>
        public int attributionWindow;

        /// <summary>"revenue", "impression", "session" or "session_time".</summary>
        public string? conversionMethod;

        public float[]? conversionTable;
        public float averageRVAdRevenue;
        public float averageIntAdRevenue;
        public bool sendDataToAppsFlyer;

        protected override void AddMappings() => AddMappingsByName(
            nameof(systemDisableAfterHours), nameof(attributionWindow), nameof(conversionMethod), nameof(conversionTable),
            nameof(averageRVAdRevenue), nameof(averageIntAdRevenue), nameof(sendDataToAppsFlyer));
    }
}
