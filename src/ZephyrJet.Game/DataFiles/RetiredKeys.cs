using System;
using System.Collections.Generic;

namespace ZephyrJet.Game.DataFiles;

/// <summary>
/// Keys that every data file spells one way: an old spelling is refused by name with the one to
/// write, rather than as a mere unknown field.
/// </summary>
internal static class RetiredKeys
{
    private static readonly Dictionary<string, string> Spellings = new(StringComparer.Ordinal)
    {
        ["attack"] = "attackPoints",
        ["attackPoint"] = "attackPoints",
    };

    /// <summary>Why <paramref name="key"/> is not read: an old spelling of a key, or a field nobody reads.</summary>
    public static string Reason(string key) =>
        Spellings.TryGetValue(key, out string? spelling) ? $"an old spelling: this key is \"{spelling}\" in every data file" : "unknown field";
}
