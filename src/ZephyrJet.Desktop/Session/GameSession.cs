/*
 * Takes one run from its parsed options to an exit code. Run makes the checks that can refuse the
 * start (display, folders, report path, folder lock) and only then opens the log and calls Play,
 * which builds the world and hands it to the headless or the window loop. Refusals before the log
 * exists go to the error output alone; an exception out of Play ends in the crash handler, except
 * a missing window. Play's local Finish is the shared ending, reached when a loop returns or when
 * the window loop reports a lost display.
 */
using System;
using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Runtime.InteropServices;
using ZephyrJet.Desktop.Hosting;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Desktop.Logging;
using ZephyrJet.Desktop.Loops;
using ZephyrJet.Desktop.Replays;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Desktop.Session;

/// <summary>
/// One run of the program: finds the player's folders, makes sure no other copy uses them, opens
/// the log and the crash handler, plays the world headless or in the window, and saves on the way out.
/// </summary>
internal static class GameSession
{
    /// <summary>
    /// Lives in the state folder, while the two files below live in the data folder, the one the
    /// lock is taken on.
    /// </summary>
    public const string LogFileName = "zephyrjet.log";
    public const string PrefsFileName = "prefs.dat";
    public const string GamesFileName = "games.dat";

    /// <returns>The program's exit code.</returns>
    public static int Run(LaunchOptions options, IGameHost game, TextWriter errorOutput)
    {
        // Checked before any file is touched: a run that cannot show a window changes nothing.
        if (!options.Headless && DisplayCheck.ForThisProcess() is string noDisplay)
        {
            errorOutput.WriteLine(noDisplay);
            return ExitCodes.NoDisplay;
        }

        if (!TryResolveFolders(options, errorOutput, out UserFolders? folders))
        {
            return ExitCodes.DataFolderUnavailable;
        }

        // WriteReport writes to this path at the end of the run, so a clash with the game's own
        // files is refused here, before the log and the stores are opened.
        if (options.Report != null && OwnFiles.Holds(folders, options.Report))
        {
            errorOutput.WriteLine($"{CommandLine.ProgramName}: --report must not be one of the game's own files, got '{options.Report}'");
            return ExitCodes.BadCommandLine;
        }

        if (!TryLockFolder(folders, errorOutput, out FolderLock? folderLock))
        {
            return ExitCodes.DataFolderUnavailable;
        }

        // Disposal runs in reverse, so the log file is closed before the lock is let go and the
        // next copy can start.
        using (folderLock)
        using (var file = new FileLogSink(Path.Combine(folders.StateFolder, LogFileName), () => DateTimeOffset.Now, errorOutput))
        {
            var log = new Log();
            var tally = new LogTally();
            log.AddSink(file);
            log.AddSink(new ErrorOutputSink(errorOutput));
            // Counts warnings and errors for the run report, so it has to be attached before
            // anything worth counting is logged.
            log.AddSink(tally);
            using var crash = new CrashHandler(folders.StateFolder, log, errorOutput);
            crash.Install();
            try
            {
                // When this throws, Play's using declarations have already disposed the stores by
                // the time a catch body below runs, while the log and the folder lock are still
                // held.
                return Play(options, game, folders, log, tally);
            }
            catch (NoWindowException ex)
            {
                // A window that fails to open after the display check passed gets the same exit
                // code as that check, and no crash report.
                log.Info(ex.Message);
                errorOutput.WriteLine(ex.Message);
                return ExitCodes.NoDisplay;
            }
            catch (Exception ex)
            {
                return crash.Report(ex);
            }
        }
    }

    /// <summary>
    /// Returns true with the folders set, or false after writing the reason, so the caller only has
    /// to choose the exit code.
    /// </summary>
    private static bool TryResolveFolders(LaunchOptions options, TextWriter errorOutput, [NotNullWhen(true)] out UserFolders? folders)
    {
        try
        {
            folders = UserFolders.ForCurrentUser(Product.Folder, options.DataDir);
            return true;
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException)
        {
            CannotUse(errorOutput, ex);
            folders = null;
            return false;
        }
    }

    /// <summary>Only a lock held by a running copy reads as "already running"; a read-only or full disk says what it is.</summary>
    private static bool TryLockFolder(UserFolders folders, TextWriter errorOutput, [NotNullWhen(true)] out FolderLock? folderLock)
    {
        // Both ways of failing write their own line and then meet at the return false below.
        try
        {
            if (FolderLock.TryAcquire(folders.DataFolder, out folderLock))
            {
                return true;
            }

            errorOutput.WriteLine($"Zephyr Jet is already running (data folder {folders.DataFolder}).");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            CannotUse(errorOutput, ex);
            folderLock = null;
        }

        return false;
    }

