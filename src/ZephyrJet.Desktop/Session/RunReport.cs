using System.IO;
using System.Text.Json;
using ZephyrJet.Desktop.Loops;

namespace ZephyrJet.Desktop.Session;

/// <summary>The summary of a finished run that --report writes, for scripts and the autoplay bot's CI.</summary>
internal sealed record RunReport(
    ulong Seed, bool Headless, int? Stage, RunResult Result, string Scene, ulong StateHash, int Warnings, int Errors)
{
    public void WriteTo(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteString("version", AppVersion.Full);
        json.WriteNumber("seed", Seed);
        json.WriteBoolean("headless", Headless);
        if (Stage is int stage)
        {
            json.WriteNumber("stage", stage);
        }
        else
        {
            json.WriteNull("stage");
        }

        json.WriteNumber("frames", Result.Frames);
        json.WriteString("endedBy", JsonNamingPolicy.KebabCaseLower.ConvertName(Result.End.ToString()));
        json.WriteString("scene", Scene);
        json.WriteString("stateHash", StateHash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture));
        json.WriteNumber("warnings", Warnings);
        json.WriteNumber("errors", Errors);
        json.WriteEndObject();
    }
}
