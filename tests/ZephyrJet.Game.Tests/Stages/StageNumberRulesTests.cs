using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>
/// What the stage's number decides on the stage as the game builds it: under the ash and smoke of
/// stages 6 – 8 nothing throws a shadow, and the top weapon drops only from stage 3 on (once a run,
/// and once more at stage 6).
/// </summary>
public sealed class StageNumberRulesTests
{
    // Time enough for the fighter to be in play and the first wave's planes to be over the map.
    private const float MaxSeconds = 40f;

    [Theory]
    //          stage, shadows, top weapon in the run's first stage, top weapon after one has dropped in the run
    [InlineData(1, true, false, false)]
    [InlineData(2, true, false, false)]
    [InlineData(3, true, true, false)]
    [InlineData(4, true, true, false)]
    [InlineData(5, true, true, false)]
    [InlineData(6, false, true, true)]
    [InlineData(7, false, true, false)]
    [InlineData(8, false, true, false)]
    public void TheStageNumberDecidesTheShadowsAndWhetherTheTopWeaponMayDrop(int stage, bool shadows, bool topWeaponFirst, bool topWeaponAfterOne)
    {
        foreach (bool droppedBefore in new[] { false, true })
        {
            using var tw = new TestWorld(seed: 3);
            if (droppedBefore)
            {
                // What a top-weapon drop earlier in the run leaves in the store that outlives the stages.
                GameDataManager store = GameDataManager.InstanceIn(tw.World)!;
                store.canSupplyTopWeapon = false;
                store.isFirstSetTopWepon = false;
            }

            tw.LoadScene(StageNames.Level(stage), (w, s) => StageScene.BuildOrRefuse(w, s, stage, debug: false));
            List<GameObject> enemies = PlayUntilPlanesFly(tw);

            EnemyKillableListener drops = enemies[0].GetComponent<EnemyKillableListener>()!;
            int[] weights = drops.getSupplyProbability(drops.currentLevel);
            Assert.True((weights[2] > 0) == (droppedBefore ? topWeaponAfterOne : topWeaponFirst), $"stage {stage}: top-weapon weight {weights[2]} (one dropped before: {droppedBefore})");

            GameObject fighter = GameDataManager.InstanceIn(tw.World)!.getPlayerInstance()!;
            Assert.Equal(shadows, fighter.GetComponentsInChildren<ProjectedShadow>().Length > 0);
            Assert.All(enemies, e => Assert.True((e.GetComponent<ProjectedShadow>() != null) == shadows, $"stage {stage}: {e.name}'s shadow"));

            // The standing pieces of the stage's map (those in play and those pooled for later) throw
            // their shadows where shadows fall; where they do not, the map has no piece that would.
            HashSet<string> segments = MapSegments(stage);
            var pieces = new List<PieceShadow>();
            tw.World.FindObjectsOfType(pieces, includeInactive: true);
            pieces.RemoveAll(p => !segments.Contains(p.transform.parent!.name));
            Assert.Equal(shadows, pieces.Count > 0);
            Assert.All(pieces, p => Assert.NotNull(p.GetComponent<ProjectedShadow>()));
        }
    }

    /// <summary>Steps the stage until the fighter is in play and planes of its waves fly; returns the flying enemies (ground units aside).</summary>
    private static List<GameObject> PlayUntilPlanesFly(TestWorld tw)
    {
        var tagged = new List<GameObject>();
        GameDataManager data = GameDataManager.InstanceIn(tw.World)!;
        for (float t = 0f; t < MaxSeconds; t += 0.5f)
        {
            tw.StepSeconds(0.5f);

            // The fighter sits out the fire: it stays in play to be looked at.
            if (data.getPlayerInstance()?.GetComponentInChildren<Damageable>() is Damageable fighter)
            {
                fighter.Invincible = true;
            }

            tw.World.FindGameObjectsWithTag(EnemyContent.EnemyTag, tagged);
            List<GameObject> flying = tagged.FindAll(e => e.GetComponent<EnemyDefinition>() != null);
            if (data.getPlayerInstance() is { activeInHierarchy: true } && flying.Exists(e => e.GetComponent<EnemyDefinition>()!.enmeyType == EnemyType.SMALLPLANE))
            {
                return flying;
            }
        }

        Assert.Fail($"no plane flew in the first {MaxSeconds} s of {tw.World.Scenes.ActiveScene.name}");
        return tagged;
    }

    private static HashSet<string> MapSegments(int stage)
    {
        StageMapData map = MapContent.Catalog.Data.Stage(StageData.Load(stage).Map);
        var segments = new HashSet<string>(map.NormalMap.Concat(map.BossMap));
        if (map.LongMap != null)
        {
            segments.Add(map.LongMap);
        }

        return segments;
    }
}