    private static void CannotUse(TextWriter errorOutput, Exception ex) =>
        errorOutput.WriteLine($"{CommandLine.ProgramName}: cannot use the data folder: {ex.Message}");

    private static int Play(LaunchOptions options, IGameHost game, UserFolders folders, Log log, LogTally tally)
    {
        // NextInt64 gives no negative values, so a drawn seed stays below 2^63, while one from the
        // options may use the full range. The seed is logged next, so the run can be started again
        // with it.
        ulong seed = options.Seed ?? (ulong)Random.Shared.NextInt64();
        log.Info($"Zephyr Jet {AppVersion.Full} on {RuntimeInformation.OSDescription}; seed {seed}; data folder {folders.DataFolder}.");
        using var interrupt = InterruptSignal.Listen();
        using var store = new PrefsStore(PhysicalFileSystem.Instance, Path.Combine(folders.DataFolder, PrefsFileName), log, () => DateTimeOffset.Now);
        using PrefsStore? games = options.NoServices ? null : new PrefsStore(PhysicalFileSystem.Instance, Path.Combine(folders.DataFolder, GamesFileName), log, () => DateTimeOffset.Now);
        var replays = new ReplayShelf(PhysicalFileSystem.Instance, Path.Combine(folders.DataFolder, ReplayShelf.FolderName), log);
        var viewer = new ReplayWindowViewer(new SystemProcessLauncher(), log);
        // Today is handed over as a method, not a value, so the date is worked out at each call
        // and can change during a run that passes midnight.
        World world = game.CreateWorld(new GameLaunch(seed, options.Headless, options.Stage, options.TestStage, options.Debug, options.Autoplay, store, new LogForwarder(log), options.Bot, options.Campaign, games, Today, replays, viewer));
        var limits = new RunLimits(options.Frames, options.Autoplay, game, interrupt);
        var saves = new TimedSaves(store);
        // The last argument of the window loop is called on a lost display and does not return: it
        // finishes the run and exits the process from there.
        RunResult result = options.Headless
            ? HeadlessLoop.Run(world, limits, saves)
            : WindowLoop.Run(world, options, limits, saves, log, lost =>
            {
                log.Error("The connection to the display was lost; saving and leaving.");
                // Environment.Exit does not unwind the stack, so no using block runs on this path;
                // Finish must dispose the stores itself.
                Environment.Exit(Finish(lost));
            });
        return Finish(result);

        // Every way out of a run: save, log how it ended, write the report.
        int Finish(RunResult result)
        {
            // A stage still in play is kept as a replay (its index goes into the store), then
            // disposing the store is the quit save point: it writes what changed and waits for the disk.
            world.Replays().Recorder?.Finish();
            // On the normal path the using declarations dispose both stores again when Play
            // returns, so PrefsStore has to accept a second Dispose.
            store.Dispose();
            games?.Dispose();
            if (result.End == RunEnd.Interrupted && interrupt.Signal is string signal)
            {
                log.Info($"Stopped by {signal}.");
            }

            log.Info($"The run ended ({result.End}) after {result.Frames} frames in scene \"{world.Scenes.ActiveScene.name}\".");
            if (options.Report != null)
            {
                // Comes after the stores are disposed and the ending is logged, so the tally
                // includes warnings and errors raised while saving.
                WriteReport(options, seed, result, world, tally, log);
            }

            // Every other ending gives Ok, an interrupted run included.
            return result.End switch
            {
                RunEnd.ScreenshotFailed => ExitCodes.ScreenshotFailed,
                RunEnd.DisplayLost => ExitCodes.DisplayLost,
                _ => ExitCodes.Ok,
            };
        }
    }

    /// <summary>Today on this computer's calendar, as yyyymmdd.</summary>
    private static int Today()
    {
        // Read once, so that year, month and day belong to the same moment even around midnight.
        // The factors leave two digits each for month and day: month 3 and day 7 add 307, which
        // keeps the month's leading zero.
        DateTime now = DateTime.Now;
        return (now.Year * 10000) + (now.Month * 100) + now.Day;
    }

    /// <summary>
    /// Call only when options.Report is set.
    /// </summary>
    private static void WriteReport(LaunchOptions options, ulong seed, RunResult result, World world, LogTally tally, Log log)
    {
        var report = new RunReport(
            seed, options.Headless, options.Stage, result, world.Scenes.ActiveScene.name, world.StateHash(), tally.Warnings, tally.Errors, RunResults.Summary(world), RunResults.Stages(world));
        try
        {
            report.WriteTo(options.Report!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A report that cannot be written is logged and changes nothing else: the exit code
            // still tells how the run ended.
            log.Error($"Could not write the run report {options.Report} ({ex.Message}).");
        }
    }
}
