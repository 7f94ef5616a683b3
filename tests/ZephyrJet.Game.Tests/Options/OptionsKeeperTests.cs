/*
 * Starts the real game headless on stage 1 with options already in its store, and follows them
 * both ways: stored values reach audio and screen, and a changed screen is written back. Every
 * check comes after at least one tick, because the options are applied and stored as the world
 * runs.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Game.Tests.Options;

/// <summary>The boot scene's keeper of the stored options, through the game's own start and stage 1.</summary>
public sealed class OptionsKeeperTests
{
    /// <summary>
    /// Tests the condition before each tick and once more at the end. The default limit is 2000 /
    /// 60, about 33 seconds of game time, so a state that never comes fails the test instead of
    /// hanging it.
    /// </summary>
    private static void TickUntil(World world, System.Func<bool> done, int limit = 2000)
    {
        for (int i = 0; i < limit && !done(); i++)
        {
            world.Tick(1f / 60f);
        }

        Assert.True(done(), "never happened");
    }

    [Fact]
    public void StoredOptionsApplyAtStartAWindowSwitchIsStoredAndThePointerIsKeptOnlyWhileFlying()
    {
        var store = new MemoryIntStore();
        store.SetInt(PrefsKeys.musicvolume, 20);
        store.SetInt(PrefsKeys.windowmode, 1);
        store.SetInt(PrefsKeys.fpscap, 144);
        World world = GameSetup.CreateWorld(new GameStartOptions { Headless = true, Stage = 1, Store = store });
        using World.CurrentScope scope = world.Enter();
        world.Tick(1f / 60f);
        world.Tick(1f / 60f);

        // The volume is stored in percent, so 20 becomes 0.2.
        Assert.Equal(0.2f, world.Audio().MusicVolume, 3);
        Assert.True(world.Screen.fullScreen);
        Assert.Equal(144, world.Screen.frameRateCap);
        Assert.False(world.Screen.confinePointer);

        // The host's F11 (or the game's F5) switches the screen; the keeper stores it.
        world.Screen.fullScreen = false;
        world.Tick(1f / 60f);
        Assert.Equal(0, store.GetInt(PrefsKeys.windowmode));

        TickUntil(world, () => GameDataManager.Instance!.getGameState() == GameState.Active && world.Scenes.ActiveScene.name == StageNames.Level(1));
        // The state has only just become active; one more tick lets the pointer setting follow it.
        world.Tick(1f / 60f);
        Assert.True(world.Screen.confinePointer);

        world.FindWithTag(Tags.UIRoot)!.GetComponent<GameUIController>()!.pauseGame();
        world.Tick(1f / 60f);
        Assert.False(world.Screen.confinePointer);
    }
}
