using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// The pilot's eyes: one sweep of the physics world per frame for everything that can hurt the
/// fighter (enemy bullets, enemy planes, satellites, and chain mines as far as their blast
/// reaches), everything worth shooting
/// (the same enemies and the ground units) and the supplies, each where it stands on the
/// fighter's plane, with its speed: a pattern bullet's own heading and speed, else what the
/// motion tracker saw.
/// </summary>
internal sealed class FieldScan
{
    /// <summary>Far beyond the field on every side, so nothing in play is missed.</summary>
    private const float SweepRadius = 60f;

    private static readonly int Mask =
        Layers.Mask(Layers.EnemyBullet) | Layers.Mask(Layers.Enemy) | Layers.Mask(Layers.Ground) | Layers.Mask(Layers.Supply);

    private readonly List<Collider> found = new(1024);
    private readonly MotionTracker motion = new();

    /// <summary>Fills <paramref name="picture"/> with the field as it stands around <paramref name="fighter"/>.</summary>
    public void Read(World world, PlayerController fighter, float secondsSinceLast, FieldPicture picture)
    {
        picture.Clear();
        picture.Fighter = fighter.transform.position;
        picture.FollowGain = fighter.speed;
        picture.SetLimits(fighter.boundary);
        motion.Begin(secondsSinceLast);
        world.Physics().OverlapSphere(picture.Fighter, SweepRadius, found, Mask);
        for (int i = 0; i < found.Count; i++)
        {
            Collider c = found[i];
            Bounds b = c.bounds;
            var at = new Vec3(b.center.x, 0f, b.center.z);
            float radius = MathF.Max(b.extents.x, b.extents.z);
            switch (c.gameObject.layer)
            {
                case Layers.EnemyBullet:
                    picture.Threats.Add(new FieldThing(at, BulletVelocity(c) ?? motion.Velocity(c.transform, at), radius));
                    break;
                case Layers.Enemy:
                    var enemy = new FieldThing(at, motion.Velocity(c.transform, at), Reach(c, radius));
                    picture.Threats.Add(enemy);
                    picture.Targets.Add(enemy);
                    break;
                case Layers.Ground:
                    picture.Targets.Add(new FieldThing(at, Vec3.zero, radius));
                    break;
                default:
                    picture.Supplies.Add(new FieldThing(at, motion.Velocity(c.transform, at), radius));
                    break;
            }
        }

        found.Clear();
        motion.End();
    }

    /// <summary>A chain mine hurts by its blast, and starts the countdown to it when the fighter comes close: it is kept that far off.</summary>
    private static float Reach(Collider c, float radius) =>
        c.GetComponentInParent<ChainMine>() is { } mine ? MathF.Max(radius, MathF.Max(mine.ExplosionRadius, mine.DistanceToDetonation)) : radius;

    private static Vec3? BulletVelocity(Collider c)
    {
        PatternBullet? bullet = c.GetComponent<PatternBullet>();
        if (bullet == null || !bullet.IsFlying)
        {
            return null;
        }

        Vec3 heading = ShotMath.Direction(bullet.Heading, ShotPlane.XZ);
        return new Vec3(heading.x, 0f, heading.z) * bullet.Speed;
    }
}
