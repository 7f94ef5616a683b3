using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>
/// Builds the weapon objects of the five ladders under the fighter: per gun or missile level a
/// shot controller with its patterns on child objects (fired together, then the level's cycle),
/// per laser level a beam with its control points and arc effect.
/// </summary>
internal static class FighterWeapons
{
    /// <summary>A projectile that is still out after this long (a missile circling) goes home.</summary>
    public const float AutoReleaseSeconds = 4f;

    /// <summary>The guns fire several times a second: their sound stays soft.</summary>
    public const float GunVolume = 0.35f;

    /// <summary>Where the laser beam leaves the fighter (its nose).</summary>
    public static readonly Vec3 BeamOrigin = new(0f, 0f, 0.6f);

    public static GameObject[] GunLadder(GameObject parent, string ladder, IReadOnlyList<GunLevelData> levels, FighterProjectiles projectiles)
    {
        var objects = new GameObject[levels.Count];
        for (int i = 0; i < objects.Length; i++)
        {
            objects[i] = GunLevel(FighterParts.Child(parent, LevelName(ladder, i), Vec3.zero), levels[i], projectiles);
        }

        return objects;
    }

    public static GameObject[] LaserLadder(GameObject parent, IReadOnlyList<LaserLevelData> levels)
    {
        var objects = new GameObject[levels.Count];
        for (int i = 0; i < objects.Length; i++)
        {
            objects[i] = LaserLevel(FighterParts.Child(parent, LevelName(nameof(Bullet_type.laser), i), BeamOrigin), levels[i]);
        }

        return objects;
    }

    private static string LevelName(string ladder, int level) => ladder + " " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static GameObject GunLevel(GameObject go, GunLevelData level, FighterProjectiles projectiles)
    {
        ShotController controller = go.AddComponent<ShotController>();
        for (int i = 0; i < level.patterns.Count; i++)
        {
            PatternData p = level.patterns[i];
            ShotBase shot = AddPattern(FighterParts.Child(go, p.pattern, p.offset), p);
            shot.BulletPrefab = projectiles.Bullets[p.bullet.name];
            shot.BulletNum = p.bulletNum;
            shot.BulletSpeed = p.bulletSpeed;
            shot.AutoReleaseTime = AutoReleaseSeconds;
            if (shot is PatternShot gun && !FighterContent.IsMissile(p.bullet))
            {
                gun.shotSound = GameAudio.Shot;
                gun.shotVolume = GunVolume;
            }

            // The level's patterns fire in the same frame; the last one waits out the cycle.
            bool last = i == level.patterns.Count - 1;
            controller.ShotList.Add(new ShotInfo(shot, last ? level.cycle : 0f));
        }

        return go;
    }

    private static ShotBase AddPattern(GameObject go, PatternData p)
    {
        switch (p.pattern)
        {
            case nameof(Scattering1Lv):
                return Column(go.AddComponent<Scattering1Lv>(), p);
            case nameof(LinearShot2):
                LinearShot2 two = Column(go.AddComponent<LinearShot2>(), p);
                two.wayDistance = p.spacing;
                return two;
            case nameof(Distance2LinearShot):
                Distance2LinearShot pair = Column(go.AddComponent<Distance2LinearShot>(), p);
                pair._distance = p.spacing;
                return pair;
            case nameof(LinearShot3):
                return Column(go.AddComponent<LinearShot3>(), p);
            case nameof(HomingShot246):
                HomingShot246 homing = go.AddComponent<HomingShot246>();
                homing._WayNum = p.wayNum;
                homing._BetweenDelay = p.delay;
                homing._HomingAngleSpeed = p.homingAngleSpeed;
                homing._TargetTagName = p.targetTag;
                return homing;
            case nameof(NwayDoubleShot):
                NwayDoubleShot doubles = Fan(go.AddComponent<NwayDoubleShot>(), p);
                doubles._DoubleWayNum = p.doubleWayNum;
                doubles.isSpread = p.isSpread;
                doubles._Diffspeed = p.diffSpeed;
                doubles.doubleDistance = p.spacing;
                return doubles;
            default:
                NwayThreeShot threes = Fan(go.AddComponent<NwayThreeShot>(), p);
                threes.everyWayDistance = p.spacing;
                return threes;
        }
    }

    private static T Column<T>(T shot, PatternData p)
        where T : StraightColumnShot
    {
        shot._WayNum = p.wayNum;
        shot._BetweenDelay = p.delay;
        shot._Angle = p.heading;
        return shot;
    }

    private static T Fan<T>(T shot, PatternData p)
        where T : NwayShot
    {
        shot._WayNum = p.wayNum;
        shot._CenterAngle = p.heading;
        shot._BetweenAngle = p.betweenAngle;
        shot._NextLineDelay = p.delay;
        return shot;
    }

    private static GameObject LaserLevel(GameObject go, LaserLevelData level)
    {
        MyLaser beam = go.AddComponent<MyLaser>();
        beam.attackPoint = level.attackPoints;
        beam.c1 = FighterParts.Child(go, "c1", Vec3.zero).transform;
        beam.c2 = FighterParts.Child(go, "c2", Vec3.zero).transform;
        beam.end = FighterParts.Child(go, "end", Vec3.zero).transform;
        beam.globalSpaceTransform = go.transform;
        ArcEffect arc = FighterParts.Child(go, "Beam", Vec3.zero).AddComponent<ArcEffect>();
        arc.width = level.width;
        arc.texture = new Texture(level.beam);
        return go;
    }
}
