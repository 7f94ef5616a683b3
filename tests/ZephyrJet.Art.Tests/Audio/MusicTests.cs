/*
 * Checks the composed scores and the player that turns them into samples. Score.Compose lays a
 * SongSpec out as notes and drum hits on numbered steps, and MusicPlayer renders that score
 * through successive Render calls, each carrying on where the last stopped. Most tests here read
 * the score directly; the two playback tests compare sample buffers for exact equality, so any
 * state left over from an earlier block or song shows up.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Art.Audio;
using ZephyrJet.Art.Audio.Music;
using ZephyrJet.Art.Audio.Synthesis;
using ZephyrJet.Game.Content;
using Xunit;

namespace ZephyrJet.Art.Tests.Audio;

public class MusicTests
{
    public static TheoryData<string> Names => new(SoundCatalog.Music.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySongLoopsOverSixteenToThirtyTwoBarsAtItsTempoWithEveryStemInside(string name)
    {
        SongSpec song = SoundCatalog.Music[name];
        Score score = Score.Compose(song);
        var player = new MusicPlayer(score);
        Assert.InRange(song.Bars, 16, 32);
        // Four beats to a bar: 24 bars at 120 BPM give 24 * 4 * 60 / 120 = 48 seconds, inside the
        // range checked next.
        Assert.Equal(song.Bars * 4 * 60.0 / song.Bpm, player.LoopSeconds, 4);
        Assert.InRange(player.LoopSeconds, 40.0, 80.0);
        Assert.All(score.Notes, n => Assert.InRange(n.Step, 0, score.Steps - 1));
        Assert.All(score.Drums, d => Assert.InRange(d.Step, 0, score.Steps - 1));
        foreach (Stem stem in new[] { Stem.Bass, Stem.Chords, Stem.Lead })
        {
            Assert.Contains(score.Notes, n => n.Stem == stem);
        }

        Assert.NotEmpty(score.Drums);
    }

    [Fact]
    public void ASongPlaysTheSameEveryTimeWhateverTheBlockSizes()
    {
        SongSpec song = SoundCatalog.Music[GameAudio.MenuMusic];
        // Interleaved stereo, so 44100 floats are 22050 frames, the half second expected of
        // Position below.
        var whole = new float[44100];
        new MusicPlayer(Score.Compose(song)).Render(whole);
        var pieces = new float[44100];
        var player = new MusicPlayer(Score.Compose(song));
        int at = 0;
        // The sizes add up to 44100 and are all even, so every call ends on a whole stereo frame;
        // 2 is a single frame.
        foreach (int size in new[] { 4096, 2, 10000, 30002 })
        {
            player.Render(pieces.AsSpan(at, size));
            at += size;
        }

        Assert.Equal(whole, pieces);
        Assert.Equal(0.5, player.Position, 6);
    }

    [Fact]
    public void AReusedPlayerStartsASongAfreshAsANewOneWould()
    {
        Score boss = Score.Compose(SoundCatalog.Music[GameAudio.BossMusic]);
        Score menu = Score.Compose(SoundCatalog.Music[GameAudio.MenuMusic]);
        var fresh = new float[8192];
        new MusicPlayer(menu).Render(fresh);
        var player = new MusicPlayer(boss);
        var reused = new float[8192];
        // Playing the boss theme first leaves the player in the middle of another song, which
        // Start has to clear. The next Render overwrites this buffer, so only the menu theme is
        // compared.
        player.Render(reused);
        player.Start(menu);
        player.Render(reused);
        Assert.Equal(fresh, reused);
    }

    [Fact]
    public void EachThemeHasATuneOfItsOwn()
    {
        var tunes = new HashSet<string>();
        foreach ((string name, SongSpec song) in SoundCatalog.Music)
        {
            Score score = Score.Compose(song);
            // Pitches are taken relative to the tonic, so the same tune in another key still
            // counts as a copy. With a tonic of 60, note 67 on step 4 becomes "4:7". Note lengths
            // are left out.
            string tune = string.Join(",", score.Notes.Where(n => n.Stem == Stem.Lead).Select(n => $"{n.Step}:{n.Note - song.Tonic}"));
            Assert.True(tunes.Add(tune), $"{name} shares its tune with another theme");
        }
    }

    [Fact]
    public void TheTuneComesBackInRhythmAfterTwoBarsAndAnswersOnItsLastNote()
    {
        SongSpec song = SoundCatalog.Music[GameAudio.StageMusic(1)];
        NoteEvent[] lead = Score.Compose(song).Notes.Where(n => n.Stem == Stem.Lead).ToArray();
        NoteEvent[] first = lead.Where(n => n.Step < 32).ToArray();
        // Moves the second two bars back onto the first, so step 35 becomes 3 and the rhythms
        // compare directly.
        NoteEvent[] second = lead.Where(n => n.Step >= 32 && n.Step < 64).Select(n => n with { Step = n.Step - 32 }).ToArray();
        Assert.Equal(first.Select(n => (n.Step, n.Length)), second.Select(n => (n.Step, n.Length)));
        // Compares the interval from first note to last rather than the pitches, so merely
        // transposing the phrase would not count as an answer.
        Assert.NotEqual(first[^1].Note - first[0].Note, second[^1].Note - second[0].Note);
    }

    [Fact]
    public void TheMenuAndClosingThemesAreCalmAndTheBossThemeTheFastest()
    {
        int[] stages = Enumerable.Range(1, 8).Select(s => SoundCatalog.Music[GameAudio.StageMusic(s)].Bpm).ToArray();
        // The margin is taken from the slowest stage: if that ran at 130 BPM, both calm themes
        // would have to stay below 100.
        Assert.All(new[] { GameAudio.MenuMusic, GameAudio.StageMusic(9) }, calm => Assert.True(SoundCatalog.Music[calm].Bpm < stages.Min() - 30, calm));
        Assert.True(SoundCatalog.Music[GameAudio.BossMusic].Bpm > stages.Max());
    }

    [Fact]
    public void FillsRollIntoTheNextSectionAndCrashesMarkItsStart()
    {
        Score score = Score.Compose(SoundCatalog.Music[GameAudio.StageMusic(1)]);
        int bar = SongSpec.StepsPerBar;

        // The second section (bars 8 – 15) rolls into the chorus, which opens on a crash.
        Assert.True(score.Drums.Count(d => d.Drum == Drum.Snare && d.Step >= (15 * bar) + 8 && d.Step < 16 * bar) >= 5);
        Assert.Contains(score.Drums, d => d.Drum == Drum.Crash && d.Step == 16 * bar);
        // The remainder is zero just on the first step of an eight-bar section, so a crash
        // anywhere else fails. A section may still open without one.
        Assert.DoesNotContain(score.Drums, d => d.Drum == Drum.Crash && d.Step % (8 * bar) != 0);
    }
}
