/*
 * Checks the fighter as its blueprint really builds it: its parts, what can hurt it, its shield
 * time, and whether its weapons fire what the shipped weapon data says. Each test owns a
 * FighterStage, which registers the content, spawns the fighter and runs one frame; the test then
 * advances time and inspects the projectiles in play. The controller starts the first gun two
 * seconds in, so tests that measure a single weapon cancel that delayed call before choosing their
 * own. The damage expected of each level comes from WeaponDataTests.DamagePerSecond.
 */
using System;
using System.Linq;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Shots;
using Xunit;

namespace ZephyrJet.Game.Tests.Player.Weapons;

public sealed class FighterBlueprintTests
{
    /// <summary>
    /// The shipped ladders, against which the built weapon objects are compared level by level.
    /// </summary>
    private static WeaponData Data => WeaponData.Default;

    [Fact]
    public void TheFighterIsBuiltAsTheStageExpectsIt()
    {
        using var stage = new FighterStage();
        GameObject root = stage.Root;
        Assert.Equal(Tags.PlayerParent, root.tag);
        Assert.Equal(new Vec3(0f, 0f, -6f), root.transform.position);
        Assert.NotNull(root.GetComponent<Rigidbody>());
        PlayerController mover = stage.Controller;
        Assert.InRange(mover.speed, 8f, 10f);
        Assert.Equal(5f, mover.tilt);
        Assert.True(mover.boundary.xMin >= -4.5f && mover.boundary.xMax <= 4.5f && mover.boundary.zMin >= -8f && mover.boundary.zMax <= 8f);
        Assert.Equal(FighterArt.FighterMesh, mover.playerPlane!.GetComponent<MeshRenderer>()!.meshName);
        Assert.Equal(9, mover.flames.Length);
        Assert.Same(stage.Guns, mover.pbc);

        GameObject body = stage.Body;
        // The fighter is split in two: the root carries the Rigidbody and the controller, while
        // this child carries the collider, the damage handling and the guns. Their tags differ
        // accordingly.
        Assert.Equal(Tags.Player, body.tag);
        Assert.Equal(Layers.Player, body.layer);
        Assert.True(body.GetComponent<CapsuleCollider>()!.isTrigger);
        Assert.NotNull(body.GetComponent<ProjectedShadow>());
        PlayerKillableListener listener = body.GetComponent<PlayerKillableListener>()!;
        Assert.Same(FighterContent.PlayerBlueprint, listener.PlayerBlueprint);
        Assert.False(listener.playerShield!.activeSelf);
        // The shield hangs from the root beside the body, not under it.
        Assert.Same(root.transform, listener.playerShield.transform.parent);
        Assert.Same(root.transform, body.transform.parent);
    }

    [Fact]
    public void TheDestroyedFighterLeavesItsBlastWhereItWasHit()
    {
        using var stage = new FighterStage();
        Damageable killable = stage.Body.GetComponent<Damageable>()!;
        // Damage has no effect during the invincible time after a spawn, so the test waits it out
        // with half a second to spare.
        stage.Tw.StepSeconds(killable.InvincibleAtSpawnTime + 0.5f);
        var where = new Vec3(1.5f, 0f, -2f);
        // Away from the spawn point, so a blast left at the spawn position would be noticed.
        stage.Root.transform.position = where;
        Assert.Null(stage.World.Find("FighterBlast"));

        killable.TakeDamage(killable.HitPoints);

        GameObject blast = stage.World.Find("FighterBlast")!;
        Assert.True(blast.activeInHierarchy);
        Assert.Equal(where, blast.transform.position);
        // The blast belongs to the same named pool as the projectiles.
        Assert.True(stage.Pool.IsSpawned(blast.transform));
    }

    [Theory]
    [InlineData(Layers.Enemy, true)]
    [InlineData(Layers.EnemyBullet, true)]
    [InlineData(Layers.Supply, false)]
    [InlineData(Layers.PlayerBullet, false)]
    [InlineData(Layers.Player, false)]
    [InlineData(Layers.Ground, false)]
    public void TheFighterIsHurtOnlyByEnemiesAndTheirBullets(int layer, bool hurts)
    {
        // Asks the layer rule directly, without staging a collision. With a single hit point, one
        // accepted hit is enough to destroy the fighter.
        using var stage = new FighterStage();
        Damageable killable = stage.Body.GetComponent<Damageable>()!;

        Assert.Equal(hurts, killable.AcceptsLayer(layer));
        Assert.Equal(1, killable.HitPoints);
        Assert.True(killable.AttackPoints >= 1);
    }

