using System.Collections.Generic;

namespace ZephyrJet.Platform.Persistence;

/// <summary>
/// The few file operations the user-data stores need. Failures surface as
/// <see cref="System.IO.IOException"/> or <see cref="System.UnauthorizedAccessException"/>.
/// </summary>
public interface IFileSystem
{
    /// <summary>What is at the path, without opening it (opening a pipe could wait forever).</summary>
    FileKind KindOf(string path);

    /// <summary>
    /// Reads a regular file, at most <paramref name="maxBytes"/> + 1 bytes of it, so a caller can
    /// tell a file larger than it accepts without reading all of it.
    /// </summary>
    byte[] ReadAllBytes(string path, int maxBytes);

    /// <summary>Creates a file that must not exist yet, writes the bytes and flushes them to the disk.</summary>
    void WriteNew(string path, byte[] bytes);

    /// <summary>Renames a file over <paramref name="destination"/> in one step, replacing what was there.</summary>
    void MoveOver(string source, string destination);

    /// <summary>Renames whatever is at <paramref name="source"/> (a file, a folder, a pipe, a link); fails if <paramref name="destination"/> exists.</summary>
    void Move(string source, string destination);

    void Delete(string path);

    void CreateDirectory(string path);

    /// <summary>Full paths of the entries directly inside a folder; empty if the folder does not exist.</summary>
    IReadOnlyList<string> ListFiles(string directory);
}
