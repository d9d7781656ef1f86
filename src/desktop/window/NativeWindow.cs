/*
 * Opens the window with Raylib's log routed to OnLog, which passes shader errors on to the
 * console. Until s_isOpen is set, OnLog also ends the process at the first message that contains a
 * known failure sign. Open therefore installs the callback before InitWindow and sets the flag
 * only after it returns.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cellwatch.Desktop;

/// <summary>Opens Raylib's window. Where that cannot work Raylib logs why and then crashes, so its log is where we leave.</summary>
static unsafe class NativeWindow
{
    const string NO_DISPLAY = "Cellwatch needs a desktop to open its window on, but no display was found.";
    const string NO_OPENGL = "Cellwatch needs OpenGL 3.3, which this machine's graphics driver does not offer.";

    static readonly (string Sign, string Reason)[] s_failures =
    [
        ("Error: 65550", NO_DISPLAY), ("Failed to initialize GLFW", NO_DISPLAY),
        ("Error: 65542", NO_OPENGL), ("Error: 65543", NO_OPENGL), ("Failed to initialize Window", NO_OPENGL),
    ];

    static bool s_isOpen;

    public static void Open(int width, int height, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
        Raylib.SetConfigFlags(flags);
        using (new MutedErrors())
            Raylib.InitWindow(width, height, "Cellwatch");
        s_isOpen = true;
    }

    /// <summary>
    /// Native code calls this through a C function pointer, so it must stay static and no exception
    /// may escape it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("SHADER", StringComparison.Ordinal) && message.Contains(" error", StringComparison.Ordinal))
            Console.Error.WriteLine(message);
        foreach ((string sign, string reason) in s_failures)
        {
            if (!s_isOpen && message.Contains(sign, StringComparison.Ordinal))
            {
                // Environment.Exit does not unwind the stack, so the using block in Open never
                // ends; without this call the muting would still hold while Report runs.
                MutedErrors.Restore();
                Environment.Exit(new CannotStartException(reason).Report());
            }
        }
    }
}
