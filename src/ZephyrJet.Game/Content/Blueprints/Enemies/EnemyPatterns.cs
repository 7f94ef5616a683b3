/*
 * Turns the pattern part of a shot entry into a factory that puts the configured pattern on an
 * object. ShotData.Read first checks the pattern name against Names, then calls Read, which picks
 * that name's reader from the Readers table. The reader takes its settings at once, with limits,
 * and returns a closure holding only the values. EnemyFireBuilder.AddShots runs that closure
 * later, for each enemy or gun it builds, and then sets the bullet, count and speeds common to all
 * patterns. Reading must therefore finish before ShotData.Read calls Done on the entry, while
 * building needs no reader.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>
/// The shot patterns an enemy controller may list, by name: the game's seven patterns and the
/// engine's lock-on patterns. Each reads its own settings from a shot entry of "enemyfire.json"
/// (every setting optional, the pattern's own default otherwise) and returns how to put the
/// configured pattern on an object.
/// </summary>
internal static class EnemyPatterns
{
    private const float MaxDelay = 10f;
    private const float MaxSpread = 2f;
    /// <summary>
    /// Caps wayNum for every pattern, and bounds doubleWayNum on both sides of zero.
    /// </summary>
    private const int MaxWays = 24;

    /// <summary>
    /// Keys come from nameof, so renaming a pattern class also changes the name the data must use.
    /// Ordinal comparison makes case matter: "linearshot2" does not match.
    /// </summary>
    private static readonly Dictionary<string, Func<ContentReader, Func<GameObject, ShotBase>>> Readers = new(StringComparer.Ordinal)
    {
        [nameof(LinearShot2)] = r => Straight<LinearShot2>(r, (x, d) =>
        {
            // Read now and captured, so the returned action only copies a number onto each new
            // pattern.
            float spacing = x.Float("wayDistance", d.wayDistance, 0f, MaxSpread);
            return p => p.wayDistance = spacing;
        }),
        [nameof(LinearShot3)] = r => Straight<LinearShot3>(r),
        [nameof(Distance2LinearShot)] = r => Straight<Distance2LinearShot>(r, (x, d) =>
        {
            float spacing = x.Float("distance", d._distance, 0f, MaxSpread);
            return p => p._distance = spacing;
        }),
        [nameof(Scattering1Lv)] = r => Straight<Scattering1Lv>(r),
        [nameof(HomingShot246)] = r =>
        {
            // This instance only supplies the class's own defaults as fallbacks; it is never put
            // on an object.
            var d = new HomingShot246();
            (int way, float delay) = Columns(r, d._WayNum, d._BetweenDelay);
            float turn = r.Float("homingAngleSpeed", d._HomingAngleSpeed, 0f, 360f);
            string tag = r.String("targetTag", d._TargetTagName);
            return go => Put(go, new HomingShot246 { _WayNum = way, _BetweenDelay = delay, _HomingAngleSpeed = turn, _TargetTagName = tag });
        },
        [nameof(NwayDoubleShot)] = r =>
        {
            var d = new NwayDoubleShot();
            (int way, float center, float between, float next) = Fan(r, d._WayNum, d._CenterAngle, d._BetweenAngle, d._NextLineDelay);
            // Unlike wayNum, this may be zero or negative, from -24 to 24.
            int pairs = r.Int("doubleWayNum", d._DoubleWayNum, -MaxWays, MaxWays);
            bool spread = r.Bool("isSpread", d.isSpread);
            float diff = r.Float("diffSpeed", d._Diffspeed, 0f, 5f);
            float pair = r.Float("doubleDistance", d.doubleDistance, 0f, MaxSpread);
            return go => Put(go, new NwayDoubleShot
            {
                _WayNum = way, _CenterAngle = center, _BetweenAngle = between, _NextLineDelay = next,
                _DoubleWayNum = pairs, isSpread = spread, _Diffspeed = diff, doubleDistance = pair,
            });
        },
        [nameof(NwayThreeShot)] = r =>
        {
            var d = new NwayThreeShot();
            (int way, float center, float between, float next) = Fan(r, d._WayNum, d._CenterAngle, d._BetweenAngle, d._NextLineDelay);
            float trio = r.Float("everyWayDistance", d.everyWayDistance, 0f, MaxSpread);
            return go => Put(go, new NwayThreeShot { _WayNum = way, _CenterAngle = center, _BetweenAngle = between, _NextLineDelay = next, everyWayDistance = trio });
        },
        [nameof(LinearLockOnShot)] = r =>
        {
            var d = new LinearLockOnShot();
            float delay = r.Float("betweenDelay", d.BetweenDelay, 0f, MaxDelay);
            return go => Put(go, new LinearLockOnShot { BetweenDelay = delay });
        },
        [nameof(NwayLockOnShot)] = r =>
        {
            var d = new NwayLockOnShot();
            int way = r.Int("wayNum", d.WayNum, 1, MaxWays);
            float between = r.Float("betweenAngle", d.BetweenAngle, 0f, 90f);
            float next = r.Float("nextLineDelay", d.NextLineDelay, 0f, MaxDelay);
            return go => Put(go, new NwayLockOnShot { WayNum = way, BetweenAngle = between, NextLineDelay = next });
        },
        [nameof(RandomLockOnShot)] = r =>
        {
            var d = new RandomLockOnShot();
            float range = r.Float("randomRangeAngle", d.RandomRangeAngle, 0f, 360f);
            float speedMin = r.Float("randomSpeedMin", d.RandomSpeedMin, 0.1f, EnemyFireData.MaxBulletSpeed);
            // The minimum just read is the lower limit here, so it has to be read first: with
            // randomSpeedMin 3, the accepted range is 3 to 8.
            float speedMax = r.Float("randomSpeedMax", d.RandomSpeedMax, speedMin, EnemyFireData.MaxBulletSpeed);
            float delayMin = r.Float("randomDelayMin", d.RandomDelayMin, 0f, MaxDelay);
            // Same ordering as the speeds: a randomDelayMin of 2 leaves 2 to 10 for the maximum.
            float delayMax = r.Float("randomDelayMax", d.RandomDelayMax, delayMin, MaxDelay);
            return go => Put(go, new RandomLockOnShot
            {
                RandomRangeAngle = range, RandomSpeedMin = speedMin, RandomSpeedMax = speedMax,
                RandomDelayMin = delayMin, RandomDelayMax = delayMax,
            });
        },
    };

    /// <summary>
    /// Taken from the table itself, so a name that passes the check in ShotData.Read has a reader,
    /// and a new entry is accepted without a second list to update.
    /// </summary>
    public static IReadOnlyCollection<string> Names => Readers.Keys;

    /// <summary>Reads the settings of the named pattern from a shot entry.</summary>
    public static Func<GameObject, ShotBase> Read(string pattern, ContentReader shot) => Readers[pattern](shot);

    /// <summary>
    /// Attaches the very instance it is given, which is why callers create a new pattern on each
    /// call instead of sharing one between objects.
    /// </summary>
    private static ShotBase Put(GameObject go, ShotBase pattern) => go.AddComponent(pattern);

    /// <summary>
    /// A column pattern whose bullets fly along one heading: its columns, its angle, and what
    /// <paramref name="own"/> reads for its kind alone, handing back how to set that on the pattern.
    /// </summary>
    private static Func<GameObject, ShotBase> Straight<T>(ContentReader r, Func<ContentReader, T, Action<T>>? own = null)
        where T : StraightColumnShot, new()
    {
        var d = new T();
        (int way, float delay) = Columns(r, d._WayNum, d._BetweenDelay);
        float angle = Angle(r, "angle", d._Angle);
        // Runs during reading, because it needs the reader; only the action it returns is kept for
        // building. It stays null for patterns without settings of their own, such as LinearShot3.
        Action<T>? setOwn = own?.Invoke(r, d);
        return go =>
        {
            var pattern = new T { _WayNum = way, _BetweenDelay = delay, _Angle = angle };
            // Applied before the pattern is attached, so it is fully configured when it joins the
            // object.
            setOwn?.Invoke(pattern);
            return Put(go, pattern);
        };
    }

    private static float Angle(ContentReader r, string field, float fallback) => r.Float(field, fallback, -360f, 360f);

    /// <summary>
    /// The way and delay passed in are the pattern's defaults, used as fallbacks. HomingShot246
    /// shares this with the straight patterns but reads no angle.
    /// </summary>
    private static (int Way, float Delay) Columns(ContentReader r, int way, float delay) =>
        (r.Int("wayNum", way, 1, MaxWays), r.Float("betweenDelay", delay, 0f, MaxDelay));

    /// <summary>
    /// Serves the two fans that have a centre angle; NwayLockOnShot has none and reads its fields
    /// itself.
    /// </summary>
    private static (int Way, float Center, float Between, float Next) Fan(ContentReader r, int way, float center, float between, float next) =>
        (r.Int("wayNum", way, 1, MaxWays), Angle(r, "centerAngle", center), r.Float("betweenAngle", between, 0f, 90f), r.Float("nextLineDelay", next, 0f, MaxDelay));
}
