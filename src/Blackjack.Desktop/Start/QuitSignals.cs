using System.Runtime.InteropServices;

namespace Blackjack.Desktop;

/// <summary>Turns Ctrl+C and a request to terminate into an ordinary quit. Disposing it says that the quit is done.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly TaskCompletionSource quit = new();
    readonly PosixSignalRegistration interrupt, terminate;

    public QuitSignals(Stage stage)
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle);

        // A game that hangs is left to the signal, which then ends it.
        void Handle(PosixSignalContext signal)
        {
            stage.RequestQuit();
            signal.Cancel = quit.Task.Wait(Patience);
        }
    }

    public void Dispose()
    {
        quit.TrySetResult();
        interrupt.Dispose();
        terminate.Dispose();
    }
}
