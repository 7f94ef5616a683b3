/*
 * Sets a launched bullet against a resting enemy ball and reads the contact lines that both write
 * into one shared list. Ball builds either object with a sphere collider and a ContactLog, and
 * Bullet adds the PatternBullet to it. One test lets the flight alone carry the collider through
 * the enemy; another changes the bullet by hand in mid-flight and takes one more step. The last
 * checks the reverse direction, that the flight itself picks up a position set from outside.
 */
using System.Collections.Generic;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.Tests.Physics;
using Xunit;

namespace ZephyrJet.Platform.Tests.Shots;

/// <summary>A flying bullet's sphere collider moves with its flight, and any other change to the bullet still reaches the physics.</summary>
public sealed class PatternBulletContactTests
{
    private const float Step = 0.02f;

    /// <summary>
    /// The first four bring the bullet's sphere to the enemy in different ways. The last puts it in
    /// the same place, but on a layer that does not collide with the enemy's.
    /// </summary>
    public enum Change
    {
        MovedAfterTheBulletsMoved,
        RadiusGrown,
        CentreOffset,
        HungUnderAMovedHolder,
        MovedToAnUnseenLayer,
    }

    [Fact]
    public void ABulletsColliderGoesWhereItsFlightTakesIt()
    {
        using var tw = new TestWorld(1);
        var lines = new List<string>();
        Ball(tw.World, "enemy", new Vec3(0f, 0f, 2f), 0.5f, lines);
        PatternBullet bullet = Bullet(tw.World, lines);
        bullet.Launch(new BulletMotion { Heading = 0f, Speed = 5f, Plane = ShotPlane.XZ });

        // Touching from z = 1.4 (0.28 s) to z = 2.6 (0.52 s).
        tw.StepSeconds(0.2f);
        Assert.Empty(lines);
        tw.StepSeconds(0.2f);
        Assert.Equal(["enemy enter bullet", "bullet enter enemy"], lines);
        tw.StepSeconds(0.3f);
        Assert.Equal(["enemy enter bullet", "bullet enter enemy", "enemy exit bullet", "bullet exit enemy"], lines);
    }

    /// <summary>Each change is made between frames, after the bullets moved and before the next physics step (frames here are one step long).</summary>
    [Theory]
    [InlineData(Change.MovedAfterTheBulletsMoved, true)]
    [InlineData(Change.RadiusGrown, true)]
    [InlineData(Change.CentreOffset, true)]
    [InlineData(Change.HungUnderAMovedHolder, true)]
    [InlineData(Change.MovedToAnUnseenLayer, false)]
    public void AChangeToAFlyingBulletReachesThePhysicsAtTheNextStep(Change change, bool touches)
    {
        const int Unseen = 5;
        using var tw = new TestWorld(1);
        tw.World.Physics().SetLayerCollision(Unseen, 0, false);
        var lines = new List<string>();
        Ball(tw.World, "enemy", new Vec3(3f, 0f, 0f), 0.5f, lines);
        PatternBullet bullet = Bullet(tw.World, lines);
        // Five steps of 0.02 seconds at this speed move the bullet only 0.01. The spheres are
        // still about 2.4 apart, so a contact can come only from the change made below.
        bullet.Launch(new BulletMotion { Heading = 0f, Speed = 0.1f, Plane = ShotPlane.XZ });
        tw.Step(5, Step);

        Transform t = bullet.transform;
        switch (change)
        {
            case Change.MovedAfterTheBulletsMoved:
                t.position = new Vec3(3f, 0f, 0f);
                break;
            case Change.RadiusGrown:
                // The radii 2.6 and 0.5 add up to 3.1, just more than the distance of 3 between
                // the centres.
                bullet.GetComponent<SphereCollider>()!.radius = 2.6f;
                break;
            case Change.CentreOffset:
                // Only the sphere moves here; the transform stays where the flight left it, so
                // watching positions alone would miss this change.
                bullet.GetComponent<SphereCollider>()!.center = new Vec3(3f, 0f, 0f);
                break;
            case Change.HungUnderAMovedHolder:
                var holder = new GameObject(tw.World, "holder");
                t.SetParent(holder.transform);
                // The holder moves after the bullet is attached, so the bullet's world position
                // changes without a write to its own transform.
                holder.transform.position = new Vec3(3f, 0f, 0f);
                break;
            default:
                t.position = new Vec3(3f, 0f, 0f);
                // The spheres now overlap fully, so only the layer rule set at the start can keep
                // the contact from being reported.
                bullet.gameObject.layer = Unseen;
                break;
        }

        tw.Step(1, Step);
        Assert.Equal(touches, lines.Contains("enemy enter bullet"));
        Assert.True(bullet.IsFlying);
    }

    [Fact]
    public void ABulletMovedByHandBeforeTheBulletsMoveFliesOnFromThere()
    {
        using var tw = new TestWorld(1);
        PatternBullet bullet = Bullet(tw.World, new List<string>());
        bullet.Launch(new BulletMotion { Heading = 90f, Speed = 6f, Plane = ShotPlane.XZ });
        tw.Step();

        // One frame at 6 units per second covers 0.1 towards negative x. The expected x of -0.1 is
        // counted from this new place, so the distance flown before the move is dropped.
        bullet.transform.position = new Vec3(0f, 0f, 5f);
        tw.Step();

        Assert.True(Vec3.Distance(bullet.transform.position, new Vec3(-0.1f, 0f, 5f)) < 1e-4f, $"at {bullet.transform.position}");
    }

    private static PatternBullet Bullet(World world, List<string> lines) =>
        Ball(world, "bullet", Vec3.zero, 0.1f, lines).AddComponent<PatternBullet>();

    private static GameObject Ball(World world, string name, Vec3 position, float radius, List<string> lines)
    {
        var go = new GameObject(world, name);
        go.transform.position = position;
        go.AddComponent<SphereCollider>().radius = radius;
        // Sharing one list between both objects keeps the order in which the two sides are told,
        // which the first test compares exactly.
        go.AddComponent<ContactLog>().lines = lines;
        return go;
    }
}
