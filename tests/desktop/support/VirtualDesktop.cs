using System.Diagnostics;

namespace Cellwatch.Tests.Desktop;

/// <summary>An X server with a window manager, shared by the tests of one class.</summary>
public sealed class VirtualDesktop : IDisposable
{
    readonly Process m_server, m_manager;

    public VirtualDesktop() : this("1400x1100") { }

    internal VirtualDesktop(string size)
    {
        m_server = Start("Xvfb", $"-displayfd 1 -noreset -nolisten tcp -screen 0 {size}x24");
        Name = $":{m_server.StandardOutput.ReadLine()}";
        m_manager = Start("openbox", "--sm-disable");
        Patience.Until(() => Run("wmctrl", "-m").Contains("Openbox"));
    }

    public string Name { get; } = "";

    /// <summary>Runs a tool on this desktop to its end, and returns what it printed.</summary>
    public string Run(string tool, string arguments)
    {
        using Process process = Start(tool, arguments);
        if (!process.WaitForExit(Patience.Limit))
        {
            process.Kill();
            throw new TimeoutException($"{tool} {arguments} did not end.");
        }
        return process.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        // Asked rather than killed, so that the server removes its socket.
        Run("sh", $"-c \"kill {m_manager.Id} {m_server.Id}\"");
        m_server.WaitForExit(Patience.Limit);
    }

    Process Start(string tool, string arguments) => Process.Start(new ProcessStartInfo(tool, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Name },
    })!;
}
