using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;

namespace ZephyrJet.Platform.Persistence;

/// <summary>Writes what the player can send us after the game crashed.</summary>
public static class CrashReport
{
    /// <summary>
    /// Writes crash-yyyyMMdd-HHmmss.txt (with -2, -3... when that name is taken) into the folder.
    /// </summary>
    /// <param name="product">The game's name, at the head of the report.</param>
    /// <returns>The path of the new report.</returns>
    public static string Write(
        string folder, string product, string version, string osDescription, IReadOnlyList<string> lastLogLines, Exception ex, DateTimeOffset when)
    {
        var text = new StringBuilder();
        text.Append(product).Append(" crash report\n");
        text.Append("Version: ").Append(version).Append('\n');
        text.Append("OS: ").Append(osDescription).Append('\n');
        text.Append("Time: ").Append(when.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture)).Append('\n');
        text.Append("\nException:\n").Append(ex.ToString().ReplaceLineEndings("\n")).Append('\n');
        text.Append("\nLast log lines:\n");
        foreach (string line in lastLogLines)
        {
            text.Append(line).Append('\n');
        }

        byte[] bytes = Encoding.UTF8.GetBytes(text.ToString());
        Directory.CreateDirectory(folder);
        string stem = Path.Combine(folder, $"crash-{when.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}");
        for (int n = 1; ; n++)
        {
            string path = n == 1 ? stem + ".txt" : $"{stem}-{n}.txt";
            if (File.Exists(path))
            {
                continue;
            }

            try
            {
                using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
                return path;
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another report took the name between the check and the create.
            }
        }
    }
}
