using System.Collections.Generic;
using System.Diagnostics;

namespace ZephyrJet.Platform.Services;

/// <summary>Starts a program with an argument list; no shell ever sees the arguments.</summary>
public interface IProcessLauncher
{
    void Start(string program, IReadOnlyList<string> arguments);
}

/// <summary>Starts the program directly, without waiting for it.</summary>
public sealed class SystemProcessLauncher : IProcessLauncher
{
    public void Start(string program, IReadOnlyList<string> arguments)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        for (int i = 0; i < arguments.Count; i++)
        {
            info.ArgumentList.Add(arguments[i]);
        }

        using Process? started = Process.Start(info);
    }
}
