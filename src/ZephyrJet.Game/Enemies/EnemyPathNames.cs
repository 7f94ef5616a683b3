namespace ZephyrJet.Game;

/// <summary>The entry-path names that the small planes' flight code knows by name.</summary>
public static class EnemyPathNames
{
    /// <summary>Hover path: the planes spread to the right of its last waypoint and down.</summary>
    public const string HoverRight = "EnemyPath1_1_1";

    /// <summary>Hover path: the planes spread to the left of its last waypoint and down.</summary>
    public const string HoverLeft = "EnemyPath4_1_1";

    public static bool IsHover(string? pathName) => pathName == HoverRight || pathName == HoverLeft;

    /// <summary>Every entry-path name that changes how a small plane flies: the hover paths and the banking paths.</summary>
    public static string[] Known()
    {
        var names = new string[2 + BankingTable.PathNames.Length];
        names[0] = HoverRight;
        names[1] = HoverLeft;
        BankingTable.PathNames.CopyTo(names, 2);
        return names;
    }
}
