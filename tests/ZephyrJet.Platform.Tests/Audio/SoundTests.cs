/*
 * Checks the effect side of the audio manager: volumes, mutes through groups and buses, random
 * variations, unknown names and refused registrations. Most tests play sounds through an AudioRig
 * and read back what its output recorded; the variation test builds its own worlds, because it
 * needs a fixed seed. A group is heard only if neither it nor any bus that holds it is muted.
 * Mutes are kept by name, so they may be set before the name is registered.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Audio;

public sealed class SoundTests
{
    [Fact]
    public void SoundsReachTheOutputInOrderWithTheirVolumeAndPitch()
    {
        using var rig = new AudioRig();
        rig.Audio.RegisterGroup("jifensound", "coin");

        rig.Audio.PlaySound("jifensound");
        rig.Audio.PlaySound("laser", 0.5f, 1.25f);
        rig.Audio.PlaySound("jifensound", 1f, 1f);

        Assert.Equal(new[] { AudioCall.Effect("coin", 1f, 1f), AudioCall.Effect("laser", 0.5f, 1.25f), AudioCall.Effect("coin", 1f, 1f) }, rig.Out.Calls);
    }

    /// <summary>
    /// The heard volume is the product of the three, held to at most 1: 0.5 × 0.5 × 0.8 = 0.2,
    /// while a call at 2 is heard at 1. The value −1 marks rows in which nothing may be heard.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f)]
    [InlineData(0.5f, 1f, 1f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.8f, 0.2f)]
    [InlineData(1f, 1f, 2f, 1f)]
    [InlineData(0f, 1f, 1f, -1f)]
    [InlineData(1f, 0f, 1f, -1f)]
    public void AnEffectsVolumeIsTheCallsTimesTheEffectsAndMasterVolumes(float master, float effects, float call, float heard)
    {
        using var rig = new AudioRig();
        rig.Audio.MasterVolume = master;
        rig.Audio.EffectsVolume = effects;

        rig.Audio.PlaySound("boom", call);

        float[] volumes = rig.Out.Calls.Select(c => c.Volume).ToArray();
        // A product of 0 must send no call at all, not a call with volume 0.
        Assert.Equal(heard < 0f ? Array.Empty<float>() : new[] { heard }, volumes);
    }

    /// <summary>Actions separated by ';': "MuteBus X", "UnmuteBus X", "MuteGroup X", "UnmuteGroup X", "RegisterBus X a,b".</summary>
    [Theory]
    [InlineData("", "laser boom tick click")]
    [InlineData("MuteBus FX", "click")]
    [InlineData("MuteBus FX; UnmuteBus FX", "laser boom tick click")]
    [InlineData("MuteGroup button", "laser boom tick")]
    [InlineData("MuteBus FX; UnmuteGroup laser", "click")]
    [InlineData("MuteBus Hazards", "laser boom click")]
    [InlineData("MuteBus FX; MuteBus Hazards; UnmuteBus FX", "laser boom click")]
    [InlineData("MuteGroup laser; MuteBus FX; UnmuteBus FX", "boom tick click")]
    [InlineData("MuteBus FX; RegisterBus FX boom", "laser tick click")]
    public void BusesAndGroupsSilenceWhatTheyHold(string actions, string audible)
    {
        using var rig = new AudioRig();
        // Removing empty entries makes the empty string mean no action, and trimming drops the
        // space after each semicolon, so that the first word is the action's name.
        foreach (string action in actions.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] words = action.Split(' ');
            switch (words[0])
            {
                case "MuteBus": rig.Audio.MuteBus(words[1]); break;
                case "UnmuteBus": rig.Audio.UnmuteBus(words[1]); break;
                case "MuteGroup": rig.Audio.MuteGroup(words[1]); break;
                case "UnmuteGroup": rig.Audio.UnmuteGroup(words[1]); break;
                // Any other action word ends up here and needs a bus name and a comma-separated
                // group list. Registering a bus again replaces its groups but keeps its mute, so
                // in the last row only boom is silent.
                default: rig.Audio.RegisterBus(words[1], words[2].Split(',')); break;
            }
        }

        // MineTick is on two buses, so it stays silent until both are unmuted. Unmuting the laser
        // group does not lift the mute of its bus, and unmuting the bus does not lift the group's
        // own.
        string[] heard = rig.Audible();

        Assert.Equal(audible, string.Join(" ", heard));
        foreach ((string group, string clip) in AudioRig.Groups)
        {
            // The reported state must agree with what was heard. Every group in the rig has a clip
            // of its own, so a missing clip points to exactly one group.
            Assert.Equal(!heard.Contains(clip), rig.Audio.IsGroupMuted(group));
        }
    }

    [Fact]
    public void ASwitchSetBeforeTheNameIsRegisteredHoldsOnceItIs()
    {
        using var rig = new AudioRig();
        // Neither name is known yet, but both mutes are remembered and apply as soon as the group
        // and the bus are registered.
        rig.Audio.MuteGroup("jifensound");
        rig.Audio.MuteBus("UI");

        rig.Audio.RegisterGroup("jifensound", "coin");
        rig.Audio.RegisterGroup("herorun", "whoosh");
        rig.Audio.RegisterBus("UI", "herorun");
        rig.Audio.PlaySound("jifensound");
        rig.Audio.PlaySound("herorun");
        Assert.Empty(rig.Out.Calls);

        rig.Audio.UnmuteGroup("jifensound");
        rig.Audio.UnmuteBus("UI");
        rig.Audio.PlaySound("jifensound");
        rig.Audio.PlaySound("herorun");
        Assert.Equal(new[] { "coin", "whoosh" }, rig.Out.Calls.Select(c => c.Clip));
    }

    [Fact]
    public void VariationsComeFromTheCosmeticRandomSourceAndReplayWithTheSeed()
    {
        // Plays one group of three clips 60 times in a fresh world with a fixed seed. It returns
        // the clips in order, and the state hash of the world's random source before and after.
        List<string> Run(out ulong gameplayBefore, out ulong gameplayAfter)
        {
            using var tw = new TestWorld(seed: 42);
            var output = new RecordingAudioOut();
            AudioManager audio = tw.World.Audio();
            audio.Output = output;
            audio.RegisterGroup("explode", "explode1", "explode2", "explode3");
            gameplayBefore = tw.World.Random.StateHash;
            for (int i = 0; i < 60; i++)
            {
                audio.PlaySound("explode");
            }

            gameplayAfter = tw.World.Random.StateHash;
            return output.Calls.Select(c => c.Clip!).ToList();
        }

        List<string> first = Run(out ulong before, out ulong after);
        List<string> again = Run(out _, out _);

        Assert.Equal(new[] { "explode1", "explode2", "explode3" }, first.Distinct().Order());
        Assert.Equal(first, again);
        // An unchanged hash shows that picking a clip draws nothing from World.Random, so sounds
        // cannot shift the random numbers of gameplay.
        Assert.Equal(before, after);
    }

    /// <summary>
    /// Pairs each expected warning with the call that causes it. "Button" is unknown because names
    /// are case-sensitive, and a null name is reported as an empty one.
    /// </summary>
    public static TheoryData<string, Action<AudioManager>> UnknownNames => new()
    {
        { "Audio: unknown sound group \"jifen\".", a => a.PlaySound("jifen") },
        { "Audio: unknown sound group \"Button\".", a => a.MuteGroup("Button") },
        { "Audio: unknown sound group \"\".", a => a.UnmuteGroup(string.Empty) },
        { "Audio: unknown sound group \"\".", a => a.PlaySound(null!) },
        { "Audio: unknown bus \"SFX\".", a => a.MuteBus("SFX") },
        { "Audio: unknown bus \"SFX\".", a => a.UnmuteBus("SFX") },
        { "Audio: unknown playlist clip \"bossBGM\".", a => a.StartPlaylistClip("bossBGM") },
        { "Audio: unknown playlist clip \"\".", a => a.StartPlaylistClip(string.Empty) },
    };

    [Theory]
    [MemberData(nameof(UnknownNames))]
    public void AnUnknownNameIsWarnedOnceAndChangesNothingElse(string warning, Action<AudioManager> call)
    {
        using var rig = new AudioRig();
        rig.Audio.StartPlaylistClip("stage1");
        rig.Out.Clear();

        call(rig.Audio);
        // The same call is made twice because the warning may appear only once for a repeated
        // name.
        call(rig.Audio);

        Assert.Equal(1, rig.Warnings(warning));
        Assert.Empty(rig.Out.Calls);
        Assert.Equal("stage1", rig.Audio.CurrentClip);
        // Playing every group at the end shows that the failed call has muted none of them.
        Assert.Equal("laser boom tick click", string.Join(" ", rig.Audible()));
    }

    [Theory]
    [InlineData("", "a")]
    [InlineData("g", null)]
    [InlineData("g", "")]
    public void AGroupWithoutANameOrClipsIsRefusedAtRegistration(string name, string? clip)
    {
        using var rig = new AudioRig();
        // A null clip stands for an empty clip list, which is a different case from a list holding
        // one empty name.
        string[] clips = clip == null ? Array.Empty<string>() : new[] { clip };

        Assert.ThrowsAny<ArgumentException>(() => rig.Audio.RegisterGroup(name, clips));
    }
}
