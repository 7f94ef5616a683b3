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
/// own position is released at the spawn point of the first path of its type's set. A small plane
/// on a hover path stays at its hover point until its graph says "leave", and then flies the
/// set's second path: a wave whose planes could never leave is refused, as they would hold it open
/// for ever.
/// </summary>
public static class EnemyWaveData
{
    /// <summary>Middle-plane holders fly child paths 1 – 4, boss holders 1 – 5.</summary>
    public const int MiddleLegs = 4;

    public const int BossPaths = 5;

    public static List<WaveData> Read(ContentReader stage, PathLibrary paths, RosterData roster, GraphLibrary graphs)
    {
        var waves = new List<WaveData>();
        foreach (ContentReader w in stage.Objects("waves", 1))
        {
            waves.Add(ReadWave(w, paths, roster, graphs));
        }

        stage.Done();
        return waves;
    }

    private static WaveData ReadWave(ContentReader w, PathLibrary paths, RosterData roster, GraphLibrary graphs)
    {
        float startDelay = w.Float("startDelay", 0f, 0f, 120f);
        bool shoot = w.Bool("smallShoot", true);
        List<string> small = PathSet(w, "small", paths);
        bool hover = small.Count > 0 && EnemyPathNames.IsHover(small[0]);
        if (hover && small.Count < 2)
        {
            throw w.Fail("small", $"the hover path \"{small[0]}\" needs a leave path after it, or its planes hover for ever");
        }

        List<string> middle = PathSet(w, "middle", paths);
        List<string> boss = PathSet(w, "boss", paths);
        CheckHolders(w, "middle", middle, paths, MiddleLegs, ownPointsAllowed: true);
        CheckHolders(w, "boss", boss, paths, BossPaths, ownPointsAllowed: false);
        var items = new List<WaveItemData>();
        foreach (ContentReader i in w.Objects("items", 1))
        {
            items.Add(ReadItem(i, paths, roster, small, middle, boss));
            if (hover)
            {
                CheckLeavesHover(i, roster.Enemy(items[^1].Enemy), small[0], graphs);
            }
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

    /// <summary>A small plane on a hover path needs a graph that, from its hover node, comes to raise the leave event.</summary>
    private static void CheckLeavesHover(ContentReader item, EnemyData enemy, string hoverPath, GraphLibrary graphs)
    {
        if (enemy.Type != EnemyType.SMALLPLANE
            || (enemy.Graph != null && graphs.CanRaise(enemy.Graph, EnemyDefinition.GraphAINode, EnemyDefinition.LeaveEvent)))
        {
            return;
        }

        string why = enemy.Graph == null ? "has no behaviour graph" : $"has the graph \"{enemy.Graph}\", which never raises \"{EnemyDefinition.LeaveEvent}\" from its node \"{EnemyDefinition.GraphAINode}\"";
        throw item.Fail("enemy", $"\"{enemy.Name}\" {why}: on the hover path \"{hoverPath}\" it would hover for ever");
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
