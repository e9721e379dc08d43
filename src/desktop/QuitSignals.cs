using System.Runtime.InteropServices;

namespace BassFishing.Desktop;

/// <summary>Makes Ctrl+C, a closed terminal and a log-out end the game in good order. A second signal ends it at once.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    int received;

    public QuitSignals(World world)
    {
        registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Quit));

        void Quit(PosixSignalContext context)
        {
            context.Cancel = Interlocked.Increment(ref received) == 1;
            world.Quit();
        }
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
