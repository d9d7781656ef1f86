using System.Runtime.InteropServices;

namespace Cellwatch.Desktop;

/// <summary>
/// Keeps the native libraries' complaints off the terminal while it is held: Linux's sound and graphics libraries write
/// a line for every device and driver that they try, and the game says itself, in one sentence, what is missing.
/// </summary>
sealed class MutedErrors : IDisposable
{
    const int STANDARD_ERROR = 2;

    static int s_terminal = -1;

    public MutedErrors()
    {
        if (!OperatingSystem.IsLinux() || s_terminal >= 0)
            return;
        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        s_terminal = dup(STANDARD_ERROR);
        dup2((int)nowhere.DangerousGetHandle(), STANDARD_ERROR);
    }

    public void Dispose() => Restore();

    /// <summary>Gives the terminal back at once, as before leaving from inside a muted call.</summary>
    public static void Restore()
    {
        if (s_terminal < 0)
            return;
        dup2(s_terminal, STANDARD_ERROR);
        close(s_terminal);
        s_terminal = -1;
    }

    [DllImport("libc")]
    static extern int dup(int descriptor);

    [DllImport("libc")]
    static extern int dup2(int from, int to);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
