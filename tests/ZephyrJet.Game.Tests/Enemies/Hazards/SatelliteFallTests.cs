/*
 * Tests SatelliteFall, which drops runs of satellites or a single chain mine from a line at the
 * top of the stage, and the hazard data and blueprints behind it. Spawner builds a fall in a
 * HazardRig and swaps in blueprints that note their spawn positions. Because the world is seeded,
 * a second GameRandom with the same seed can repeat the draws and predict where and what was
 * spawned. Other tests cover pool reuse, the stages that get mines, the shipped mine and the
 * refusal of faulty data.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Blueprints.Hazards;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies.Hazards;

public sealed class SatelliteFallTests
{
    private const ulong Seed = 11;

    [Fact]
    public void ARunOfThreeSatellitesLeavesTheSpawnLineHalfASecondApartAtTheStartMarkersHeightAndZ()
    {
        using var rig = new HazardRig(Seed);
        var spawned = new List<Vec3>();
        SatelliteFall fall = Spawner(rig, Counting("Satellite", spawned), null);
        // Starts at the same seed as the world's generator, so it matches only while nothing else
        // in the world draws before or between the spawns. A random draw added to the rig or the
        // fall would shift the expected positions.
        var replay = new GameRandom(Seed);

        fall.StartSpawnSatellite(3);
        Assert.Single(spawned);
        // The first satellite leaves within the call itself. The next two are due at 0.5 s and 1
        // s, so the counts are read at 0.46, 0.52, 0.98 and 1.04 s, and again much later to show
        // that the run has ended.
        rig.StepSeconds(0.46f);
        Assert.Single(spawned);
        rig.StepSeconds(0.06f);
        Assert.Equal(2, spawned.Count);
        rig.StepSeconds(0.46f);
        Assert.Equal(2, spawned.Count);
        rig.StepSeconds(0.06f);
        Assert.Equal(3, spawned.Count);
        rig.StepSeconds(2f);
        Assert.Equal(3, spawned.Count);

        foreach (Vec3 at in spawned)
        {
            // One draw per satellite, in spawn order. Without a mine there is no draw for the kind
            // of fall, so the first number is already an x.
            Assert.Equal(new Vec3(replay.Range(-4f, 4f), 0f, 13f), at);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoFallsInThreeAreASingleChainMineAndAStageWithoutMinesDropsOnlySatellites(bool withMines)
    {
        const int falls = 30;
        using var rig = new HazardRig(Seed);
        var satellites = new List<Vec3>();
        var mines = new List<Vec3>();
        SatelliteFall fall = Spawner(rig, Counting("Satellite", satellites), withMines ? Counting("Mine", mines) : null);

        // Each fall ends before the next starts, so the draws come in a fixed order: replay them.
        var replay = new GameRandom(Seed);
        int expectedMines = 0;
        for (int i = 0; i < falls; i++)
        {
            fall.StartSpawnSatellite(3);
            // A run of three lasts 1 s, so 1.6 s lets it finish before the next begins.
            rig.StepSeconds(1.6f);
            // The kind is drawn before any position: 0 means satellites, 1 or 2 a mine. The short
            // circuit matters, since a stage without mines makes no such draw and an extra one
            // here would put the replay out of step.
            bool mine = withMines && replay.Range(0, 3) != 0;
            expectedMines += mine ? 1 : 0;
            for (int n = mine ? 1 : 3; n > 0; n--)
            {
                // The value is dropped, but the draw must be made to keep the replay level with
                // the world: one for a mine, three for satellites.
                replay.Range(-4f, 4f);
            }
        }

        Assert.Equal(expectedMines, mines.Count);
        Assert.Equal(3 * (falls - expectedMines), satellites.Count);
        // About 20 of 30 falls should be mines. The band keeps a seed that gives nearly all or
        // nearly none from passing unnoticed.
        Assert.InRange(expectedMines, withMines ? 14 : 0, withMines ? 26 : 0);
    }

    [Fact]
    public void AHazardSpawnedFromSmallexploderAndSentHomeThroughTheSharedPoolLeavesAtOnceAndIsReused()
    {
        using var rig = new HazardRig();
        var satellite = new Blueprint("Satellite", w =>
        {
            var go = new GameObject(w, "Satellite");
            go.AddComponent<EnemyDefinition>().enmeyType = EnemyType.SATELLITE;
            return go;
        });
        SatelliteFall fall = Spawner(rig, satellite, null);

        fall.StartSpawnSatellite(1);
        Transform first = FindOut(rig);
        rig.StepSeconds(4.9f);
        Assert.Equal(EnemyDefinition.SatelliteFloorZ, first.position.z, 3);
        Assert.False(first.gameObject.activeSelf);
        // The satellite came from the named pool but went home through the shared one, so this
        // shows that both agree it is back.
        Assert.Equal(0, rig.Exploder.SpawnedCount);

        fall.StartSpawnSatellite(1);
        // Getting the same transform proves the instance was reused and not built anew.
        Assert.Same(first, FindOut(rig));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void OnlyTheStagesListedForChainMinesGetTheMine(int stage, bool hasMine)
    {
        using var rig = new HazardRig();
        SatelliteFall fall = HazardContent.Build(rig.World, stage, null, rig.Data, rig.Mine);
        rig.Step();

        Assert.Equal(hasMine, fall.ChainMine != null);
        Assert.Equal((-4f, 4f, 0f, 13f), (fall.startXpoint, fall.endXpoint, fall.ypoint, fall.zpoint));
    }

    [Fact]
    public void TheShippedChainMineIsAPooledChainMineEnemyWithABodyThatOnlyTheFightersFireHurts()
    {
        using var rig = new HazardRig();
        // Without data and mine arguments, Build uses the shipped hazard content. The satellite
        // may be null because no fall is started here.
        SatelliteFall stage1 = HazardContent.Build(rig.World, 1, null);
        SatelliteFall stage3 = HazardContent.Build(rig.World, 3, null);
        Assert.Null(stage1.ChainMine);
        Assert.Same(HazardContent.ChainMine, stage3.ChainMine);

        Transform mine = rig.Exploder.Spawn(HazardContent.ChainMine, new Vec3(0f, 0f, 13f), Quat.identity);
        Assert.Equal(EnemyType.CHAINMINE, mine.GetComponent<EnemyDefinition>()!.enmeyType);
        Assert.NotNull(mine.GetComponent<Rigidbody>());
        ZephyrJet.Platform.Damage.Damageable body = mine.GetComponent<ZephyrJet.Platform.Damage.Damageable>()!;
        Assert.Equal(0, body.AttackPoints);
        Assert.Equal(Layers.Mask(Layers.PlayerBullet), body.HitLayerMask);
    }

    /// <summary>
    /// Each row breaks one rule of a valid file, and the place must point at the broken value. List
    /// places count from zero, so the 10 in [3, 10] is chainMineStages[1]; a detonation distance of
    /// 4 fails because the detect radius is 3.5.
    /// </summary>
    [Theory]
    [InlineData("\"lifetime\": 30,", "\"lifetime\": 30, \"fuse\": 2,", "chainMine.fuse", "unknown field")]
    [InlineData("\"blast\": \"boom\"", "\"blast\": \"bang\"", "chainMine.blast", "unknown name \"bang\"")]
    [InlineData("\"distanceToDetonation\": 2", "\"distanceToDetonation\": 4", "chainMine.distanceToDetonation", "must not exceed detectRadius")]
    [InlineData("\"hitPoints\": 6", "\"hitPoints\": 0", "chainMine.hitPoints", "0 is out of range")]
    [InlineData("[3, 4]", "[3, 10]", "chainMineStages[1]", "10 is out of range")]
    [InlineData("\"end\": [4, 0, 13]", "\"end\": [-4, 0, 13]", "spawnLine.end", "two different x")]
    public void AFaultyHazardFileRefusesToLoadNamingThePlaceAndTheReason(string find, string replace, string place, string reason)
    {
        string json = ContentFault.Replace(HazardRig.HazardsJson, find, replace);

        ContentFault.Refused(() => HazardRig.Parse(json), HazardData.FileName, place, reason);
    }

    private static SatelliteFall Spawner(HazardRig rig, Blueprint satellite, Blueprint? mine)
    {
        // Stage 3 would bring the fixture's mine, so the next line replaces it with the test's
        // own, or with null for satellites alone. This happens before the fall's first frame.
        SatelliteFall fall = HazardContent.Build(rig.World, 3, satellite, rig.Data, rig.Mine);
        fall.ChainMine = mine;
        rig.Step();
        return fall;
    }

    /// <summary>A hazard that notes where it was spawned, each time.</summary>
    private static Blueprint Counting(string name, List<Vec3> spawns) =>
        new(name, w =>
        {
            var go = new GameObject(w, name);
            // The list is shared by all instances of the blueprint, and a reused instance adds to
            // it again, so it counts spawns and not objects.
            go.AddComponent<SpawnNote>().Spawns = spawns;
            return go;
        });

    private static Transform FindOut(HazardRig rig)
    {
        Transform? found = null;
        // Looks through scene roots only, by name and by spawned state, since an instance waiting
        // in the pool keeps its name. If several were out, the last root would win.
        foreach (GameObject root in rig.World.Scenes.ActiveScene.RootObjects)
        {
            if (root.name == "Satellite" && rig.Exploder.IsSpawned(root.transform))
            {
                found = root.transform;
            }
        }

        return found ?? throw new Xunit.Sdk.XunitException("no satellite is out");
    }

    private sealed class SpawnNote : Component, ISpawnListener
    {
        public List<Vec3> Spawns { get; set; } = null!;

        void ISpawnListener.OnSpawned() => Spawns.Add(transform.position);

        void ISpawnListener.OnDespawned()
        {
        }
    }
}