    [Fact]
    public void AfterEverySpawnTheFighterIsUntouchableForAsLongAsItsShieldStays()
    {
        using var stage = new FighterStage();
        Damageable killable = stage.Body.GetComponent<Damageable>()!;
        float stay = stage.Body.GetComponent<PlayerKillableListener>()!.ShieldStay;
        SharedPool pool = stage.World.SharedPool();
        // The second round runs on the same pooled object, which shows that the protection starts
        // afresh with each spawn and not only when the object is first built.
        for (int spawn = 0; spawn < 2; spawn++)
        {
            // Ends a tenth of a second before the protection does. The frame already run by the
            // stage is about 0.017 s and fits in that margin.
            stage.Tw.StepSeconds(stay - 0.1f);
            killable.TakeDamage(1);
            Assert.True(pool.IsSpawned(stage.Root.transform));

            // Now a tenth of a second past the shield's stay, so the same single point of damage
            // sends the fighter back to the pool.
            stage.Tw.StepSeconds(0.2f);
            killable.TakeDamage(1);
            Assert.False(pool.IsSpawned(stage.Root.transform));

            // The pool hands back the very same object, which is why stage.Root and killable stay
            // valid for the next round.
            Assert.Same(stage.Root, pool.Spawn(FighterContent.PlayerBlueprint, Vec3.zero, Quat.identity).gameObject);
        }
    }

    /// <summary>
    /// Levels are used as indices into these arrays, so each array must match its ladder in the
    /// data in length and, as the laser check shows, in order.
    /// </summary>
    [Fact]
    public void EveryLadderHasOneObjectPerLevelOfTheData()
    {
        using var stage = new FighterStage();
        PlayerBulletController guns = stage.Guns;

        Assert.Equal(Data.Scattering.Count, guns.Scattering.Length);
        Assert.Equal(Data.Sharp.Count, guns.Sharp.Length);
        Assert.Equal(Data.Laser.Count, guns.Laser.Length);
        Assert.Equal(Data.HomingMissiles.Count, guns.homingmissle.Length);
        Assert.Equal(Data.StraightMissiles.Count, guns.missle.Length);
        Assert.Equal(Data.Scattering.Count, guns.ScatteringCtrl.Count);
        Assert.All(guns.Laser.Select((l, i) => (l, i)), x => Assert.Equal(Data.Laser[x.i].attackPoints, x.l.GetComponent<MyLaser>()!.attackPoint));

        // A level with several patterns becomes one shot list. Only the last entry waits for the
        // cycle and the others wait 0, so all patterns fire together; a delay on each entry would
        // stretch the cycle by the number of patterns.
        ShotController top = guns.Sharp[^1].GetComponent<ShotController>()!;
        Assert.Equal(Data.Sharp[^1].patterns.Count, top.ShotList.Count);
        Assert.Equal(Data.Sharp[^1].cycle, top.ShotList[^1].AfterDelay);
        Assert.All(top.ShotList.Take(top.ShotList.Count - 1), s => Assert.Equal(0f, s.AfterDelay));
    }

    [Fact]
    public void TwoSecondsInTheFighterFiresItsFirstGunUpTheScreenWithLightBullets()
    {
        using var stage = new FighterStage();
        // With the stage's own first frame this is still under two seconds; the next 0.2 s crosses
        // the mark.
        stage.Tw.StepSeconds(1.9f);
        Assert.Empty(stage.Bullets());
        stage.Tw.StepSeconds(0.2f);

        BulletDefinition bullet = stage.Bullets()[0];
        ProjectileData data = Data.Scattering[0].patterns[0].bullet;
        Assert.Equal(Layers.PlayerBullet, bullet.gameObject.layer);
        Assert.Equal(data.attackPoints, bullet.AttackPoints);
        Assert.Equal(0f, bullet.GetComponent<PatternBullet>()!.Heading);
        SpriteRenderer look = bullet.GetComponent<SpriteRenderer>()!;
        Assert.Equal(data.sprite, look.sprite);
        Assert.True(look.additive);
        Assert.InRange(look.color.a, 0.5f, 0.95f);
        Assert.NotNull(bullet.GetComponent<BulletDespawn>());
        // The impact effect is built here only to read which sprite it shows.
        Assert.Equal(data.impact, bullet.ExploderBlueprint!.Instantiate(stage.World).GetComponent<SpriteRenderer>()!.sprite);
    }

