/*
 * Follows the high score button from a stage started by options back to the menu, using a world
 * from GameSetup rather than a rig. It checks that the score page opens filled and that going back
 * reveals the main page.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

public sealed class LosePanelReturnTests
{
    /// <summary>
    /// Gives up after 1000 ticks, about 16.7 seconds of game time, and the closing assertion then
    /// names the scene reached instead.
    /// </summary>
    private static void TicksUntil(World world, string scene)
    {
        for (int i = 0; i < 1000 && world.Scenes.ActiveScene.name != scene; i++)
        {
            world.Tick(1f / 60f);
        }

        Assert.Equal(scene, world.Scenes.ActiveScene.name);
    }

    [Fact]
    public void TheHighScoreButtonOfAStageStartedFromTheCommandLineOpensTheFilledScorePageWithTheMainPageBelow()
    {
        var store = new MemoryIntStore();
        store.SetInt("rank1", 4200);
        World world = GameSetup.CreateWorld(new GameStartOptions { Headless = true, Stage = 1, Store = store });
        TicksUntil(world, "level1");

        using (world.Enter())
        {
            world.FindObjectOfType<GameUIController>()!.openHighScore();
        }

        TicksUntil(world, StageNames.Menu);
        // Runs one more frame in the menu scene before its panels and labels are read.
        world.Tick(1f / 60f);
        using (world.Enter())
        {
            MainSceneBtn menu = world.FindObjectOfType<MainSceneBtn>()!;
            Assert.True(menu.ScorePanel!.activeSelf);
            Assert.Equal("4200", menu.scoresUILabel[0]!.text);
            Assert.Equal(new[] { "MainPanel", "ScorePanel" }, GameDataManager.Instance!.getUIPageList());

            menu.backToPreviousPage();
            Assert.True(menu.MainPanel!.activeSelf);
            Assert.False(menu.ScorePanel.activeSelf);
        }
    }
}
