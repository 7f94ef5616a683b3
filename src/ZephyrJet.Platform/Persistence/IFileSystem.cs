using System.Collections.Generic;

namespace ZephyrJet.Platform.Persistence;

/// <summary>
/// The few file operations the user-data stores need. Failures surface as
/// <see cref="System.IO.IOException"/> or <see cref="System.UnauthorizedAccessException"/>.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates a file that must not exist yet, writes the bytes and flushes them to the disk.</summary>
    void WriteNew(string path, byte[] bytes);

    /// <summary>
    /// Renames <paramref name="source"/> over the existing <paramref name="destination"/> in one step;
    /// when <paramref name="backup"/> is given, the old destination is kept under that name.
    /// </summary>
    void Replace(string source, string destination, string? backup);

    /// <summary>Renames a file; fails if <paramref name="destination"/> already exists.</summary>
    void Move(string source, string destination);

    void Delete(string path);

    void CreateDirectory(string path);

    /// <summary>Full paths of the files directly inside a folder; empty if the folder does not exist.</summary>
    IReadOnlyList<string> ListFiles(string directory);
}
