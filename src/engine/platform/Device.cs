namespace Cellwatch.Engine;

/// <summary>What the application may know about the device.</summary>
public static class Device
{
    public const string EDITION = "android";
    public const string NO_IDENTIFIER = "n/a";

    static IDevice Facts => Runtime.Current.Platform.Device;

    public static string Language => Facts.Language;
    public static string Region => Facts.Region;
    public static string Model => Facts.Model;
    public static string OperatingSystem => Facts.OperatingSystem;
    public static string Processor => Facts.Processor;
    public static int MemoryMegabytes => Facts.MemoryMegabytes;
    public static float ScreenDpi => Facts.ScreenDpi;
    public static string UniqueIdentifier => Facts.UniqueIdentifier;
    public static bool HasStoragePermission => true;
    public static Settings Settings => Runtime.Current.Platform.Settings;

    public static bool IsNetworkReachable =>
        Facts.IsNetworkReachable || Uri.TryCreate(Settings.BackendUrl, UriKind.Absolute, out Uri? backend) && backend.IsLoopback;

    /// <summary>A desktop grants everything unasked, so nothing is shown.</summary>
    public static void RequestPermission(string permission) { }

    /// <summary>Answers on a later frame. A desktop has no such identifier, so it is all zeros.</summary>
    public static void RequestAdvertisingIdentifier(Action<string> done) => Runtime.Current.Post(() => done(Guid.Empty.ToString()));
}
