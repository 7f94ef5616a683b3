using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Content.Blueprints.Patterns;

/// <summary>
/// The one table from a shot pattern's name to how its settings are read and the component that
/// fires it, for the fighter's weapon levels and the enemies' controllers alike: the game's seven
/// patterns and the engine's lock-on patterns. Each reads its own settings from a data entry
/// (every setting optional, the pattern's own default otherwise); a name outside the table is a
/// content error.
/// </summary>
internal static class ShotPatterns
{
    private const float MaxDelay = 10f;
    private const float MaxSpread = 2f;
    private const int MaxWays = 24;
    private const float MaxFanAngle = 90f;

    private static readonly Dictionary<string, Kind> Kinds = new(StringComparer.Ordinal)
    {
        [nameof(Scattering1Lv)] = Column(() => new Scattering1Lv()),
        [nameof(LinearShot2)] = Column(
            () => new LinearShot2(),
            (r, d, s) => s.spacing = r.Float("wayDistance", d.wayDistance, 0f, MaxSpread),
            (p, s) => p.wayDistance = s.spacing),
        [nameof(LinearShot3)] = Column(() => new LinearShot3()),
        [nameof(Distance2LinearShot)] = Column(
            () => new Distance2LinearShot(),
            (r, d, s) => s.spacing = r.Float("distance", d._distance, 0f, MaxSpread),
            (p, s) => p._distance = s.spacing),
        [nameof(HomingShot246)] = new(1, ReadHoming, s => new HomingShot246
        {
            _WayNum = s.wayNum, _BetweenDelay = s.delay, _HomingAngleSpeed = s.homingAngleSpeed, _TargetTagName = s.targetTag,
        }),
        [nameof(NwayDoubleShot)] = Fan(
            2,
            () => new NwayDoubleShot(),
            (r, d, s) =>
            {
                s.doubleWayNum = r.Int("doubleWayNum", d._DoubleWayNum, -MaxWays, MaxWays);
                s.isSpread = r.Bool("isSpread", d.isSpread);
                s.diffSpeed = r.Float("diffSpeed", d._Diffspeed, 0f, 5f);
                s.spacing = r.Float("doubleDistance", d.doubleDistance, 0f, MaxSpread);
            },
            (p, s) =>
            {
                p._DoubleWayNum = s.doubleWayNum;
                p.isSpread = s.isSpread;
                p._Diffspeed = s.diffSpeed;
                p.doubleDistance = s.spacing;
            }),
        [nameof(NwayThreeShot)] = Fan(
            3,
            () => new NwayThreeShot(),
            (r, d, s) => s.spacing = r.Float("everyWayDistance", d.everyWayDistance, 0f, MaxSpread),
            (p, s) => p.everyWayDistance = s.spacing),
        [nameof(LinearLockOnShot)] = new(
            1,
            (r, _, s) => s.delay = r.Float("betweenDelay", new LinearLockOnShot().BetweenDelay, 0f, MaxDelay),
            s => new LinearLockOnShot { BetweenDelay = s.delay }),
        [nameof(NwayLockOnShot)] = new(1, ReadLockOnFan, s => new NwayLockOnShot { WayNum = s.wayNum, BetweenAngle = s.betweenAngle, NextLineDelay = s.delay }),
        [nameof(RandomLockOnShot)] = new(1, ReadLockOnSpray, s => new RandomLockOnShot
        {
            RandomRangeAngle = s.randomRangeAngle, RandomSpeedMin = s.randomSpeedMin, RandomSpeedMax = s.randomSpeedMax,
            RandomDelayMin = s.randomDelayMin, RandomDelayMax = s.randomDelayMax,
        }),
    };

    /// <summary>The game's seven patterns, by class name.</summary>
    public static IReadOnlyList<string> GamePatterns { get; } =
    [
        nameof(Scattering1Lv), nameof(LinearShot2), nameof(LinearShot3), nameof(Distance2LinearShot),
        nameof(HomingShot246), nameof(NwayDoubleShot), nameof(NwayThreeShot),
    ];

    /// <summary>Every pattern a data entry may name.</summary>
    public static IReadOnlyCollection<string> Names => Kinds.Keys;

    /// <summary>Reads an entry's pattern name (one of its side's) and that pattern's settings.</summary>
    public static PatternSettings Read(ContentReader r, PatternSide side)
    {
        string pattern = r.OneOf("pattern", side.Patterns);
        Kind kind = Kinds[pattern];
        var settings = new PatternSettings { pattern = pattern, bulletsPerLine = kind.BulletsPerLine, heading = side.Heading };
        kind.Read(r, side, settings);
        return settings;
    }

