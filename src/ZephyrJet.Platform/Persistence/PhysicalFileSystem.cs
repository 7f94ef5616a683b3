/*
 * Carries out the file operations directly on the disk through the System.IO classes, holding no
 * state, so one shared instance serves.
 */
using System;
using System.Collections.Generic;
using System.IO;

namespace ZephyrJet.Platform.Persistence;

/// <summary>The real disk.</summary>
public sealed class PhysicalFileSystem : IFileSystem
{
    public static PhysicalFileSystem Instance { get; } = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteNew(string path, byte[] bytes)
    {
        // CreateNew throws an IOException when the name is taken, so an existing file is not
        // overwritten.
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        // Pushes the bytes past the operating system's cache before a caller renames the file into
        // place.
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// The destination must already exist; use Move for a first save.
    /// </summary>
    public void Replace(string source, string destination, string? backup) =>
        File.Replace(source, destination, backup, ignoreMetadataErrors: true);

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: false);

    public void Delete(string path) => File.Delete(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public IReadOnlyList<string> ListFiles(string directory) =>
        Directory.Exists(directory) ? Directory.GetFiles(directory) : Array.Empty<string>();
}
