using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Game.Replays;

/// <summary>
/// The replays kept in the data folder's "replays" folder, each "replay-N.zjr" by its number.
/// A file is written whole to a temp file and renamed into place, so it is complete or not there;
/// a failed write or delete is one warning and the game goes on.
/// </summary>
public sealed class ReplayShelf
{
    public const string FolderName = "replays";

    private const string Prefix = "replay-";
    private const string Extension = ".zjr";

    private readonly IFileSystem fs;
    private readonly string folder;
    private readonly Log log;

    public ReplayShelf(IFileSystem fs, string folder, Log log)
    {
        this.fs = fs;
        this.folder = folder;
        this.log = log;
    }

    public string PathOf(int number) => Path.Combine(folder, Prefix + number.ToString(CultureInfo.InvariantCulture) + Extension);

    public bool Has(int number) => number > 0 && Kind(PathOf(number)) == FileKind.Regular;

    /// <summary>One more than the highest number on the shelf.</summary>
    public int NextNumber()
    {
        int highest = 0;
        foreach (string file in Files())
        {
            if (NumberOf(file) is int n)
            {
                highest = Math.Max(highest, n);
            }
        }

        return highest + 1;
    }

    public void Keep(int number, byte[] bytes)
    {
        string path = PathOf(number);
        string temp = path + ".tmp-" + Guid.NewGuid().ToString("N");
        try
        {
            fs.CreateDirectory(folder);
            fs.WriteNew(temp, bytes);
            fs.MoveOver(temp, path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not keep the replay {path} ({ex.Message}).");
            TryDelete(temp);
        }
    }

    /// <summary>Reads a replay's bytes; null (with a warning) when it cannot be read.</summary>
    public byte[]? Read(string path)
    {
        if (Kind(path) != FileKind.Regular)
        {
            log.Warning($"There is no replay file at {path}.");
            return null;
        }

        try
        {
            byte[] bytes = fs.ReadAllBytes(path, ReplayCodec.MaxBytes);
            return bytes.Length <= ReplayCodec.MaxBytes ? bytes : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not read the replay {path} ({ex.Message}).");
            return null;
        }
    }

    /// <summary>Removes every replay not in <paramref name="kept"/>, and temp files a killed write left.</summary>
    public void KeepOnly(ISet<int> kept)
    {
        foreach (string file in Files())
        {
            string name = Path.GetFileName(file);
            bool leftover = name.StartsWith(Prefix, StringComparison.Ordinal) && name.Contains(Extension + ".tmp-", StringComparison.Ordinal);
            if (leftover || (NumberOf(file) is int n && !kept.Contains(n)))
            {
                TryDelete(file);
            }
        }
    }

    private IReadOnlyList<string> Files()
    {
        try
        {
            return fs.ListFiles(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not look into {folder} ({ex.Message}).");
            return Array.Empty<string>();
        }
    }

    private static int? NumberOf(string file)
    {
        string name = Path.GetFileName(file);
        if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !name.EndsWith(Extension, StringComparison.Ordinal))
        {
            return null;
        }

        string digits = name[Prefix.Length..^Extension.Length];
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : null;
    }

    private FileKind Kind(string path)
    {
        try
        {
            return fs.KindOf(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return FileKind.Other;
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
            log.Warning($"Could not remove {path} ({ex.Message}).");
        }
    }
}
