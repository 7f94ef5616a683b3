/*
 * Turns one pattern entry of a gun or missile level into a PatternData, for WeaponData to collect.
 * Read takes the fields common to all patterns first, then lets the pattern's name decide which
 * others to read, with ReadColumn and ReadFan covering those shared by a family. A number read
 * with two limits has no default, while one read with three values has its default first, then the
 * limits. Last comes a check that the finished shot fits into its level's cycle, which needs the
 * settings read before it.
 */
using System.Collections.Generic;
using System.Globalization;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>Reads one pattern of a weapon level: the fields its pattern has, with that pattern's defaults.</summary>
internal static class PatternReader
{
    /// <summary>The game's seven patterns, by class name.</summary>
    public static readonly IReadOnlyList<string> Names = new[]
    {
        nameof(Scattering1Lv), nameof(LinearShot2), nameof(LinearShot3), nameof(Distance2LinearShot),
        nameof(HomingShot246), nameof(NwayDoubleShot), nameof(NwayThreeShot),
    };

    /// <summary>The fighter fires up the screen unless a pattern says otherwise.</summary>
    private const float Up = 0f;

    public static PatternData Read(ContentReader r, Dictionary<string, ProjectileData> projectiles, float cycle)
    {
        string pattern = r.OneOf("pattern", Names);
        // Only names of projectiles already read are accepted, so the projectiles section must be
        // read before the ladders and the lookup below finds its entry.
        string bullet = r.OneOf("bullet", projectiles.Keys);
        var p = new PatternData
        {
            pattern = pattern,
            bullet = projectiles[bullet],
            bulletNum = r.Int("bulletNum", 1, 200),
            bulletSpeed = r.Float("bulletSpeed", 0.1f, 100f),
            offset = r.Vec3("offset", Platform.Vec3.zero),
        };

        switch (pattern)
        {
            case nameof(Scattering1Lv):
                ReadColumn(r, p, 2);
                break;
            case nameof(LinearShot2):
                ReadColumn(r, p, 2);
                // The spacing has a different field name in each pattern but lands in the one
                // property; FighterWeapons.AddPattern hands it back to the matching component
                // field.
                p.spacing = r.Float("wayDistance", 0.2f, 0f, 3f);
                break;
            case nameof(Distance2LinearShot):
                ReadColumn(r, p, 2);
                p.spacing = r.Float("distance", 0.1f, 0f, 3f);
                break;
            case nameof(LinearShot3):
                ReadColumn(r, p, 3);
                break;
            case nameof(HomingShot246):
                p.wayNum = r.Int("wayNum", 2, 1, 50);
                p.delay = r.Float("betweenDelay", 0.1f, 0f, 5f);
                p.homingAngleSpeed = r.Float("homingAngleSpeed", 20f, 0f, 3600f);
                p.targetTag = r.String("targetTag");
                if (p.targetTag.Length == 0)
                {
                    throw r.Fail("targetTag", "must name the tag of the objects the missiles seek");
                }

                break;
            case nameof(NwayDoubleShot):
                ReadFan(r, p);
                p.doubleWayNum = r.Int("doubleWayNum", 5, -50, 50);
                p.isSpread = r.Bool("isSpread", false);
                p.diffSpeed = r.Float("diffSpeed", 0.5f, -10f, 10f);
                p.spacing = r.Float("doubleDistance", 0.1f, 0f, 3f);
                break;
            default:
                ReadFan(r, p);
                p.spacing = r.Float("everyWayDistance", 0.2f, 0f, 3f);
                break;
        }

        // Must follow the switch: ShotSeconds divides by wayNum, which is 0 until a case reads it
        // with a minimum of 1. Ten bullets, three per volley, make four volleys; with a delay of
        // 0.1 s the shot lasts 0.3 s, so a cycle of 0.3 s fails and 0.35 s passes. A single volley
        // lasts 0 s.
        if (p.ShotSeconds > cycle - PatternData.FrameSeconds)
        {
            throw r.Fail("bulletNum", string.Format(
                CultureInfo.InvariantCulture,
                "the shot lasts {0} s but must end a frame before its level's next cycle ({1} s): it would miss its turns",
                p.ShotSeconds,
                cycle));
        }

        r.Done();
        return p;
    }

    /// <summary>
    /// The wayNum argument is just the default for a missing field: 3 for LinearShot3, 2 for the
    /// other columns.
    /// </summary>
    private static void ReadColumn(ContentReader r, PatternData p, int wayNum)
    {
        p.wayNum = r.Int("wayNum", wayNum, 1, 50);
        p.delay = r.Float("betweenDelay", 0.1f, 0f, 5f);
        p.heading = r.Float("angle", Up, -360f, 360f);
    }

    private static void ReadFan(ContentReader r, PatternData p)
    {
        p.wayNum = r.Int("wayNum", 5, 1, 50);
        p.heading = r.Float("centerAngle", Up, -360f, 360f);
        p.betweenAngle = r.Float("betweenAngle", 10f, 0f, 180f);
        // Stored as the same delay the columns use, so ShotSeconds works for fans too: ten bullets
        // on five lines are two fans, lasting one delay.
        p.delay = r.Float("nextLineDelay", 0.1f, 0f, 5f);
    }
}
