/*
 * Cancels the default action of three signals, which would end the process, and raises a flag that
 * the holder has to poll; disposing gives the signals their usual effect back.
 */
using System.Runtime.InteropServices;

namespace SweetShift.Desktop;

/// <summary>Turns Ctrl+C, a request to terminate and a closed terminal into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    /// <summary>
    /// Volatile because the signal handler sets it on another thread than the one that polls it.
    /// </summary>
    private volatile bool _hasArrived;

    public QuitSignals() => _registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool HasArrived => _hasArrived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context) => (context.Cancel, _hasArrived) = (true, true);
}
