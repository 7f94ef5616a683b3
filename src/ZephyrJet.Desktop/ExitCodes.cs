/*
 * Gives the process's exit status a fixed number for each outcome and pairs each number with a
 * sentence of help text. The numbers are compile-time constants, so other code such as
 * ContentCheckCommand returns them directly, while All is the readable list. Nothing ties the two
 * together: a new constant stays out of All until a pair is added by hand, and changing a value
 * breaks scripts that test for it.
 */
using System.Collections.Generic;

namespace ZephyrJet.Desktop;

/// <summary>How the program ends, for scripts and CI.</summary>
internal static class ExitCodes
{
    public const int Ok = 0;
    public const int DataFolderUnavailable = 1;
    /// <summary>
    /// ContentCheckCommand.Run also returns this when the content check finds problems, so 2 does
    /// not only mean a wrong flag.
    /// </summary>
    public const int BadCommandLine = 2;
    public const int Crashed = 3;
    public const int NoDisplay = 4;
    public const int ScreenshotFailed = 5;
    public const int DisplayLost = 6;
    public const int ReplayDiverged = 7;
    public const int ReplayRefused = 8;

    /// <summary>Each code with what it means, as the help lists them.</summary>
    public static readonly IReadOnlyList<(int Code, string Meaning)> All = new[]
    {
        (Ok, "the run ended normally (window closed, quit, stopped by Ctrl+C or a signal, --frames reached, screenshot saved, help or version shown)"),
        (DataFolderUnavailable, "the data folder is in use by another running copy, or cannot be found, created or written"),
        (BadCommandLine, "a flag or its value is wrong; one line on the error output says which"),
        (Crashed, "the game crashed; the error output names the crash report written next to the log"),
        (NoDisplay, "no display that answers, or no window could be opened on it (use --headless)"),
        (ScreenshotFailed, "the --screenshot (or --export-icon) file could not be written"),
        (DisplayLost, "the connection to the display was lost while playing (the run was saved and its report written)"),
        (ReplayDiverged, "the --replay played to a different state or score than it recorded; one line says where play first parted"),
        (ReplayRefused, "the --replay file cannot be played (another version's, damaged, edited, or not a replay); one line says which"),
    };
}
