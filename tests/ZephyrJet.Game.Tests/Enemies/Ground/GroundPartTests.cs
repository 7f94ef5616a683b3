/*
 * Checks what a ground part does when it is shot: its supplies, blast and wreck, and when a bullet
 * can hit it. The destruction tests bring the fixture's boat on screen through GroundRig, wait
 * until it is awake, and kill its hull with one blow. The hit tests cover the gap in height
 * between ground and fighter: a part lies below the fighter's plane, and its hit area is kept in
 * that plane where the camera sees the part.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies.Ground;

public sealed class GroundPartTests
{
    private static readonly string MissileSupply = SupplyContent.For(Supply_type.Supply_missle).Name;

    /// <summary>
    /// The fixture's hull drops the same blueprint for both flags, so one count covers the missile
    /// and the star supply, and both flags together give 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 2)]
    public void ADestroyedPartDropsOneSupplyPerFlag(bool missile, bool star, int supplies)
    {
        using var rig = new GroundRig();
        BoatSubKillableListener hull = AwakeHull(rig);
        hull.isMissileSupply = missile;
        hull.isStarSupply = star;

        hull.GetComponent<Damageable>()!.TakeDamage(100);

        Assert.Equal(supplies, Out(rig, MissileSupply));
    }

    [Fact]
    public void TheMissileSupplyAppearsAboveThePartAndTheStarPopsUpSpinningOnItsParent()
    {
        using var rig = new GroundRig();
        BoatSubKillableListener hull = AwakeHull(rig);
        // Taken just before the kill with no frame in between, as the boat moves along its path
        // and the drops are placed from where the hull was.
        Vec3 at = hull.transform.position;

        hull.GetComponent<Damageable>()!.TakeDamage(100);

        var dropped = new List<Transform>(rig.Pool.SpawnedInstances(MissileSupply)!);
        // Both drops come from one pool, so the missile supply is found as the one that isn't the
        // listener's star.
        Transform missile = dropped.Find(t => t != hull.starTrans)!;
        Assert.Equal(at + new Vec3(0f, 5f, 0f), missile.position);
        Assert.Same(hull.transform.parent, hull.starTrans!.parent);
        Assert.Equal(at + new Vec3(0f, 5f, 0.5f), hull.starpos);
        rig.Tw.StepSeconds(0.6f);
        Assert.Equal(180f, hull.starTrans.localEulerAngles.z, 2);
    }

    [Fact]
    public void ADestroyedPartLeavesABlastAboveItAndItsWreck()
    {
        using var rig = new GroundRig();
        BoatSubKillableListener hull = AwakeHull(rig);
        Vec3 at = hull.transform.position;

        hull.GetComponent<Damageable>()!.TakeDamage(100);

        Assert.Equal(1, rig.Exploder.SpawnedCount);
        // The blast sits 2 above the hull, lower than the supplies, which start 5 above it.
        Assert.Equal(at + new Vec3(0f, 2f, 0f), hull.exploade!.position);
        Assert.True(hull.brokenObject!.activeSelf);
        Assert.False(hull.gameObject.activeSelf);
    }

    [Fact]
    public void ABulletThroughAPartsHitAreaInTheFightersPlaneHitsThePartOnlyOnceItIsAwake()
    {
        using var rig = new GroundRig();
        GroundEnemyDefinition unit = rig.Place("Turret").groundEnemyDef!;
        rig.SegmentAt(0f);
        Damageable gun = unit.killable[0];
        Vec3 seen = gun.transform.Find("HitArea")!.position;
        // The turret stands 5 below the fighter's plane, yet its hit area must lie at height 0,
        // where the fighter's bullets fly.
        Assert.Equal(0f, seen.y, 4);

        TestBullet early = TestBullet.At(rig.World, seen);
        rig.Tw.Step(2);
        Assert.Equal(0, early.Hits);
        Assert.Equal(10, gun.HitPoints);

        rig.Tw.StepSeconds(1.5f);
        TestBullet late = TestBullet.At(rig.World, seen);
        rig.Tw.Step(2);
        Assert.Equal(1, late.Hits);
        // The early bullet is still in the scene, so 10 - 3 = 7 also shows that it took nothing
        // off when the part woke.
        Assert.Equal(10 - TestBullet.Attack, gun.HitPoints);
    }

    /// <summary>
    /// The sight goes where the line from the camera to its parent crosses height 0. In the first
    /// row the camera is 20 up and the parent 5 below, so the crossing is at 20 / 25 = 0.8 of the
    /// way: x = 5 * 0.8 = 4 and z = 10 * 0.8 = 8. In the second, x = 0.7 + 0.8 * (-5 - 0.7) =
    /// -3.86. A parent already at height 0 keeps its place.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, -5f, 10f, 4f, 8f)]
    [InlineData(0.7f, -5f, -5f, 0f, -3.86f, 0f)]
    [InlineData(0f, 0f, 0f, -4f, 0f, -4f)]
    public void AGroundSightKeepsItsObjectInTheFightersPlaneOnTheLineOfSightThroughItsParent(float cameraX, float x, float y, float z, float seenX, float seenZ)
    {
        using var rig = new GroundRig();
        rig.Camera.transform.position = new Vec3(cameraX, 20f, 0f);
        var parent = new GameObject(rig.World, "Gun");
        parent.transform.position = new Vec3(x, y, z);
        var sight = new GameObject(rig.World, "Sight");
        sight.transform.SetParent(parent.transform, false);
        sight.AddComponent<GroundSight>();
        rig.Tw.Step();

        Vec3 p = sight.transform.position;
        Assert.Equal(seenX, p.x, 3);
        Assert.Equal(0f, p.y, 4);
        Assert.Equal(seenZ, p.z, 3);
    }

    /// <summary>The fixture boat on screen, past its dormant time, its hull listener with no drop yet.</summary>
    private static BoatSubKillableListener AwakeHull(GroundRig rig)
    {
        GroundEnemyDefinition unit = rig.Place("Boat").groundEnemyDef!;
        rig.SegmentAt(0f);
        // Just over the 1.5 s during which a unit on screen takes no damage; with a shorter wait
        // the tests' blows would do nothing.
        rig.Tw.StepSeconds(1.6f);
        // Index 1 is the hull; index 0 is the gun mount that it carries.
        return unit.killable[1].GetComponent<BoatSubKillableListener>()!;
    }

    /// <summary>
    /// The pool gives null when it has no instances to list for the blueprint, which counts as 0.
    /// </summary>
    private static int Out(GroundRig rig, string blueprint) => rig.Pool.SpawnedInstances(blueprint)?.Count ?? 0;

    /// <summary>A plain bullet of the fighter (no Damageable of its own) that counts what it hit.</summary>
    private sealed class TestBullet : Component, IBulletHit
    {
        public const int Attack = 3;

        public int Hits { get; private set; }

        int IBulletHit.AttackPoints => Attack;

        public static TestBullet At(World world, Vec3 position)
        {
            // The layer must be the fighter's bullet layer, the one that the parts' hit mask lets
            // through.
            var go = new GameObject(world, "Bullet") { layer = Layers.PlayerBullet };
            go.transform.position = position;
            go.AddComponent<SphereCollider>().radius = 0.1f;
            return go.AddComponent<TestBullet>();
        }

        /// <summary>
        /// Counts the hit and leaves the bullet where it is, so a test can read Hits afterwards.
        /// </summary>
        void IBulletHit.OnBulletHit(Transform bullet, Damageable target) => Hits++;
    }
}
