/*
 * Builds the whole help as one string from CommandLine.Flags and ExitCodes.All, so a new row in
 * either table shows up without a change here.
 */
using System.Text;

namespace ZephyrJet.Desktop.Launch;

/// <summary>The text of --help, made from the flag table and the exit codes so it can't drift from them.</summary>
internal static class HelpText
{
    public static string Build()
    {
        var text = new StringBuilder();
        text.Append("Zephyr Jet ").Append(AppVersion.Short).Append(" - a vertical-scrolling arcade plane shooter.\n\n");
        text.Append("Usage: ").Append(CommandLine.ProgramName).Append(" [flags]\n\nFlags:\n");
        // The first pass finds the longest usage so that the help column lines up. The bench flag
        // sets it at 80 characters, and PadRight adds two as a gap.
        int width = 0;
        foreach (Flag flag in CommandLine.Flags)
        {
            width = System.Math.Max(width, flag.Usage.Length);
        }

        foreach (Flag flag in CommandLine.Flags)
        {
            text.Append("  ").Append(flag.Usage.PadRight(width + 2)).Append(flag.Help).Append('\n');
        }

        text.Append("\nExit codes:\n");
        foreach ((int code, string meaning) in ExitCodes.All)
        {
            text.Append("  ").Append(code).Append("  ").Append(meaning).Append('\n');
        }

        return text.ToString();
    }
}
