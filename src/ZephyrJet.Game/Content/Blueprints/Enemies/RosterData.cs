using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>An explosion or spark: a flash sprite and a burst of particles that ends itself after <see cref="Seconds"/>.</summary>
public sealed record EffectData(string Name, string Flash, float FlashSize, string Particles, int Count, float ParticleSpeed, float ParticleSize, float ParticleLife, float Seconds, int Prewarm);

/// <summary>One of the boss's two parts: its model and where it sits on the hull.</summary>
public sealed record BossPartData(string Mesh, string Skin, Vec3 Position, float Scale);

/// <summary>A capsule hit area of the boss, lying along the hull.</summary>
public sealed record HitAreaData(Vec3 Center, float Radius, float Height);

/// <summary>
/// What only a boss has: music, parts, broken skin, hit areas and the explosion chain; a boss on
/// land leaves no wake, and a boss that flies casts a plane's shadow on the map far below it.
/// </summary>
public sealed record BossData(
    string Music,
    bool ChangeMusic,
    bool Flies,
    bool Wake,
    string BrokenSkin,
    IReadOnlyList<BossPartData> Parts,
    IReadOnlyList<HitAreaData> HitAreas,
    IReadOnlyList<Vec3> ExplosionPoints,
    IReadOnlyList<string> SmallExplosions);

/// <summary>One enemy kind of the roster: its flight, toughness, score, look, fire and drops.</summary>
public sealed record EnemyData(
    string Name,
    EnemyType Type,
    int HitPoints,
    int Score,
    int AttackPoints,
    float MoveSpeed,
    string Mesh,
    string Skin,
    float Scale,
    float Radius,
    string? Explosion,
    bool SupplyPlane,
    float BlinkSeconds,
    string? Graph,
    IReadOnlyList<string> SmallFire,
    int SmallFireChance,
    IReadOnlyList<string> MiddleFire,
    IReadOnlyList<string> BossFire,
    int Prewarm,
    BossData? Boss);

/// <summary>
/// The enemy roster of "roster.json": the effects, and every enemy kind with its tuning. Names
/// of controllers and graphs are checked against their own files, effects against this one.
/// </summary>
public sealed class RosterData
{
    public const string FileName = "roster.json";

    public const int MaxHitPoints = 100000;

    /// <summary>
    /// Upper end of the range for "moveSpeed"; the lower end is 0.1, so an enemy with speed zero is
    /// refused.
    /// </summary>
    public const float MaxMoveSpeed = 40f;

    /// <summary>How often in a hundred a small plane on a normal path fires when it sets off, unless its fire says otherwise.</summary>
    public const int DefaultSmallFireChance = 19;

    /// <summary>Playlist clips a boss may switch to.</summary>
    public static readonly IReadOnlyList<string> BossMusicClips = new[] { GameAudio.BossMusic };

    private readonly Dictionary<string, EffectData> effects;
    private readonly Dictionary<string, EnemyData> enemies;

    private RosterData(Dictionary<string, EffectData> effects, Dictionary<string, EnemyData> enemies)
    {
        this.effects = effects;
        this.enemies = enemies;
    }

    public IReadOnlyCollection<EffectData> Effects => effects.Values;

    public IReadOnlyCollection<EnemyData> Enemies => enemies.Values;

    public IReadOnlyCollection<string> EnemyNames => enemies.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name. EnemyWaveData calls it only after checking
    /// the name against EnemyNames.
    /// </summary>
    public EnemyData Enemy(string name) => enemies[name];

    /// <summary>Reads the roster; <paramref name="root"/> is the whole file, whose other sections the caller reads.</summary>
    public static RosterData Read(ContentSet root, EnemyFireData fire, GraphLibrary graphs)
    {
        var effects = new Dictionary<string, EffectData>(StringComparer.Ordinal);
        foreach (ContentReader e in root.Objects("effects", 1))
        {
            EffectData effect = ReadEffect(e);
            if (!effects.TryAdd(effect.Name, effect))
            {
                throw e.Fail("name", $"a second effect named \"{effect.Name}\"");
            }
        }

        var enemies = new Dictionary<string, EnemyData>(StringComparer.Ordinal);
        foreach (ContentReader e in root.Objects("enemies", 1))
        {
            EnemyData enemy = ReadEnemy(e, effects.Keys, fire, graphs);
            if (!enemies.TryAdd(enemy.Name, enemy))
            {
                throw e.Fail("name", $"a second enemy named \"{enemy.Name}\"");
            }
        }

        return new RosterData(effects, enemies);
    }

    private static EffectData ReadEffect(ContentReader e)
    {
        // The arguments are positional and follow the parameter order of EffectData. Several
        // neighbours share the type float, so swapping two of them would still compile and put
        // values in the wrong property.
        var data = new EffectData(
            e.String("name"),
            e.OneOf("flash", EnemyArt.EffectSprites),
            e.Float("flashSize", 0.1f, 20f),
            e.OneOf("particles", EnemyArt.EffectSprites),
            e.Int("count", 0, 500),
            e.Float("particleSpeed", 0f, 30f),
            e.Float("particleSize", 0.01f, 10f),
            e.Float("particleLife", 0.05f, 10f),
            e.Float("seconds", 0.1f, 10f),
            e.Int("prewarm", 0, 0, 200));
        e.Done();
        return data;
    }

