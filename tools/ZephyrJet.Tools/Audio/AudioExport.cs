using System;
using System.Globalization;
using System.IO;
using ZephyrJet.Art.Audio;
using ZephyrJet.Art.Audio.Analysis;
using ZephyrJet.Art.Audio.Music;
using ZephyrJet.Art.Audio.Synthesis;
using ZephyrJet.Desktop;

namespace ZephyrJet.Tools.Audio;

/// <summary>
/// The developer's way to hear and measure the game's sound without running it: every effect and
/// one pass of every song's loop rendered to WAV files in a folder (each song from its second pass,
/// with the tail of the first ringing in, so the file loops seamlessly in any player), and a table
/// of their levels and content printed.
/// </summary>
internal static class AudioExport
{
    /// <summary>Writes the files and prints the table; returns the program's exit code.</summary>
    public static int Run(string folder, TextWriter output, TextWriter error)
    {
        try
        {
            string full = Path.GetFullPath(folder);
            Directory.CreateDirectory(full);
            output.WriteLine(Heading);
            foreach ((string name, EffectSound effect) in SoundCatalog.Effects)
            {
                float[] samples = effect.Make();
                WavFile.Write(Path.Combine(full, $"effect-{name}.wav"), samples, 1);
                output.WriteLine(Row(name, SignalStats.Of(samples, 1), null));
            }

            foreach ((string name, SongSpec song) in SoundCatalog.Music)
            {
                Score score = Score.Compose(song);
                float[] loop = RenderLoop(score);
                WavFile.Write(Path.Combine(full, $"music-{name}.wav"), loop, 2);
                SignalStats stats = SignalStats.Of(loop, 2);
                output.WriteLine(Row(name, stats, Spectrum.Of(loop, 2)) + Stems(score, stats.Rms));
            }

            output.WriteLine($"Wrote {SoundCatalog.Effects.Count + SoundCatalog.Music.Count} files to {full}.");
            return ExitCodes.Ok;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"{Program.Name}: could not export the audio to '{folder}': {ex.Message}");
            return ExitCodes.BadCommandLine;
        }
    }

    /// <summary>The second pass through a song's loop (interleaved stereo): the first is played and dropped, so the file starts with its tail ringing in.</summary>
    public static float[] RenderLoop(Score score)
    {
        var player = new MusicPlayer(score);
        var loop = new float[score.LoopSamples * 2];
        player.Render(loop);
        player.Render(loop);
        return loop;
    }

    private const string Heading =
        "clip            seconds ch  peak dB  rms dB  loud dB  dc      start   end     seam    bass%  mid%  high%  drums  bass  chords  lead (dB beside the mix)";

    /// <summary>How loud each stem of the band is on its own, in dB beside the whole mix.</summary>
    private static string Stems(Score score, float mixRms)
    {
        var text = new System.Text.StringBuilder();
        foreach (Stem stem in Enum.GetValues<Stem>())
        {
            float rms = SignalStats.Of(RenderLoop(score.Only(stem)), 2).Rms;
            text.Append(CultureInfo.InvariantCulture, $"  {SignalStats.Decibels(rms) - SignalStats.Decibels(mixRms),5:0.0}");
        }

        return text.ToString();
    }

    private static string Row(string name, SignalStats s, Spectrum? spectrum)
    {
        var c = CultureInfo.InvariantCulture;
        string seam = spectrum == null ? "  -   " : s.Seam.ToString("0.0000", c);
        string bands = spectrum == null
            ? string.Empty
            : string.Format(c, "  {0,5:0.0}  {1,4:0.0}  {2,5:0.0}", 100 * spectrum.Share(0, 250), 100 * spectrum.Share(250, 2500), 100 * spectrum.Share(2500, 22050));
        return string.Format(
            c,
            "{0,-15} {1,7:0.00} {2,2}  {3,7:0.0}  {4,6:0.0}  {5,7:0.0}  {6:0.0000}  {7:0.0000}  {8:0.0000}  {9}{10}",
            name,
            s.Seconds,
            s.Channels,
            SignalStats.Decibels(s.Peak),
            SignalStats.Decibels(s.Rms),
            SignalStats.Decibels(s.LoudestRms),
            s.Dc,
            s.StartLevel,
            s.EndLevel,
            seam,
            bands);
    }
}
