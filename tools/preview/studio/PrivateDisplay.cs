using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cellwatch.Preview;

/// <summary>An X server of the tool's own, for machines without a screen. It ends when the tool lets go of it.</summary>
static class PrivateDisplay
{
    public static void StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || XOpenDisplay(0) != 0)
            return;
        try
        {
            Process server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -terminate -nolisten tcp -screen 0 1280x1024x24")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // The native libraries read the C environment, which .NET's own setter leaves alone.
            setenv("DISPLAY", $":{server.StandardOutput.ReadLine()}", 1);
            XOpenDisplay(0);
        }
        catch (Win32Exception)
        {
            throw new UsageException("There is no display, and Xvfb is not installed.");
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
