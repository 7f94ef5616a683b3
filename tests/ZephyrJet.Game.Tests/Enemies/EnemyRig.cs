using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Behaviour;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Tests.Enemies;

/// <summary>
/// A stage (camera with shaker, interface, level controller, supplies) with helpers to lay out
/// paths and to build small test enemies: a root with its Damageable, flight, fire selection and
/// damage listener, a model child with a material, and controllers that count their shots.
/// </summary>
internal sealed class EnemyRig : IDisposable
{
    public const string Category = "Enemy";

    public static readonly Texture Skin = new("skin");

    public static readonly Texture Flash = new("flash");

    public static readonly Texture Broken = new("broken");

    /// <summary>A hover graph that fires half a second after "AI" and leaves a second after it.</summary>
    public static readonly GraphDefinition HoverGraph = new("hover", new[]
    {
        new GraphNode("AI", GraphRule.After(0.5f, raise: "EnemyShot"), GraphRule.After(1f, raise: "leave")),
    });

    private int built;

    public EnemyRig(string scene = "level1")
    {
        Stage = new GameControllerStage(scene);
    }

    public GameControllerStage Stage { get; }

    public World World => Stage.World;

    public SharedPool Pool => World.SharedPool();

    public NamedPool Exploder => World.NamedPools().Get("smallexploder");

    /// <summary>An effect blueprint with nothing but its name.</summary>
    public static Blueprint Effect(string name) => new(name, w => new GameObject(w, name));

    public TweenPath Path(string name, params Vec3[] points) => Path(name, null, points);

    /// <summary>A path object named <paramref name="name"/> that banks as the game's path of that name does (if it does).</summary>
    public TweenPath ShippedPath(string name, params Vec3[] points)
    {
        TweenPath path = Path(name, points);
        PathLibrary shipped = EnemyContent.Catalog.Data.Paths;
        if (shipped.Names.Contains(name) && shipped[name].Banking.Count > 0)
        {
            path.gameObject.AddComponent<PathBanking>().Steps = shipped[name].Banking;
        }

        return path;
    }

    /// <summary>A path object named <paramref name="name"/>, standing at its first waypoint (at the origin without one).</summary>
    public TweenPath Path(string name, Transform? parent, params Vec3[] points)
    {
        var go = new GameObject(World, name);
        go.transform.SetParent(parent, false);
        go.transform.position = points.Length > 0 ? points[0] : Vec3.zero;
        TweenPath path = go.AddComponent<TweenPath>();
        path.SetWaypoints(points);
        return path;
    }

    /// <summary>A holder without waypoints of its own whose child paths 1 … n are <paramref name="children"/>.</summary>
    public TweenPath Holder(string name, params Vec3[][] children)
    {
        TweenPath holder = Path(name);
        for (int i = 0; i < children.Length; i++)
        {
            Path($"{name}_{i + 1}", holder.transform, children[i]);
        }

        return holder;
    }

    /// <summary>A test enemy blueprint registered under "Enemy".</summary>
    public Blueprint Enemy(EnemyType type, int hitPoints = 5, int small = 1, int middle = 1, int boss = 0, bool graph = false, Action<GameObject>? extra = null)
    {
        string name = $"{type}#{built++}";
        var bp = new Blueprint(name, w => BuildEnemy(w, name, type, hitPoints, small, middle, boss, graph, extra), Vec3.zero, Quat.Euler(0f, 180f, 0f));
        Pool.AddBlueprint(bp, Category);
        return bp;
    }

    /// <summary>
    /// A test boss: two parts on its model (each with a skin and a blink material), explosion
    /// points along it, one counting controller per phase, and a Damageable that stays alive at 0.
    /// </summary>
    public Blueprint Boss(int hitPoints = 100, int patterns = 4, int explosionPoints = 3) =>
        Enemy(EnemyType.BOSS, hitPoints, boss: patterns, extra: root => DressBoss(root, explosionPoints));

    /// <summary>A boss path holder: entry (child 1) from above to (0, 0, 6), then four patrols.</summary>
    public TweenPath BossPaths() => Holder("BossPath",
        new[] { new Vec3(0f, 0f, 6f) },
        new[] { new Vec3(-2f, 0f, 5f), new Vec3(2f, 0f, 5f), new Vec3(0f, 0f, 6f) },
        new[] { new Vec3(0f, 0f, 3f), new Vec3(-3f, 0f, 4f), new Vec3(0f, 0f, 3f) },
        new[] { new Vec3(3f, 0f, 5f), new Vec3(-3f, 0f, 5f), new Vec3(3f, 0f, 5f) },
        new[] { new Vec3(0f, 0f, 2f), new Vec3(3f, 0f, 3f), new Vec3(0f, 0f, 2f) });

    public Transform Spawn(Blueprint bp, Vec3 position = default) => Pool.Spawn(bp, position, bp.Rotation);

    public static EnemyDefinition Def(Transform enemy) => enemy.gameObject.GetComponent<EnemyDefinition>()!;

