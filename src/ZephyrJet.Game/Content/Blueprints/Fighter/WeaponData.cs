using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.DataFiles;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>
/// The fighter's weapon ladders as "weapons.json" gives them: the projectiles, one entry per
/// level for each of the five ladders. Checked when read; a fault names the file, the place
/// and the reason.
/// </summary>
public sealed class WeaponData
{
    public const string FileName = "weapons.json";

    /// <summary>The fewest levels of the two bullet guns, and of the laser and the missiles.</summary>
    public const int MinGunLevels = 5;

    public const int MinOtherLevels = 4;

    private static readonly Lazy<WeaponData> Shipped = new(() => Parse(FileName, ContentFiles.Read(FileName)));

    private WeaponData(
        IReadOnlyDictionary<string, ProjectileData> projectiles,
        IReadOnlyList<GunLevelData> scattering,
        IReadOnlyList<GunLevelData> sharp,
        IReadOnlyList<LaserLevelData> laser,
        IReadOnlyList<GunLevelData> homing,
        IReadOnlyList<GunLevelData> straight)
    {
        Projectiles = projectiles;
        Scattering = scattering;
        Sharp = sharp;
        Laser = laser;
        HomingMissiles = homing;
        StraightMissiles = straight;
    }

    /// <summary>The data shipped with the game, read once.</summary>
    public static WeaponData Default => Shipped.Value;

    public IReadOnlyDictionary<string, ProjectileData> Projectiles { get; }

    public IReadOnlyList<GunLevelData> Scattering { get; }

    public IReadOnlyList<GunLevelData> Sharp { get; }

    public IReadOnlyList<LaserLevelData> Laser { get; }

    public IReadOnlyList<GunLevelData> HomingMissiles { get; }

    public IReadOnlyList<GunLevelData> StraightMissiles { get; }

    public static WeaponData Parse(string file, string json)
    {
        ContentReader root = ContentReader.Parse(file, json);
        Dictionary<string, ProjectileData> projectiles = ReadProjectiles(root.Object("projectiles"));
        var data = new WeaponData(
            projectiles,
            ReadGunLadder(root, nameof(Bullet_type.Scattering), MinGunLevels, projectiles),
            ReadGunLadder(root, nameof(Bullet_type.Sharp), MinGunLevels, projectiles),
            ReadLaserLadder(root, nameof(Bullet_type.laser)),
            ReadGunLadder(root, nameof(Missle_type.homingmissle), MinOtherLevels, projectiles),
            ReadGunLadder(root, nameof(Missle_type.missle), MinOtherLevels, projectiles));
        root.Done();
        return data;
    }

    private static Dictionary<string, ProjectileData> ReadProjectiles(ContentReader section)
    {
        var projectiles = new Dictionary<string, ProjectileData>(StringComparer.Ordinal);
        foreach (string name in section.FieldNames())
        {
            ContentReader p = section.Object(name);
            projectiles.Add(name, new ProjectileData(
                name,
                p.OneOf("sprite", FighterArt.ProjectileSprites),
                p.Float("width", 0.01f, 5f),
                p.Float("length", 0.01f, 5f),
                p.Float("radius", 0.01f, 2f),
                p.Int("attackPoints", 1, 1000),
                p.OneOf("impact", FighterArt.Impacts)));
            p.Done();
        }

        if (projectiles.Count == 0)
        {
            throw new ContentException(section.File, section.Place, "needs at least one projectile");
        }

        section.Done();
        return projectiles;
    }

    private static List<GunLevelData> ReadGunLadder(ContentReader root, string ladder, int minLevels, Dictionary<string, ProjectileData> projectiles)
    {
        var levels = new List<GunLevelData>();
        foreach (ContentReader level in root.Objects(ladder, minLevels))
        {
            float cycle = level.Float("cycle", PatternData.FrameSeconds, 5f);
            var patterns = new List<PatternData>();
            foreach (ContentReader pattern in level.Objects("patterns", 1))
            {
                patterns.Add(PatternReader.Read(pattern, projectiles, cycle));
            }

            level.Done();
            levels.Add(new GunLevelData(cycle, patterns));
        }

        return levels;
    }

    private static List<LaserLevelData> ReadLaserLadder(ContentReader root, string ladder)
    {
        var levels = new List<LaserLevelData>();
        foreach (ContentReader level in root.Objects(ladder, MinOtherLevels))
        {
            levels.Add(new LaserLevelData(level.Int("attackPoints", 1, 100), level.Float("width", 0.05f, 3f), level.OneOf("beam", FighterArt.LaserBeams)));
            level.Done();
        }

        return levels;
    }
}

/// <summary>A projectile the patterns fire: how it looks, how big it is and what it deals.</summary>
public sealed record ProjectileData(string name, string sprite, float width, float length, float radius, int attackPoints, string impact);

/// <summary>One level of a gun or missile ladder: patterns fired together, then a wait of <paramref name="cycle"/> seconds.</summary>
public sealed record GunLevelData(float cycle, IReadOnlyList<PatternData> patterns)
{
    /// <summary>Bullets a second times their attack points, all the level's patterns together.</summary>
    public float DamagePerSecond
    {
        get
        {
            float damagePerCycle = 0f;
            foreach (PatternData p in patterns)
            {
                damagePerCycle += p.BulletsPerShot * p.bullet.attackPoints;
            }

            return damagePerCycle / cycle;
        }
    }
}

/// <summary>One level of the laser: damage per hit, the beam's width and its look.</summary>
public sealed record LaserLevelData(int attackPoints, float width, string beam)
{
    /// <summary>The beam hits every second frame of a 60 Hz game.</summary>
    public const float HitsPerSecond = 30f;

    /// <summary>Damage a second to each enemy in the beam's column, at full speed.</summary>
    public float DamagePerSecond => attackPoints * HitsPerSecond;
}
