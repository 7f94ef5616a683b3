using System.Collections.Generic;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>An enemy kind released by a wave: how many, how far apart, from where.</summary>
public sealed record WaveItemData(string Enemy, int Count, float Interval, float Delay, Vec3 Position);

/// <summary>
/// A wave: its start delay, its path sets by enemy type (what the wave's path controller hands
/// out) and its items.
/// </summary>
public sealed record WaveData(float StartDelay, bool SmallShoot, IReadOnlyList<string> Small, IReadOnlyList<string> Middle, IReadOnlyList<string> Boss, IReadOnlyList<WaveItemData> Items);

/// <summary>
/// Reads the waves of a stage. Every path and enemy they name must exist; an item without its
/// own position is released at the spawn point of the first path of its type's set.
/// </summary>
public static class EnemyWaveData
{
    /// <summary>Middle-plane holders fly child paths 1 – 4, boss holders 1 – 5.</summary>
    public const int MiddleLegs = 4;

    public const int BossPaths = 5;

    public static List<WaveData> Read(ContentReader stage, PathLibrary paths, RosterData roster)
    {
        var waves = new List<WaveData>();
        foreach (ContentReader w in stage.Objects("waves", 1))
        {
            waves.Add(ReadWave(w, paths, roster));
        }

        stage.Done();
        return waves;
    }

    private static WaveData ReadWave(ContentReader w, PathLibrary paths, RosterData roster)
    {
        float startDelay = w.Float("startDelay", 0f, 0f, 120f);
        bool shoot = w.Bool("smallShoot", true);
        List<string> small = PathSet(w, "small", paths);
        List<string> middle = PathSet(w, "middle", paths);
        List<string> boss = PathSet(w, "boss", paths);
        CheckHolders(w, "middle", middle, paths, MiddleLegs, ownPointsAllowed: true);
        CheckHolders(w, "boss", boss, paths, BossPaths, ownPointsAllowed: false);
        var items = new List<WaveItemData>();
        foreach (ContentReader i in w.Objects("items", 1))
        {
            items.Add(ReadItem(i, paths, roster, small, middle, boss));
        }

        w.Done();
        return new WaveData(startDelay, shoot, small, middle, boss, items);
    }

    private static List<string> PathSet(ContentReader w, string field, PathLibrary paths) =>
        w.Has(field) ? ContentNames.KnownList(w, field, paths.Names, "path") : new List<string>();

    /// <summary>Element 0 of a middle or boss set is a holder: its own waypoints (middle only) or enough child paths.</summary>
    private static void CheckHolders(ContentReader w, string field, List<string> set, PathLibrary paths, int childPaths, bool ownPointsAllowed)
    {
        if (set.Count == 0)
        {
            return;
        }

        PathData holder = paths[set[0]];
        bool direct = ownPointsAllowed && holder.Points.Count > 0;
        if (!direct && holder.Children.Count < childPaths)
        {
            throw w.Fail(field, $"the holder \"{holder.Name}\" needs {childPaths} child paths" + (ownPointsAllowed ? " or waypoints of its own" : string.Empty));
        }
    }

    private static WaveItemData ReadItem(ContentReader i, PathLibrary paths, RosterData roster, List<string> small, List<string> middle, List<string> boss)
    {
        string enemy = ContentNames.KnownName(i, "enemy", roster.EnemyNames, "enemy blueprint");
        int count = i.Int("count", 1, 1, 100);
        float interval = i.Float("interval", 0f, 0f, 60f);
        float delay = i.Float("delay", 0f, 0f, 120f);
        Vec3 position;
        if (i.Has("position"))
        {
            position = i.Vec3("position");
        }
        else
        {
            List<string> set = roster.Enemy(enemy).Type switch
            {
                EnemyType.SMALLPLANE => small,
                EnemyType.MIDDLEPLANE => middle,
                EnemyType.BOSS => boss,
                _ => new List<string>(),
            };
            Vec3? spawn = set.Count > 0 ? paths[set[0]].Spawn : null;
            position = spawn ?? throw i.Fail("position", $"\"{enemy}\" needs a position: its type's path set names no path with a spawn point");
        }

        i.Done();
        return new WaveItemData(enemy, count, interval, delay, position);
    }
}
