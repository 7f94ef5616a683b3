using System.Collections.Generic;
using ZephyrJet.Game.Content;

namespace ZephyrJet.Art.Audio.Music;

/// <summary>
/// The game's music: a calm menu theme, a driving theme per stage, the tense boss theme and the
/// warm closing theme. The stage themes share one form of 32 bars (a verse that builds, the verse
/// in full, a chorus, a bridge that drops back and rolls into the top); the others have their own.
/// </summary>
internal static class Songs
{
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    private static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];

    private static readonly Groove Calm = new("x.......x.......", "....x.......x...", "..x...x...x...x.", "1.......5.......", "1.2.3.4.3.2.3.2.", 4);
    private static readonly Groove Drive = new("x...x...x...x...", "....x.......x...", "x.x.x.x.x.x.x.xo", "1.1.8.1.1.1.8.5.", "1234123412341234", 6);
    private static readonly Groove Gallop = new("x..x..x.x..x..x.", "....x.......x..x", "xxxxxxxxxxxxxxxx", "1.18.11.1.18.15.", "1324132413241324", 7);
    private static readonly Groove Tribal = new("x..x..x...x..x..", "..x...x...x..xx.", "x.xxx.xxx.xxx.xx", "1..1..8.1..1..5.", "1.3.2.4.1.3.2.4.", 6);
    private static readonly Groove Siege = new("x.x.x.x.x.x.x.x.", "....x..x....x.xo", "xxxxxxxxxxxxxxxx", "1111111181111115", "1243124312431243", 8);
    private static readonly Groove Warm = new("x.........x.....", "........x.......", "....x.......x...", "1.......3...5...", "1...2...3...4...", 3);

    public static IReadOnlyDictionary<string, SongSpec> All { get; } = Build();

    private static Dictionary<string, SongSpec> Build()
    {
        var all = new Dictionary<string, SongSpec>(System.StringComparer.Ordinal);
        void Add(SongSpec s) => all.Add(s.Name, s);
        Add(new SongSpec(GameAudio.MenuMusic, 84, 62, Major, Menu([0, 4, 5, 3, 0, 4, 3, 4], [3, 4, 2, 5, 3, 4, 0, 0]), Calm, 101)
        {
            Lead = Timbre.Bell, Sevenths = true, Swing = 0.1f, Trim = 1.6f,
        });
        Add(new SongSpec(GameAudio.StageMusic(1), 140, 57, Minor, Stage([0, 5, 2, 6, 0, 5, 2, 6], [5, 6, 0, 0, 5, 6, 4, 4], [3, 4, 0, 5, 3, 4, 6, 6]), Drive, 201)
        {
            Trim = -0.5f,
        });
        Add(new SongSpec(GameAudio.StageMusic(2), 132, 55, Dorian, Stage([0, 3, 0, 3, 0, 3, 6, 6], [6, 3, 0, 0, 6, 3, 4, 4], [2, 3, 6, 0, 2, 3, 4, 4]), Tribal, 202)
        {
            Swing = 0.15f, Trim = -0.5f,
        });
        Add(new SongSpec(GameAudio.StageMusic(3), 146, 66, Phrygian, Stage([0, 1, 0, 6, 0, 1, 5, 6], [5, 6, 0, 1, 5, 6, 0, 0], [3, 1, 0, 0, 3, 1, 6, 6]), Gallop, 203)
        {
            Trim = -1.3f,
        });
        Add(new SongSpec(GameAudio.StageMusic(4), 128, 66, Minor, Stage([0, 3, 5, 4, 0, 3, 6, 4], [5, 2, 6, 0, 5, 2, 6, 6], [3, 5, 0, 6, 3, 5, 4, 4]), Drive, 204)
        {
            Lead = Timbre.Bell, Arp = Timbre.Bell, Trim = -2.5f,
        });
        Add(new SongSpec(GameAudio.StageMusic(5), 150, 60, Minor, Stage([0, 6, 5, 6, 0, 6, 3, 4], [5, 6, 0, 0, 3, 4, 0, 0], [3, 3, 5, 5, 6, 6, 4, 4]), Tribal, 205)
        {
            Trim = -0.8f,
        });
        Add(new SongSpec(GameAudio.StageMusic(6), 156, 62, HarmonicMinor, Stage([0, 5, 4, 0, 3, 5, 4, 4], [5, 3, 4, 0, 5, 3, 4, 4], [3, 3, 0, 0, 1, 1, 4, 4]), Gallop, 206)
        {
            Trim = -1.3f,
        });
        Add(new SongSpec(GameAudio.StageMusic(7), 144, 61, Minor, Stage([0, 0, 5, 6, 3, 3, 4, 4], [5, 6, 0, 0, 5, 6, 4, 4], [3, 4, 5, 4, 3, 4, 6, 6]), Siege, 207)
        {
            Trim = -2.2f,
        });
        Add(new SongSpec(GameAudio.StageMusic(8), 160, 59, Minor, Stage([0, 5, 2, 6, 3, 0, 4, 4], [5, 6, 2, 0, 5, 6, 4, 4], [3, 3, 0, 0, 5, 5, 4, 4]), Gallop, 208)
        {
            Trim = -1.5f,
        });
        Add(new SongSpec(GameAudio.StageMusic(9), 80, 53, Major, Closing([0, 5, 3, 4, 0, 2, 3, 4], [3, 4, 2, 5, 1, 4, 0, 0]), Warm, 209)
        {
            Lead = Timbre.Bell, Sevenths = true, Swing = 0.12f, Trim = 2.2f,
        });
        Add(new SongSpec(GameAudio.BossMusic, 168, 60, HarmonicMinor, Boss([0, 5, 6, 4, 0, 5, 3, 4], [5, 4, 5, 4, 3, 1, 4, 4], [0, 0, 1, 1, 5, 5, 4, 4]), Siege, 301)
        {
            Arp = Timbre.Lead, Trim = -3.8f,
        });
        return all;
    }

    /// <summary>16 bars: the tune over pads and a soft bass, then the answer with the band in.</summary>
    private static Section[] Menu(int[] a, int[] b) =>
    [
        new(a, Lineup.Pads | Lineup.Bass | Lineup.Hat | Lineup.Lead, 0),
        new(b, Lineup.Pads | Lineup.Bass | Lineup.Arp | Lineup.Kick | Lineup.Snare | Lineup.Hat | Lineup.Lead, 1),
    ];

    /// <summary>32 bars: verse building (no snare), verse in full rolling into the chorus, the chorus, a bridge without kick that rolls back to the top.</summary>
    private static Section[] Stage(int[] verse, int[] chorus, int[] bridge) =>
    [
        new(verse, Lineup.Kick | Lineup.Hat | Lineup.Bass | Lineup.Arp | Lineup.Lead | Lineup.Crash, 0),
        new(verse, Lineup.All | Lineup.Fill, 0),
        new(chorus, Lineup.All | Lineup.Crash, 1),
        new(bridge, Lineup.Pads | Lineup.Arp | Lineup.Bass | Lineup.Hat | Lineup.Snare | Lineup.Lead | Lineup.Fill, 2),
    ];

    /// <summary>32 bars, relentless: the theme twice, the chorus, then a pedal that winds the tension up and rolls back in.</summary>
    private static Section[] Boss(int[] a, int[] b, int[] c) =>
    [
        new(a, Lineup.All | Lineup.Crash, 0),
        new(a, Lineup.All | Lineup.Fill, 0),
        new(b, Lineup.All | Lineup.Crash, 1),
        new(c, Lineup.Kick | Lineup.Snare | Lineup.Bass | Lineup.Pads | Lineup.Arp | Lineup.Lead | Lineup.Fill, 2),
    ];

    /// <summary>24 bars at an easy pace: the tune over pads, the answer with a gentle beat, the tune again with the arpeggio.</summary>
    private static Section[] Closing(int[] a, int[] b) =>
    [
        new(a, Lineup.Pads | Lineup.Bass | Lineup.Lead, 0),
        new(b, Lineup.Pads | Lineup.Bass | Lineup.Arp | Lineup.Kick | Lineup.Snare | Lineup.Hat | Lineup.Lead, 1),
        new(a, Lineup.Pads | Lineup.Bass | Lineup.Arp | Lineup.Hat | Lineup.Lead, 0),
    ];
}
