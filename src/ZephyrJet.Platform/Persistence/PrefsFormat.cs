using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Security.Cryptography;
using System.Text;

namespace ZephyrJet.Platform.Persistence;

/// <summary>
/// The prefs file: UTF-8 text, LF line ends.
/// <code>
/// ZEPHYRJET PREFS
/// version 1
/// count 2
/// 3 difficulty
/// -12 music volume
/// sha256 &lt;64 lower-case hex digits over every byte above this line&gt;
/// </code>
/// Each entry is the value, one space, then the key (the rest of the line, so keys may hold spaces).
/// Decoding is strict: anything that is not exactly what <see cref="Encode"/> writes is rejected.
/// </summary>
internal static class PrefsFormat
{
    public const int Version = 1;
    public const int MaxKeyLength = 256;

    private const string Magic = "ZEPHYRJET PREFS";
    private const string VersionPrefix = "version ";
    private const string CountPrefix = "count ";
    private const string ChecksumPrefix = "sha256 ";
    private const int ChecksumLineLength = 7 + 64 + 1;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Why a key can't be stored, or null when it is fine.</summary>
    public static string? KeyProblem(string key)
    {
        if (key.Length == 0)
        {
            return "is empty";
        }

        if (key.Length > MaxKeyLength)
        {
            return $"is longer than {MaxKeyLength} characters";
        }

        for (int i = 0; i < key.Length; i++)
        {
            char c = key[i];
            if (char.IsControl(c))
            {
                return $"contains the control character U+{(int)c:X4}";
            }

            if (char.IsHighSurrogate(c) && i + 1 < key.Length && char.IsLowSurrogate(key[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(c))
            {
                return "contains a broken surrogate pair";
            }
        }

        return null;
    }

    public static byte[] Encode(IReadOnlyDictionary<string, int> values)
    {
        var text = new StringBuilder();
        text.Append(Magic).Append('\n');
        text.Append(VersionPrefix).Append(Version.ToString(CultureInfo.InvariantCulture)).Append('\n');
        text.Append(CountPrefix).Append(values.Count.ToString(CultureInfo.InvariantCulture)).Append('\n');
        foreach (KeyValuePair<string, int> entry in values.OrderBy(e => e.Key, StringComparer.Ordinal))
        {
            text.Append(entry.Value.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(entry.Key).Append('\n');
        }

        byte[] payload = StrictUtf8.GetBytes(text.ToString());
        byte[] checksum = Encoding.ASCII.GetBytes(ChecksumPrefix + Convert.ToHexStringLower(SHA256.HashData(payload)) + "\n");
        return [.. payload, .. checksum];
    }

    /// <summary>Reads a prefs file; on failure <paramref name="problem"/> says what is wrong with it.</summary>
    public static bool TryDecode(byte[] bytes, out Dictionary<string, int> values, out string problem)
    {
        values = new Dictionary<string, int>(StringComparer.Ordinal);
        string[] lines;
        try
        {
            lines = StrictUtf8.GetString(bytes).Split('\n');
        }
        catch (ArgumentException)
        {
            problem = "not valid UTF-8 text";
            return false;
        }

        // A well-formed file ends with a line feed, so the split leaves an empty last piece.
        if (lines.Length < 5 || lines[^1].Length != 0)
        {
            problem = bytes.Length == 0 ? "empty" : "truncated";
            return false;
        }

        if (lines[0] != Magic)
        {
            problem = "not a prefs file";
            return false;
        }

        if (!TryParseNumber(lines[1], VersionPrefix, out int version) || version < 1)
        {
            problem = "unreadable format version";
            return false;
        }

        if (version > Version)
        {
            problem = $"written by a newer version of the game (format {version})";
            return false;
        }

        if (!ChecksumMatches(bytes, lines[^2]))
        {
            problem = "checksum mismatch";
            return false;
        }

        if (!TryParseNumber(lines[2], CountPrefix, out int count) || count != lines.Length - 5)
        {
            problem = "entry count does not match";
            return false;
        }

        for (int i = 3; i < lines.Length - 2; i++)
        {
            if (!TryParseEntry(lines[i], out string key, out int value) || !values.TryAdd(key, value))
            {
                problem = $"bad entry on line {i + 1}";
                return false;
            }
        }

        problem = "";
        return true;
    }

    private static bool ChecksumMatches(byte[] bytes, string checksumLine)
    {
        if (!checksumLine.StartsWith(ChecksumPrefix, StringComparison.Ordinal) || checksumLine.Length != ChecksumLineLength - 1)
        {
            return false;
        }

        byte[] hash = SHA256.HashData(bytes.AsSpan(0, bytes.Length - ChecksumLineLength));
        return checksumLine[ChecksumPrefix.Length..] == Convert.ToHexStringLower(hash);
    }

    private static bool TryParseEntry(string line, out string key, out int value)
    {
        int space = line.IndexOf(' ', StringComparison.Ordinal);
        key = space < 0 ? "" : line[(space + 1)..];
        value = 0;
        return space > 0
            && TryParseCanonical(line[..space], out value)
            && KeyProblem(key) is null;
    }

    private static bool TryParseNumber(string line, string prefix, out int number)
    {
        number = 0;
        return line.StartsWith(prefix, StringComparison.Ordinal) && TryParseCanonical(line[prefix.Length..], out number);
    }

    /// <summary>Only the exact text <see cref="int.ToString()"/> writes ("+5", "007", " 5" are damage).</summary>
    private static bool TryParseCanonical(string text, out int number) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number)
        && number.ToString(CultureInfo.InvariantCulture) == text;
}
