using System.Runtime.InteropServices;

namespace Cellwatch.Desktop;

/// <summary>The system's ICU library, without which .NET ends the process at the first use of a culture.</summary>
static class CultureData
{
    const int OLDEST_VERSION = 60, NEWEST_VERSION = 110;

    /// <summary>Must come before anything that formats or compares text.</summary>
    public static void DoWithoutIfMissing()
    {
        if (!OperatingSystem.IsLinux())
            return;
        for (int version = OLDEST_VERSION; version <= NEWEST_VERSION; version++)
        {
            if (NativeLibrary.TryLoad("libicui18n.so." + version.ToString(), out _))
                return;
        }
        AppContext.SetSwitch("System.Globalization.Invariant", true);
    }
}
