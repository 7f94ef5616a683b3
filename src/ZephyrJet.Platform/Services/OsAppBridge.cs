using System;
using System.Collections.Generic;
using System.IO;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// The desktop's bridge: a store page opens as its web page, and a shared text becomes a mail
/// to write, both handed to the system's opener (xdg-open, open, explorer) as a program with an
/// argument list. A package id other than letters, digits, dots and underscores is refused.
/// When no opener is found, or it cannot start, the link (or the shared text) goes to the
/// clipboard instead, so the player can paste it.
/// </summary>
public sealed class OsAppBridge : IAppBridge
{
    public const string RefusedPackageMessage = "Store page not opened: the package id is not valid.";
    public const string NoOpenerMessage = "No program to open links was found on this system.";

    private static readonly string[] LinuxOpeners = { "/usr/bin/xdg-open", "/usr/local/bin/xdg-open", "/bin/xdg-open" };

    private readonly Log log;
    private readonly OsKind os;
    private readonly IProcessLauncher launcher;
    private readonly Func<string, bool> fileExists;
    private readonly Action<string>? clipboard;

    /// <param name="clipboard">Puts a text on the system's clipboard; none, nothing is copied.</param>
    public OsAppBridge(Log log, OsKind os, IProcessLauncher launcher, Func<string, bool>? fileExists = null, Action<string>? clipboard = null)
    {
        this.log = log;
        this.os = os;
        this.launcher = launcher;
        this.fileExists = fileExists ?? File.Exists;
        this.clipboard = clipboard;
    }

    public LinkOutcome OpenStorePage(string packageId)
    {
        if (!StorePage.IsValidPackageId(packageId))
        {
            log.Warning(RefusedPackageMessage);
            return LinkOutcome.Refused;
        }

        string url = StorePage.WebUrl(packageId);
        return Open(url, url);
    }

    /// <summary>The desktop has no share sheet: the text goes into a new mail in the user's mail program.</summary>
    public LinkOutcome ShareText(string subject, string body, string chooserTitle) =>
        Open("mailto:?subject=" + Uri.EscapeDataString(subject) + "&body=" + Uri.EscapeDataString(body), body);

    /// <summary>The opener of this system, by absolute path; null when there is none.</summary>
    public string? Opener()
    {
        switch (os)
        {
            case OsKind.MacOS:
                return "/usr/bin/open";
            case OsKind.Windows:
                string windows = Environment.GetFolderPath(Environment.SpecialFolder.Windows);
                return windows.Length == 0 ? null : Path.Combine(windows, "explorer.exe");
            default:
                foreach (string candidate in LinuxOpeners)
                {
                    if (fileExists(candidate))
                    {
                        return candidate;
                    }
                }

                return null;
        }
    }

    /// <summary>Hands <paramref name="link"/> to the opener; failing that, <paramref name="copy"/> goes to the clipboard.</summary>
    private LinkOutcome Open(string link, string copy)
    {
        string? opener = Opener();
        if (opener == null)
        {
            log.Warning(NoOpenerMessage);
            return Copy(copy);
        }

        try
        {
            launcher.Start(opener, new List<string> { link });
            return LinkOutcome.Opened;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            log.Warning("The link could not be opened: " + ex.GetType().Name + ".");
            return Copy(copy);
        }
    }

    private LinkOutcome Copy(string text)
    {
        if (clipboard == null)
        {
            return LinkOutcome.Refused;
        }

        clipboard(text);
        return LinkOutcome.Copied;
    }
}
