using System;
using System.Diagnostics.CodeAnalysis;
using System.IO;

namespace ZephyrJet.Platform.Persistence;

/// <summary>
/// Makes sure only one running copy of the game uses a data folder: the lock file is held open
/// exclusively for as long as the lock lives (the operating system drops it if the process dies).
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "zephyrjet.lock";

    private readonly FileStream stream;

    private FolderLock(FileStream stream)
    {
        this.stream = stream;
    }

    public string Path => stream.Name;

    /// <summary>
    /// Takes the folder (creating it if needed). False only when another holder has it; a failed
    /// attempt opens nothing but the lock file and changes nothing.
    /// </summary>
    /// <exception cref="IOException">The folder or its lock file cannot be made or opened (a read-only or full disk).</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or its lock file is not ours to write.</exception>
    public static bool TryAcquire(string folder, [NotNullWhen(true)] out FolderLock? lk)
    {
        Directory.CreateDirectory(folder);

        // On Windows the file goes away with the last handle. Unix locks are advisory, and deleting the
        // file on close would let a late opener lock the orphaned file while a newcomer locks a fresh
        // one under the same name, so there the (empty) file stays.
        FileOptions options = OperatingSystem.IsWindows() ? FileOptions.DeleteOnClose : FileOptions.None;
        try
        {
            var stream = new FileStream(
                System.IO.Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, options);
            lk = new FolderLock(stream);
            return true;
        }
        catch (IOException ex) when (HeldByAnother(ex))
        {
            lk = null;
            return false;
        }
    }

    /// <summary>
    /// The one failure that means another copy holds the lock: a sharing or lock violation on
    /// Windows, the lock call's "would block" on Unix (errno 11 on Linux, 35 on macOS). A
    /// read-only folder or a full disk fails differently and must not read as "already running".
    /// </summary>
    private static bool HeldByAnother(IOException ex)
    {
        const int sharingViolation = unchecked((int)0x80070020);
        const int lockViolation = unchecked((int)0x80070021);
        return OperatingSystem.IsWindows()
            ? ex.HResult is sharingViolation or lockViolation
            : ex.HResult == (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11);
    }

    public void Dispose() => stream.Dispose();
}
