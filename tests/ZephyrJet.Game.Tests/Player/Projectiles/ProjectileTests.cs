/*
 * Checks what happens when a player bullet hits an enemy, is refused by it or leaves the screen,
 * and how hit sparks are pooled. The constructor sets one enemy in a fresh world; tests spawn a
 * bullet from the named pool right on top of it and step a frame, so the contact falls in a frame
 * they choose. That choice matters because a bullet sparks just on frame numbers divisible by
 * three. Pool.SpawnedCount then tells whether a bullet or spark is still out.
 */
using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Player.Projectiles;

public sealed class ProjectileTests : IDisposable
{
    private const int Full = 100;

    /// <summary>Frames of one physics step each, so that a contact falls in the frame it is set up for.</summary>
    private const float Frame = 0.02f;
    private static readonly Vec3 EnemyAt = new(1f, 0f, 3f);

    private readonly TestWorld tw = new();
    private readonly Blueprint impact = new("impact", w => new GameObject(w, "impact"));
    private readonly Damageable enemy;

    /// <summary>
    /// xUnit creates an instance per test case, so each case gets its own world and an enemy with
    /// full hit points. The closing step uses up a frame, so tests must work from the current
    /// frameCount.
    /// </summary>
    public ProjectileTests()
    {
        var go = new GameObject(tw.World, "enemy") { layer = Layers.Enemy };
        go.transform.position = EnemyAt;
        go.AddComponent<SphereCollider>().radius = 0.5f;
        enemy = go.AddComponent<Damageable>();
        enemy.HitPoints = Full;
        tw.Step(1, Frame);
    }

    private NamedPool Pool => tw.World.NamedPools().Get(BulletDefinition.PoolName);

    public void Dispose() => tw.Dispose();

    /// <summary>The hit lands in the physics of frame <paramref name="frame"/>: every hit deals its damage and sends the bullet home, only every third frame sparks.</summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(301, false)]
    [InlineData(302, false)]
    [InlineData(303, true)]
    public void AHitAlwaysDamagesAndRemovesTheBulletButSparksOnlyOnEveryThirdFrame(int frame, bool spark)
    {
        Blueprint bullet = Bullet(attack: 3);
        // Stops one frame short of the wanted one: at frame 1, reaching 300 takes 298 steps here,
        // and the step after the spawn is the 300th.
        tw.Step(frame - 1 - tw.World.Time.frameCount, Frame);
        Transform shot = Pool.Spawn(bullet, EnemyAt, Quat.identity);
        // Fetched before the hit, because the bullet is back in the pool afterwards while its
        // component can still be read.
        BulletDefinition hit = shot.GetComponent<BulletDefinition>()!;
        tw.Step(1, Frame);

        Assert.Equal(frame, tw.World.Time.frameCount);
        Assert.Equal(Full - 3, enemy.HitPoints);
        Assert.False(shot.gameObject.activeSelf);
        Assert.False(Pool.IsSpawned(shot));
        Assert.Equal(spark, hit.jizhong != null);
        // The bullet itself has been returned, so whatever is still counted is the spark.
        Assert.Equal(spark ? 1 : 0, Pool.SpawnedCount);
        if (spark)
        {
            Assert.Equal(EnemyAt, hit.jizhong!.position);
        }
    }

    [Fact]
    public void TheSparkGoesBackToThePoolAfterASecond()
    {
        // Steps until the frame number leaves remainder 2, so the next frame is divisible by
        // three. From 3 that is two steps, to 5, and the hit falls on 6.
        tw.Step(2 - (tw.World.Time.frameCount % 3), Frame);
        Pool.Spawn(Bullet(attack: 1), EnemyAt, Quat.identity);
        tw.Step(1, Frame);
        Assert.Equal(1, Pool.SpawnedCount);

        // 0.95 and then 1.05 seconds bracket the spark's one-second life.
        tw.StepSeconds(0.95f, Frame);
        Assert.Equal(1, Pool.SpawnedCount);
        tw.StepSeconds(0.1f, Frame);
        Assert.Equal(0, Pool.SpawnedCount);
    }