    private static EnemyData ReadEnemy(ContentReader e, IReadOnlyCollection<string> effectNames, EnemyFireData fire, GraphLibrary graphs)
    {
        string name = e.String("name");
        EnemyType type = e.Enum<EnemyType>("type");
        if (type is EnemyType.BOAT or EnemyType.CHAINMINE)
        {
            throw e.Fail("type", $"{type} units are not flying enemies of this roster");
        }

        int hitPoints = e.Int("hitPoints", 1, MaxHitPoints);
        int score = e.Int("score", 0, 1000000);
        int attackPoints = e.Int("attackPoints", 1, 0, 100);
        float moveSpeed = e.Float("moveSpeed", 0.1f, MaxMoveSpeed);
        string mesh = e.OneOf("mesh", EnemyArt.Meshes);
        string skin = e.OneOf("skin", EnemyArt.Skins);
        float scale = e.Float("scale", 1f, 0.1f, 10f);
        float radius = e.Float("radius", 0.05f, 10f);
        string? explosion = e.Has("explosion") ? ContentNames.KnownName(e, "explosion", effectNames, "effect") : null;
        bool supplyPlane = e.Bool("supplyPlane", false);
        float blink = e.Float("blinkSeconds", 0.1f, 0.01f, 2f);
        string? graph = e.Has("graph") ? ContentNames.KnownName(e, "graph", graphs.Names, "graph") : null;
        (List<string> small, int smallChance, List<string> middle, List<string> boss) = ReadFire(e, fire);
        int prewarm = e.Int("prewarm", 0, 0, 200);
        BossData? bossData = null;
        if (type == EnemyType.BOSS)
        {
            bossData = ReadBoss(e.Object("boss"), effectNames);
            if (boss.Count == 0)
            {
                throw e.Fail("fire", "a boss needs at least one boss controller");
            }
        }

        e.Done();
        return new EnemyData(name, type, hitPoints, score, attackPoints, moveSpeed, mesh, skin, scale, radius, explosion, supplyPlane,
            blink, graph, small, smallChance, middle, boss, prewarm, bossData);
    }

    private static (List<string> Small, int SmallChance, List<string> Middle, List<string> Boss) ReadFire(ContentReader e, EnemyFireData fire)
    {
        if (!e.Has("fire"))
        {
            return (new List<string>(), DefaultSmallFireChance, new List<string>(), new List<string>());
        }

        ContentReader f = e.Object("fire");
        List<string> small = f.Has("small") ? ContentNames.KnownList(f, "small", fire.ControllerNames, "controller") : new List<string>();
        if (f.Has("smallChance") && small.Count == 0)
        {
            throw f.Fail("smallChance", "a chance belongs to small controllers (\"small\")");
        }

        int smallChance = f.Int("smallChance", DefaultSmallFireChance, 0, 99);
        List<string> middle = f.Has("middle") ? ContentNames.KnownList(f, "middle", fire.ControllerNames, "controller") : new List<string>();
        List<string> boss = f.Has("boss") ? ContentNames.KnownList(f, "boss", fire.ControllerNames, "controller") : new List<string>();
        f.Done();
        return (small, smallChance, middle, boss);
    }

    private static BossData ReadBoss(ContentReader b, IReadOnlyCollection<string> effectNames)
    {
        string music = b.OneOf("music", BossMusicClips);
        bool changeMusic = b.Bool("changeMusic", true);
        bool flies = b.Bool("flies", false);
        bool wake = b.Bool("wake", !flies);
        if (flies && wake)
        {
            throw b.Fail("wake", "a boss that flies leaves no wake");
        }

        string broken = b.OneOf("brokenSkin", EnemyArt.Skins);
        var parts = new List<BossPartData>();
        foreach (ContentReader p in b.Objects("parts", 2))
        {
            parts.Add(new BossPartData(p.OneOf("mesh", EnemyArt.Meshes), p.OneOf("skin", EnemyArt.Skins), p.Vec3("position"), p.Float("scale", 1f, 0.1f, 10f)));
            p.Done();
        }

        if (parts.Count != 2)
        {
            throw b.Fail("parts", "a boss has exactly two parts");
        }

        var areas = new List<HitAreaData>();
        foreach (ContentReader h in b.Objects("hitAreas", 1))
        {
            areas.Add(new HitAreaData(h.Vec3("center"), h.Float("radius", 0.05f, 10f), h.Float("height", 0.1f, 30f)));
            h.Done();
        }

        List<Vec3> points = b.Vec3s("explosionPoints");
        List<string> pops = ContentNames.KnownList(b, "smallExplosions", effectNames, "effect", minCount: 1);
        b.Done();
        return new BossData(music, changeMusic, flies, wake, broken, parts, areas, points, pops);
    }
}
