/*
 * Checks that the player's options travel from the setters of GameDataManager into the integer
 * store and on to the world's graphics, screen and audio. Each test builds its own StoreFixture,
 * whose Data takes the change, Store shows the stored integers and Tw.World shows the effect, so
 * no option leaks from one test to the next. Changes and Setters belong together through the name
 * of the change: the first gives the expected key and value, the second the call that must produce
 * them. Except for the fresh installation, the tests rely on the setter or getter alone and do not
 * call applyOptions.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Pools;
using Xunit;

namespace ZephyrJet.Game.Tests.Options;

public sealed class OptionsTests
{
    /// <summary>Each option: how it is changed, the stored key and value that makes, and the effect a fresh installation does not have.</summary>
    public static TheoryData<string, string, int> Changes => new()
    {
        { "music 40", PrefsKeys.musicvolume, 40 },
        { "effects 70", PrefsKeys.fxvolume, 70 },
        { "shake off", PrefsKeys.shake, 0 },
        { "shake low", PrefsKeys.shake, 1 },
        { "flashes reduced", PrefsKeys.flashes, 1 },
        { "colour-blind", PrefsKeys.bulletpalette, 1 },
        { "fullscreen", PrefsKeys.windowmode, 1 },
        { "cap 144", PrefsKeys.fpscap, 144 },
        { "uncapped", PrefsKeys.fpscap, -1 },
        { "keys keep speed", PrefsKeys.idleslow, 0 },
    };

    /// <summary>
    /// Keyed by the first column of Changes. A name there without an entry here fails its test with
    /// a KeyNotFoundException, and an entry here that Changes does not name is not run, so a new
    /// option needs both.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDataManager>> Setters = new()
    {
        ["music 40"] = d => d.setMusicVolume(40),
        ["effects 70"] = d => d.setEffectsVolume(70),
        ["shake off"] = d => d.setShake(ShakeLevel.Off),
        ["shake low"] = d => d.setShake(ShakeLevel.Low),
        ["flashes reduced"] = d => d.setReducedFlashes(true),
        ["colour-blind"] = d => d.setColourBlindBullets(true),
        ["fullscreen"] = d => d.setFullScreen(true),
        ["cap 144"] = d => d.setFrameCap(144),
        ["uncapped"] = d => d.setFrameCap(OptionChoices.Uncapped),
        ["keys keep speed"] = d => d.setSlowWhenIdle(false),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void EachOptionIsStoredUnderItsKeyAndSaved(string change, string key, int stored)
    {
        using var s = new StoreFixture();
        // Only growth from this count matters, so saves made while the fixture was built cannot
        // pass for the setter's own.
        int saves = s.Store.Saves;
        Setters[change](s.Data);

        // The fallback is none of the expected values, so a setter that stores nothing under the
        // key fails, even for "shake off", whose expected value is 0.
        Assert.Equal(stored, s.Store.GetInt(key, int.MinValue));
        Assert.True(s.Store.Saves > saves);
    }

    [Fact]
    public void AFreshInstallationHasFullVolumesFullShakeAndFlashesStandardBulletsAWindowAndVsync()
    {
        using var s = new StoreFixture();
        // No option is set before this call, so the getters and the world show the defaults.
        s.Data.applyOptions();

        Assert.Equal((100, 100), (s.Data.getMusicVolume(), s.Data.getEffectsVolume()));
        Assert.Equal(ShakeLevel.Full, s.Data.getShake());
        Graphics graphics = s.Tw.World.Graphics();
        Assert.Equal((1f, false, false), (graphics.shakeScale, graphics.reducedFlashes, graphics.colourBlindBullets));
        Assert.Equal((false, ScreenInfo.VsyncCap), (s.Tw.World.Screen.fullScreen, s.Tw.World.Screen.frameRateCap));
        // The options count volumes from 0 to 100 and the mixer from 0 to 1, so the default 100
        // arrives as 1f.
        Assert.Equal((1f, 1f), (s.Tw.World.Audio().MusicVolume, s.Tw.World.Audio().EffectsVolume));
        Assert.True(s.Data.getSlowWhenIdle());
    }

    /// <summary>
    /// Volumes go to the nearest end of their range: 250 reads as 100 and -5 as 0. The choices fall
    /// back to their default instead: shake 7 reads as Full, and a cap of 75, which is not on
    /// offer, as vsync rather than as a neighbouring cap.
    /// </summary>
    [Theory]
    [InlineData(PrefsKeys.musicvolume, 250, 100)]
    [InlineData(PrefsKeys.fxvolume, -5, 0)]
    [InlineData(PrefsKeys.shake, 7, (int)ShakeLevel.Full)]
    [InlineData(PrefsKeys.fpscap, 75, ScreenInfo.VsyncCap)]
    public void AStoredValueOutOfRangeReadsAsTheNearestOrTheDefault(string key, int stored, int read)
    {
        using var s = new StoreFixture();
        // Written past the setters, so the getter alone has to deal with the bad value.
        s.Store.SetInt(key, stored);
        // The last arm reads the frame cap for whatever key is left, so a row with a further key
        // needs an arm of its own.
        int value = key switch
        {
            PrefsKeys.musicvolume => s.Data.getMusicVolume(),
            PrefsKeys.fxvolume => s.Data.getEffectsVolume(),
            PrefsKeys.shake => (int)s.Data.getShake(),
            _ => s.Data.getFrameCap(),
        };
        Assert.Equal(read, value);
    }

    [Fact]
    public void TheVolumesReachTheMixerAtOnceAndTheSwitchesStillMute()
    {
        using var s = new StoreFixture();
        var output = new RecordingAudioOut();
        World world = s.Tw.World;
        // The recorder has to be in place before the first sound, or the calls looked up below
        // would not be in its list.
        world.Audio().Output = output;
        GameAudio.Register(world);

        s.Data.setEffectsVolume(50);
        s.Data.setMusicVolume(30);
        world.Audio().PlaySound(GameAudio.EffectGroups[0]);
        world.Audio().StartPlaylistClip(GameAudio.StageMusic(1));
        s.Tw.Step();

        // An effect at full volume comes out at the master volume, so the option at 50 must give
        // half of that.
        float fullEffect = 1f * world.Audio().MasterVolume;
        Assert.Equal(0.5f * fullEffect, output.Calls.Last(c => c.Kind == AudioCallKind.PlayEffect).Volume, 3);
        Assert.Equal(0.3f, world.Audio().MusicVolume, 3);
        // The volume test applies to both kinds of call: the music may start at the right volume
        // or be set to it afterwards. Either way the option's 0.3 is multiplied by the playlist's
        // own volume.
        Assert.Contains(output.Calls, c => c.Kind is AudioCallKind.PlayMusic or AudioCallKind.SetMusicVolume && Math.Abs(c.Volume - (0.3f * world.Audio().PlaylistVolume)) < 1e-3f);

        world.Audio().MuteGroup(GameAudio.EffectGroups[0]);
        // Drops the effect played above, which would otherwise be found by the check that a muted
        // group plays nothing.
        output.Clear();
        world.Audio().PlaySound(GameAudio.EffectGroups[0]);
        Assert.DoesNotContain(output.Calls, c => c.Kind == AudioCallKind.PlayEffect);
    }

    [Theory]
    [InlineData(ShakeLevel.Off, 0f)]
    [InlineData(ShakeLevel.Low, OptionChoices.LowShake)]
    [InlineData(ShakeLevel.Full, 1f)]
    public void TheShakeSettingScalesTheCamerasShakes(ShakeLevel level, float scale)
    {
        using var s = new StoreFixture();
        s.Data.setShake(level);
        // Read with no frame stepped in between, so the setter itself has to pass the scale on.
        Assert.Equal(scale, s.Tw.World.Graphics().shakeScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePaletteSwapsTheEnemyBulletSpritesAsTheyAreFired(bool colourBlind)
    {
        using var s = new StoreFixture();
        s.Data.setColourBlindBullets(colourBlind);
        SharedPool pool = s.Tw.World.SharedPool();
        var names = new List<string>();
        foreach (string sprite in new[] { EnemyArt.BulletMagenta, EnemyArt.BulletOrange })
        {
            // The bullet is made with the standard sprite names in both cases, so a colour-blind
            // name in the renderer can only come from the option.
            Blueprint bullet = EnemyBullets.Make("Bullet", "Spark", new BulletData(sprite, sprite, 0.4f, 0.2f, EnemyArt.HitSpark, 0.5f, 0));
            Transform fired = pool.Spawn(bullet, Vec3.zero, Quat.identity);
            names.Add(fired.gameObject.GetComponent<SpriteRenderer>()!.sprite);
        }

        string[] expected = colourBlind
            ? [EnemyArt.ColourBlind(EnemyArt.BulletMagenta), EnemyArt.ColourBlind(EnemyArt.BulletOrange)]
            : [EnemyArt.BulletMagenta, EnemyArt.BulletOrange];
        // Compares in order: magenta first, then orange, as the loop spawned them.
        Assert.Equal(expected, names);
    }

    [Fact]
    public void TheWindowModeAndTheFrameCapReachTheScreen()
    {
        using var s = new StoreFixture();
        s.Data.setFullScreen(true);
        s.Data.setFrameCap(120);
        Assert.True(s.Tw.World.Screen.fullScreen);
        Assert.Equal(120, s.Tw.World.Screen.frameRateCap);
        // The choices go round: after 144 comes uncapped, and after uncapped the cycle starts
        // again at vsync.
        Assert.Equal(OptionChoices.Uncapped, OptionChoices.NextFrameCap(144));
        Assert.Equal(ScreenInfo.VsyncCap, OptionChoices.NextFrameCap(OptionChoices.Uncapped));
    }

    [Fact]
    public void TheWindowsPlaceIsKeptUnderItsKeysWithoutASaveOfItsOwn()
    {
        using var s = new StoreFixture();
        // Before a place is stored the getter gives null, not a place of zeros.
        Assert.Null(s.Data.getWindowPlace());
        int saves = s.Store.Saves;

        // The negative x has to come back unchanged, so a coordinate below zero must not be taken
        // for a missing place.
        s.Data.setWindowPlace(new WindowPlace(-300, 40, 600, 1000));

        Assert.Equal(new WindowPlace(-300, 40, 600, 1000), s.Data.getWindowPlace());
        Assert.Equal((-300, 40, 600, 1000), (s.Store.GetInt(PrefsKeys.windowx), s.Store.GetInt(PrefsKeys.windowy), s.Store.GetInt(PrefsKeys.windowwidth), s.Store.GetInt(PrefsKeys.windowheight)));
        // The four values are in the store, but the count of saves stands still: writing them out
        // is left to a later save.
        Assert.Equal(saves, s.Store.Saves);
    }
}
