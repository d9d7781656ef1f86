namespace BDStandIns;

/// <summary>Stands in for a mobile app-services SDK, which on a desktop has nothing to depend on and nothing to do.</summary>
public sealed class AppServicesSdk
{
    static AppServicesSdk? s_default;

    public enum DependencyStatus { Available, Unavailable }

    /// <summary>Taking it is what starts the SDK.</summary>
    public static AppServicesSdk DefaultInstance => s_default ??= new AppServicesSdk();

    /// <summary>A real SDK calls <paramref name="done"/> on a worker thread.</summary>
    public static void CheckAndFixDependencies(Action<DependencyStatus> done) => done(DependencyStatus.Available);
}
