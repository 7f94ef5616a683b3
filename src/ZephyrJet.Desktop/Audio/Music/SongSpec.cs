namespace ZephyrJet.Desktop.Audio.Music;

/// <summary>The instruments of the game's music.</summary>
internal enum Timbre
{
    /// <summary>A round saw bass with a closing filter.</summary>
    Bass,

    /// <summary>A short plucked square (arpeggios).</summary>
    Pluck,

    /// <summary>Two detuned saws swelling slowly (chords).</summary>
    Pad,

    /// <summary>A singing square with vibrato (melodies).</summary>
    Lead,

    /// <summary>A glassy bell (icy or calm melodies).</summary>
    Bell,
}

/// <summary>
/// The rhythm section of a song, one bar of sixteenth steps per pattern: drums ('x' a hit, 'o' an
/// accent, '.' rest), the bass ('1' root, '3' third, '5' fifth, '8' octave of the bar's chord) and
/// the arpeggio ('1' … '4' the chord's root, third, fifth and octave).
/// </summary>
internal sealed record Groove(string Kick, string Snare, string Hat, string Bass, string Arp, int LeadNotesPerBar);

/// <summary>
/// A song composed in code: tempo, key (the tonic as a MIDI note and the scale's steps), one chord
/// per bar as a scale degree (0 the tonic), the groove, the timbres, and the seed its melody is
/// written from. The progression's length is the loop's length in bars.
/// </summary>
internal sealed record SongSpec(string Name, int Bpm, int Tonic, int[] Scale, int[] Chords, Groove Groove, int Seed)
{
    public Timbre Lead { get; init; } = Timbre.Lead;

    public Timbre Arp { get; init; } = Timbre.Pluck;

    public bool Pads { get; init; } = true;

    /// <summary>How far every second sixteenth is pushed late, as a fraction of a step (0 is straight).</summary>
    public float Swing { get; init; }

    public const int StepsPerBar = 16;
}
