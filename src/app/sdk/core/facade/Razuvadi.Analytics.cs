using BDAnalytics;

namespace BDCore;

public sealed partial class Razuvadi
{
    AnalyticsAccess? m_analyticsAccess;

    public static AnalyticsAccess Analytics => Instance.m_analyticsAccess!;

    public static void InitialiseAnalyticsRazuvadi(AnalyticsManager analyticsManager) =>
        Instance.m_analyticsAccess ??= new AnalyticsAccess(analyticsManager);

    /// <summary>Sends closed events, and keeps open ones under their type or under a key until they are closed.</summary>
    public sealed class AnalyticsAccess(AnalyticsManager analyticsManager)
    {
        readonly AnalyticsManager m_analyticsManager = analyticsManager;

        public void AddEvent(ClosedSchema schema) => m_analyticsManager.AddInstantEvent(schema);

        public void AddEvent(OpenSchema schema) => m_analyticsManager.AddOpenEvent(schema);

        public void AddDebugEvent(OpenSchema schema) => m_analyticsManager.AddOpenDebugEvent(schema);

        public int AddEventWithKey(OpenSchema schema) => m_analyticsManager.AddOpenEventWithKey(schema);

        public int AddDebugEventWithKey(OpenSchema schema) => m_analyticsManager.AddOpenDebugEventWithKey(schema);

        public T GetOrJoinEvent<T>() where T : OpenSchema, new() => m_analyticsManager.GetOpenOrJoinEvent<T>();

        public T GetOrJoinEventWithKey<T>(int key) where T : OpenSchema, new() =>
            m_analyticsManager.GetOpenOrJoinEventWithKey<T>(key);

        public void CloseEvent<T>() where T : OpenSchema => m_analyticsManager.CloseOpenEvent<T>();

        public void CloseEventWithKey<T>(int key) where T : OpenSchema => m_analyticsManager.CloseOpenEventWithKey<T>(key);
    }
}
