/*
 * Tests the enemy content the game ships, as opposed to a hand-made fixture. The first two tests
 * read the roster and fire data alone, with no world. The others create an EnemyRig, call
 * EnemyContent.Register on its world so that pools and paths exist, then spawn from those pools
 * and compare the objects with the data they were built from. Registration has to come before a
 * spawn or path lookup. Most expectations are read from the catalog, so retuning hit points or
 * scores needs no edit here, while fixed counts and ratios state rules the data must keep.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Behaviour;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Tweens;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

public sealed class ShippedEnemyContentTests
{
    private static EnemyCatalog Catalog => EnemyContent.Catalog;

    [Fact]
    public void TheRosterHasEveryKindTheStagesNeed()
    {
        // Tallies the roster by type. GetValueOrDefault starts a new type at 0, while the plain
        // indexer in the assertions throws for a type that never occurred, so a missing kind fails
        // as well.
        var byType = new Dictionary<EnemyType, int>();
        foreach (EnemyData enemy in Catalog.Data.Roster.Enemies)
        {
            byType[enemy.Type] = byType.GetValueOrDefault(enemy.Type) + 1;
        }

        Assert.True(byType[EnemyType.SMALLPLANE] >= 3);
        Assert.True(byType[EnemyType.MIDDLEPLANE] >= 2);
        Assert.Equal(1, byType[EnemyType.SATELLITE]);
        // Together with the count of one above, this makes the enemy that is looked up by the
        // satellite's name the roster's sole satellite.
        Assert.Equal(EnemyType.SATELLITE, Catalog.Data.Roster.Enemy(EnemyContent.Satellite).Type);
        Assert.True(byType[EnemyType.BOSS] >= 1);
    }

    /// <summary>
    /// Compares a boss's phases by bullets per second: the sum of BulletNum over the sum of
    /// AfterDelay for the phase's shots. A phase firing 30 bullets over 3 seconds gives 10 a
    /// second, so the next one must exceed 12.
    /// </summary>
    [Fact]
    public void EachBossPhaseFiresMoreBulletsASecondThanTheOneBefore()
    {
        foreach (EnemyData enemy in Catalog.Data.Roster.Enemies)
        {
            if (enemy.Boss == null)
            {
                continue;
            }

            Assert.Equal(4, enemy.BossFire.Count);
            // Starts at 0 for each boss, so its first phase merely has to fire something and is
            // not measured against another boss's last phase.
            float previous = 0f;
            foreach (string name in enemy.BossFire)
            {
                ControllerData phase = Catalog.Data.Fire.Controller(name);
                float bullets = 0f;
                float seconds = 0f;
                foreach (ShotData shot in phase.Shots)
                {
                    bullets += shot.BulletNum;
                    seconds += shot.AfterDelay;
                }

                // The factor of 1.2 demands a clear step: an equal or slightly higher rate fails.
                // The order of names in BossFire is therefore significant.
                Assert.True(bullets / seconds > previous * 1.2f, $"{name} is not clearly harder than the phase before it");
                previous = bullets / seconds;
            }
        }
    }

    [Fact]
    public void RegisteringPoolsTheRosterAndLaysOutEveryPathTheFlightKnows()
    {
        using var rig = new EnemyRig();
        IReadOnlyDictionary<string, TweenPath> paths = EnemyContent.Register(rig.World);

        foreach (string known in EnemyPathNames.Known())
        {
            // Same compares references: the path handed back by Register must be the very object
            // that a lookup by name finds in the world.
            Assert.Same(paths[known], TweenPath.Find(rig.World, known));
        }

        foreach (string name in Catalog.Data.Paths.Names)
        {
            IReadOnlyList<BankingStep> banking = Catalog.Data.Paths[name].Banking;
            // A path with no banking steps is expected to yield null, meaning no PathBanking steps
            // are attached, rather than an empty list.
            Assert.Equal(banking.Count > 0 ? banking : null, paths[name].GetComponent<PathBanking>()?.Steps);
        }

        var idle = new List<Transform>();
        foreach (EnemyData enemy in Catalog.Data.Roster.Enemies)
        {
            Blueprint bp = Catalog.Enemy(enemy.Name);
            Assert.Contains(rig.Pool.Items, i => i.blueprint == bp && i.categoryName == EnemyContent.EnemyCategory);
            idle.Clear();
            rig.Pool.IdleInstances(bp.Name, idle);
            // This test has spawned nothing yet, so the pool's idle instances must equal the
            // prewarm number exactly. Spawning before this point would lower the count.
            Assert.Equal(enemy.Prewarm, idle.Count);
        }

        // Boss paths are children of the one path "BossPath1" and are numbered from 1, with
        // BossPaths itself included.
        for (int k = 1; k <= EnemyWaveData.BossPaths; k++)
        {
            Assert.NotNull(paths["BossPath1"].GetChildPath(k));
        }
    }

    [Fact]
    public void EveryEnemySpawnsOnTheEnemyLayerWithItsFlightFireAndDrops()
    {
        using var rig = new EnemyRig();
        EnemyContent.Register(rig.World);
        foreach (EnemyData enemy in Catalog.Data.Roster.Enemies)
        {
            Transform t = rig.Pool.Spawn(Catalog.Enemy(enemy.Name), new Vec3(0f, 0f, 30f), Quat.identity);
            GameObject go = t.gameObject;
            Damageable killable = go.GetComponent<Damageable>()!;
            EnemyDefinition def = go.GetComponent<EnemyDefinition>()!;
            EnemyBulletChoice fire = go.GetComponent<EnemyBulletChoice>()!;
            EnemyKillableListener listener = go.GetComponent<EnemyKillableListener>()!;

            Assert.Equal(EnemyContent.EnemyTag, go.tag);
            Assert.Equal(Layers.Enemy, go.layer);
            // The two layer masks are combined bit by bit, so an enemy can be hit by the player's
            // bullets and by the player's own body.
            Assert.Equal(Layers.Mask(Layers.PlayerBullet) | Layers.Mask(Layers.Player), killable.HitLayerMask);
            Assert.Equal(enemy.HitPoints, killable.HitPoints);
            Assert.Equal(enemy.Score, killable.ScorePoints);
            Assert.Equal(enemy.Type, def.enmeyType);
            Assert.NotNull(def.ChildTransform);
            Assert.All(go.GetComponentsInChildren<Collider>(), c => Assert.True(c.isTrigger));
            // An enemy without fire of some kind still needs an empty array here: a null one would
            // throw at Length instead of matching a count of 0.
            Assert.Equal(enemy.SmallFire.Count, fire._smallShotCtrList!.Length);
            Assert.Equal(EnemyBulletChoice.SmallFireWeights(enemy.SmallFireChance), fire.smallProbability);
            Assert.Equal(enemy.MiddleFire.Count, fire._middleShotCtrList!.Length);
            Assert.Equal(enemy.BossFire.Count, fire._bossShotCtrList!.Length);
            Assert.NotNull(listener.blinkTexture);
            Assert.NotNull(listener.ExplosionBlueprint);
            Assert.Equal(4, listener.supplys.Length);
            // Comparing two booleans checks both directions: a graph in the data must produce the
            // component, and no graph must leave it off.
            Assert.Equal(enemy.Graph != null, go.GetComponent<BehaviourGraph>() != null);
        }
    }

    [Fact]
    public void TheDestroyerHasItsPartsHitAreasExplosionPointsAndMusicAndOutlivesZero()
    {
        using var rig = new EnemyRig();
        EnemyContent.Register(rig.World);
        GameObject boss = rig.Pool.Spawn(Catalog.Enemy("Destroyer"), new Vec3(0f, 0f, 30f), Quat.identity).gameObject;
        EnemyKillableListener listener = boss.GetComponent<EnemyKillableListener>()!;

        // The boss must not return to the pool on reaching zero hit points, unlike an object whose
        // DespawnOnDeath is set.
        Assert.False(boss.GetComponent<Damageable>()!.DespawnOnDeath);
        Assert.Equal(GameAudio.BossMusic, boss.GetComponent<EnemyDefinition>()!.bossBGM);
        Assert.Equal(2, listener.plane_parts.Length);
        Assert.All(listener.plane_parts, p => Assert.Equal(2, p.GetComponent<Renderer>()!.sharedMaterials.Length));
        Assert.NotNull(listener.brokenMat);
        var areas = new List<CapsuleCollider>();
        boss.GetComponents(areas);
        Assert.Equal(3, areas.Count);
        Assert.Equal(12, boss.GetComponent<BossExpoldeController>()!.smallExpolder.Length);

        // Drawn as modelled, in world units: the hull and its turrets in the boxes they were built in.
        MeshRenderer hull = boss.GetComponent<EnemyDefinition>()!.ChildTransform!.GetComponent<MeshRenderer>()!;
        Assert.Equal(EnemyArt.DestroyerHullSize, hull.localBounds.size);
        Assert.All(listener.plane_parts, p => Assert.Equal(EnemyArt.DestroyerTurretSize, p.GetComponent<MeshRenderer>()!.localBounds.size));
        ProjectedShadow shadow = boss.GetComponent<ProjectedShadow>()!;
        // The shadow is flat, so its size takes the hull's x and z and drops the height y.
        Assert.Equal(new Vec2(EnemyArt.DestroyerHullSize.x, EnemyArt.DestroyerHullSize.z), shadow.size);

        // It pushes its foam through the water, on the water under the hull: the wake does not bank with it.
        Transform? wake = boss.transform.Find("Wake");
        Assert.NotNull(wake);
        Assert.Equal(GroundArt.BoatWake, wake!.GetComponent<MeshRenderer>()!.meshName);
    }

    [Fact]
    public void EnemyBulletsHurtTheFighterForOnePointAndGoHomeOffScreen()
    {
        using var rig = new EnemyRig();
        EnemyContent.Register(rig.World);
        // Bullets are spawned from rig.Exploder, whereas the enemies above come from rig.Pool. No
        // frame is run, so the checks concern each bullet as it leaves the pool.
        foreach (Blueprint bp in Catalog.Effects.Bullets.Values)
        {
            GameObject bullet = rig.Exploder.Spawn(bp, new Vec3(0f, 0f, 30f), Quat.identity).gameObject;

            Assert.Equal(Layers.EnemyBullet, bullet.layer);
            Assert.Equal(1, bullet.GetComponent<BulletDefinition>()!.AttackPoints);
            Assert.NotNull(bullet.GetComponent<BulletDefinition>()!.ExploderBlueprint);
            Assert.NotNull(bullet.GetComponent<BulletDespawn>());
            Assert.NotNull(bullet.GetComponent<PatternBullet>());
        }
    }

    [Fact]
    public void AHoverPlaneSetToAIFiresAndThenLeaves()
    {
        using var rig = new EnemyRig();
        EnemyContent.Register(rig.World);
        GameObject plane = rig.Pool.Spawn(Catalog.Enemy("HoverPlane"), new Vec3(0f, 0f, 30f), Quat.identity).gameObject;
        BehaviourGraph graph = plane.GetComponent<BehaviourGraph>()!;
        var events = new List<string>();
        // Subscribed before the node is set, so that an event raised on entering the node could
        // not be missed.
        graph.CustomEvent += (name, _) => events.Add(name);

        // Puts the graph straight into its AI node, with no path flown first, so the 8 seconds
        // cover the graph's own timing alone.
        graph.SetCurrentNode(EnemyDefinition.GraphAINode);
        rig.StepSeconds(8f);

        // Just the first and last events are fixed, which leaves the graph free to fire several
        // times between. If nothing was raised, the index throws and the test fails.
        Assert.Equal("EnemyShot", events[0]);
        Assert.Equal("leave", events[^1]);
    }
}
