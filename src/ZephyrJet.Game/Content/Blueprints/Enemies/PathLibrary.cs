/*
 * Turns the JSON list of enemy paths into checked, read-only data, and that data into scene
 * objects. Parse reads each top-level path through ReadPath, which recurses once for child paths
 * and hands the banking steps to ReadBanking; Index then records the names. The growing name
 * dictionary is shared by these steps, so a path is checked against those indexed before it.
 * Broken input ends the parse with an exception, so an instance exists only when the whole list
 * passed. Build walks the finished tree and can run again for another world, since it changes
 * nothing here.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>
/// The enemy paths of "paths.json": every path the flight code knows by name, the entry paths
/// with how their planes bank and change pace, the middle-plane and boss path holders with their
/// child paths, and the leave paths. Checked when read; built
/// into a scene as path objects named by their path names.
/// </summary>
public sealed class PathLibrary
{
    public const string FileName = "paths.json";

    /// <summary>How far from the middle of the field a waypoint may lie (off-screen exits included).</summary>
    public const float MaxX = 12f;

    public const float MaxY = 5f;

    public const float MaxZ = 16f;

    /// <summary>The name of the scene object that holds every path object.</summary>
    public const string RootName = "EnemyPaths";

    /// <summary>
    /// Holds top-level and child paths side by side, keyed by exact, case-sensitive name, whereas
    /// Roots holds only the top level.
    /// </summary>
    private readonly Dictionary<string, PathData> byName;

    private PathLibrary(IReadOnlyList<PathData> roots, Dictionary<string, PathData> byName)
    {
        Roots = roots;
        this.byName = byName;
    }

    /// <summary>The top-level paths in file order.</summary>
    public IReadOnlyList<PathData> Roots { get; }

    /// <summary>Every path name, child paths included.</summary>
    public IReadOnlyCollection<string> Names => byName.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name; names from EnemyPathNames.Known() are
    /// certain to be found, because Parse insists on them.
    /// </summary>
    public PathData this[string name] => byName[name];

    public static PathLibrary Parse(string file, string json) => Parse(ContentSet.Of(file, json));

    public static PathLibrary Parse(ContentSet root)
    {
        var byName = new Dictionary<string, PathData>(StringComparer.Ordinal);
        var roots = new List<PathData>();
        foreach (ContentReader r in root.Objects("paths", 1))
        {
            PathData path = ReadPath(r, byName, holderAllowed: true);
            roots.Add(path);
            // Indexed only after the whole path is read, so ReadPath does not yet find the
            // holder's own name in the dictionary and gets it as a separate argument.
            Index(path, byName);
        }

        root.Done();
        // Runs after the loop because a known name may belong to a child path or stand anywhere in
        // the list.
        foreach (string known in EnemyPathNames.Known())
        {
            if (!byName.ContainsKey(known))
            {
                throw root.Shared.Fail("paths", $"the flight code flies a path named \"{known}\", which is missing");
            }
        }

        return new PathLibrary(roots, byName);
    }

    /// <summary>Builds every path as a scene object under one root; returns them by name.</summary>
    public Dictionary<string, TweenPath> Build(World world)
    {
        var built = new Dictionary<string, TweenPath>(StringComparer.Ordinal);
        var holder = new GameObject(world, RootName);
        foreach (PathData path in Roots)
        {
            BuildPath(world, path, holder.transform, built);
        }

        return built;
    }

    /// <summary>Reads a path and its children; <paramref name="known"/> holds the paths read before, for the name check.</summary>
    private static PathData ReadPath(ContentReader r, Dictionary<string, PathData> known, bool holderAllowed, string? holder = null)
    {
        string name = r.String("name");
        if (name.Length == 0)
        {
            throw r.Fail("name", "must not be empty");
        }

        // The holder is not in the dictionary yet, so a child that repeats its holder's name is
        // caught by the second test.
        if (known.ContainsKey(name) || name == holder)
        {
            throw r.Fail("name", $"a second path named \"{name}\"");
        }

        Vec3? spawn = r.Has("spawn") ? Checked(r, "spawn", r.Vec3("spawn")) : null;
        List<Vec3> points = r.Vec3s("points");
        for (int i = 0; i < points.Count; i++)
        {
            Checked(r, $"points[{i}]", points[i]);
        }

        // Children are read with holderAllowed false, which keeps the tree two levels deep; Index
        // relies on that depth.
        var children = new List<PathData>();
        if (holderAllowed && r.Has("children"))
        {
            foreach (ContentReader c in r.Objects("children", 1))
            {
                PathData child = ReadPath(c, known, holderAllowed: false, holder: name);
                // Siblings are not in the dictionary either until their holder is indexed, so they
                // are compared with each other here.
                if (children.Exists(p => p.Name == child.Name))
                {
                    throw c.Fail("name", $"a second path named \"{child.Name}\"");
                }

                children.Add(child);
            }
        }

        if (points.Count == 0 && children.Count == 0)
        {
            throw r.Fail("points", "a path needs waypoints, or child paths when it is a holder");
        }

        // A spawn raises the highest waypoint index by one: four points allow 0 to 4 with a spawn
        // and 0 to 3 without. Here holderAllowed also serves as the mark of a top-level path, the
        // only kind that may bank.
        IReadOnlyList<BankingStep> banking = r.Has("banking") ? ReadBanking(r, name, holderAllowed, spawn.HasValue ? points.Count : points.Count - 1) : [];
        r.Done();
        return new PathData(name, spawn, points, children, banking);
    }

    /// <summary>
    /// The banking steps of an entry path: each at one waypoint (0 … <paramref name="lastWaypoint"/>)
    /// or one step at every waypoint, each doing something.
    /// </summary>
    private static List<BankingStep> ReadBanking(ContentReader r, string name, bool entryPath, int lastWaypoint)
    {
        if (!entryPath)
        {
            throw r.Fail("banking", "only the small planes on an entry path bank; a holder's child path cannot");
        }

        if (EnemyPathNames.IsHover(name))
        {
            throw r.Fail("banking", "the planes on a hover path hover and rock there; they do not bank");
        }

        var steps = new List<BankingStep>();
        foreach (ContentReader b in r.Objects("banking", 1))
        {
            BankingStep step = ReadBankingStep(b, lastWaypoint);
            if (steps.Exists(s => s.Waypoint == step.Waypoint))
            {
                throw b.Fail("waypoint", $"a second step at waypoint {step.Waypoint}");
            }

            steps.Add(step);
        }

        // Two steps at every waypoint already fail as duplicates above; this catches such a step
        // mixed with numbered ones.
        if (steps.Count > 1 && steps.Exists(static s => s.Waypoint == BankingStep.EveryWaypoint))
        {
            throw r.Fail("banking", "a step at every waypoint must be the path's only step");
        }

        return steps;
    }

    /// <summary>
    /// Reads one step and refuses fields that contradict each other or a step without effect. An
    /// absent floor or bank stays null, so a bank to 0 degrees still counts as a bank.
    /// </summary>
    private static BankingStep ReadBankingStep(ContentReader b, int lastWaypoint)
    {
        bool every = b.Bool("everyWaypoint", false);
        // Equal values mean both were given or neither was; exactly one must be present.
        if (every == b.Has("waypoint"))
        {
            throw b.Fail("waypoint", "give either the waypoint of the step or \"everyWaypoint\": true");
        }

        int waypoint = every ? BankingStep.EveryWaypoint : b.Int("waypoint", 0, lastWaypoint);
        bool slowDown = b.Bool("slowDown", false);
        float? slowFloor = b.Has("slowFloor") ? b.Float("slowFloor", 0.1f, 1f) : null;
        if (slowFloor.HasValue && !slowDown)
        {
            throw b.Fail("slowFloor", "a floor belongs to a slow-down (\"slowDown\": true)");
        }

        float? bankTo = b.Has("bankTo") ? b.Float("bankTo", -90f, 90f) : null;
        if (!bankTo.HasValue && b.Has("bankSeconds"))
        {
            throw b.Fail("bankSeconds", "the seconds belong to a bank (\"bankTo\")");
        }

        // Read without a default when there is a bank, and set to 0 when there is none.
        float bankSeconds = bankTo.HasValue ? b.Float("bankSeconds", 0.05f, 10f) : 0f;
        var step = new BankingStep(waypoint, slowDown, slowFloor, bankTo, bankSeconds, b.Bool("killChildTweens", false), b.Bool("speedUp", false));
        if (!step.SlowDown && !step.BankTo.HasValue && !step.KillChildTweens && !step.SpeedUp)
        {
            throw b.Fail("waypoint", "the step does nothing: give it a slow-down, a bank or a speed-up");
        }

        b.Done();
        return step;
    }

    /// <summary>
    /// Add would throw on a repeated name, but ReadPath has already refused those.
    /// </summary>
    private static void Index(PathData path, Dictionary<string, PathData> byName)
    {
        byName.Add(path.Name, path);
        foreach (PathData child in path.Children)
        {
            byName.Add(child.Name, child);
        }
    }

    /// <summary>
    /// Returns the point unchanged so that a read can be wrapped in the check. The limits are
    /// inclusive: x = 12 or −12 passes, 12.5 fails.
    /// </summary>
    private static Vec3 Checked(ContentReader r, string field, Vec3 p)
    {
        if (MathF.Abs(p.x) > MaxX || MathF.Abs(p.y) > MaxY || MathF.Abs(p.z) > MaxZ)
        {
            throw r.Fail(field, $"({p.x}, {p.y}, {p.z}) is out of range: |x| ≤ {MaxX}, |y| ≤ {MaxY}, |z| ≤ {MaxZ}");
        }

        return p;
    }

    /// <summary>
    /// Places the object after parenting it and before its children are built, so that a child's
    /// own position is set last and does not shift with its holder. Children are created in list
    /// order, which gives the hierarchy order that child numbers count on. A holder without points
    /// gets an empty waypoint array.
    /// </summary>
    private static void BuildPath(World world, PathData data, Transform parent, Dictionary<string, TweenPath> built)
    {
        var go = new GameObject(world, data.Name);
        go.transform.SetParent(parent, false);
        go.transform.position = data.Position;
        TweenPath path = go.AddComponent<TweenPath>();
        Vec3[] points = new Vec3[data.Points.Count];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = data.Points[i];
        }

        path.SetWaypoints(points);
        if (data.Banking.Count > 0)
        {
            go.AddComponent<PathBanking>().Steps = data.Banking;
        }

        built.Add(data.Name, path);
        foreach (PathData child in data.Children)
        {
            BuildPath(world, child, go.transform, built);
        }
    }
}
