/*
 * Gives the prefs tests one way to open a store on a chosen file system with a fixed clock, and
 * helpers to fill it, read it back and count warnings.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Platform.Tests.Persistence;

/// <summary>Shared setup for the prefs store tests.</summary>
internal static class Prefs
{
    public const string MainPath = "/zj/prefs.dat";
    public const string BackupPath = MainPath + ".bak";

    /// <summary>
    /// The recovery tests spell this moment out in the file suffix they expect, so the two must
    /// change together.
    /// </summary>
    public static readonly DateTimeOffset Now = new(2026, 12, 23, 6, 45, 0, TimeSpan.Zero);

    /// <summary>
    /// A caller that wants to inspect the log passes its own. The crash tests rely on the
    /// synchronous default to get a write's exception out of Save itself.
    /// </summary>
    public static PrefsStore Open(IFileSystem fs, Log? log = null, string path = MainPath, bool synchronous = true) =>
        new(fs, path, log ?? new Log(), () => Now, synchronous);

    public static void SetAll(this PrefsStore store, IReadOnlyDictionary<string, int> values)
    {
        foreach ((string key, int value) in values)
        {
            store.SetInt(key, value);
        }
    }

    /// <summary>The store's values for the given keys (absent keys left out).</summary>
    public static Dictionary<string, int> Read(this PrefsStore store, IEnumerable<string> keys) =>
        keys.Where(store.HasKey).ToDictionary(key => key, key => store.GetInt(key));

    public static int Warnings(this Log log) => log.Recent().Count(line => line.Level == LogLevel.Warning);
}
