using System;
using System.ComponentModel;
using System.Diagnostics;
using System.Numerics;

namespace ZephyrJet.Bench.Harness;

/// <summary>
/// Keeps the measuring thread on one core, so a move between cores (cold caches) never lands in a
/// frame's time. On Linux the process's affinity is that of its main thread, which runs the
/// scenarios; the runtime's own threads (JIT, finalizer) stay free to run on the other cores.
/// </summary>
internal static class CorePinning
{
    /// <summary>Pins to the highest-numbered core allowed now; says what it did.</summary>
    public static string PinToOneCore()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows())
        {
            return "not pinned (processor affinity is set on Linux and Windows only)";
        }

        try
        {
            using Process self = Process.GetCurrentProcess();
            ulong allowed = (ulong)(long)self.ProcessorAffinity;
            if (allowed == 0)
            {
                return "not pinned (no affinity mask readable)";
            }

            int core = 63 - BitOperations.LeadingZeroCount(allowed);
            self.ProcessorAffinity = (nint)(1L << core);
            return $"main thread pinned to CPU {core} (Process.ProcessorAffinity; {BitOperations.PopCount(allowed)} were allowed)";
        }
        catch (Exception e) when (e is Win32Exception or PlatformNotSupportedException or InvalidOperationException)
        {
            return $"not pinned ({e.Message})";
        }
    }
}
