using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Patterns;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>One entry of a controller's list: a configured pattern at an offset from the controller, and the wait after it.</summary>
public sealed record ShotData(string Bullet, float AfterDelay, Vec3 Offset, int BulletNum, float BulletSpeed, float AccelerationSpeed, float AccelerationTurn, PatternSettings Settings)
{
    public string Pattern => Settings.pattern;

    /// <summary>Reads a shot entry of a flying enemy's controller or a ground gun, within that side's limits.</summary>
    public static ShotData Read(ContentReader s, IReadOnlyCollection<string> bulletNames, float maxBulletSpeed, int maxBulletsPerShot)
    {
        PatternSettings settings = ShotPatterns.Read(s, PatternSide.Enemy);
        var shot = new ShotData(
            ContentNames.KnownName(s, "bullet", bulletNames, "bullet"),
            s.Float("afterDelay", 0f, 0f, 30f),
            s.Vec3("offset", Vec3.zero),
            s.Int("bulletNum", 1, maxBulletsPerShot),
            s.Float("bulletSpeed", 0.5f, maxBulletSpeed),
            s.Float("accelerationSpeed", 0f, -10f, 10f),
            s.Float("accelerationTurn", 0f, -360f, 360f),
            settings);
        s.Done();
        return shot;
    }
}

/// <summary>A controller object: its patterns in order, its start delay, whether it loops or picks at random.</summary>
public sealed record ControllerData(string Name, float StartDelay, bool Loop, bool AtRandom, IReadOnlyList<ShotData> Shots);

/// <summary>
/// The enemies' fire of "enemyfire.json": the bullets (magenta, orange, white-cored; always
/// slower than the fighter's) and the named controllers that the roster gives each enemy.
/// </summary>
public sealed class EnemyFireData
{
    public const string FileName = "enemyfire.json";

    /// <summary>Enemy bullets stay readable: never faster than this, in units per second.</summary>
    public const float MaxBulletSpeed = 8f;

    public const int MaxBulletsPerShot = 200;

    public const int MaxPrewarm = 2000;

    private readonly Dictionary<string, BulletData> bullets;
    private readonly Dictionary<string, ControllerData> controllers;

    private EnemyFireData(Dictionary<string, BulletData> bullets, Dictionary<string, ControllerData> controllers)
    {
        this.bullets = bullets;
        this.controllers = controllers;
    }

    public IReadOnlyCollection<BulletData> Bullets => bullets.Values;

    public IReadOnlyCollection<string> ControllerNames => controllers.Keys;

    public ControllerData Controller(string name) => controllers[name];

    public static EnemyFireData Parse(string file, string json) => Parse(ContentSet.Of(file, json));

    public static EnemyFireData Parse(ContentSet root)
    {
        var bullets = new Dictionary<string, BulletData>(StringComparer.Ordinal);
        foreach (ContentReader b in root.Objects("bullets", 1))
        {
            BulletData bullet = BulletData.Read(b, b.String("name"), EnemyArt.BulletSprites, EnemyArt.EffectSprites, MaxPrewarm);
            if (!bullets.TryAdd(bullet.Name, bullet))
            {
                throw b.Fail("name", $"a second bullet named \"{bullet.Name}\"");
            }
        }

        var controllers = new Dictionary<string, ControllerData>(StringComparer.Ordinal);
        foreach (ContentReader c in root.Objects("controllers", 1))
        {
            ControllerData controller = ReadController(c, bullets.Keys);
            if (!controllers.TryAdd(controller.Name, controller))
            {
                throw c.Fail("name", $"a second controller named \"{controller.Name}\"");
            }
        }

        root.Done();
        return new EnemyFireData(bullets, controllers);
    }

    private static ControllerData ReadController(ContentReader c, IReadOnlyCollection<string> bulletNames)
    {
        string name = c.String("name");
        float startDelay = c.Float("startDelay", 0f, 0f, 30f);
        bool loop = c.Bool("loop", true);
        bool atRandom = c.Bool("atRandom", false);
        var shots = new List<ShotData>();
        foreach (ContentReader s in c.Objects("shots", 1))
        {
            shots.Add(ShotData.Read(s, bulletNames, MaxBulletSpeed, MaxBulletsPerShot));
        }

        if (loop && !shots.Exists(static s => s.AfterDelay > 0f))
        {
            // A looping list without a single wait would fire its whole list every frame.
            throw c.Fail("shots", "a looping controller needs an afterDelay above 0 on at least one shot");
        }

        c.Done();
        return new ControllerData(name, startDelay, loop, atRandom, shots);
    }
}
