/*
 * Builds a fixed table of song specs, keyed by name, during static initialization. The scales and
 * grooves are shared building blocks, and Build pairs them with a tempo, tonic, chord progression
 * and melody seed for each song. Score.Compose turns such a spec into notes and hits, which
 * MusicPlayer loops.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content;

namespace ZephyrJet.Desktop.Audio.Music;

/// <summary>The game's music: a calm menu theme, a driving theme per stage, the boss theme and the warm closing theme.</summary>
internal static class Songs
{
    /// <summary>
    /// Semitones above the tonic, indexed by Score.Pitch with the degree modulo 7, so a scale needs
    /// seven entries. Degree 8 in Major wraps to index 1 an octave up: 2 + 12 = 14.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    private static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];

    /// <summary>
    /// Patterns are 16 characters long because Score adds the index to the bar's start without
    /// wrapping, so a longer one would spill into the next bar. The closing number must not exceed
    /// 16, the distinct onsets Phrase can draw, or its loop would not end.
    /// </summary>
    private static readonly Groove Calm = new("x.......x.......", "....x.......x...", "..x...x...x...x.", "1.......5.......", "1.2.3.4.3.2.3.2.", 4);
    private static readonly Groove Drive = new("x...x...x...x...", "....x.......x...", "x.x.x.x.x.x.x.xo", "1.1.8.1.1.1.8.5.", "1234123412341234", 6);
    private static readonly Groove Gallop = new("x..x..x.x..x..x.", "....x.......x..x", "xxxxxxxxxxxxxxxx", "1.18.11.1.18.15.", "1324132413241324", 7);
    private static readonly Groove Tribal = new("x..x..x...x..x..", "..x...x...x..xx.", "x.xxx.xxx.xxx.xx", "1..1..8.1..1..5.", "1.3.2.4.1.3.2.4.", 6);
    private static readonly Groove Siege = new("x.x.x.x.x.x.x.x.", "....x..x....x.xo", "xxxxxxxxxxxxxxxx", "1111111181111115", "1243124312431243", 8);
    private static readonly Groove Warm = new("x.........x.....", "........x.......", "....x.......x...", "1.......3...5...", "1...2...3...4...", 3);

    /// <summary>
    /// Must stay below the scales and grooves: static initializers run in textual order, so an
    /// earlier Build would read nulls.
    /// </summary>
    public static IReadOnlyDictionary<string, SongSpec> All { get; } = Build();

    private static Dictionary<string, SongSpec> Build()
    {
        var all = new Dictionary<string, SongSpec>(System.StringComparer.Ordinal);
        // Dictionary.Add throws on a repeated name, so two songs cannot silently share one.
        void Add(SongSpec s) => all.Add(s.Name, s);
        // At 96 BPM a step lasts 60 / 96 / 4 = 0.15625 s, so eight bars of 16 steps loop in 20 s.
        Add(new SongSpec(GameAudio.MenuMusic, 96, 62, Major, [0, 5, 3, 4, 0, 5, 1, 4], Calm, 101) { Lead = Timbre.Bell, Swing = 0.1f });
        Add(new SongSpec(GameAudio.StageMusic(1), 140, 57, Minor, [0, 5, 2, 6, 0, 5, 2, 6], Drive, 201));
        Add(new SongSpec(GameAudio.StageMusic(2), 132, 62, Dorian, [0, 3, 0, 3, 6, 3, 4, 0], Tribal, 202) { Swing = 0.15f });
        Add(new SongSpec(GameAudio.StageMusic(3), 146, 64, Phrygian, [0, 1, 0, 6, 0, 1, 5, 6], Gallop, 203));
        Add(new SongSpec(GameAudio.StageMusic(4), 128, 66, Minor, [0, 3, 5, 4, 0, 3, 6, 4], Drive, 204) { Lead = Timbre.Bell, Arp = Timbre.Bell });
        Add(new SongSpec(GameAudio.StageMusic(5), 150, 60, Minor, [0, 6, 5, 6, 0, 6, 3, 4], Tribal, 205));
        Add(new SongSpec(GameAudio.StageMusic(6), 156, 62, HarmonicMinor, [0, 5, 4, 0, 3, 5, 4, 4], Gallop, 206));
        Add(new SongSpec(GameAudio.StageMusic(7), 144, 55, Minor, [0, 0, 5, 6, 3, 3, 4, 4], Siege, 207) { Pads = false });
        Add(new SongSpec(GameAudio.StageMusic(8), 160, 59, Minor, [0, 5, 2, 6, 3, 0, 4, 4], Gallop, 208));
        Add(new SongSpec(GameAudio.StageMusic(9), 84, 53, Major, [0, 5, 3, 4, 0, 2, 3, 4], Warm, 209) { Lead = Timbre.Bell, Swing = 0.12f });
        Add(new SongSpec(GameAudio.BossMusic, 168, 60, HarmonicMinor, [0, 5, 6, 4, 0, 5, 3, 4], Siege, 301) { Arp = Timbre.Lead });
        return all;
    }
}
