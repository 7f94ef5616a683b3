/*
 * Writes four labelled lines that let a reader judge whether two sets of figures are comparable.
 * Everything is read when Write is called and nothing is kept; the CPU model comes from a system
 * file, and the build kind from an attribute on the assembly that holds World.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Runtime;
using System.Runtime.InteropServices;
using ZephyrJet.Platform;

namespace ZephyrJet.Bench.Harness;

/// <summary>What the figures were measured on: processors, CPU model, runtime, GC mode and build.</summary>
internal static class MachineInfo
{
    public static void Write(TextWriter output)
    {
        output.WriteLine($"machine:  nproc {Environment.ProcessorCount}, {CpuModel()}");
        output.WriteLine($"runtime:  {RuntimeInformation.FrameworkDescription} on {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})");
        output.WriteLine($"gc:       {(GCSettings.IsServerGC ? "server" : "workstation")}, latency mode {GCSettings.LatencyMode}");
        output.WriteLine($"build:    {BuildKind()}");
    }

    private static string CpuModel()
    {
        const string cpuInfo = "/proc/cpuinfo";
        // The file exists on Linux; elsewhere the report goes on with a placeholder instead of
        // failing.
        if (!File.Exists(cpuInfo))
        {
            return "CPU model unknown";
        }

        foreach (string line in File.ReadLines(cpuInfo))
        {
            // The first matching line is enough, as the file repeats it per logical processor. The
            // text after the colon is kept, so "model name : X" gives "X".
            if (line.StartsWith("model name", StringComparison.Ordinal))
            {
                return line[(line.IndexOf(':', StringComparison.Ordinal) + 1)..].Trim();
            }
        }

        return "CPU model unknown";
    }

    /// <summary>The engine's own assembly decides the figures, so its optimisation is what counts.</summary>
    private static string BuildKind()
    {
        DebuggableAttribute? debuggable = typeof(World).Assembly.GetCustomAttribute<DebuggableAttribute>();
        // A missing attribute counts as optimised, because the JIT optimises unless an assembly
        // asks it not to.
        bool optimized = debuggable == null || !debuggable.IsJITOptimizerDisabled;
        return optimized ? "engine optimised (Release)" : "ENGINE NOT OPTIMISED: run with -c Release, these figures mean little";
    }
}
