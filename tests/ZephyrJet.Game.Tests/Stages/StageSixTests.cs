using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Game.Content.Blueprints.Map;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The volcanic isles: homing volleys from every kind of its own, and a map of its own without shadows.</summary>
public sealed class StageSixTests
{
    private const string Homing = "HomingShot246";

    private static EnemyCatalog Catalog => EnemyContent.Catalog;

    // Homing volleys everywhere: every phase of the fortress, both of the isles' planes and the
    // flak towers' gun fire turning bullets at the fighter.
    [Fact]
    public void EveryFiringKindOfTheIslesFiresHomingVolleys()
    {
        EnemyContentData enemies = Catalog.Data;
        var controllers = new List<string>(enemies.Roster.Enemy("VolcanoFortress").BossFire);
        controllers.AddRange(enemies.Roster.Enemy("VolcanoStriker").SmallFire);
        controllers.Add(enemies.Roster.Enemy("VolcanoLancer").MiddleFire[0]);
        Assert.All(controllers, c => Assert.Contains(enemies.Fire.Controller(c).Shots, s => s.Pattern == Homing));

        GroundData ground = GroundData.Default;
        UnitData tower = ground.Units.Single(u => u.Name == "VolcanoFlakTower");
        Assert.All(tower.Parts.SelectMany(p => p.Guns), g => Assert.Contains(ground.Guns[g].Shots, s => s.Pattern == Homing));
    }

    // Every segment of the isles is its own, on the isles' dark sea, and none of its pieces throws a
    // shadow: under the ash there are no shadows on this stage.
    [Fact]
    public void TheIslesMapIsItsOwnAndCastsNoShadows()
    {
        MapData maps = MapContent.Catalog.Data;
        StageMapData isles = maps.Stage(StageData.Load(6).Map);
        var segments = isles.NormalMap.Concat(isles.BossMap).Append(isles.LongMap!).Select(maps.Segment).ToList();
        var others = new HashSet<string>();
        foreach (int stage in new[] { 1, 3 })
        {
            StageMapData map = maps.Stage(StageData.Load(stage).Map);
            others.UnionWith(map.NormalMap.Concat(map.BossMap).Append(map.LongMap!));
        }

        Assert.All(segments, s => Assert.Equal(Stage6Art.Sea, s.GroundTexture));
        Assert.DoesNotContain(segments, s => others.Contains(s.Name));
        Assert.DoesNotContain(segments.SelectMany(s => s.Pieces), p => MapArt.CastsShadow(p.Mesh));
        Assert.Contains(segments.SelectMany(s => s.Pieces), p => p.Mesh == Stage6Art.Cone);
    }
}
