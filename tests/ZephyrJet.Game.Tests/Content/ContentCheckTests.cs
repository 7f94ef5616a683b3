/*
 * Runs the content check on the shipped data files and on altered copies of them held in memory.
 * FixtureContent starts as a copy of the shipped files, and each test replaces, adds or removes a
 * few before handing it to ContentCheck.CheckFiles. The check returns a list of problem lines of
 * the form "file: place: reason", empty when the content is sound. Stage, Campaign and Closing
 * build the JSON for the altered files.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.DataFiles;
using Xunit;

namespace ZephyrJet.Game.Tests.Content;

public sealed class ContentCheckTests
{
    // A stage's own enemy, in its folder: it flies with the shared fire and may be used by any stage.
    private const string Heron = """
        { "name": "Heron", "type": "SMALLPLANE", "hitPoints": 3, "score": 100, "moveSpeed": 5, "mesh": "enemy_dart",
          "skin": "enemy_dart_skin", "radius": 0.55, "explosion": "ExplosionSmall", "fire": { "small": ["DartAimed"] } }
        """;

    /// <summary>
    /// A roster of the Heron alone. Put in place of stage 2's roster it also takes away that
    /// stage's own kinds, yet the fault rows that do so expect a single line, so the check must not
    /// pile follow-on complaints on top of the first.
    /// </summary>
    private const string HeronRoster = "{ \"enemies\": [ " + Heron + " ] }";

    [Fact]
    public void TheShippedContentIsSoundAndEveryStageBuilds() => Assert.Empty(ContentCheck.Run());

    [Fact]
    public void AStageFoldersAdditionsJoinTheSharedFilesForEveryStage()
    {
        // The Heron joins stage 2's own roster, whose other kinds stage 2 still needs.
        string roster = ContentFiles.Read("stage2/roster.json").Replace("\"enemies\": [", "\"enemies\": [" + Heron + ",", StringComparison.Ordinal);
        // Stage 3 names an enemy that only stage 2's folder defines, which passes only if the
        // rosters of all folders are merged before the waves are checked.
        FixtureContent content = FixtureContent.Shipped()
            .With("stage2/roster.json", roster)
            .With("stage3.json", Stage("Heron"));

        Assert.Empty(ContentCheck.CheckFiles(content));
    }

    /// <summary>
    /// Each row gives a file, its new text, how the problem line starts and a phrase from its
    /// reason. The text is otherwise sound, so the one change is the only thing to report: a title
    /// of 21 characters is too long for the card, and 49 letters in a credits line are one over the
    /// limit of 48.
    /// </summary>
    public static TheoryData<string, string, string, string> Faults() => new()
    {
        { "stage3.json", "{ \"music\": ", "stage3.json: line", "not valid JSON" },
        { "stage2/roster.json", HeronRoster.Replace("\"explosion\"", "\"explosian\"", StringComparison.Ordinal), "stage2/roster.json: enemies[0].explosian", "unknown field" },
        { "stage2/roster.json", HeronRoster.Replace("DartAimed", "HeronVolley", StringComparison.Ordinal), "stage2/roster.json: enemies[0]", "HeronVolley" },
        { "stage2/roster.json", HeronRoster.Replace("Heron", "Dart", StringComparison.Ordinal), "stage2/roster.json: enemies[0].name", "a second enemy named \"Dart\"" },
        { "stage4.json", Stage("Heron"), "stage4.json: waves[0].items[0].enemy", "Heron" },
        { "stage2/rooster.json", HeronRoster, "stage2/rooster.json: (file)", "not a file the game reads" },
        { "campaign.json", Campaign("stage2.json", "stage3.json", count: 1), "campaign.json: stages", "8 stages" },
        { "campaign.json", Campaign("stage2.json", "stage3.json").Replace("Stage 3", new string('3', 21), StringComparison.Ordinal), "campaign.json: stages[2].title", "to fit the stage's card" },
        { "campaign.json", Campaign("stage3.json", "stage2.json"), "campaign.json: stages[1].file", "must be \"stage2.json\", not \"stage3.json\"" },
        { "closing.json", Closing("\"fighter\": [0, 0, -6]", "\"fighter\": [0, 0, -9]"), "closing.json: fighter", "up the field" },
        { "closing.json", Closing("\"dawnOcean\"", "\"nightOcean\""), "closing.json: map", "nightOcean" },
        { "closing.json", Closing("\"# SEE YOU IN THE SKY\"", "\"## " + new string('A', 49) + "\""), "closing.json: credits.lines[", "1 to 48 characters" },
        { "stage9/maps.json", ContentFiles.Read("stage9/maps.json").Replace("\"map9_islet\"", "\"map9_isle\"", StringComparison.Ordinal), "stage9/maps.json: segments[0].pieces[1].mesh", "map9_isle" },
    };

    private static string Closing(string from, string to)
    {
        string shipped = ContentFiles.Read("closing.json");
        // Replace returns the text unchanged when it finds nothing. This stops a row from quietly
        // testing the shipped file once its wording has changed.
        Assert.Contains(from, shipped, StringComparison.Ordinal);
        return shipped.Replace(from, to, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachKindOfFaultIsOneLineWithItsFilePlaceAndReason(string file, string json, string where, string reason)
    {
        List<string> problems = ContentCheck.CheckFiles(FixtureContent.Shipped().With(file, json));

        // Exactly one line may come back, so a fault reported twice, or one that sets off others,
        // fails here.
        string line = Assert.Single(problems);
        Assert.StartsWith(where, line, StringComparison.Ordinal);
        Assert.Contains(reason, line, StringComparison.Ordinal);
    }

    [Fact]
    public void AStageWhoseFileIsMissingIsNamedAndTheOthersAreStillChecked()
    {
        // "[]" is valid JSON with the wrong root, so stage 7 gets a problem of its own. Seeing it
        // proves that the check went on past the missing stage 6.
        List<string> problems = ContentCheck.CheckFiles(FixtureContent.Shipped().Without("stage6.json").With("stage7.json", "[]"));

        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, p => p.StartsWith("stage6.json: (file):", StringComparison.Ordinal) && p.Contains("missing", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("stage7.json: (root):", StringComparison.Ordinal));
    }

    /// <summary>
    /// The smallest stage these tests need: one wave with one path and one item. Only the enemy's
    /// name varies, so a problem can be traced to that name.
    /// </summary>
    private static string Stage(string enemy) =>
        "{ \"music\": \"Stage3BGM\", \"lives\": 3, \"map\": \"coralStrait\", \"background\": \"#0E6E8C\", \"waves\": [ { \"small\": [\"EnemyPathDart_1\"], \"items\": [{ \"enemy\": \"" + enemy + "\" }] } ] }";

    /// <summary>
    /// Second and third are the files in those places, so passing them the wrong way round makes a
    /// campaign out of order. Titles follow the place and not the file, and count cuts the list
    /// short from the end. The doubled backslash leaves \n for JSON to read as a line break.
    /// </summary>
    private static string Campaign(string second, string third, int count = 8) =>
        "{ \"stages\": [" + string.Join(", ", new[] { "stage1.json", second, third, "stage4.json", "stage5.json", "stage6.json", "stage7.json", "stage8.json" }
            .Take(count)
            .Select((f, i) => $"{{ \"file\": \"{f}\", \"title\": \"Stage {i + 1}\", \"description\": \"A line\\nand another\" }}")) + "] }";

    /// <summary>The shipped data files with some replaced, added or taken away.</summary>
    private sealed class FixtureContent : IContentSource
    {
        private readonly Dictionary<string, string> files = new(StringComparer.Ordinal);

        public IReadOnlyCollection<string> All => files.Keys;

        /// <summary>
        /// Copies the files into a new dictionary on each call, so one test's changes never reach
        /// another's.
        /// </summary>
        public static FixtureContent Shipped()
        {
            var content = new FixtureContent();
            foreach (string file in ContentFiles.All)
            {
                content.files[file] = ContentFiles.Read(file);
            }

            return content;
        }

        /// <summary>
        /// Changes this instance and returns it for chaining; it makes no copy. A name that is not
        /// there yet is added, which is how the stray rooster.json gets in.
        /// </summary>
        public FixtureContent With(string file, string json)
        {
            files[file] = json;
            return this;
        }

        public FixtureContent Without(string file)
        {
            files.Remove(file);
            return this;
        }

        public bool Exists(string relativePath) => files.ContainsKey(relativePath);

        /// <summary>
        /// Throws with the place "(file)", the same place that the missing-stage test expects in
        /// its problem line.
        /// </summary>
        public string Read(string relativePath) =>
            files.TryGetValue(relativePath, out string? json) ? json : throw new ContentException(relativePath, "(file)", "the data file is missing from the game");
    }
}
