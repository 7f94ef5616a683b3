using System.Linq;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Tests.Enemies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The bosses that the later stages bring of their own, as their waves release them.</summary>
public sealed class StageBossTests
{
    // The bosses of the stages authored so far, each in its own models and broken skin, drawn as
    // modelled in world units; the ones that are not ships leave no wake.
    [Theory]
    [InlineData(3, Stage3Art.CrawlerHullMesh, Stage3Art.CrawlerTurretMesh, Stage3Art.CrawlerTowerMesh, Stage3Art.CrawlerBrokenSkin)]
    [InlineData(6, Stage6Art.FortressMesh, Stage6Art.BatteryMesh, Stage6Art.CitadelMesh, Stage6Art.FortressBrokenSkin)]
    public void AStagesOwnBossWearsItsOwnModelsAndLeavesNoWakeOnLand(int stage, string hull, string part0, string part1, string broken)
    {
        string name = StageData.Load(stage).Waves[^1].Items.Single().Enemy;
        using var rig = new EnemyRig(StageNames.Level(stage));
        EnemyContent.Register(rig.World);
        GameObject boss = rig.Pool.Spawn(EnemyContent.Catalog.Enemy(name), new Vec3(0f, 0f, 30f), Quat.identity).gameObject;
        EnemyKillableListener listener = boss.GetComponent<EnemyKillableListener>()!;

        MeshRenderer body = boss.GetComponent<EnemyDefinition>()!.ChildTransform!.GetComponent<MeshRenderer>()!;
        Assert.Equal(hull, body.meshName);
        Assert.Equal(EnemyArt.ModelledBounds(hull), body.localBounds);
        Assert.Equal(new[] { part0, part1 }, listener.plane_parts.Select(p => p.GetComponent<MeshRenderer>()!.meshName));
        Assert.Equal(broken, listener.brokenMat!.name);
        Assert.Null(boss.transform.Find("Wake"));
    }
}
