using System;
using ZephyrJet.Bench.Harness;
using ZephyrJet.Game;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Bench.Bullets.Engine;

/// <summary>
/// The bench's stage in the engine: <see cref="BulletCount"/> pattern bullets from the pool
/// "smallexploder", fired by two guns, 150 enemies on looping Catmull-Rom paths and the player's
/// ship sweeping along the bottom. A bullet spent on a hit goes back to the pool in its contact
/// callback; one that left the field is sent back by the bullet system itself, which holds the
/// field (<see cref="PatternBulletSystem.Field"/>), as the game drops bullets that left the screen.
/// Either way the bullet's <see cref="SpentBullet"/> tells the stage, which fires the slot again
/// from the top edge in its next update, the way the game's fire keeps coming.
/// </summary>
internal sealed class BulletStage : Component
{
    public int BulletCount;

    private StreamGun playerGun = null!;
    private StreamGun enemyGun = null!;

    // The slots to fire again in this update, each at most once, whose bullets are all back in the
    // pool already (spent on a hit, or released for leaving the field): only those are idle in the
    // pool, so firing the slots in any order never hands one a bullet another still flies.
    private int[] due = [];
    private int dueCount;
    private int playerBullets;
    private PhaseClock clock = null!;

    /// <summary>Slots whose bullets are back in the pool, waiting to be fired again at the next update.</summary>
    public int Waiting => dueCount;

    /// <summary>Bullets spent on a hit since the start.</summary>
    public long Hits { get; private set; }

    /// <summary>Bullets sent back to the pool and fired again since the start: the spent ones and those that left the field.</summary>
    public long Respawns { get; private set; }

    /// <summary>The bullet of this slot is back in the pool, spent on a hit or not; the slot is fired again in the next update.</summary>
    internal void Landed(int slot, bool hit)
    {
        due[dueCount++] = slot;
        Hits += hit ? 1 : 0;
    }

    protected internal override void Start()
    {
        clock = World.GetSystem<EngineClock>().Clock;
        Layers.Configure(World.Physics());
        World.PatternBullets().Field = new Bounds(Vec3.zero, new Vec3(2f * PlayField.HalfWidth, float.PositiveInfinity, 2f * PlayField.HalfHeight));
        using (World.Construct())
        {
            playerGun = Gun("PlayerShot", Layers.PlayerBullet);
            enemyGun = Gun("EnemyShot", Layers.EnemyBullet);
        }

        // Prewarmed like the game's patterns (PrePool), so the pool's books are at full size before play.
        playerBullets = PlayField.PlayerBullets(BulletCount);
        NamedPool pool = World.NamedPools().Get(ShotBase.BulletPoolName);
        pool.Prewarm(playerGun.BulletPrefab!, playerBullets);
        pool.Prewarm(enemyGun.BulletPrefab!, BulletCount - playerBullets);
        due = new int[BulletCount];
        for (int i = 0; i < BulletCount; i++)
        {
            Fire(i, PlayField.DrawShot(World.Random, onTopEdge: false));
        }

        for (int i = 0; i < PlayField.EnemyCount; i++)
        {
            AddEnemy();
        }

        AddPlayer();
    }

    /// <summary>Times the respawns as a phase of their own.</summary>
    protected internal override void Update()
    {
        clock.Lap((int)EnginePhase.Updates);
        for (int k = 0; k < dueCount; k++)
        {
            Fire(due[k], PlayField.DrawShot(World.Random, onTopEdge: true));
        }

        Respawns += dueCount;
        dueCount = 0;
        clock.Lap((int)EnginePhase.Respawns);
    }

    private StreamGun Gun(string shotName, int layer)
    {
        var go = new GameObject(World, shotName + "Gun");
        go.transform.SetParent(transform, false);
        StreamGun gun = go.AddComponent<StreamGun>();
        gun.BulletPrefab = new Blueprint(shotName, w =>
        {
            var bullet = new GameObject(w, shotName) { layer = layer };
            bullet.AddComponent<SphereCollider>().radius = PlayField.BulletRadius;
            bullet.AddComponent<PatternBullet>();
            bullet.AddComponent<SpentBullet>();
            return bullet;
        });
        return gun;
    }

    private void Fire(int slot, Shot shot)
    {
        PatternBullet flying = (slot < playerBullets ? playerGun : enemyGun).Fire(shot);
        SpentBullet bullet = flying.GetComponent<SpentBullet>()!;
        bullet.Stage = this;
        bullet.Slot = slot;
        bullet.IsSpent = false;
    }

    private void AddEnemy()
    {
        GameRandom random = World.Random;
        GameObject enemy = Target("Enemy", Layers.Enemy, PlayField.EnemyRadius, Layers.PlayerBullet, PlayField.DrawEnemyPoint(random));
        Span<Vec3> path = stackalloc Vec3[PlayField.EnemyWaypoints];
        for (int i = 0; i < path.Length; i++)
        {
            path[i] = PlayField.DrawEnemyPoint(random);
        }

        enemy.transform.DoPath(path, random.Range(PlayField.MinEnemySpeed, PlayField.MaxEnemySpeed), PathType.CatmullRom)
            .SetSpeedBased()
            .SetEase(Ease.Linear)
            .SetOptions(true)
            .SetLookAt(0.01f)
            .SetLoops(-1);
    }

    private void AddPlayer()
    {
        var start = new Vec3(-PlayField.PlayerSweepX, 0f, PlayField.PlayerZ);
        GameObject ship = Target("Player", Layers.Player, PlayField.PlayerRadius, Layers.EnemyBullet, start);
        ship.transform.DoMoveX(PlayField.PlayerSweepX, PlayField.PlayerSweepSeconds)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Something the bullets hurt: a trigger ball with hit points that never run out.</summary>
    private GameObject Target(string name, int layer, float radius, int hurtBy, Vec3 position)
    {
        using (World.Construct())
        {
            var go = new GameObject(World, name) { layer = layer };
            go.transform.position = position;
            go.AddComponent<SphereCollider>().radius = radius;
            Damageable life = go.AddComponent<Damageable>();
            life.HitPoints = int.MaxValue;
            life.HitLayerMask = Layers.Mask(hurtBy);
            life.DespawnOnDeath = false;
            return go;
        }
    }
}