    public static EnemyBulletChoice Choice(Transform enemy) => enemy.gameObject.GetComponent<EnemyBulletChoice>()!;

    public static EnemyKillableListener Listener(Transform enemy) => enemy.gameObject.GetComponent<EnemyKillableListener>()!;

    public static Damageable Killable(Transform enemy) => enemy.gameObject.GetComponent<Damageable>()!;

    public bool Out(Transform enemy) => Pool.IsSpawned(enemy);

    public void Step(int frames = 1) => Stage.Step(frames);

    public void StepSeconds(float seconds) => Stage.StepSeconds(seconds);

    public void Dispose() => Stage.Dispose();

    private static GameObject BuildEnemy(World w, string name, EnemyType type, int hitPoints, int small, int middle, int boss, bool graph, Action<GameObject>? extra)
    {
        var root = new GameObject(w, name) { tag = "Enemy", layer = Layers.Enemy };
        var model = new GameObject(w, "Model");
        model.transform.SetParent(root.transform, false);
        MeshRenderer look = model.AddComponent<MeshRenderer>();
        look.sharedMaterial = new Material("skin", Skin);
        Damageable killable = root.AddComponent<Damageable>();
        killable.HitPoints = hitPoints;
        killable.ScorePoints = 100;
        EnemyDefinition flight = root.AddComponent<EnemyDefinition>();
        flight.enmeyType = type;
        flight.MoveSpeed = 5f;
        flight.ChildTransform = model.transform;
        EnemyBulletChoice choice = root.AddComponent<EnemyBulletChoice>();
        choice._smallShotCtrList = Controllers(root, "small", small);
        choice._middleShotCtrList = Controllers(root, "middle", middle);
        choice._bossShotCtrList = Controllers(root, "boss", boss);
        EnemyKillableListener listener = root.AddComponent<EnemyKillableListener>();
        listener.plane_blink = look;
        listener.blinkTexture = Flash;
        listener.ExplosionBlueprint = Effect("Boom_" + name);
        if (graph)
        {
            root.AddComponent<BehaviourGraph>().Definition = HoverGraph;
        }

        extra?.Invoke(root);
        return root;
    }

    private static void DressBoss(GameObject root, int explosionPoints)
    {
        root.GetComponent<Damageable>()!.DespawnOnDeath = false;
        EnemyKillableListener listener = root.GetComponent<EnemyKillableListener>()!;
        listener.plane_blink = null;
        listener.brokenMat = Broken;
        Transform model = root.GetComponent<EnemyDefinition>()!.ChildTransform!;
        listener.plane_parts = new[] { Part(model, 0, 1.5f), Part(model, 1, -1.5f) };
        BossExpoldeController chain = root.AddComponent<BossExpoldeController>();
        chain.smallExplode = new Blueprint?[] { Effect("popA"), Effect("popB") };
        chain.smallExpolder = new Transform[explosionPoints];
        for (int i = 0; i < explosionPoints; i++)
        {
            var point = new GameObject(root.World, "point" + i);
            point.transform.SetParent(root.transform, false);
            point.transform.localPosition = new Vec3(0f, 0f, i - 1f);
            chain.smallExpolder[i] = point.transform;
        }
    }

    private static GameObject Part(Transform model, int index, float z)
    {
        var part = new GameObject(model.gameObject.World, "part" + index);
        part.transform.SetParent(model, false);
        part.transform.localPosition = new Vec3(0f, 0f, z);
        part.AddComponent<MeshRenderer>().sharedMaterials = new[] { new Material("skin", Skin), new Material("blink", Skin) };
        return part;
    }

    private static GameObject[] Controllers(GameObject root, string list, int count)
    {
        var controllers = new GameObject[count];
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject(root.World, $"{list}{i}");
            go.transform.SetParent(root.transform, false);
            ShotController controller = go.AddComponent<ShotController>();
            var pattern = new GameObject(root.World, "pattern");
            pattern.transform.SetParent(go.transform, false);
            controller.ShotList.Add(new ShotInfo(pattern.AddComponent<CountingShot>(), 0.5f));
            controllers[i] = go;
        }

        return controllers;
    }
}

/// <summary>A pattern that fires nothing and counts how often it was asked to.</summary>
internal sealed class CountingShot : ShotBase
{
    public int Shots { get; private set; }

    public override void Shot() => Shots++;
}

/// <summary>What a controller object of a test enemy is doing.</summary>
internal static class ControllerState
{
    public static ShotController Controller(GameObject ctr) => ctr.GetComponent<ShotController>()!;

    /// <summary>Active and firing its routine.</summary>
    public static bool Firing(GameObject ctr) => ctr.activeSelf && Controller(ctr).IsRunning;

    public static int Shots(GameObject ctr) => ctr.GetComponentInChildren<CountingShot>(true)!.Shots;

    public static List<int> Live(GameObject[] list)
    {
        var live = new List<int>();
        for (int i = 0; i < list.Length; i++)
        {
            if (Firing(list[i]))
            {
                live.Add(i);
            }
        }

        return live;
    }
}
