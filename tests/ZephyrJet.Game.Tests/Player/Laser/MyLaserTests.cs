/*
 * Drives one MyLaser in a headless world and checks whom it damages, how slow motion weakens it
 * and how its list of path points changes. The constructor places the beam at (1, 0, −6) with its
 * child points and an arc, and steps one frame; xUnit makes a new instance for each case, so no
 * beam state carries over. Tests pass hand-made enemy lists to checkBullet, which applies the
 * damage and edits laserTrans at once. The positions of the points are set in the frame that
 * follows.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Player.Laser;

public sealed class MyLaserTests : IDisposable
{
    /// <summary>
    /// Far above the damage dealt here, so no enemy dies and each hit can be read as a plain
    /// difference.
    /// </summary>
    private const int Full = 1000;
    private static readonly Vec3 ScreenEnd = new(0f, 0f, 11f);

    private readonly TestWorld tw = new();
    private readonly RecordingAudioOut audio = new();
    private readonly MyLaser beam;
    private readonly ArcEffect arc;

    public MyLaserTests()
    {
        tw.World.Audio().Output = audio;
        tw.World.Audio().RegisterGroup(MyLaser.LaserSound, "laser");
        // Created before the beam, whose idle end point is expected to rest at this object's
        // position.
        new GameObject(tw.World, "end of screen") { tag = Tags.ScreenEnd }.transform.position = ScreenEnd;
        using (tw.World.Construct())
        {
            var go = new GameObject(tw.World, "laser 0");
            go.transform.position = new Vec3(1f, 0f, -6f);
            beam = go.AddComponent<MyLaser>();
            beam.c1 = Child(go, "c1").transform;
            beam.c2 = Child(go, "c2").transform;
            beam.end = Child(go, "end").transform;
            arc = Child(go, "Beam").AddComponent<ArcEffect>();
            beam.globalSpaceTransform = go.transform;
        }

        tw.Step();
    }

    public void Dispose() => tw.Dispose();

    /// <summary>Reach is across only: 3 units either side hits, 4 does not; up or down the screen does not matter.</summary>
    [Theory]
    [InlineData(3f, 5f, true)]
    [InlineData(-3f, 5f, true)]
    [InlineData(3.99f, 0f, true)]
    [InlineData(4f, 5f, false)]
    [InlineData(-4f, 5f, false)]
    [InlineData(0f, -5f, true)]
    [InlineData(0.5f, 40f, true)]
    public void EveryEnemyInTheColumnTakesTheBeamsDamage(float dx, float dz, bool hit)
    {
        // The offsets count from the beam's own place: 3.99 puts the enemy at x = 4.99 and it is
        // hit, while 4 puts it at x = 5 and it is missed, so the limit itself lies outside the
        // reach.
        Damageable enemy = Enemy(new Vec3(1f + dx, 0f, -6f + dz));
        beam.checkBullet(new List<Transform> { enemy.transform });

        // The 5 is the attack the beam has when attackPoint is left alone.
        Assert.Equal(hit ? Full - 5 : Full, enemy.HitPoints);
    }

    /// <summary>Damage per hit for a time scale and attack: the full attack at 1 or above, else the scaled attack cut to a whole number, at least 1.</summary>
    [Theory]
    [InlineData(1f, 5, 5)]
    [InlineData(1.5f, 5, 5)]
    [InlineData(0.2f, 5, 1)]
    [InlineData(0.2f, 12, 2)]
    [InlineData(0.5f, 5, 2)]
    [InlineData(0.05f, 5, 1)]
    public void SlowMotionWeakensTheBeam(float timeScale, int attack, int damage)
    {
        beam.attackPoint = attack;
        tw.World.Time.timeScale = timeScale;
        Damageable enemy = Enemy(new Vec3(1f, 0f, 0f));
        beam.checkBullet(new List<Transform> { enemy.transform });

        // An attack of 12 at 0.2 gives 2.4, cut to 2; an attack of 5 at 0.05 gives 0.25, which
        // would be cut to 0 and is raised to 1.
        Assert.Equal(Full - damage, enemy.HitPoints);
        Assert.Equal(timeScale < 1f, beam.isLowpower);
    }

    [Fact]
    public void TheWeakBeamIsKeptWhileTheGameStaysSlowAndRestoredAtFullSpeed()
    {
        Damageable enemy = Enemy(new Vec3(1f, 0f, 0f));
        var enemies = new List<Transform> { enemy.transform };
        tw.World.Time.timeScale = 0.2f;
        beam.checkBullet(enemies);
        tw.World.Time.timeScale = 0.8f;
        beam.checkBullet(enemies);
        // The first check does 5 × 0.2 = 1. At 0.8 a fresh calculation would give 4, but the
        // weakened value is kept and the second check does 1 again, 2 in all.
        Assert.Equal(Full - 2, enemy.HitPoints);

        tw.World.Time.timeScale = 1f;
        beam.checkBullet(enemies);
        // Back at full speed the hit is 5 again, on top of the 2 already taken.
        Assert.Equal(Full - 7, enemy.HitPoints);
    }

    [Fact]
    public void TheFirstEnemyInReachBecomesTheFourthPointAndALaterOneIsInsertedBeforeIt()
    {
        Damageable a = Enemy(new Vec3(0f, 0f, 2f));
        Damageable b = Enemy(new Vec3(2f, 0f, 4f));
        beam.checkBullet(new List<Transform> { a.transform });
        // The target takes the place of the idle end point as the last entry.
        Assert.Equal(new[] { beam.transform, beam.c1, beam.c2, a.transform }, beam.laserTrans!);

        beam.checkBullet(new List<Transform> { a.transform, b.transform });
        // The newcomer goes in at index 3 although it is farther up the screen (z 4 against 2):
        // the order follows arrival, not distance.
        Assert.Equal(new[] { beam.transform, beam.c1, beam.c2, b.transform, a.transform }, beam.laserTrans!);
    }

    [Fact]
    public void WhenTheTargetIsGoneAnEnemyOutOfReachRestoresTheIdleEnd()
    {
        Damageable a = Enemy(new Vec3(1f, 0f, 2f));
        Damageable far = Enemy(new Vec3(9f, 0f, 2f));
        beam.checkBullet(new List<Transform> { a.transform });
        // Switching the object off stands in for its death; the beam still holds its transform.
        a.gameObject.SetActive(false);

        beam.checkBullet(new List<Transform>());
        // An empty list leaves the dead target on the path, because it is dropped while an enemy
        // in the list is being examined.
        Assert.Equal(new[] { beam.transform, beam.c1, beam.c2, a.transform }, beam.laserTrans!);

        // The check that meets the enemy out of reach drops the dead target; the next one brings the end back.
        beam.checkBullet(new List<Transform> { far.transform });
        // For one check the path has just three points, so code that reads laserTrans cannot count
        // on a fourth.
        Assert.Equal(new[] { beam.transform, beam.c1, beam.c2 }, beam.laserTrans!);
        beam.checkBullet(new List<Transform> { far.transform });
        Assert.Equal(new[] { beam.transform, beam.c1, beam.c2, beam.end }, beam.laserTrans!);
        Assert.Equal(ScreenEnd, beam.end.position);
    }

    [Fact]
    public void AnEnemyWithoutItsOwnDamageablePassesTheHitToItsParts()
    {
        var hull = new GameObject(tw.World, "boss");
        hull.transform.position = new Vec3(1f, 0f, 3f);
        Damageable left = Child(hull, "part 0").AddComponent<Damageable>();
        Damageable right = Child(hull, "part 1").AddComponent<Damageable>();
        left.HitPoints = right.HitPoints = Full;
        beam.checkBullet(new List<Transform> { hull.transform });

        // Each part takes the full 5; the damage is not shared out between them.
        Assert.Equal(Full - 5, left.HitPoints);
        Assert.Equal(Full - 5, right.HitPoints);
    }

    [Fact]
    public void EveryCheckPlaysTheLaserSoundUnlessTheGameIsPaused()
    {
        beam.checkBullet(new List<Transform>());
        tw.World.Time.timeScale = 0f;
        beam.checkBullet(new List<Transform>());

        // The first check accounts for the one sound, and the check at time scale 0 adds none.
        Assert.Single(audio.Calls, c => c.Equals(AudioCall.Effect("laser", 1f, 1f)));
    }

    [Fact]
    public void AfterTheFrameTheBeamRunsStraightUpThenBendsOntoItsTarget()
    {
        Damageable target = Enemy(new Vec3(3f, 0f, 3f));
        beam.checkBullet(new List<Transform> { target.transform });
        tw.Step();

        Vec3 origin = beam.transform.position;
        Assert.Equal(new Vec3(origin.x, 0f, 3f), beam.end.position);
        // The path from z −6 to the target's z of 3 is 9 long and is cut in thirds: c1 at −3, c2
        // at 0 and the end at 3, all on the beam's own x.
        Assert.Equal(new Vec3(origin.x, 0f, -3f), beam.c1.position);
        Assert.Equal(new Vec3(origin.x, 0f, 0f), beam.c2.position);
        Assert.Same(arc, beam.currentArc);
        // The first three points share the beam's x of 1 and the last is the target at x = 3, so
        // the sideways bend falls in the last stretch.
        Assert.Equal(new[] { origin, beam.c1.position, beam.c2.position, target.transform.position }, arc.ShapePoints);
    }

    [Fact]
    public void UnequippingPutsTheIdlePointsBack()
    {
        beam.checkBullet(new List<Transform> { Enemy(new Vec3(1f, 0f, 2f)).transform });
        // Moved away first, so that finding it at the screen end afterwards proves that
        // unequipping put it back.
        beam.end.position = Vec3.zero;
        beam.unequipWeapon();

        Assert.Equal(new[] { beam.transform, beam.c1, beam.c2, beam.end }, beam.laserTrans!);
        Assert.Equal(ScreenEnd, beam.end.position);
    }

    private Damageable Enemy(Vec3 at)
    {
        var go = new GameObject(tw.World, "enemy");
        go.transform.position = at;
        Damageable d = go.AddComponent<Damageable>();
        d.HitPoints = Full;
        return d;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(parent.World, name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }
}
