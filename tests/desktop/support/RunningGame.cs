using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Cellwatch.Tests.Desktop;

/// <summary>The real executable, or the probe, as a process of its own on a virtual desktop.</summary>
sealed class RunningGame : IDisposable
{
    readonly VirtualDesktop m_desktop;
    readonly Process m_process;
    readonly ConcurrentQueue<string> m_said = new(), m_complaints = new();

    RunningGame(VirtualDesktop desktop, TemporaryFolder home, string[] command, (string Name, string Value)[] variables)
    {
        m_desktop = desktop;
        var start = new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string inherited in start.Environment.Keys.Where(name => name.StartsWith("CELLWATCH_") || name == "WAYLAND_DISPLAY").ToArray())
            start.Environment.Remove(inherited);
        (start.Environment["DISPLAY"], start.Environment["XDG_DATA_HOME"]) = (desktop.Name, home.Path);
        foreach ((string name, string value) in variables)
            start.Environment[name] = value;

        m_process = Process.Start(start)!;
        m_process.OutputDataReceived += (_, line) => Keep(line.Data, m_said);
        m_process.ErrorDataReceived += (_, line) => Keep(line.Data, m_complaints);
        m_process.BeginOutputReadLine();
        m_process.BeginErrorReadLine();
    }

    /// <summary>The lines on its standard output.</summary>
    public string[] Said => [.. m_said];

    /// <summary>The lines on its standard error.</summary>
    public string[] Complaints => [.. m_complaints];

    public string Window => field ??= FindWindow();

    public (int Width, int Height) Size =>
        Regex.Match(m_desktop.Run("xdotool", $"getwindowgeometry {Window}"), @"(\d+)x(\d+)").Groups is var size
            ? (int.Parse(size[1].Value), int.Parse(size[2].Value))
            : default;

    public static RunningGame Start(VirtualDesktop desktop, TemporaryFolder home, params (string Name, string Value)[] variables) =>
        new(desktop, home, [typeof(DesktopHost).Assembly.Location], variables);

    /// <summary>Starts one of the <see cref="Probe"/>'s scenes and waits until it is on screen.</summary>
    public static RunningGame StartProbe(VirtualDesktop desktop, TemporaryFolder home, string scene, params (string, string)[] variables)
    {
        var game = new RunningGame(desktop, home, [typeof(Probe).Assembly.Location, scene], variables);
        game.WaitFor("ready");
        return game;
    }

    public void WaitFor(string line, int times = 1)
    {
        Patience.Until(() => Count(line) >= times || m_process.HasExited, $"\"{line}\", {times} time(s)");
        Assert.True(Count(line) >= times, $"It ended before \"{line}\": {string.Join('\n', Complaints)}");
    }

    public int Count(string line) => m_said.Count(said => said == line);

    /// <summary>Runs xdotool commands, in which WINDOW stands for the game's.</summary>
    public void Do(string commands) => m_desktop.Run("xdotool", commands.Replace("WINDOW", Window));

    /// <summary>A press and a release with no time between them, in pixels from the window's top left.</summary>
    public void Click(int x, int y, int times = 1) =>
        Do($"mousemove --window WINDOW {x} {y}" + string.Concat(Enumerable.Repeat(" mousedown 1 mouseup 1 sleep 0.005", times)));

    /// <summary>Ends the game with "close" or with a signal's name.</summary>
    /// <returns>Its exit code.</returns>
    public int End(string how)
    {
        _ = how == "close" ? m_desktop.Run("wmctrl", $"-i -c {Window}") : m_desktop.Run("sh", $"-c \"kill -s {how} {m_process.Id}\"");
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Patience.Until(() => m_process.HasExited);
        // This wait is for the last of the output.
        m_process.WaitForExit();
        return m_process.ExitCode;
    }

    public void Dispose()
    {
        m_process.Kill();
        m_process.WaitForExit();
        m_process.Dispose();
    }

    static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    string FindWindow()
    {
        string found = "";
        Patience.Until(() => (found = m_desktop.Run("xdotool", $"search --all --onlyvisible --pid {m_process.Id} --name ^Cellwatch$")) != "");
        return found;
    }
}
