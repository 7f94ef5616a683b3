using System;
using System.Collections.Generic;

namespace ZephyrJet.Desktop.Audio.Music;

/// <summary>The drums of the game's music.</summary>
internal enum Drum
{
    Kick,
    Snare,
    Hat,
    OpenHat,
}

/// <summary>A note of the score: when (in sixteenth steps from the loop's start), for how long, which pitch (MIDI), how loud, which instrument.</summary>
internal readonly record struct NoteEvent(int Step, int Length, int Note, float Velocity, Timbre Timbre);

/// <summary>A drum hit of the score.</summary>
internal readonly record struct DrumEvent(int Step, Drum Drum, float Velocity);

/// <summary>
/// One loop of a song written out: every note and drum hit in step order. The composer writes the
/// bass, arpeggio and pads from the groove and the chords, and the melody from the song's seed in
/// phrases of two bars (A A' B A''), so each theme has a tune of its own that comes back.
/// </summary>
internal sealed class Score
{
    private Score(SongSpec song, NoteEvent[] notes, DrumEvent[] drums)
    {
        Song = song;
        Notes = notes;
        Drums = drums;
    }

    public SongSpec Song { get; }

    public NoteEvent[] Notes { get; }

    public DrumEvent[] Drums { get; }

    public int Steps => Song.Chords.Length * SongSpec.StepsPerBar;

    public static Score Compose(SongSpec song)
    {
        var notes = new List<NoteEvent>();
        var drums = new List<DrumEvent>();
        var dice = new Dice((uint)song.Seed);
        Groove g = song.Groove;
        for (int bar = 0; bar < song.Chords.Length; bar++)
        {
            int start = bar * SongSpec.StepsPerBar;
            int chord = song.Chords[bar];
            Hits(drums, g.Kick, start, Drum.Kick);
            Hits(drums, g.Snare, start, Drum.Snare);
            Hits(drums, g.Hat, start, Drum.Hat);
            Bass(notes, song, g.Bass, start, chord);
            Arpeggio(notes, song, g.Arp, start, chord);
            if (song.Pads)
            {
                foreach (int tone in ChordTones)
                {
                    notes.Add(new NoteEvent(start, SongSpec.StepsPerBar, Pitch(song, chord + tone, 0), 0.32f, Timbre.Pad));
                }
            }
        }

        Melody(notes, song, dice);
        notes.Sort((a, b) => a.Step.CompareTo(b.Step));
        drums.Sort((a, b) => a.Step.CompareTo(b.Step));
        return new Score(song, notes.ToArray(), drums.ToArray());
    }

    /// <summary>Root, third and fifth of a chord, as scale degrees above its root.</summary>
    private static readonly int[] ChordTones = [0, 2, 4];

    /// <summary>The MIDI note of a scale degree (any integer, 7 an octave up) in an octave above the tonic.</summary>
    public static int Pitch(SongSpec song, int degree, int octave)
    {
        int d = ((degree % 7) + 7) % 7;
        int octaves = (degree - d) / 7;
        return song.Tonic + song.Scale[d] + (12 * (octaves + octave));
    }

