using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Hazards;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Game.Tests.Enemies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The red canyon: its crawler fortress, its own map with missile sites, and hazards after wave upon wave.</summary>
public sealed class StageThreeTests
{
    private static EnemyCatalog Catalog => EnemyContent.Catalog;

    // The crawler rolls on land: it wears its own skins, leaves no wake, carries its two parts on
    // their blink materials and breaks its own skin, and fights each phase with its own controller.
    [Fact]
    public void TheCrawlerIsALandFortressWithTwoPartsItsOwnBrokenSkinAndFourPhases()
    {
        using var rig = new EnemyRig("level3");
        EnemyContent.Register(rig.World);
        GameObject boss = rig.Pool.Spawn(Catalog.Enemy("Crawler"), new Vec3(0f, 0f, 30f), Quat.identity).gameObject;
        EnemyKillableListener listener = boss.GetComponent<EnemyKillableListener>()!;

        Assert.Null(boss.transform.Find("Wake"));
        Assert.False(boss.GetComponent<Damageable>()!.DespawnOnDeath);
        Assert.Equal(
            new[] { Stage3Art.CrawlerTurretMesh, Stage3Art.CrawlerTowerMesh },
            listener.plane_parts.Select(p => p.GetComponent<MeshRenderer>()!.meshName));
        Assert.All(listener.plane_parts, p => Assert.Equal(2, p.GetComponent<Renderer>()!.sharedMaterials.Length));
        Assert.Equal(Stage3Art.CrawlerBrokenSkin, listener.brokenMat!.name);
        MeshRenderer hull = boss.GetComponent<EnemyDefinition>()!.ChildTransform!.GetComponent<MeshRenderer>()!;
        Assert.Equal(Stage3Art.CrawlerHullSize, hull.localBounds.size);

        EnemyData crawler = Catalog.Data.Roster.Enemy("Crawler");
        Assert.Equal(4, crawler.BossFire.Distinct().Count());
        Assert.True(boss.GetComponent<BossExpoldeController>()!.smallExpolder.Length >= 10);
        Assert.True(crawler.HitPoints > Catalog.Data.Roster.Enemy("Destroyer").HitPoints, "the crawler outlasts the strait's destroyer");
    }

    // Every segment of the canyon is its own (ochre floor, nothing from the strait), the convoy
    // road runs down each floor segment at the same place so it never breaks, and missile sites
    // and trucks stand on it.
    [Fact]
    public void TheCanyonMapIsItsOwnWithAnUnbrokenRoadAndMissileSites()
    {
        MapData maps = MapContent.Catalog.Data;
        StageMapData canyon = maps.Stage(StageData.Load(3).Map);
        var segments = canyon.NormalMap.Concat(canyon.BossMap).Append(canyon.LongMap!).Select(maps.Segment).ToList();
        var strait = maps.Stage(StageData.Load(1).Map);
        var straitSegments = strait.NormalMap.Concat(strait.BossMap).Append(strait.LongMap!).ToHashSet();

        Assert.All(segments, s => Assert.Equal(Stage3Art.Floor, s.GroundTexture));
        Assert.DoesNotContain(segments, s => straitSegments.Contains(s.Name));
        Assert.All(segments.Where(s => s.Kind != MapType.LongMap), s =>
            Assert.Contains(s.Pieces, p => p.Mesh == Stage3Art.RoadStrip && p.Position.x == 2.5f && p.Size.z == s.Length));
        var units = segments.SelectMany(s => s.Markers).Select(m => m.Unit).ToList();
        Assert.Contains("CanyonMissileSite", units);
        Assert.Contains("CanyonTruck", units);
    }

    // Satellites and mines come in numbers: the canyon has chain mines, and its waves are many, so
    // a fall follows more wave starts than on the strait; the canyon's own planes fly in them.
    [Fact]
    public void TheCanyonsWavesAreManyWithItsOwnPlanesAndMinesFallAfterThem()
    {
        StageData canyon = StageData.Load(3);
        Assert.Contains(3, HazardData.Default.ChainMineStages);
        Assert.True(canyon.Waves.Count > StageData.Load(1).Waves.Count + 2, "more waves, so more falls of satellites and mines");
        var enemies = new HashSet<string>(canyon.Waves.SelectMany(w => w.Items).Select(i => i.Enemy));
        Assert.Superset(new HashSet<string> { "CanyonRaider", "CanyonGunship", "HoverPlane", "Crawler" }, enemies);
        Assert.Equal("Crawler", canyon.Waves[^1].Items.Single().Enemy);
    }
}
