using System;
using System.Collections.Generic;
using ZephyrJet.Art.Audio.Synthesis;

namespace ZephyrJet.Art.Audio.Music;

/// <summary>The drums of the game's music.</summary>
internal enum Drum
{
    Kick,
    Snare,
    Hat,
    OpenHat,
    Crash,
}

/// <summary>A note of the score: when (in sixteenth steps from the loop's start), for how long, which pitch (MIDI), how loud, which instrument in which stem, where in the stereo field.</summary>
internal readonly record struct NoteEvent(int Step, int Length, int Note, float Velocity, Timbre Timbre, Stem Stem, float Pan = 0f);

/// <summary>A drum hit of the score.</summary>
internal readonly record struct DrumEvent(int Step, Drum Drum, float Velocity);

/// <summary>The band's stems (drums, bass, chords, lead), heard on their own when a mix is checked.</summary>
internal enum Stem
{
    Drums,
    Bass,

    /// <summary>The pads and the arpeggio.</summary>
    Chords,
    Lead,
}

/// <summary>
/// One loop of a song written out: every note and drum hit in step order, and the sample each
/// step starts on. The composer writes the drums, bass, arpeggio and pads of each section from
/// the groove and its chords, and the melody from the song's seed in two-bar phrases (A A' B A''
/// every eight bars), one tune per kind of section, so each theme has tunes of its own that
/// come back. Steps start on whole samples and the loop is a whole number of samples long, so
/// every pass through it is the same to the sample.
/// </summary>
internal sealed class Score
{
    /// <summary>The drum roll that ends a section: the last half bar of snare, growing louder.</summary>
    private const string FillRoll = "x.x.xxxx";

    /// <summary>The bass of the sections without a kick: long roots and fifths.</summary>
    private const string OpenBass = "1.......5.......";

    /// <summary>Root, third and fifth of a chord, as scale degrees above its root.</summary>
    private static readonly int[] ChordTones = [0, 2, 4];

    private Score(SongSpec song, NoteEvent[] notes, DrumEvent[] drums)
    {
        Song = song;
        Notes = notes;
        Drums = drums;
        Steps = song.Bars * SongSpec.StepsPerBar;
        double stepSeconds = StepSeconds;
        StepStarts = new int[Steps];
        for (int n = 0; n < Steps; n++)
        {
            double swing = (n & 1) == 1 ? song.Swing : 0.0;
            StepStarts[n] = (int)Math.Round((n + swing) * stepSeconds * WaveShape.SampleRate);
        }

        LoopSamples = (int)Math.Round(Steps * stepSeconds * WaveShape.SampleRate);
    }

    public SongSpec Song { get; }

    public NoteEvent[] Notes { get; }

    public DrumEvent[] Drums { get; }

    public int Steps { get; }

    /// <summary>The sample, from the loop's start, on which each step starts (odd steps swung late).</summary>
    public int[] StepStarts { get; }

    public int LoopSamples { get; }

    public double StepSeconds => 60.0 / Song.Bpm / 4.0;

