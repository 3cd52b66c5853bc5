using System.Runtime.InteropServices;

namespace MokuWorks.Desktop;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into the event that closing the window sends, so the game quits normally.</summary>
internal sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestQuit),
    ];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    static unsafe void RequestQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
