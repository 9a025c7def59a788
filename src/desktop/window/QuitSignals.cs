using System.Runtime.InteropServices;

namespace Zorbit.Desktop;

/// <summary>
/// Takes the system's requests to end the program (at log-out, at shut-down, from a terminal) as a quit of the player's own.
/// They arrive on a thread of their own, so each only asks, and the frame loop quits.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Requests = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> registrations;

    public QuitSignals(Action askToQuit) => registrations =
    [
        .. Requests.Select(request => PosixSignalRegistration.Create(request, context =>
        {
            // Left to the runtime, the signal would end the process before the frame loop has quit.
            context.Cancel = true;
            askToQuit();
        })),
    ];

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());
}
