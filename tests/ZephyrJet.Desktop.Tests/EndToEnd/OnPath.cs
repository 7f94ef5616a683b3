using System;
using System.IO;

namespace ZephyrJet.Desktop.Tests.EndToEnd;

/// <summary>Finds a program the end-to-end tests run beside the game (xvfb-run, a window manager).</summary>
internal static class OnPath
{
    public static string? Find(string program)
    {
        foreach (string folder in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator))
        {
            string candidate = Path.Combine(folder, program);
            if (folder.Length > 0 && File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
