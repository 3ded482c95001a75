using System.Runtime.InteropServices;

namespace Tarnhold.Desktop.Host;

/// <summary>
/// Ctrl-C and SIGTERM as a request to quit: the process is kept alive, and the game loop runs the quit hooks
/// and closes. The window library hears neither.
/// </summary>
internal sealed class QuitSignal : IDisposable
{
    private readonly PosixSignalRegistration? interrupt;
    private readonly PosixSignalRegistration? terminate;
    private volatile bool asked;

    public QuitSignal()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        // SIGTERM has no meaning on Windows, where registering it throws.
        if (!OperatingSystem.IsWindows()) terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
    }

    public bool Asked => asked;

    public void Dispose()
    {
        interrupt?.Dispose();
        terminate?.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        asked = true;
    }
}
