using System.Runtime.InteropServices;

namespace Shelvio.Desktop;

/// <summary>Turns the signals that would end the process into a request, so that the game can save first.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource received = new();
    private readonly List<PosixSignalRegistration> registrations;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public CancellationToken Token => received.Token;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        received.Cancel();
    });
}
