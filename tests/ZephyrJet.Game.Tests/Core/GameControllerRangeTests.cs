/*
 * Plays the test range stage from loading to a bomb and beyond, checking that the level
 * controller, pool, score and interface agree. The scene is built in debug mode with an in-memory
 * store, then stepped until drones are out. A bomb is fired by key, and the kills worked out from
 * the score are compared with the supplies dropped.
 */
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Core;

/// <summary>The level controller at work in the test range stage, with the real fighter and bombs.</summary>
public sealed class GameControllerRangeTests
{
    [Fact]
    public void InTheTestRangeABombClearsTheDronesWhichDropSuppliesAndScore()
    {
        using var tw = new TestWorld();
        // Set before the stage loads, so that the run works on a fresh in-memory store.
        tw.World.Prefs().Store = new MemoryIntStore();
        GameDataManager data = GameDataManager.Instance!;
        tw.LoadScene("level1", (w, s) => TestRange.Build(w, s, 1, debug: true));
        GameUIController guc = tw.World.FindWithTag(Tags.UIRoot)!.GetComponent<GameUIController>()!;
        tw.Step(3);
        guc.Debug_wudi();
        tw.StepSeconds(6f);

        SharedPool pool = tw.World.SharedPool();
        Assert.Equal(GameState.Active, data.getGameState());
        Assert.Single(pool.SpawnedInstances(FighterContent.PlayerBlueprint.Name)!);
        int drones = pool.SpawnedInstances("TargetDrone")!.Count;
        Assert.InRange(drones, 1, 3);

        Assert.Equal("T", guc.wudiUILable!.text);
        // The final count needs every dropped supply still out in the pool. A fighter that picked
        // one up would break it, so its place matters here.
        data.getPlayerInstance()!.transform.position = new Vec3(4f, 0f, -7f);
        tw.Input.Tap(Key.Space);
        tw.StepSeconds(0.5f);

        Assert.Equal(2, guc.gameController!.boomList.Count);
        Assert.Empty(pool.SpawnedInstances("TargetDrone")!);
        int score = tw.World.Variables().Get(GameController.ScoreVariable).Value;
        // The test takes each drone as worth 100 points, so a score of 300 means three kills.
        // Changing the drone's score breaks this sum.
        int kills = score / 100;
        // Not an equality, because another drone may appear and be hit during the half second
        // after the count was taken.
        Assert.True(kills >= drones);
        Assert.Equal(score.ToString(System.Globalization.CultureInfo.InvariantCulture), guc.ScoreLabel!.text);
        int supplies = 0;
        foreach (Supply_type kind in System.Enum.GetValues<Supply_type>())
        {
            supplies += pool.SpawnedInstances(SupplyContent.For(kind).Name)!.Count;
        }

        Assert.Equal(kills, supplies);

        tw.StepSeconds(3f);
        // Drones must come back within 3 s, so the bomb clears the range without stopping its
        // supply of targets.
        Assert.NotEmpty(pool.SpawnedInstances("TargetDrone")!);
    }
}