    public static Score Compose(SongSpec song)
    {
        var notes = new List<NoteEvent>();
        var drums = new List<DrumEvent>();
        Groove g = song.Groove;
        int bar = 0;
        for (int s = 0; s < song.Sections.Length; s++)
        {
            Section section = song.Sections[s];
            Lineup lineup = section.Lineup;
            for (int b = 0; b < section.Chords.Length; b++, bar++)
            {
                int start = bar * SongSpec.StepsPerBar;
                int chord = section.Chords[b];
                bool rolls = lineup.HasFlag(Lineup.Fill) && b == section.Chords.Length - 1;
                if (lineup.HasFlag(Lineup.Crash) && b == 0)
                {
                    drums.Add(new DrumEvent(start, Drum.Crash, 0.9f));
                }

                if (lineup.HasFlag(Lineup.Kick))
                {
                    Hits(drums, g.Kick, start, Drum.Kick, rolls ? 8 : 16);
                }

                if (lineup.HasFlag(Lineup.Snare))
                {
                    Hits(drums, g.Snare, start, Drum.Snare, rolls ? 8 : 16);
                }

                if (rolls)
                {
                    Roll(drums, start + 8);
                }

                if (lineup.HasFlag(Lineup.Hat))
                {
                    Hits(drums, g.Hat, start, Drum.Hat, 16);
                }

                if (lineup.HasFlag(Lineup.Bass))
                {
                    Bass(notes, song, lineup.HasFlag(Lineup.Kick) ? g.Bass : OpenBass, start, chord);
                }

                if (lineup.HasFlag(Lineup.Arp))
                {
                    Arpeggio(notes, song, g.Arp, start, chord);
                }

                if (lineup.HasFlag(Lineup.Pads))
                {
                    Pads(notes, song, start, chord);
                }
            }

            if (lineup.HasFlag(Lineup.Lead))
            {
                Melody(notes, song, section, (bar - section.Chords.Length) * SongSpec.StepsPerBar);
            }
        }

        notes.Sort((a, b) => a.Step.CompareTo(b.Step));
        drums.Sort((a, b) => a.Step.CompareTo(b.Step));
        return new Score(song, notes.ToArray(), drums.ToArray());
    }

    /// <summary>The same loop with only one stem of the band playing.</summary>
    public Score Only(Stem stem) => new(Song, Array.FindAll(Notes, n => n.Stem == stem), stem == Stem.Drums ? Drums : []);

    /// <summary>The MIDI note of a scale degree (any integer, 7 an octave up) in an octave above the tonic.</summary>
    public static int Pitch(SongSpec song, int degree, int octave)
    {
        int d = ((degree % 7) + 7) % 7;
        int octaves = (degree - d) / 7;
        return song.Tonic + song.Scale[d] + (12 * (octaves + octave));
    }

    /// <summary>The octave above the tonic the tune and the arpeggio start in: one up, unless that would put them shrill.</summary>
    private static int HighOctave(SongSpec song) => song.Tonic + 12 > 72 ? 0 : 1;

    private static void Hits(List<DrumEvent> drums, string pattern, int start, Drum drum, int steps)
    {
        for (int i = 0; i < pattern.Length && i < steps; i++)
        {
            if (pattern[i] == 'x' || pattern[i] == 'o')
            {
                Drum kind = drum == Drum.Hat && pattern[i] == 'o' ? Drum.OpenHat : drum;
                drums.Add(new DrumEvent(start + i, kind, pattern[i] == 'o' ? 1f : drum == Drum.Hat ? HatAccent(i) : 0.8f));
            }
        }
    }

    /// <summary>The hats lean on the beat and lighten between: quarters, eighths, sixteenths.</summary>
    private static float HatAccent(int step) => step % 4 == 0 ? 0.85f : step % 2 == 0 ? 0.7f : 0.55f;

