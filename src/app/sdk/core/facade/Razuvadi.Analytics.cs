using BDAnalytics;

namespace BDCore;

public sealed partial class Razuvadi
{
    AnalyticsAccess? m_analyticsAccess;

    public static AnalyticsAccess Analytics => Instance.m_analyticsAccess!;

    public static void InitialiseAnalyticsRazuvadi(AnalyticsManager analyticsManager) =>
        Instance.m_analyticsAccess ??= new AnalyticsAccess(analyticsManager);

    /// <summary>Sends closed events, and keeps open ones under their type or under a key until they are closed.</summary>
    public sealed class AnalyticsAccess(AnalyticsManager manager)
    {
        public void AddEvent(ClosedSchema schema) => manager.AddInstantEvent(schema);

        public void AddEvent(OpenSchema schema) => manager.AddOpenEvent(schema);

        public void AddDebugEvent(OpenSchema schema) => manager.AddOpenDebugEvent(schema);

        public int AddEventWithKey(OpenSchema schema) => manager.AddOpenEventWithKey(schema);

        public int AddDebugEventWithKey(OpenSchema schema) => manager.AddOpenDebugEventWithKey(schema);

        public T GetOrJoinEvent<T>() where T : OpenSchema, new() => manager.GetOpenOrJoinEvent<T>();

        public T GetOrJoinEventWithKey<T>(int key) where T : OpenSchema, new() => manager.GetOpenOrJoinEventWithKey<T>(key);

        public void CloseEvent<T>() where T : OpenSchema => manager.CloseOpenEvent<T>();

        public void CloseEventWithKey<T>(int key) where T : OpenSchema => manager.CloseOpenEventWithKey<T>(key);
    }
}
