using System.Collections.Generic;
using ZephyrJet.Game.DataFiles;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>Checks of names in the enemy data files: unique where they are defined, known where they are used.</summary>
internal static class ContentNames
{
    /// <summary>Where a field of a reader's object is, as the reader names places.</summary>
    public static string At(ContentReader r, string field) => r.Place == "(root)" ? field : r.Place + "." + field;

    /// <summary>A list of names that must each be one of <paramref name="known"/>.</summary>
    public static List<string> KnownList(ContentReader r, string field, IReadOnlyCollection<string> known, string what, int minCount = 0)
    {
        List<string> names = r.Strings(field, minCount);
        for (int i = 0; i < names.Count; i++)
        {
            Require(r, $"{At(r, field)}[{i}]", names[i], known, what);
        }

        return names;
    }

    /// <summary>A single name that must be one of <paramref name="known"/>.</summary>
    public static string KnownName(ContentReader r, string field, IReadOnlyCollection<string> known, string what)
    {
        string name = r.String(field);
        Require(r, At(r, field), name, known, what);
        return name;
    }

    private static void Require(ContentReader r, string place, string name, IReadOnlyCollection<string> known, string what)
    {
        foreach (string k in known)
        {
            if (k == name)
            {
                return;
            }
        }

        throw new ContentException(r.File, place, $"no {what} named \"{name}\"");
    }
}
