using System.Runtime.InteropServices;

namespace Ironlane.Desktop;

/// <summary>Turns the system's requests to stop into a flag, so that the game ends between frames and is saved.</summary>
internal sealed class QuitSignal : IDisposable
{
    private static readonly PosixSignal[] Requests = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public QuitSignal() =>
        _registrations = Array.ConvertAll(Requests, signal =>
            PosixSignalRegistration.Create(signal, request => request.Cancel = _isRaised = true)
        );

    public bool IsRaised => _isRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
