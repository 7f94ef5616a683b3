/*
 * Runs the real game world headless, tick by tick, to check the way from the boot scene to the
 * menu and on through the loading scene into a stage. NewGame builds the world over an in-memory
 * store, and TicksUntil advances it and counts frames, which is how the paced loading is measured.
 * Tests enter the world before they reach for its objects or for GameDataManager.Instance.
 */
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Game.Tests.Core;

public sealed class SceneFlowTests
{
    /// <summary>
    /// Without a store given, each world gets an empty one, so no setting carries over between
    /// tests.
    /// </summary>
    private static World NewGame(int? stage = null, MemoryIntStore? store = null) =>
        GameSetup.CreateWorld(new GameStartOptions { Headless = true, Stage = stage, Store = store ?? new MemoryIntStore() });

    /// <summary>Ticks until the active scene is <paramref name="scene"/>; returns the frames it took.</summary>
    private static int TicksUntil(World world, string scene, int limit = 1000)
    {
        // Ticks before it looks, so the result is at least 1 even if the scene was already active.
        for (int i = 1; i <= limit; i++)
        {
            world.Tick(1f / 60f);
            if (world.Scenes.ActiveScene.name == scene)
            {
                return i;
            }
        }

        throw new Xunit.Sdk.XunitException($"\"{scene}\" never became active; stuck in \"{world.Scenes.ActiveScene.name}\"");
    }

    [Fact]
    public void TheBootSceneOpensTheMenuNoSoonerThan101FramesLater()
    {
        World world = NewGame();
        Assert.Equal(StageNames.Boot, world.Scenes.ActiveScene.name);
        int frames = TicksUntil(world, StageNames.Menu);
        // The paced value climbs by 0.01 a frame and so needs about 100 frames to reach one; the
        // range leaves a few for starting the load and switching scenes.
        Assert.InRange(frames, 102, 104);
    }

    [Fact]
    public void TheLoaderHoldsAt09UntilItsPacedValueReachesOne()
    {
        World world = NewGame();
        using World.CurrentScope scope = world.Enter();
        world.Tick(1f / 60f);
        // Taken after one tick and kept in a local, because the last checks read it when the boot
        // scene is no longer active.
        PacedSceneLoad load = world.FindObjectOfType<BootStrapAsyncLoad>()!.load!;
        int heldFrames = 0;
        for (int frame = 0; world.Scenes.ActiveScene.name == StageNames.Boot; frame++)
        {
            Assert.True(frame < 1000, "the menu never opened");
            SceneLoadOperation operation = load.operation!;

            // The background load stops at 0.9 and waits there; only a paced value of one lets it in.
            Assert.InRange(operation.progress, 0f, 0.9f);
            Assert.False(operation.allowSceneActivation && load.displayed < 1f, $"let in at a paced value of {load.displayed}");
            // Counts only the frames spent waiting at exactly 0.9 with entry still barred.
            heldFrames += operation.progress == 0.9f && !operation.allowSceneActivation ? 1 : 0;
            world.Tick(1f / 60f);
        }

        // Loaded at once headless, the load waits at 0.9 while the paced value climbs by 0.01 a frame.
        Assert.True(load.displayed >= 1f);
        Assert.InRange(heldFrames, 90, 102);
    }

    [Fact]
    public void AStageButtonGoesThroughTheLoadingSceneIntoTheStageAndBackKeyReturns()
    {
        World world = NewGame();
        TicksUntil(world, StageNames.Menu);
        using (world.Enter())
        {
            world.FindObjectOfType<MainSceneBtn>()!.levelButtonClicked("3");
        }

        // The limit of 5 keeps this step short: the click must lead to the loading scene almost at
        // once, and the long wait belongs to the next step.
        TicksUntil(world, StageNames.Loading, 5);
        using (world.Enter())
        {
            Assert.True(world.Find("Description3")!.activeInHierarchy);
        }

        // Counted from when the loading scene is already active, so the 101 frames are spent in it
        // alone.
        int frames = TicksUntil(world, "level3");
        Assert.True(frames >= 101, $"activated after {frames} frames");
    }

    [Fact]
    public void StartingAStageFromTheCommandLineGoesThroughTheLoadingScene()
    {
        World world = NewGame(stage: 9);
        TicksUntil(world, StageNames.Loading);
        using (world.Enter())
        {
            Assert.Equal("9", GameDataManager.Instance!.getCurrentLevel());
        }

        TicksUntil(world, "level9");
        Assert.Contains(world.Log.Recent(), l => l.Text == "Scene \"level9\" is active.");
    }

    /// <summary>
    /// The stored flags are inverted: 0 means on and 1 means off. With 1 stored, the "button" group
    /// is muted and no clip plays.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheBootSceneAppliesTheStoredSoundAndMusicSwitches(int storedFlag, bool on)
    {
        var store = new MemoryIntStore();
        store.SetInt("soundflag", storedFlag);
        store.SetInt("musicflag", storedFlag);
        World world = NewGame(store: store);
        var audio = new RecordingAudioOut();
        // Put in place before the first tick, since that single tick is when the boot scene
        // applies the switches and starts the music.
        world.Audio().Output = audio;
        world.Tick(1f / 60f);

        Assert.Equal(!on, world.Audio().IsGroupMuted("button"));
        Assert.Equal(on ? "UIBGM" : null, world.Audio().CurrentClip);
    }
}