    /// <summary>Puts the configured pattern on <paramref name="go"/>.</summary>
    public static ShotBase Put(GameObject go, PatternSettings settings) => go.AddComponent(Kinds[settings.pattern].Make(settings));

    /// <summary>
    /// A column pattern whose bullets fly along one heading: its columns, its angle, and what
    /// <paramref name="readOwn"/> reads (and <paramref name="setOwn"/> sets) for its kind alone.
    /// </summary>
    private static Kind Column<T>(Func<T> make, Action<ContentReader, T, PatternSettings>? readOwn = null, Action<T, PatternSettings>? setOwn = null)
        where T : StraightColumnShot
    {
        return new Kind(
            1,
            (r, side, s) =>
            {
                T d = make();
                s.wayNum = r.Int("wayNum", d._WayNum, 1, MaxWays);
                s.delay = r.Float("betweenDelay", d._BetweenDelay, 0f, MaxDelay);
                s.heading = Angle(r, "angle", side.Heading);
                readOwn?.Invoke(r, d, s);
            },
            s =>
            {
                T p = make();
                p._WayNum = s.wayNum;
                p._BetweenDelay = s.delay;
                p._Angle = s.heading;
                setOwn?.Invoke(p, s);
                return p;
            });
    }

    /// <summary>A fan pattern whose lines are <paramref name="bulletsPerLine"/> bullets each: its lines, its centre, its spread and what is its kind's own.</summary>
    private static Kind Fan<T>(int bulletsPerLine, Func<T> make, Action<ContentReader, T, PatternSettings> readOwn, Action<T, PatternSettings> setOwn)
        where T : NwayShot
    {
        return new Kind(
            bulletsPerLine,
            (r, side, s) =>
            {
                T d = make();
                s.wayNum = r.Int("wayNum", d._WayNum, 1, MaxWays);
                s.heading = Angle(r, "centerAngle", side.Heading);
                s.betweenAngle = r.Float("betweenAngle", d._BetweenAngle, 0f, MaxFanAngle);
                s.delay = r.Float("nextLineDelay", d._NextLineDelay, 0f, MaxDelay);
                readOwn(r, d, s);
            },
            s =>
            {
                T p = make();
                p._WayNum = s.wayNum;
                p._CenterAngle = s.heading;
                p._BetweenAngle = s.betweenAngle;
                p._NextLineDelay = s.delay;
                setOwn(p, s);
                return p;
            });
    }

    private static void ReadHoming(ContentReader r, PatternSide side, PatternSettings s)
    {
        var d = new HomingShot246();
        s.wayNum = r.Int("wayNum", d._WayNum, 1, MaxWays);
        s.delay = r.Float("betweenDelay", d._BetweenDelay, 0f, MaxDelay);
        s.homingAngleSpeed = r.Float("homingAngleSpeed", d._HomingAngleSpeed, 0f, 360f);
        s.targetTag = r.String("targetTag", side.Target);
        if (s.targetTag.Length == 0)
        {
            throw r.Fail("targetTag", "must name the tag of the objects the missiles seek");
        }
    }

    private static void ReadLockOnFan(ContentReader r, PatternSide side, PatternSettings s)
    {
        var d = new NwayLockOnShot();
        s.wayNum = r.Int("wayNum", d.WayNum, 1, MaxWays);
        s.betweenAngle = r.Float("betweenAngle", d.BetweenAngle, 0f, MaxFanAngle);
        s.delay = r.Float("nextLineDelay", d.NextLineDelay, 0f, MaxDelay);
    }

    private static void ReadLockOnSpray(ContentReader r, PatternSide side, PatternSettings s)
    {
        var d = new RandomLockOnShot();
        s.randomRangeAngle = r.Float("randomRangeAngle", d.RandomRangeAngle, 0f, 360f);
        s.randomSpeedMin = r.Float("randomSpeedMin", d.RandomSpeedMin, 0.1f, EnemyFireData.MaxBulletSpeed);
        s.randomSpeedMax = r.Float("randomSpeedMax", d.RandomSpeedMax, s.randomSpeedMin, EnemyFireData.MaxBulletSpeed);
        s.randomDelayMin = r.Float("randomDelayMin", d.RandomDelayMin, 0f, MaxDelay);
        s.randomDelayMax = r.Float("randomDelayMax", d.RandomDelayMax, s.randomDelayMin, MaxDelay);
    }

    private static float Angle(ContentReader r, string field, float fallback) => r.Float(field, fallback, -360f, 360f);

    /// <summary>One pattern: bullets per line, how its settings are read, and the configured component it makes.</summary>
    private sealed record Kind(int BulletsPerLine, Action<ContentReader, PatternSide, PatternSettings> Read, Func<PatternSettings, ShotBase> Make);
}
