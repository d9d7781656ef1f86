/*
 * Sends a scan's level, scenario and the day's running count as an analytics event that opens and
 * closes within one call, so it has no duration to report.
 */
using BDAnalytics;
using BDCore;

/// <summary>Reports one completed scan.</summary>
public static class PrisonerScanAnalytics
{
    public const string EVENT_NAME = "prisoner_scan";
    public const int INT_LEVEL_ID = 0;
    /// <summary>
    /// Integer and string slots are numbered apart, so this 0 does not clash with INT_LEVEL_ID.
    /// </summary>
    public const int STRING_SCENARIO_ID = 0;

    /// <summary>An integer slot, despite its name.</summary>
    public const int STRING_PRISONERS_SCANNED = 1;

    public static void SendPrisonerScanAnalytics(string scenarioID)
    {
        var report = new GenericEvent();
        report.SetEventName(EVENT_NAME);
        int key = Razuvadi.Analytics.AddEventWithKey(report);
        report.SetIntParam(INT_LEVEL_ID, Today.Level);
        report.SetIntParam(STRING_PRISONERS_SCANNED, GameManager.Instance.PrisonersScanned);
        report.SetStringParam(STRING_SCENARIO_ID, scenarioID);
        Razuvadi.Analytics.CloseEventWithKey<GenericEvent>(key);
    }
}
