/*
 * Runs the whole game without a display, from the boot scene to stage 9, to check that the overlay
 * made at boot survives the scene change. NewGame creates the world and swaps in scripted keys,
 * and TickUntil advances it until the wanted scene is active. Each test enters the world's scope
 * before ticking, then finds the overlay's components by searching the world.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

/// <summary>The boot scene's overlay: one frame-rate label and one full-screen key for the whole run.</summary>
public sealed class OverlayTests
{
    private static (World World, ScriptedInput Keys) NewGame(bool debug)
    {
        // The in-memory store keeps saved values within this one run, so no test depends on
        // another's.
        World world = GameSetup.CreateWorld(new GameStartOptions { Headless = true, Stage = 9, Debug = debug, Store = new MemoryIntStore() });
        var keys = new ScriptedInput();
        world.InputSource = keys;
        return (world, keys);
    }

    private static void TickUntil(World world, string scene)
    {
        // The limit of 1000 ticks, about 16.7 seconds of game time, stops a scene that never
        // arrives from hanging the run; the assertion afterwards reports it instead.
        for (int i = 0; i < 1000 && world.Scenes.ActiveScene.name != scene; i++)
        {
            world.Tick(1f / 60f);
        }

        Assert.Equal(scene, world.Scenes.ActiveScene.name);
    }

    private static List<T> All<T>(World world)
        where T : class
    {
        var found = new List<T>();
        world.FindObjectsOfType(found, includeInactive: true);
        return found;
    }

    /// <summary>
    /// Fails on none and on more than one, so it also catches a second counter made by a scene
    /// change.
    /// </summary>
    private static ShowFPS OnlyCounter(World world) => Assert.Single(All<ShowFPS>(world));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFrameRateLabelOutlivesTheBootSceneAndShowsFromTheStartOnlyWhenDebugging(bool debug)
    {
        (World world, _) = NewGame(debug);
        using World.CurrentScope scope = world.Enter();
        TickUntil(world, StageNames.Level(9));
        // Forty ticks of 0.05 make two seconds, enough for the frames of the loading phase to drop
        // out of the average and leave a steady 20.
        for (int i = 0; i < 40; i++)
        {
            world.Tick(0.05f);
        }

        ShowFPS counter = OnlyCounter(world);
        Assert.Equal(debug, counter.FPSLabel!.enabled);
        Assert.Equal(debug, counter.FPSLabel.isActiveAndEnabled);
        Assert.Equal(20f, counter.fps, 2);
        // Without debugging the label starts hidden, so the rate is still worked out but the text
        // stays empty.
        Assert.Equal(debug ? "20" : string.Empty, counter.FPSLabel.text);
        Assert.Single(All<FullScreenOption>(world));
        UIRoot overlay = counter.GetComponent<UIRoot>()!;
        foreach (UIRoot other in All<UIRoot>(world))
        {
            // The comparison is strict: another root with an equal sort order would fail too, as
            // it might draw over the label.
            Assert.True(other == overlay || other.sortOrder < overlay.sortOrder, $"{other.gameObject.name} draws over the frame rate");
        }
    }

    [Fact]
    public void F3AndF5WorkInTheStageTheBootSceneLeadsTo()
    {
        (World world, ScriptedInput keys) = NewGame(debug: false);
        using World.CurrentScope scope = world.Enter();
        TickUntil(world, StageNames.Level(9));
        UILabel label = OnlyCounter(world).FPSLabel!;

        // Without debugging the label starts hidden, so the first tap shows it and the second
        // hides it.
        keys.Tap(Key.F3);
        world.Tick(1f / 60f);
        Assert.True(label.enabled);
        keys.Tap(Key.F3);
        world.Tick(1f / 60f);
        Assert.False(label.enabled);

        keys.Tap(Key.F5);
        world.Tick(1f / 60f);
        Assert.True(world.Screen.fullScreen);
    }
}
