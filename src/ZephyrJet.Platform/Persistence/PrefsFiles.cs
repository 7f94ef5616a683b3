using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.IO;

namespace ZephyrJet.Platform.Persistence;

/// <summary>
/// The prefs file on disk with its backup generation: loading with recovery, and the atomic save.
/// Only one save runs at a time (the store's writer guarantees it).
/// </summary>
internal sealed class PrefsFiles
{
    private readonly IFileSystem fs;
    private readonly Log log;
    private readonly Func<DateTimeOffset> clock;
    private readonly string folder;
    private readonly string tempPrefix;

    // False while the main file holds something we could not read; a save then replaces it
    // without rotating it into the backup, so the backup keeps the last good generation.
    private bool mainIsGood;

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
        folder = parent;
        tempPrefix = MainPath + ".tmp-";
    }

    public string MainPath { get; }

    public string BackupPath { get; }

    /// <summary>The newest good generation, or empty. Never throws for bad or unreadable files.</summary>
    public Dictionary<string, int> Load()
    {
        RemoveLeftoverTempFiles();
        if (TryLoad(MainPath, out Dictionary<string, int>? values))
        {
            mainIsGood = true;
            return values;
        }

        mainIsGood = false;
        if (TryLoad(BackupPath, out values))
        {
            log.Warning($"Preferences restored from the backup {BackupPath}.");
            return values;
        }

        return new Dictionary<string, int>(StringComparer.Ordinal);
    }

    /// <summary>
    /// Writes a new generation: a unique temp file flushed to disk, then renamed over the main file
    /// with the previous main file kept as the backup. Throws IOException or UnauthorizedAccessException.
    /// </summary>
    public void Save(IReadOnlyDictionary<string, int> values)
    {
        fs.CreateDirectory(folder);
        string temp = tempPrefix + Guid.NewGuid().ToString("N");
        try
        {
            fs.WriteNew(temp, PrefsFormat.Encode(values));
            if (fs.Exists(MainPath))
            {
                fs.Replace(temp, MainPath, mainIsGood ? BackupPath : null);
            }
            else
            {
                fs.Move(temp, MainPath);
            }

            mainIsGood = true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw;
        }
    }

    private bool TryLoad(string path, [NotNullWhen(true)] out Dictionary<string, int>? values)
    {
        values = null;
        if (!fs.Exists(path))
        {
            return false;
        }

        byte[] bytes;
        try
        {
            bytes = fs.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not read {path}: {ex.Message}");
            return false;
        }

        if (PrefsFormat.TryDecode(bytes, out Dictionary<string, int> decoded, out string problem))
        {
            values = decoded;
            return true;
        }

        MoveAside(path, problem);
        return false;
    }

    /// <summary>Keeps a damaged file for a later look, under a timestamped name that is not taken yet.</summary>
    private void MoveAside(string path, string problem)
    {
        string stem = $"{path}.damaged-{clock().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string aside = stem;
        for (int n = 2; fs.Exists(aside); n++)
        {
            aside = $"{stem}-{n}";
        }

        try
        {
            fs.Move(path, aside);
            log.Warning($"{path} is damaged ({problem}); moved it to {aside}.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{path} is damaged ({problem}) and could not be moved aside: {ex.Message}");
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