    [Fact]
    public void ABulletWithTheDefaultAttackDealsOnePoint()
    {
        // Built without Bullet(), which sets AttackPoints, so that the component's own default is
        // what counts.
        var plain = new Blueprint("plain bullet", w =>
        {
            var go = new GameObject(w, "plain bullet") { layer = Layers.PlayerBullet };
            go.AddComponent<SphereCollider>().radius = 0.1f;
            go.AddComponent<BulletDefinition>();
            return go;
        });
        Pool.Spawn(plain, EnemyAt, Quat.identity);
        tw.Step(1, Frame);

        Assert.Equal(Full - 1, enemy.HitPoints);
    }

    [Fact]
    public void ATargetThatRefusesTheBulletsLayerTakesNothingAndTheBulletFliesOn()
    {
        // The mask accepts the player's layer alone, while the bullet is on PlayerBullet. Refusal
        // works both ways: no damage, and the bullet is not used up.
        enemy.HitLayerMask = Layers.Mask(Layers.Player);
        Transform shot = Pool.Spawn(Bullet(attack: 3), EnemyAt, Quat.identity);
        tw.Step(1, Frame);

        Assert.Equal(Full, enemy.HitPoints);
        Assert.True(Pool.IsSpawned(shot));
    }

    [Fact]
    public void ABulletThatLeavesTheScreenGoesHomeAtOnceWithoutASpark()
    {
        var camera = new GameObject(tw.World, "Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vec3(0f, 20f, 0f);
        camera.transform.rotation = Quat.Euler(90f, 0f, 0f);
        camera.AddComponent<Camera>();
        // x = -3 keeps the flight path clear of the enemy at x = 1, so leaving the view is the one
        // thing that can end it.
        Transform shot = Pool.Spawn(Bullet(attack: 1), new Vec3(-3f, 0f, 0f), Quat.identity);
        shot.GetComponent<PatternBullet>()!.Launch(new BulletMotion { Heading = 0f, Speed = 30f, Plane = ShotPlane.XZ });

        // The camera looks straight down from height 20 with a half-angle of 30 degrees, so the
        // view ends at z = 20 × tan 30°, about 11.55.
        float edge = 20f * MathF.Tan(30f * Mathf.Deg2Rad);
        int frames = 0;
        // At 30 units per second a frame covers 0.6, so about 20 frames are enough; the limit of
        // 120 merely stops an endless loop on failure.
        while (Pool.IsSpawned(shot) && frames++ < 120)
        {
            tw.Step(1, Frame);
        }

        Assert.False(Pool.IsSpawned(shot));
        // The one unit of slack covers the last frame's travel of 0.6.
        Assert.InRange(shot.position.z, edge, edge + 1f);
        Assert.Equal(0, Pool.SpawnedCount);
    }

    [Fact]
    public void AProjectileWithItsOwnHitPointsSparksAtEveryHitItTakes()
    {
        var missile = new GameObject(tw.World, "missile");
        missile.transform.position = new Vec3(-2f, 0f, 4f);
        Damageable body = missile.AddComponent<Damageable>();
        body.HitPoints = 3;
        BulletKillableListener listener = missile.AddComponent<BulletKillableListener>();
        listener.ExploderBlueprint = impact;
        tw.Step(1, Frame);

        // Both hits fall in the same frame and both spark, so the every-third-frame rule does not
        // apply here. Two of three hit points go, which leaves the missile alive.
        body.TakeDamage(1);
        missile.transform.position = new Vec3(-2f, 0f, 5f);
        body.TakeDamage(1);

        Assert.Equal(2, Pool.SpawnedCount);
        // The field holds the latest spark, placed where the missile was at the second hit.
        Assert.Equal(new Vec3(-2f, 0f, 5f), listener.jizhong!.position);
        tw.StepSeconds(1.05f, Frame);
        Assert.Equal(0, Pool.SpawnedCount);
    }

    /// <summary>
    /// Makes a new blueprint per call, with the parts needed for contact, damage, flight and going
    /// home off screen. The spark blueprint is the shared impact field.
    /// </summary>
    private Blueprint Bullet(int attack) => new("bullet", w =>
    {
        var go = new GameObject(w, "bullet") { layer = Layers.PlayerBullet };
        go.AddComponent<SphereCollider>().radius = 0.1f;
        go.AddComponent<SpriteRenderer>().size = new Vec2(0.2f, 0.4f);
        BulletDefinition hit = go.AddComponent<BulletDefinition>();
        hit.AttackPoints = attack;
        hit.ExploderBlueprint = impact;
        go.AddComponent<BulletDespawn>();
        go.AddComponent<PatternBullet>();
        return go;
    });
}