    private static void Roll(List<DrumEvent> drums, int start)
    {
        for (int i = 0; i < FillRoll.Length; i++)
        {
            if (FillRoll[i] == 'x')
            {
                drums.Add(new DrumEvent(start + i, Drum.Snare, 0.55f + (0.45f * i / (FillRoll.Length - 1))));
            }
        }

        drums.Add(new DrumEvent(start, Drum.Kick, 0.9f));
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

            int length = 1;
            while (i + length < pattern.Length && pattern[i + length] == '.')
            {
                length++;
            }

            notes.Add(new NoteEvent(start + i, length, Pitch(song, chord + tone, -2), 0.9f, Timbre.Bass, Stem.Bass));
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
            notes.Add(new NoteEvent(start + i, 1, Pitch(song, chord + tone, HighOctave(song)), 0.45f, song.Arp, Stem.Chords, -0.35f));
        }
    }

    /// <summary>The chord held through the bar, its tones spread across the stereo field.</summary>
    private static void Pads(List<NoteEvent> notes, SongSpec song, int start, int chord)
    {
        ReadOnlySpan<int> tones = song.Sevenths ? [0, 2, 4, 6] : [0, 2, 4];
        for (int i = 0; i < tones.Length; i++)
        {
            float pan = -0.5f + (i / (float)(tones.Length - 1));
            notes.Add(new NoteEvent(start, SongSpec.StepsPerBar, Pitch(song, chord + tones[i], 0), 0.3f, Timbre.Pad, Stem.Chords, pan));
        }
    }

    /// <summary>
    /// The tune over one section: two-bar phrases A A' B A'' every eight bars, each phrase's notes
    /// kept relative to its bar's chord so the motif follows the harmony. A' answers A on a higher
    /// chord tone; A'' comes home to the root of its last chord. The chorus tune lies higher and
    /// busier, the bridge tune sparser.
    /// </summary>
    private static void Melody(List<NoteEvent> notes, SongSpec song, Section section, int offset)
    {
        int bars = section.Chords.Length;
        var dice = new Dice((uint)((song.Seed * 7) + section.Tune));
        int density = Math.Clamp(song.Groove.LeadNotesPerBar + (section.Tune switch { 1 => 1, 2 => -2, _ => 0 }), 2, 12);
        int lift = section.Tune == 1 ? 2 : 0;
        List<(int Step, int Length, int Degree)> a = Phrase(dice, density, lift);
        List<(int Step, int Length, int Degree)> b = Phrase(dice, density, lift);
        float velocity = section.Tune == 1 ? 0.65f : 0.55f;
        for (int phrase = 0; phrase * 2 < bars; phrase++)
        {
            List<(int Step, int Length, int Degree)> source = phrase % 4 == 2 ? b : a;
            int at = phrase * 2 * SongSpec.StepsPerBar;
            for (int i = 0; i < source.Count; i++)
            {
                (int step, int length, int relative) = source[i];
                int bar = (phrase * 2) + (step / SongSpec.StepsPerBar);
                if (bar >= bars)
                {
                    break;
                }

                int chord = section.Chords[bar];
                int degree = relative + chord;
                if (i == source.Count - 1 && phrase % 4 == 1)
                {
                    degree = Nearest(degree + 2, chord);
                }
                else if (i == source.Count - 1 && phrase % 4 == 3)
                {
                    degree = chord + (7 * (int)Math.Round(relative / 7.0));
                }

                degree += degree > 11 ? -7 : degree < -2 ? 7 : 0;
                notes.Add(new NoteEvent(offset + at + step, length, Pitch(song, degree, HighOctave(song)), velocity, song.Lead, Stem.Lead));
            }
        }
    }

    /// <summary>
    /// Two bars of tune, each note a degree above its bar's chord root: notes on a rhythm drawn for
    /// the density, strong beats on chord tones, others stepping through the scale.
    /// </summary>
    private static List<(int Step, int Length, int Degree)> Phrase(Dice dice, int perBar, int lift)
    {
        var phrase = new List<(int, int, int)>();
        int degree = ChordTones[dice.Next(3)] + lift;
        for (int b = 0; b < 2; b++)
        {
            var onsets = new SortedSet<int> { 0 };
            while (onsets.Count < perBar)
            {
                onsets.Add((dice.Next(8) * 2) + (dice.Next(4) == 0 ? 1 : 0));
            }

            int[] steps = [.. onsets];
            for (int i = 0; i < steps.Length; i++)
            {
                int step = steps[i];
                int next = i + 1 < steps.Length ? steps[i + 1] : SongSpec.StepsPerBar;
                degree = Math.Clamp(step % 4 == 0 ? degree : degree + dice.Next(5) - 2, -3 + lift, 7 + lift);
                degree = step % 4 == 0 ? Nearest(degree, 0) : degree;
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
