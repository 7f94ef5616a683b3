using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Threading.Tasks;
using ZephyrJet.Art.Audio;
using ZephyrJet.Art.Audio.Analysis;
using ZephyrJet.Art.Audio.Music;
using ZephyrJet.Art.Audio.Synthesis;

namespace ZephyrJet.Art.Tests.Audio;

/// <summary>One song rendered for measuring: its second pass through the loop (as exported), the start of its third, each stem alone over one pass, and how many voices had to give way.</summary>
internal sealed record RenderedSong(Score Score, float[] Loop, float[] NextPassStart, SignalStats Stats, Spectrum Spectrum, IReadOnlyDictionary<Stem, SignalStats> Stems, int Stolen);

/// <summary>Every song rendered once for the whole test run (in parallel: that is the slow bit), so each measuring test reads the same buffers.</summary>
internal static class RenderedSongs
{
    /// <summary>How much of the third pass is kept to compare with the second.</summary>
    public const int ComparedFrames = WaveShape.SampleRate * 3;

    private static readonly Lazy<IReadOnlyDictionary<string, RenderedSong>> All = new(RenderAll);

    public static RenderedSong Get(string name) => All.Value[name];

    private static IReadOnlyDictionary<string, RenderedSong> RenderAll()
    {
        var songs = new ConcurrentDictionary<string, RenderedSong>(StringComparer.Ordinal);
        Parallel.ForEach(SoundCatalog.Music, pair =>
        {
            Score score = Score.Compose(pair.Value);
            var player = new MusicPlayer(score);
            var loop = new float[score.LoopSamples * 2];
            player.Render(loop);
            player.Render(loop);
            var next = new float[ComparedFrames * 2];
            player.Render(next);
            var stems = new Dictionary<Stem, SignalStats>();
            foreach (Stem stem in Enum.GetValues<Stem>())
            {
                var alone = new float[loop.Length];
                new MusicPlayer(score.Only(stem)).Render(alone);
                stems[stem] = SignalStats.Of(alone, 2);
            }

            songs[pair.Key] = new RenderedSong(score, loop, next, SignalStats.Of(loop, 2), Spectrum.Of(loop, 2), stems, player.Stolen);
        });
        return songs;
    }
}
