using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Patterns;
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

    /// <summary>
    /// Index i of the result is levels[i], and its object is named after it: a ladder "Sharp" with
    /// three levels gives "Sharp 0", "Sharp 1" and "Sharp 2". Gun levels stand at the parent's
    /// origin, because each pattern brings its own offset.
    /// </summary>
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
            // Unlike a gun level, the whole laser level is moved to the nose, so the beam's parts
            // can stay at local zero.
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
            ShotBase shot = ShotPatterns.Put(FighterParts.Child(go, p.settings.pattern, p.offset), p.settings);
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
