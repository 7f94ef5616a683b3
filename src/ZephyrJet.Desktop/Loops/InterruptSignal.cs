using System;

namespace ZephyrJet.Desktop.Loops;

/// <summary>Turns Ctrl+C at the terminal into a request to end the run at the next frame, so the player's data is saved.</summary>
internal sealed class InterruptSignal : IDisposable
{
    private volatile bool requested;

    private InterruptSignal()
    {
    }

    public bool Requested => requested;

    /// <summary>Listens to Ctrl+C until disposed.</summary>
    public static InterruptSignal FromConsole()
    {
        var signal = new InterruptSignal();
        Console.CancelKeyPress += signal.OnCancel;
        return signal;
    }

    public void Request() => requested = true;

    public void Dispose() => Console.CancelKeyPress -= OnCancel;

    private void OnCancel(object? sender, ConsoleCancelEventArgs e)
    {
        // A second Ctrl+C, while the run is still winding down, ends the process at once.
        e.Cancel = !requested;
        Request();
    }
}
