namespace Cellwatch.Engine;

/// <summary>
/// Whether the engine may gather usage analytics, device statistics and performance reports. It gathers none today;
/// whatever comes to do so asks here first.
/// </summary>
public static class UsageReporting
{
    /// <summary>False until the application says otherwise.</summary>
    public static bool IsAllowed => Runtime.Current.Service<Permission>().IsGiven;

    public static bool LimitsUserTracking => !IsAllowed;

    public static void Allow(bool allowed) => Runtime.Current.Service<Permission>().IsGiven = allowed;

    sealed class Permission
    {
        public bool IsGiven { get; set; }
    }
}
