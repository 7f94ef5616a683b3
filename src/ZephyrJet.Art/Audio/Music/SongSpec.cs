using System;

namespace ZephyrJet.Art.Audio.Music;

/// <summary>The instruments of the game's music.</summary>
internal enum Timbre
{
    /// <summary>A round saw bass over a sub-octave, with a closing filter.</summary>
    Bass,

    /// <summary>A short plucked pulse (arpeggios).</summary>
    Pluck,

    /// <summary>Two detuned saws swelling slowly (chords).</summary>
    Pad,

    /// <summary>A singing square with vibrato (melodies).</summary>
    Lead,

    /// <summary>A glassy bell (icy or calm melodies).</summary>
    Bell,
}

/// <summary>Who of the band plays in a section of a song.</summary>
[Flags]
internal enum Lineup
{
    None = 0,
    Kick = 1,
    Snare = 2,
    Hat = 4,
    Bass = 8,
    Arp = 16,
    Pads = 32,
    Lead = 64,

    /// <summary>A drum roll over the second half of the section's last bar, leading into the next.</summary>
    Fill = 128,

    /// <summary>A cymbal crash on the section's first beat.</summary>
    Crash = 256,

    Drums = Kick | Snare | Hat,
    Band = Drums | Bass | Arp | Pads,
    All = Band | Lead,
}

/// <summary>
/// The rhythm section of a song, one bar of sixteenth steps per pattern: drums ('x' a hit, 'o' an
/// accent, '.' rest), the bass ('1' root, '3' third, '5' fifth, '8' octave of the bar's chord) and
/// the arpeggio ('1' … '4' the chord's root, third, fifth and octave).
/// </summary>
internal sealed record Groove(string Kick, string Snare, string Hat, string Bass, string Arp, int LeadNotesPerBar);

/// <summary>
/// A stretch of a song: one chord per bar (a scale degree, 0 the tonic), who of the band plays, and
/// which of the song's tunes the lead plays over it (0 the verse, 1 the chorus, 2 the bridge).
/// </summary>
internal sealed record Section(int[] Chords, Lineup Lineup, int Tune = 0);

/// <summary>
/// A song composed in code: tempo, key (the tonic as a MIDI note and the scale's steps), its
/// sections in loop order, the groove, the timbres, and the seed its melodies are written from.
/// </summary>
internal sealed record SongSpec(string Name, int Bpm, int Tonic, int[] Scale, Section[] Sections, Groove Groove, int Seed)
{
    public const int StepsPerBar = 16;

    public Timbre Lead { get; init; } = Timbre.Lead;

    public Timbre Arp { get; init; } = Timbre.Pluck;

    /// <summary>Whether the pads add the chord's seventh (warmer, softer harmony).</summary>
    public bool Sevenths { get; init; }

    /// <summary>How far every second sixteenth is pushed late, as a fraction of a step (0 is straight).</summary>
    public float Swing { get; init; }

    /// <summary>The song's trim in dB, which brings its average level to the loudness table's music level.</summary>
    public float Trim { get; init; }

    /// <summary>The loop's length in bars: all its sections.</summary>
    public int Bars
    {
        get
        {
            int bars = 0;
            foreach (Section section in Sections)
            {
                bars += section.Chords.Length;
            }

            return bars;
        }
    }
}
