using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;
using Xunit;

namespace ZephyrJet.Desktop.Tests.EndToEnd;

/// <summary>What the program did when run as a child process.</summary>
internal sealed record ProgramOutcome(int ExitCode, string Output, string Error);

/// <summary>
/// Runs the built program (copied next to the tests by the project reference) as a child
/// process, never inside the test process: a window or a crash must not touch the test runner.
/// </summary>
internal static class ProgramProcess
{
    /// <summary>A hung program fails the test instead of hanging the run.</summary>
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(3);

    public static string ProgramPath => Path.Combine(AppContext.BaseDirectory, "ZephyrJet.dll");

    /// <param name="wrapper">A program and its arguments to start the game under (xvfb-run), or null.</param>
    /// <param name="environment">Variables to set; a null value removes the variable.</param>
    public static ProgramOutcome Run(
        IReadOnlyList<string> args, IReadOnlyDictionary<string, string?>? environment = null, IReadOnlyList<string>? wrapper = null) =>
        Start(args, environment, wrapper).Finish();

    /// <summary>Starts the program and leaves it running, for a test that acts on it while it plays.</summary>
    public static RunningProgram Start(
        IReadOnlyList<string> args, IReadOnlyDictionary<string, string?>? environment = null, IReadOnlyList<string>? wrapper = null)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        var command = new List<string>();
        command.AddRange(wrapper ?? []);
        command.Add(dotnet);
        command.Add(ProgramPath);
        command.AddRange(args);
        start.FileName = command[0];
        for (int i = 1; i < command.Count; i++)
        {
            start.ArgumentList.Add(command[i]);
        }

        foreach ((string name, string? value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        Process process = Process.Start(start)!;
        process.StandardInput.Close();
        return new RunningProgram(process, string.Join(' ', command));
    }

    /// <summary>A started program; <see cref="Finish"/> waits for its end (or kills a hung one and fails the test).</summary>
    internal sealed class RunningProgram(Process process, string command)
    {
        private readonly Task<string> output = process.StandardOutput.ReadToEndAsync();
        private readonly Task<string> error = process.StandardError.ReadToEndAsync();

        public int Id => process.Id;

        public ProgramOutcome Finish()
        {
            using (process)
            {
                if (!process.WaitForExit(HangGuard))
                {
                    process.Kill(entireProcessTree: true);
                    Assert.Fail($"The program did not end within {HangGuard}: {command}");
                }

                return new ProgramOutcome(process.ExitCode, output.Result, error.Result);
            }
        }
    }

    /// <summary>The environment of a machine without any display.</summary>
    public static IReadOnlyDictionary<string, string?> NoDisplay { get; } =
        new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
}
