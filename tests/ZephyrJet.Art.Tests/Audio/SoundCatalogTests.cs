/*
 * Plays every effect group and music clip through an audio manager wired to a recording output,
 * then looks up the clip names that came out in the sound catalogue. The output is attached and
 * the game's sounds are registered before anything is played.
 */
using System.Collections.Generic;
using ZephyrJet.Art.Audio;
using ZephyrJet.Game.Content;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Art.Tests.Audio;

public class SoundCatalogTests
{
    [Fact]
    public void EveryClipTheGameCanPlayHasASynthesizedSound()
    {
        using var world = new TestWorld();
        AudioManager audio = world.World.Audio();
        var output = new RecordingAudioOut();
        audio.Output = output;
        GameAudio.Register(world.World);

        // The button sound is added by hand. A name listed twice would raise groups.Count without
        // adding a distinct clip and break the count below.
        var groups = new List<string>(GameAudio.EffectGroups) { "button" };
        foreach (string group in groups)
        {
            // Several plays, so every variation of the group comes up.
            for (int i = 0; i < 8; i++)
            {
                audio.PlaySound(group);
            }
        }

        var music = new List<string> { GameAudio.MenuMusic, GameAudio.BossMusic };
        for (int stage = 1; stage <= 9; stage++)
        {
            music.Add(GameAudio.StageMusic(stage));
        }

        foreach (string clip in music)
        {
            audio.StartPlaylistClip(clip);
        }

        var effects = new HashSet<string>();
        var songs = new HashSet<string>();
        foreach (AudioCall call in output.Calls)
        {
            if (call.Kind == AudioCallKind.PlayEffect)
            {
                effects.Add(call.Clip!);
            }
            else if (call.Kind == AudioCallKind.PlayMusic)
            {
                songs.Add(call.Clip!);
            }
        }

        // The sets drop repeated plays, so equal counts mean one distinct clip name per group: a
        // silent group or two groups sharing a clip lowers the count, and a second name from one
        // group raises it.
        Assert.Equal(groups.Count, effects.Count);
        Assert.Equal(music.Count, songs.Count);
        Assert.All(effects, clip => Assert.True(SoundCatalog.Effects.ContainsKey(clip), clip));
        Assert.All(songs, clip => Assert.True(SoundCatalog.Music.ContainsKey(clip), clip));
        // A log line at any level other than Info fails the test, even when every clip was found.
        Assert.DoesNotContain(world.Log.Recent(), line => line.Level != LogLevel.Info);
    }
}
