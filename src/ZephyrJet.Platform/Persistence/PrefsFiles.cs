using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace ZephyrJet.Platform.Persistence;

/// <summary>
/// The prefs file on disk with its backup generation: loading with recovery, and the atomic save.
/// Only one save runs at a time (the store's writer guarantees it).
/// </summary>
internal sealed class PrefsFiles
{
    /// <summary>Far more than the game ever writes; anything larger is not one of our files.</summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly IFileSystem fs;
    private readonly Log log;
    private readonly Func<DateTimeOffset> clock;
    private readonly string folder;
    private readonly string tempPrefix;

    // What the main file holds when it is a good generation of ours; null when there is none (missing,
    // or moved aside as damaged). Only a good main file is kept as the backup when a save replaces it.
    private byte[]? mainBytes;

    // The main file is there but could not be read (or was in the way and could not be moved aside):
    // it is never replaced, and saves go to the pending file beside it instead.
    private bool mainLocked;

    private bool backupBlocked;

    public PrefsFiles(IFileSystem fs, string path, Log log, Func<DateTimeOffset> clock)
    {
        this.fs = fs;
        this.log = log;
        this.clock = clock;
        if (!Path.IsPathFullyQualified(path) || Path.GetDirectoryName(path) is not { Length: > 0 } parent)
        {
            throw new ArgumentException($"The prefs file needs an absolute file path, not '{path}'.", nameof(path));
        }

        MainPath = path;
        BackupPath = path + ".bak";
        PendingPath = path + ".pending";
        folder = parent;
        tempPrefix = MainPath + ".tmp-";
    }

    private enum Outcome
    {
        Good,
        Missing,
        MovedAside,
        Locked,
    }

    public string MainPath { get; }

    public string BackupPath { get; }

    /// <summary>Where saves go while the main file is there but cannot be read.</summary>
    public string PendingPath { get; }

    /// <summary>The newest good generation, or empty. Never throws for bad, odd or unreadable files.</summary>
    public Dictionary<string, int> Load()
    {
        RemoveLeftoverTempFiles();
        Outcome main = Inspect(MainPath, out Dictionary<string, int>? values, out byte[]? bytes, out string? trouble);
        if (main == Outcome.Good)
        {
            mainBytes = bytes;
            RetirePending();
            return values!;
        }

        mainLocked = main == Outcome.Locked;
        if (mainLocked)
        {
            log.Warning($"{trouble}; it is left as it is, and this run's progress is saved to {PendingPath} until it can be read again.");
        }

        // The pending file stands in for a main file that could not be used: it is newer than the backup.
        foreach (string path in new[] { PendingPath, BackupPath })
        {
            Outcome outcome = Inspect(path, out values, out _, out trouble);
            if (outcome == Outcome.Good)
            {
                log.Warning($"Preferences restored from {path}.");
                return values!;
            }

            if (outcome == Outcome.Locked)
            {
                log.Warning($"{trouble}; it is left as it is.");
            }
        }

        return new Dictionary<string, int>(StringComparer.Ordinal);
    }

    /// <summary>
    /// Writes a new generation. At every instant the main file holds a complete generation (the old
    /// or the new one) and so does the backup (the one before, or the old one): each is replaced by
    /// renaming a complete, flushed temp file over it, the backup first. While the main file cannot
    /// be read, the pending file is written instead and the main file and its backup are left alone.
    /// Throws IOException or UnauthorizedAccessException.
    /// </summary>
    public void Save(IReadOnlyDictionary<string, int> values)
    {
        byte[] bytes = PrefsFormat.Encode(values);
        fs.CreateDirectory(folder);
        if (mainLocked)
        {
            WriteWhole(PendingPath, bytes);
            return;
        }

        if (mainBytes is not null)
        {
            KeepBackup(mainBytes);
        }

        WriteWhole(MainPath, bytes);
        mainBytes = bytes;
    }

