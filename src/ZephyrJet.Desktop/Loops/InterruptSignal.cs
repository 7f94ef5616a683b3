using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace ZephyrJet.Desktop.Loops;

/// <summary>
/// Turns the signals that ask a program to stop (Ctrl+C, Ctrl+\, a kill's SIGTERM, a closed
/// terminal's SIGHUP) into a request to end the run at the next frame, so the player's data is
/// saved, the report written and the end logged, whichever of them arrives.
/// </summary>
internal sealed class InterruptSignal : IDisposable
{
    private static readonly PosixSignal[] Stops = [PosixSignal.SIGINT, PosixSignal.SIGQUIT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> registrations = new();
    private volatile bool requested;
    private volatile string? signal;

    private InterruptSignal()
    {
    }

    public bool Requested => requested;

    /// <summary>The signal that asked for the stop ("SIGTERM"), or null.</summary>
    public string? Signal => signal;

    /// <summary>Listens to the four stop signals until disposed.</summary>
    public static InterruptSignal Listen()
    {
        var interrupt = new InterruptSignal();
        foreach (PosixSignal stop in Stops)
        {
            try
            {
                interrupt.registrations.Add(PosixSignalRegistration.Create(stop, interrupt.OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // This system has no such signal.
            }
        }

        return interrupt;
    }

    public void Request() => requested = true;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
        {
            registration.Dispose();
        }

        registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal, while the run is still winding down, ends the process at once.
        context.Cancel = !requested;
        signal ??= context.Signal.ToString();
        Request();
    }
}
