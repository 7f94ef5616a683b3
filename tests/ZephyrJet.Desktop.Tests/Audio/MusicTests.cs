/*
 * Checks the songs of SoundCatalog.Music in two stages: Score.Compose turns a SongSpec into notes
 * and drums placed on steps, and MusicPlayer renders that score as interleaved stereo floats. Some
 * tests read the score alone, for its tunes and its bounds, while others listen to the rendered
 * samples. The theories take their names from the catalog itself, so a song added there is tested
 * without a change here.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Desktop.Audio;
using ZephyrJet.Desktop.Audio.Music;
using ZephyrJet.Desktop.Audio.Synthesis;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Audio;

public class MusicTests
{
    public static TheoryData<string> Names => new(SoundCatalog.Music.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySongLoopsOverItsBarsAtItsTempoWithEveryNoteInsideTheLoop(string name)
    {
        SongSpec song = SoundCatalog.Music[name];
        Score score = Score.Compose(song);
        var player = new MusicPlayer(score);
        // Each chord lasts one bar of four beats: 8 chords at 120 beats a minute would give 8 * 4
        // * 60 / 120 = 16 seconds.
        Assert.Equal(song.Chords.Length * 4 * 60.0 / song.Bpm, player.LoopSeconds, 6);
        Assert.NotEmpty(score.Notes);
        Assert.NotEmpty(score.Drums);
        Assert.All(score.Notes, n => Assert.InRange(n.Step, 0, score.Steps - 1));
        Assert.All(score.Drums, d => Assert.InRange(d.Step, 0, score.Steps - 1));
        Assert.Contains(score.Notes, n => n.Timbre == song.Lead);
        Assert.Contains(score.Notes, n => n.Timbre == Timbre.Bass);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySongSoundsThroughoutItsLoopAndOnPastItsEndWithinRange(string name)
    {
        var player = new MusicPlayer(Score.Compose(SoundCatalog.Music[name]));
        // Each block lasts half a second, and two are added to pass the loop's end. A 16 second
        // loop gives 34 blocks, or 17 seconds.
        int blocks = (int)Math.Ceiling(player.LoopSeconds / 0.5) + 2;
        var block = new float[WaveShape.SampleRate];
        for (int b = 0; b < blocks; b++)
        {
            player.Render(block);
            double energy = 0;
            foreach (float s in block)
            {
                Assert.InRange(s, -1f, 1f);
                energy += s * s;
            }

            Assert.True(Math.Sqrt(energy / block.Length) > 0.01, $"{name} falls silent in block {b}");
        }

        // Position keeps counting past the end of the loop instead of wrapping to its start.
        Assert.Equal(blocks * 0.5, player.Position, 3);
    }

    [Fact]
    public void ASongPlaysTheSameEveryTimeWhateverTheBlockSizes()
    {
        SongSpec song = SoundCatalog.Music["UIBGM"];
        var whole = new float[44100];
        new MusicPlayer(Score.Compose(song)).Render(whole);
        var pieces = new float[44100];
        var player = new MusicPlayer(Score.Compose(song));
        int at = 0;
        // The sizes add up to 44100 and are all even, so no stereo pair is split. The smallest is
        // a single pair, and the match must be exact.
        foreach (int size in new[] { 4096, 2, 10000, 30002 })
        {
            player.Render(pieces.AsSpan(at, size));
            at += size;
        }

        Assert.Equal(whole, pieces);
    }

    [Fact]
    public void EachThemeHasATuneOfItsOwn()
    {
        var tunes = new HashSet<string>();
        foreach ((string name, SongSpec song) in SoundCatalog.Music)
        {
            Score score = Score.Compose(song);
            // Notes are taken relative to the tonic, so the same tune in another key, or on
            // another lead timbre, still counts as shared. A note 7 above the tonic at step 4
            // reads "4:7".
            string tune = string.Join(",", score.Notes.Where(n => n.Timbre == song.Lead).Select(n => $"{n.Step}:{n.Note - song.Tonic}"));
            Assert.True(tunes.Add(tune), $"{name} shares its tune with another theme");
        }
    }

    [Fact]
    public void TheTuneComesBackAfterTwoBarsAndChangesOnlyItsLastNote()
    {
        SongSpec song = SoundCatalog.Music["Stage1BGM"];
        NoteEvent[] lead = Score.Compose(song).Notes.Where(n => n.Timbre == song.Lead).ToArray();
        NoteEvent[] first = lead.Where(n => n.Step < 32).ToArray();
        // Two bars are 32 steps, so the repeat is moved back by 32 to line up with the first
        // phrase: step 36 becomes step 4.
        NoteEvent[] second = lead.Where(n => n.Step >= 32 && n.Step < 64).Select(n => n with { Step = n.Step - 32 }).ToArray();
        Assert.Equal(first.Length, second.Length);
        Assert.Equal(first[..^1], second[..^1]);
        Assert.NotEqual(first[^1].Note, second[^1].Note);
    }
}