    [Fact]
    public void HomingMissilesAreAimedAtTheEnemies()
    {
        using var stage = new FighterStage();
        // Stops the delayed start of the first gun, so the missiles are the only projectiles
        // counted.
        stage.Controller.CancelInvoke();
        // The tag is what the missiles search by; it matches the targetTag in the weapon data.
        var enemy = new GameObject(stage.World, "enemy") { tag = "Enemy" };
        enemy.transform.position = new Vec3(-4f, 0f, -2f);
        stage.Guns.ChangeMissleTypeAndLv(Missle_type.homingmissle, 0);
        stage.Tw.Step();

        // Aimed from the launcher under the fighter; within their first frame they turn a few degrees at most.
        Vec3 launcher = stage.Guns.homingmissle[0].transform.GetChild(0).position;
        float aim = ShotMath.AngleTo(launcher, enemy.transform.position, ShotPlane.XZ);
        Assert.NotEmpty(stage.Bullets());
        // DeltaAngle compares the headings across the 0/360 seam, where a plain difference could
        // be near 360.
        Assert.All(stage.Bullets(), b => Assert.InRange(Mathf.DeltaAngle(aim, b.GetComponent<PatternBullet>()!.Heading), -5f, 5f));
    }

    /// <summary>
    /// Covers a pooled fighter whose guns were stopped in its previous life: the old stopped state
    /// must not keep the first gun silent.
    /// </summary>
    [Fact]
    public void ARespawnedFighterFiresItsFirstGunAtOnce()
    {
        using var stage = new FighterStage();
        stage.Tw.StepSeconds(2.1f);
        stage.Guns.stopShoot();
        stage.World.SharedPool().Despawn(stage.Root.transform);
        stage.Tw.Step();

        GameObject again = stage.World.SharedPool().Spawn(FighterContent.PlayerBlueprint, Vec3.zero, Quat.identity).gameObject;
        Assert.Same(stage.Root, again);
        stage.Guns.isShotting = false;
        // Called by hand, so the result does not depend on the two-second delay.
        stage.Guns.startShoot();
        // Bullets from the first life may still be in flight, so the test looks for growth and not
        // merely for a bullet.
        int before = stage.Bullets().Count;
        stage.Tw.Step(2);

        Assert.True(stage.Bullets().Count > before);
        Assert.True(stage.Guns.Scattering[0].activeSelf);
    }

    /// <summary>
    /// Each gun and missile level, fired alone for three seconds, deals about what the data says
    /// (its cycle rounds up to whole frames, and the first volley comes at once).
    /// </summary>
    [Theory]
    [InlineData("Scattering")]
    [InlineData("Sharp")]
    [InlineData("homingmissle")]
    [InlineData("missle")]
    public void EachLevelFiresWhatItsDataPromises(string ladder)
    {
        float[] promised = WeaponDataTests.DamagePerSecond(Data, ladder);
        var measured = new float[promised.Length];
        for (int level = 0; level < promised.Length; level++)
        {
            // A new stage for each level, so projectiles of the level before are not added to this
            // one's damage.
            using var stage = new FighterStage();
            stage.Controller.CancelInvoke();
            switch (ladder)
            {
                case "Scattering":
                case "Sharp":
                    // The ladder name is parsed as an enum member, so the names in the cases above
                    // must match Bullet_type or Missle_type exactly.
                    stage.Guns.ChangeBulletTypeAndLv(Enum.Parse<Bullet_type>(ladder), level);
                    break;
                default:
                    stage.Guns.ChangeMissleTypeAndLv(Enum.Parse<Missle_type>(ladder), level);
                    break;
            }

            stage.Tw.Step();
            stage.Tw.StepSeconds(3f);
            // Nothing is hit here: the attack points of all projectiles still out stand for the
            // damage dealt, which works because bullets stay in play in this stage.
            measured[level] = stage.DamageOut() / 3f;
            // Room for the early first volley: at a half-second cycle, three seconds can hold 7
            // volleys instead of 6, a ratio of about 1.17.
            Assert.InRange(measured[level] / promised[level], 0.85f, 1.2f);
        }

        // The tolerance above could hide two neighbouring levels changing places, so the measured
        // values must also rise strictly.
        for (int level = 1; level < measured.Length; level++)
        {
            Assert.True(measured[level] > measured[level - 1], $"{ladder} {level}: {measured[level]} against {measured[level - 1]}");
        }
    }
}
