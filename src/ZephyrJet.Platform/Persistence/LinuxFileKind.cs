using System;
using System.IO;
using System.Runtime.InteropServices;

namespace ZephyrJet.Platform.Persistence;

/// <summary>
/// Tells a plain file from a pipe, a device or a socket on Linux, where .NET has no call for it,
/// through statx (whose record has the same layout on every architecture).
/// </summary>
internal static class LinuxFileKind
{
    private const int AtCurrentFolder = -100;
    private const int AtNoFollow = 0x100;
    private const uint WantType = 0x1;
    private const int ModeOffset = 28;
    private const int RecordBytes = 256;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int NoEntry = 2;
    private const int NotAFolder = 20;
    private const int LinkLoop = 40;

    /// <exception cref="IOException">The path could not be looked at (a folder on the way cannot be searched, for example).</exception>
    public static FileKind Of(string path)
    {
        if (Stat(path, follow: true, out int mode, out int error))
        {
            return (mode & TypeMask) == RegularType ? FileKind.Regular : FileKind.Other;
        }

        if (error == LinkLoop)
        {
            return FileKind.Other;
        }

        if (error is NoEntry or NotAFolder)
        {
            // A link whose target is gone is still something in the way.
            return Stat(path, follow: false, out _, out _) ? FileKind.Other : FileKind.Missing;
        }

        throw new IOException($"Cannot look at {path} (error {error}).");
    }

    private static bool Stat(string path, bool follow, out int mode, out int error)
    {
        byte[] record = new byte[RecordBytes];
        if (statx(AtCurrentFolder, path, follow ? 0 : AtNoFollow, WantType, record) == 0)
        {
            mode = BitConverter.ToUInt16(record, ModeOffset);
            error = 0;
            return true;
        }

        mode = 0;
        error = Marshal.GetLastPInvokeError();
        return false;
    }

    [DllImport("libc", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string pathname, int flags, uint mask, byte[] statxbuf);
}
