using System;
using System.Collections.Generic;
using System.Security.Cryptography;
using System.Text;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Platform.Tests.Persistence;

/// <summary>The shapes a prefs file can be found in on disk.</summary>
public enum FileState
{
    Missing,
    Good,
    Empty,
    Truncated,
    FlippedBit,
    Zeros,
    NewerVersion,
}

/// <summary>Builds prefs files, good and damaged, for the recovery tests.</summary>
internal static class PrefsFileBytes
{
    public static byte[]? Make(FileState state, IReadOnlyDictionary<string, int> values)
    {
        byte[] good = PrefsFormat.Encode(values);
        switch (state)
        {
            case FileState.Missing:
                return null;
            case FileState.Good:
                return good;
            case FileState.Empty:
                return [];
            case FileState.Truncated:
                return good[..(good.Length - 20)];
            case FileState.FlippedBit:
                good[good.Length / 3] ^= 0x04;
                return good;
            case FileState.Zeros:
                return new byte[good.Length];
            default:
                string text = Encoding.UTF8.GetString(good);
                string payload = text[..text.IndexOf("sha256 ", StringComparison.Ordinal)];
                return Signed(payload.Replace("version 1\n", "version 2\n", StringComparison.Ordinal));
        }
    }

    /// <summary>A file with this payload and a correct checksum, so only its content can be at fault.</summary>
    public static byte[] Signed(string payload)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(payload);
        return [.. bytes, .. Encoding.ASCII.GetBytes($"sha256 {Convert.ToHexStringLower(SHA256.HashData(bytes))}\n")];
    }
}
