/*
 * Checks the JSON report of a run by writing it to disk and parsing it again. The tests cover the
 * names, order and format of its values, which stage it names, and how it replaces an old file or
 * fails without leaving scraps. Each works in a temporary folder of its own, since xUnit makes a
 * new instance for every case and disposes it afterwards.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text.Json;
using ZephyrJet.Desktop.Loops;
using ZephyrJet.Desktop.Session;
using ZephyrJet.Game.Autoplay;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Session;

public sealed class RunReportTests : IDisposable
{
    /// <summary>
    /// The seconds have more than three decimals so that rounding shows, and the five counts
    /// checked together all differ, so a swapped pair would be caught.
    /// </summary>
    private static readonly RunSummary WonStage = new("won", 3, 12345, 187.123456, 40, 2, 7, 3, 150, 99);

    private readonly string folder = Directory.CreateTempSubdirectory("zj-report-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Writes_how_the_program_ran_and_how_the_stage_went()
    {
        string path = Path.Combine(folder, "report.json");
        var report = new RunReport(99, true, 3, new RunResult(RunEnd.RunOver, 11000), "level3", 0xABCDEFul, 1, 0, WonStage, new[] { WonStage with { Outcome = "lost", Score = 800, GameSeconds = 61.25 }, WonStage });

        report.WriteTo(path);

        JsonElement json = Read(path);
        var names = new List<string>();
        foreach (JsonProperty p in json.EnumerateObject())
        {
            names.Add(p.Name);
        }

        // EnumerateObject keeps the order of the text, so this fixes the order of the names as
        // well as the set; a new or moved property must be changed here too.
        Assert.Equal(
            new[]
            {
                "version", "seed", "headless", "stage", "outcome", "score", "gameSeconds", "frames", "kills", "deaths",
                "suppliesCollected", "bombsUsed", "peakBullets", "endedBy", "scene", "stateHash", "warnings", "errors", "stages",
            },
            names);
        Assert.Equal(99ul, json.GetProperty("seed").GetUInt64());
        Assert.Equal(3, json.GetProperty("stage").GetInt32());
        Assert.Equal("won", json.GetProperty("outcome").GetString());
        Assert.Equal(12345, json.GetProperty("score").GetInt32());
        Assert.Equal(187.123, json.GetProperty("gameSeconds").GetDouble());
        Assert.Equal(11000, json.GetProperty("frames").GetInt32());
        Assert.Equal(
            (40, 2, 7, 3, 150),
            (json.GetProperty("kills").GetInt32(), json.GetProperty("deaths").GetInt32(), json.GetProperty("suppliesCollected").GetInt32(),
                json.GetProperty("bombsUsed").GetInt32(), json.GetProperty("peakBullets").GetInt32()));
        Assert.Equal("run-over", json.GetProperty("endedBy").GetString());
        // The hash is text, padded to sixteen lower-case hex digits, so 0xABCDEF gains ten leading
        // zeros.
        Assert.Equal("0000000000abcdef", json.GetProperty("stateHash").GetString());
        var stages = new List<(int, string, int, double)>();
        foreach (JsonElement play in json.GetProperty("stages").EnumerateArray())
        {
            stages.Add((play.GetProperty("stage").GetInt32(), play.GetProperty("outcome").GetString()!, play.GetProperty("score").GetInt32(), play.GetProperty("gameSeconds").GetDouble()));
        }

        // The plays keep the order they were given in, and their seconds are rounded like the
        // total: 187.123456 becomes 187.123, while 61.25 stays.
        Assert.Equal(new[] { (3, "lost", 800, 61.25), (3, "won", 12345, 187.123) }, stages);
    }

    /// <summary>
    /// A played stage of 0 means none was played: asked 5 and played 0 names 5, asked 5 and played
    /// 3 names 3, and with neither the property is still written, as null.
    /// </summary>
    [Theory]
    [InlineData(null, 0, null)]
    [InlineData(5, 0, 5)]
    [InlineData(5, 3, 3)]
    [InlineData(null, 2, 2)]
    public void Names_the_stage_played_else_the_stage_asked_for(int? asked, int played, int? named)
    {
        string path = Path.Combine(folder, "report.json");
        var report = new RunReport(1, true, asked, new RunResult(RunEnd.FrameLimit, 10), "startScene", 0, 0, 0, WonStage with { Stage = played }, Array.Empty<RunSummary>());

        report.WriteTo(path);

        JsonElement stage = Read(path).GetProperty("stage");
        Assert.Equal(named, stage.ValueKind == JsonValueKind.Null ? null : stage.GetInt32());
    }

    [Fact]
    public void Replaces_an_old_report_whole_in_a_folder_it_makes_if_need_be_and_leaves_nothing_else()
    {
        string inner = Path.Combine(folder, "runs", "today");
        string path = Path.Combine(inner, "report.json");
        var report = new RunReport(1, true, 1, new RunResult(RunEnd.FrameLimit, 10), "level1", 0, 0, 0, WonStage, new[] { WonStage });
        report.WriteTo(path);
        // The old text is over 4000 characters, far longer than the new report; overwriting
        // without cutting it off would leave a tail that makes the parse in Read throw.
        File.WriteAllText(path, "{ \"a much longer old report that the new one must not leave a tail of\": true, \"padding\": \"" + new string('x', 4000) + "\" }");

        report.WriteTo(path);

        Assert.Equal("won", Read(path).GetProperty("outcome").GetString());
        // The report must be the folder's only file, so a temporary file left beside it fails the
        // test.
        Assert.Equal(new[] { path }, Directory.GetFiles(inner));
    }

    [Fact]
    public void A_report_that_cannot_take_its_place_leaves_no_half_written_file()
    {
        string taken = Path.Combine(folder, "report.json");
        // A folder already holds the report's name, so no file can be put there.
        Directory.CreateDirectory(taken);
        var report = new RunReport(1, true, 1, new RunResult(RunEnd.FrameLimit, 10), "level1", 0, 0, 0, WonStage, new[] { WonStage });

        Exception? failure = Record.Exception(() => report.WriteTo(taken));

        // Either exception will do, as the kind can differ by platform. A null failure matches
        // neither, so a write that seems to succeed is caught too.
        Assert.True(failure is IOException or UnauthorizedAccessException, $"{failure}");
        // GetFiles does not list folders, so the one in the way is not counted and only a leftover
        // file would show.
        Assert.Empty(Directory.GetFiles(folder));
    }

    private static JsonElement Read(string path)
    {
        using JsonDocument json = JsonDocument.Parse(File.ReadAllText(path));
        // The document is disposed on return, and its elements throw after that; the clone lives
        // on without it.
        return json.RootElement.Clone();
    }
}
