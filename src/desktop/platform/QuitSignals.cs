using System.Runtime.InteropServices;

namespace Cellwatch.Desktop;

/// <summary>Turns the signals that ask a process to end into a flag, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    const int NATIVE_SIGINT = 2, DEFAULT_ACTION = 0;

    readonly PosixSignalRegistration[] m_registrations;
    volatile bool m_hasArrived;

    public QuitSignals()
    {
        // A script's background jobs inherit "ignore" for SIGINT, and .NET would leave it at that.
        if (!OperatingSystem.IsWindows())
            signal(NATIVE_SIGINT, DEFAULT_ACTION);
        m_registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];
    }

    public bool HasArrived => m_hasArrived;

    public void Dispose() => Array.ForEach(m_registrations, registration => registration.Dispose());

    [DllImport("libc")]
    static extern nint signal(int number, nint action);

    PosixSignalRegistration Catch(PosixSignal kind) => PosixSignalRegistration.Create(kind, context => context.Cancel = m_hasArrived = true);
}
