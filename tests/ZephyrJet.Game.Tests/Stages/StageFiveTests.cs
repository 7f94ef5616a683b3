/*
 * Checks stage 5's shipped data, then spawns its boss to see how it is set up in play. The map
 * test reads the segments through StageMaps, and the wave tests read StageData, where the last
 * wave is the boss's and is left out of the density and mixture counts. The boss test goes from
 * that last wave to the roster and then to an EnemyRig, where the bomber is compared with an
 * ordinary plane.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Art.Stages;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The jungle coast: canopy down to the sea, nests hidden in the trees, dense mixed waves, the heavy bomber with its drones.</summary>
public sealed class StageFiveTests
{
    private static readonly string[] Coasts = [Stage5Art.CoastMouth, Stage5Art.CoastCove, Stage5Art.CoastHeadland, Stage5Art.CoastEstuary];

    private static StageData Stage => StageData.Load(5);

    [Fact]
    public void EverySegmentIsRainforestDownToItsOwnCoastWithGunsHiddenInTheTrees()
    {
        List<SegmentData> jungle = StageMaps.Segments(5);
        Assert.True(jungle.Count >= 4, $"only {jungle.Count} segments to pick from");
        foreach (SegmentData segment in jungle)
        {
            Assert.Equal(Stage5Art.Canopy, segment.GroundTexture);
            // Exactly one piece may be a coast; a segment with none or two fails, while pieces
            // with other meshes are not counted.
            Assert.Single(segment.Pieces, p => Coasts.Contains(p.Mesh));
            Assert.True(segment.Markers.Count(m => m.Unit == "JungleNest") >= 2, $"{segment.Name} hides fewer than two nests");
        }

        // Nothing of another stage's map.
        for (int other = 1; other < 5; other++)
        {
            // Segments are compared by name, so one shared with any of stages 1 to 4 fails here.
            Assert.Empty(jungle.Select(s => s.Name).Intersect(StageMaps.Segments(other).Select(s => s.Name)));
        }
    }

    [Fact]
    public void ItsWavesAreDenseAndMixedWithItsOwnPlanesAmongTheEarlierOnes()
    {
        List<WaveData> waves = Stage.Waves.SkipLast(1).ToList();
        Assert.All(waves, w => Assert.True(w.Items.Select(i => i.Enemy).Distinct().Count() >= 2, "a wave of one kind"));
        // Integer division rounds the half down: of 9 waves, 4 with three kinds are enough.
        Assert.True(waves.Count(w => w.Items.Select(i => i.Enemy).Distinct().Count() >= 3) >= waves.Count / 2, "fewer than half the waves mix three kinds");

        // Planes per wave is the sum of the item counts, averaged without the boss wave. If stage
        // 2 averaged 10, stage 5 would need more than 12.
        double Average(StageData s) => s.Waves.SkipLast(1).Average(w => w.Items.Sum(i => i.Count));
        Assert.True(Average(Stage) > Average(StageData.Load(2)) * 1.2, $"{Average(Stage)} planes a wave against the delta's {Average(StageData.Load(2))}");

        Assert.True(waves.Count(w => w.Items.Any(i => i.Enemy is "JungleSwift" or "JungleDrone")) >= 8);
        Assert.Contains(waves, w => w.Items.Any(i => i.Enemy == "DeltaHeron"));
        Assert.Contains(waves, w => w.Items.Any(i => i.Enemy == "CanyonRaider"));
    }

    [Fact]
    public void TheBomberFliesInWithADroneEscortAndCastsAPlanesShadowWithoutAWake()
    {
        WaveData last = Stage.Waves[^1];
        Assert.Equal("JungleBomber", last.Items[0].Enemy);
        WaveItemData escort = Assert.Single(last.Items, i => i.Enemy == "JungleDrone");
        // Count times interval is roughly how long the escort keeps arriving: 15 drones 3 s apart
        // would just reach 45 s.
        Assert.True(escort.Count * escort.Interval >= 45f, "the drones stop coming before the fight is half over");
        Assert.True(EnemyContent.Catalog.Data.Roster.Enemy("JungleBomber").Boss!.Flies);

        using var rig = new Enemies.EnemyRig();
        EnemyContent.Register(rig.World);
        GameObject bomber = rig.Pool.Spawn(EnemyContent.Catalog.Enemy("JungleBomber"), new Vec3(0f, 0f, 30f), Quat.identity).gameObject;
        // An ordinary plane spawned at the same place gives the shadow offset and opacity the
        // bomber must match, so the test holds no fixed values of its own.
        GameObject plane = rig.Pool.Spawn(EnemyContent.Catalog.Enemy("JungleSwift"), new Vec3(0f, 0f, 30f), Quat.identity).gameObject;

        Assert.Null(bomber.transform.Find("Wake"));
        Assert.Equal(plane.GetComponent<ProjectedShadow>()!.offset, bomber.GetComponent<ProjectedShadow>()!.offset);
        Assert.Equal(plane.GetComponent<ProjectedShadow>()!.opacity, bomber.GetComponent<ProjectedShadow>()!.opacity);
    }
}
