/*
 * Carries out the IFileSystem operations on the real disk through System.IO, leaving path
 * classification on Linux to LinuxFileKind. It holds no state, so the order of calls is up to the
 * caller: PrefsFiles asks KindOf before ReadAllBytes, and calls WriteNew before MoveOver.
 * Exceptions pass through uncaught.
 */
using System;
using System.Collections.Generic;
using System.IO;

namespace ZephyrJet.Platform.Persistence;

/// <summary>The real disk.</summary>
public sealed class PhysicalFileSystem : IFileSystem
{
    public static PhysicalFileSystem Instance { get; } = new();

    public FileKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            return LinuxFileKind.Of(path);
        }

        // Elsewhere pipes and devices do not turn up under a user folder's file names; folders and
        // links that lead nowhere are what can be in the way.
        var info = new FileInfo(path);
        if (info.LinkTarget != null)
        {
            // The final target decides, so a link to a folder, or to nothing, counts as Other.
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: true } target && target is FileInfo
                ? FileKind.Regular
                : FileKind.Other;
        }

        return info.Exists ? FileKind.Regular : Directory.Exists(path) ? FileKind.Other : FileKind.Missing;
    }

    public byte[] ReadAllBytes(string path, int maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        // The extra byte reveals an oversized file: with a limit of 1048576, a longer one comes
        // back as 1048577 bytes.
        byte[] buffer = new byte[maxBytes + 1];
        int length = 0;
        int read;
        // Read may return less than asked, so repeat until the buffer is full or 0 marks the end.
        while (length < buffer.Length && (read = stream.Read(buffer, length, buffer.Length - length)) > 0)
        {
            length += read;
        }

        return buffer[..length];
    }

    public void WriteNew(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        // Flushed before returning, so a later rename puts complete contents in place.
        stream.Flush(flushToDisk: true);
    }

    public void MoveOver(string source, string destination) => File.Move(source, destination, overwrite: true);

    public void Move(string source, string destination)
    {
        // Only a real folder takes Directory.Move; a link to one goes to File.Move.
        if (new DirectoryInfo(source) is { Exists: true, LinkTarget: null })
        {
            Directory.Move(source, destination);
        }
        else
        {
            File.Move(source, destination, overwrite: false);
        }
    }

    public void Delete(string path) => File.Delete(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public IReadOnlyList<string> ListFiles(string directory) =>
        Directory.Exists(directory) ? Directory.GetFiles(directory) : Array.Empty<string>();
}
