using System.ComponentModel;
using System.Diagnostics;

namespace Cellwatch.Desktop;

/// <summary>Hands a link to the desktop's own opener, as one argument and never through a shell.</summary>
sealed class LinkOpener(string? program = null) : ILinkOpener
{
    /// <summary>An opener that finds no handler fails at once; one that is still running has started something.</summary>
    static readonly TimeSpan s_patience = TimeSpan.FromSeconds(0.6);

    public bool Open(Uri link)
    {
        try
        {
            using Process? opener = Process.Start(OperatingSystem.IsWindows()
                ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(program ?? (OperatingSystem.IsMacOS() ? "open" : "xdg-open"), [link.AbsoluteUri]));
            return opener is null || !opener.WaitForExit(s_patience) || opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
