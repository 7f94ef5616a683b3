/*
 * Checks the music side of the audio manager: which calls reach the output, how fades progress,
 * how volumes combine, and what outlives a new output or a scene load. Each test builds an
 * AudioRig, whose output records calls in order, and compares that record with the expected one. A
 * fade with a duration advances only as the world is stepped, while one of zero length applies at
 * once.
 */
using System.Linq;
using ZephyrJet.Platform.Audio;
using Xunit;

namespace ZephyrJet.Platform.Tests.Audio;

public sealed class PlaylistTests
{
    [Fact]
    public void PlaylistCallsReachTheOutputInOrderAndTheClipThatPlaysKeepsPlaying()
    {
        using var rig = new AudioRig();

        rig.Audio.StartPlaylistClip("UIBGM");
        rig.Audio.StartPlaylistClip("UIBGM");
        rig.Audio.StartPlaylistClip("boss1");
        Assert.Equal("boss1", rig.Audio.CurrentClip);
        rig.Audio.StopPlaylist();
        rig.Audio.StopPlaylist();
        Assert.Null(rig.Audio.CurrentClip);
        rig.Audio.StartPlaylistClip("UIBGM");

        // Six calls leave four records: starting the clip that already plays and stopping when
        // nothing plays send nothing. Going from UIBGM to boss1 needs no stop in between.
        Assert.Equal(new[] { AudioCall.Music("UIBGM", 1f), AudioCall.Music("boss1", 1f), AudioCall.Stop(), AudioCall.Music("UIBGM", 1f) }, rig.Out.Calls);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    [InlineData(1f)]
    public void AFadeRunsInRealTimeWhateverTheTimeScale(float timeScale)
    {
        using var rig = new AudioRig();
        rig.Audio.StartPlaylistClip("stage1");
        rig.Tw.World.Time.timeScale = timeScale;
        rig.Out.Clear();

        rig.Audio.FadeAllPlaylistsToVolume(0f, 0.5f);
        rig.Tw.StepSeconds(0.25f);
        // A quarter second into a half-second fade from 1 to 0 gives 0.5, at every time scale
        // tested.
        Assert.Equal(0.5f, rig.Audio.PlaylistVolume, 3);
        Assert.Equal(0.5f, rig.Out.Calls[^1].Volume, 3);

        rig.Tw.StepSeconds(0.3f);
        // The fade is over after 0.55 s, so the ten further steps must not send the output any
        // more volumes.
        int sent = rig.Out.Calls.Count;
        rig.Tw.Step(10);

        Assert.Equal(AudioCall.MusicVolume(0f), rig.Out.Calls[^1]);
        Assert.Equal(sent, rig.Out.Calls.Count);
        Assert.All(rig.Out.Calls, c => Assert.Equal(AudioCallKind.SetMusicVolume, c.Kind));
        Assert.Equal(rig.Tw.World.Time.frameCount, rig.Out.UpdateCount);
    }

    [Fact]
    public void ANewFadeStartsFromWhereTheRunningOneStands()
    {
        using var rig = new AudioRig();
        rig.Audio.StartPlaylistClip("stage1");

        rig.Audio.FadeAllPlaylistsToVolume(0f, 1f);
        rig.Tw.StepSeconds(0.5f);
        rig.Audio.FadeAllPlaylistsToVolume(1f, 0.5f);
        rig.Tw.StepSeconds(0.25f);
        // The first fade has reached 0.5 when the second begins. Halfway from 0.5 to 1 is 0.75; a
        // fade that began again at full volume would read 1.
        Assert.Equal(0.75f, rig.Audio.PlaylistVolume, 3);

        rig.Tw.StepSeconds(0.3f);
        Assert.Equal(1f, rig.Audio.PlaylistVolume);
    }

    [Theory]
    [InlineData(1f, 1f, 0f, 0f)]
    [InlineData(0.5f, 1f, 1f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.125f)]
    public void MusicPlaysAtMasterTimesMusicTimesTheFadeVolumeEvenWhenFadedBeforeItStarts(float master, float music, float fade, float heard)
    {
        using var rig = new AudioRig();
        rig.Audio.MasterVolume = master;
        rig.Audio.MusicVolume = music;
        rig.Audio.FadeAllPlaylistsToVolume(fade, 0f);
        rig.Tw.Step();
        // With no clip playing, volume changes are only remembered, and the clip then starts at
        // their product: 0.5 × 0.5 × 0.5 = 0.125 in the last row.
        Assert.Empty(rig.Out.Calls);

        rig.Audio.StartPlaylistClip("UIBGM");
        rig.Audio.MusicVolume = music / 2f;

        // Halving the music volume halves what is heard and sends one update. In the first row the
        // result stays 0, so no update is expected.
        Assert.Equal(new[] { AudioCall.Music("UIBGM", heard) }.Concat(heard > 0f ? new[] { AudioCall.MusicVolume(heard / 2f) } : []), rig.Out.Calls);
    }

    [Fact]
    public void ANewOutputTakesOverThePlayingClip()
    {
        using var rig = new AudioRig();
        rig.Audio.StartPlaylistClip("stage1");
        rig.Audio.FadeAllPlaylistsToVolume(0.5f, 0f);
        var next = new RecordingAudioOut();

        rig.Audio.Output = next;
        rig.Audio.PlaySound("boom");

        // The old output is told to stop, and the new one receives the clip at its faded volume.
        // The effect still plays at 1, as the fade touches music only.
        Assert.Equal(AudioCall.Stop(), rig.Out.Calls[^1]);
        Assert.Equal(new[] { AudioCall.Music("stage1", 0.5f), AudioCall.Effect("boom", 1f, 1f) }, next.Calls);
    }

    [Fact]
    public void TheMusicAndTheSwitchesLastAcrossSceneLoads()
    {
        using var rig = new AudioRig();
        rig.Tw.LoadScene("startScene", (w, s) => w.Audio().StartPlaylistClip("UIBGM"));
        rig.Audio.MuteBus("FX");
        rig.Audio.FadeAllPlaylistsToVolume(0.3f, 0f);

        rig.Tw.LoadScene("level1", (w, s) => { });
        rig.Tw.Step();

        Assert.Same(rig.Audio, rig.Tw.World.Audio());
        Assert.Equal(("UIBGM", 0.3f), (rig.Audio.CurrentClip, rig.Audio.PlaylistVolume));
        Assert.DoesNotContain(AudioCall.Stop(), rig.Out.Calls);
        // The bus mute has survived the load, so only click is heard, whose group is on no bus.
        Assert.Equal(new[] { "click" }, rig.Audible());
    }
}