    private static void Hits(List<DrumEvent> drums, string pattern, int start, Drum drum)
    {
        for (int i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] == 'x' || pattern[i] == 'o')
            {
                Drum kind = drum == Drum.Hat && pattern[i] == 'o' ? Drum.OpenHat : drum;
                drums.Add(new DrumEvent(start + i, kind, pattern[i] == 'o' ? 1f : 0.8f));
            }
        }
    }

    private static void Bass(List<NoteEvent> notes, SongSpec song, string pattern, int start, int chord)
    {
        for (int i = 0; i < pattern.Length; i++)
        {
            int tone = pattern[i] switch { '1' => 0, '3' => 2, '5' => 4, '8' => 7, _ => -1 };
            if (tone < 0)
            {
                continue;
            }

            int length = i + 1 < pattern.Length && pattern[i + 1] != '.' ? 1 : 2;
            notes.Add(new NoteEvent(start + i, length, Pitch(song, chord + tone, -2), 0.9f, Timbre.Bass));
        }
    }

    private static void Arpeggio(List<NoteEvent> notes, SongSpec song, string pattern, int start, int chord)
    {
        for (int i = 0; i < pattern.Length; i++)
        {
            int index = pattern[i] - '1';
            if (index is < 0 or > 3)
            {
                continue;
            }

            int tone = index == 3 ? 7 : ChordTones[index];
            notes.Add(new NoteEvent(start + i, 1, Pitch(song, chord + tone, 1), 0.45f, song.Arp));
        }
    }

    /// <summary>The tune: two-bar phrases A A' B A'' over the loop (A and B again for longer loops).</summary>
    private static void Melody(List<NoteEvent> notes, SongSpec song, Dice dice)
    {
        int bars = song.Chords.Length;
        List<(int Step, int Length, int Degree)> a = Phrase(song, dice, 0);
        List<(int Step, int Length, int Degree)> b = Phrase(song, dice, 4 % bars);
        for (int phrase = 0; phrase * 2 < bars; phrase++)
        {
            List<(int Step, int Length, int Degree)> source = phrase % 4 == 2 ? b : a;
            int offset = phrase * 2 * SongSpec.StepsPerBar;
            for (int i = 0; i < source.Count; i++)
            {
                (int step, int length, int degree) = source[i];
                bool last = i == source.Count - 1;
                if (last && phrase % 4 == 1)
                {
                    degree += 1;
                }
                else if (last && phrase % 4 == 3)
                {
                    degree = 7 * (int)Math.Floor(degree / 7.0);
                }

                notes.Add(new NoteEvent(offset + step, length, Pitch(song, degree, 1), 0.6f, song.Lead));
            }
        }
    }

    /// <summary>
    /// Two bars of tune over the chords from <paramref name="bar"/>: notes on a rhythm drawn for the
    /// groove's density, strong beats on chord tones, others stepping through the scale.
    /// </summary>
    private static List<(int Step, int Length, int Degree)> Phrase(SongSpec song, Dice dice, int bar)
    {
        var phrase = new List<(int, int, int)>();
        int perBar = song.Groove.LeadNotesPerBar;
        int degree = song.Chords[bar] + ChordTones[dice.Next(3)];
        for (int b = 0; b < 2; b++)
        {
            int chord = song.Chords[(bar + b) % song.Chords.Length];
            var onsets = new SortedSet<int> { 0 };
            while (onsets.Count < perBar)
            {
                onsets.Add(dice.Next(8) * 2 + (dice.Next(4) == 0 ? 1 : 0));
            }

            int[] steps = [.. onsets];
            for (int i = 0; i < steps.Length; i++)
            {
                int step = steps[i];
                int next = i + 1 < steps.Length ? steps[i + 1] : SongSpec.StepsPerBar;
                if (step % 4 == 0)
                {
                    degree = Nearest(degree, chord);
                }
                else
                {
                    degree += dice.Next(5) - 2;
                }

                degree = Math.Clamp(degree, chord - 3, chord + 9);
                phrase.Add(((b * SongSpec.StepsPerBar) + step, Math.Max(1, next - step), degree));
            }
        }

        return phrase;
    }

    /// <summary>The chord tone (in any octave) nearest a degree.</summary>
    private static int Nearest(int degree, int chord)
    {
        int best = chord, gap = int.MaxValue;
        for (int octave = -1; octave <= 2; octave++)
        {
            foreach (int tone in ChordTones)
            {
                int candidate = chord + tone + (7 * octave);
                if (Math.Abs(candidate - degree) < gap)
                {
                    gap = Math.Abs(candidate - degree);
                    best = candidate;
                }
            }
        }

        return best;
    }

    /// <summary>The composer's dice: a small xorshift, so a song's tune is the same on every run.</summary>
    private sealed class Dice(uint seed)
    {
        private uint state = (seed * 2654435761u) | 1u;

        public int Next(int sides)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (int)(state % (uint)sides);
        }
    }
}
