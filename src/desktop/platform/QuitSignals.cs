using System.Runtime.InteropServices;

namespace Cellwatch.Desktop;

/// <summary>Turns the signals that ask a process to end into a flag, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] m_registrations;
    volatile bool m_hasArrived;

    public QuitSignals() => m_registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool HasArrived => m_hasArrived;

    public void Dispose() => Array.ForEach(m_registrations, registration => registration.Dispose());

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context => context.Cancel = m_hasArrived = true);
}