    /// <summary>
    /// Something in the backup's place that is not a file is moved aside first; when it cannot be,
    /// the save goes on without a backup rather than never saving again.
    /// </summary>
    private void KeepBackup(byte[] previous)
    {
        if (fs.KindOf(BackupPath) == FileKind.Other && SetAside(BackupPath, "is not a regular file", out string? trouble) == Outcome.Locked)
        {
            if (!backupBlocked)
            {
                log.Warning($"{trouble}; saving without a backup.");
            }

            backupBlocked = true;
            return;
        }

        WriteWhole(BackupPath, previous);
    }

    private void WriteWhole(string path, byte[] bytes)
    {
        string temp = tempPrefix + Guid.NewGuid().ToString("N");
        try
        {
            fs.WriteNew(temp, bytes);
            fs.MoveOver(temp, path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// Reads one of our files. Only a regular file of a sane size is opened; anything else in its
    /// place, and a file we cannot decode, is moved aside. A file that cannot be read, or cannot be
    /// moved, is locked: left exactly as it is, with <paramref name="trouble"/> saying why.
    /// </summary>
    private Outcome Inspect(string path, out Dictionary<string, int>? values, out byte[]? bytes, out string? trouble)
    {
        values = null;
        bytes = null;
        trouble = null;
        FileKind kind;
        try
        {
            kind = fs.KindOf(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            trouble = $"Could not look at {path} ({ex.Message})";
            return Outcome.Locked;
        }

        if (kind == FileKind.Missing)
        {
            return Outcome.Missing;
        }

        if (kind == FileKind.Other)
        {
            return SetAside(path, "is not a regular file", out trouble);
        }

        try
        {
            bytes = fs.ReadAllBytes(path, MaxFileBytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            trouble = $"Could not read {path} ({ex.Message})";
            return Outcome.Locked;
        }

        if (bytes.Length > MaxFileBytes)
        {
            return SetAside(path, $"is larger than {MaxFileBytes} bytes", out trouble);
        }

        if (!PrefsFormat.TryDecode(bytes, out Dictionary<string, int> decoded, out string problem))
        {
            return SetAside(path, problem, out trouble);
        }

        values = decoded;
        return Outcome.Good;
    }

    private Outcome SetAside(string path, string problem, out string? trouble)
    {
        trouble = null;
        if (MoveToFreeName(path, ".damaged-") is string aside)
        {
            log.Warning($"{path} is damaged ({problem}); moved it to {aside}.");
            return Outcome.MovedAside;
        }

        trouble = $"{path} is damaged ({problem}) and could not be moved aside";
        return Outcome.Locked;
    }

    /// <summary>
    /// The main file can be read again: progress saved to the pending file while it could not is
    /// kept under a dated name, so it can neither be lost nor stand in for a newer main file later.
    /// </summary>
    private void RetirePending()
    {
        if (Inspect(PendingPath, out _, out _, out _) == Outcome.Good && MoveToFreeName(PendingPath, "-") is string kept)
        {
            log.Warning($"{MainPath} can be read again; the progress saved while it could not is kept as {kept}.");
        }
    }

    /// <summary>Renames to path + infix + the time (with -2, -3... when taken); null when the rename fails.</summary>
    private string? MoveToFreeName(string path, string infix)
    {
        string stem = $"{path}{infix}{clock().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string aside = stem;
        try
        {
            for (int n = 2; fs.KindOf(aside) != FileKind.Missing; n++)
            {
                aside = $"{stem}-{n}";
            }

            fs.Move(path, aside);
            return aside;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Info($"Could not rename {path} to {aside}: {ex.Message}");
            return null;
        }
    }

    /// <summary>Temp files of a save that was cut short (the folder lock means no other copy is saving).</summary>
    private void RemoveLeftoverTempFiles()
    {
        IReadOnlyList<string> files;
        try
        {
            files = fs.ListFiles(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return;
        }

        foreach (string file in files)
        {
            if (file.StartsWith(tempPrefix, StringComparison.Ordinal))
            {
                TryDelete(file);
            }
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            fs.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Info($"Could not remove {path}: {ex.Message}");
        }
    }
}
