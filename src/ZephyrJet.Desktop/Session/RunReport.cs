using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.Json;
using ZephyrJet.Desktop.Loops;
using ZephyrJet.Game.Autoplay;

namespace ZephyrJet.Desktop.Session;

/// <summary>
/// The summary of a finished run that --report writes, for scripts and the autoplay bot's CI: how
/// the program ran (seed, frames, why it stopped, the replay hash, warnings and errors) and how
/// the stage went (outcome, score, time, kills, deaths, pick-ups, bombs, the densest enemy fire).
/// </summary>
/// <param name="Stage">The stage asked for on the command line; the stage actually played wins over it.</param>
/// <param name="Run">The run as a whole: one stage, or a whole campaign added up.</param>
/// <param name="Stages">Every stage played, in order.</param>
internal sealed record RunReport(
    ulong Seed, bool Headless, int? Stage, RunResult Result, string Scene, ulong StateHash, int Warnings, int Errors, RunSummary Run, IReadOnlyList<RunSummary> Stages)
{
    /// <summary>Game seconds are written to the millisecond.</summary>
    private const int SecondsDigits = 3;

    /// <summary>The stage the report names: the one played, else the one asked for, else none.</summary>
    public int? ReportedStage => Run.Stage > 0 ? Run.Stage : Stage;

    /// <summary>
    /// Writes the report to <paramref name="path"/> all at once: into a fresh file beside it, then
    /// moved over it, so a reader never sees half a report and an old one is never damaged.
    /// </summary>
    public void WriteTo(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temp = Path.Combine(folder, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    Write(json);
                }

                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            File.Delete(temp);
        }
    }

    private void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteString("version", AppVersion.Full);
        json.WriteNumber("seed", Seed);
        json.WriteBoolean("headless", Headless);
        if (ReportedStage is int stage)
        {
            json.WriteNumber("stage", stage);
        }
        else
        {
            json.WriteNull("stage");
        }

        json.WriteString("outcome", Run.Outcome);
        json.WriteNumber("score", Run.Score);
        json.WriteNumber("gameSeconds", Math.Round(Run.GameSeconds, SecondsDigits));
        json.WriteNumber("frames", Result.Frames);
        json.WriteNumber("kills", Run.Kills);
        json.WriteNumber("deaths", Run.Deaths);
        json.WriteNumber("suppliesCollected", Run.SuppliesCollected);
        json.WriteNumber("bombsUsed", Run.BombsUsed);
        json.WriteNumber("peakBullets", Run.PeakBullets);
        json.WriteString("endedBy", JsonNamingPolicy.KebabCaseLower.ConvertName(Result.End.ToString()));
        json.WriteString("scene", Scene);
        json.WriteString("stateHash", StateHash.ToString("x16", CultureInfo.InvariantCulture));
        json.WriteNumber("warnings", Warnings);
        json.WriteNumber("errors", Errors);
        json.WriteStartArray("stages");
        foreach (RunSummary play in Stages)
        {
            json.WriteStartObject();
            json.WriteNumber("stage", play.Stage);
            json.WriteString("outcome", play.Outcome);
            json.WriteNumber("score", play.Score);
            json.WriteNumber("gameSeconds", Math.Round(play.GameSeconds, SecondsDigits));
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteEndObject();
    }
}
