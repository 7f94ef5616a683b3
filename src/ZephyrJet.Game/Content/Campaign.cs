using System;
using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Game.DataFiles;

namespace ZephyrJet.Game.Content;

/// <summary>One stage of the campaign: its number, its stage file, the folder of its own additions (if any), and what the menu says of it.</summary>
public sealed record CampaignStage(int Stage, string File, string? Folder, string Title, string Description);

/// <summary>
/// The campaign's list of stages, from "campaign.json": which stage files exist, in order, and
/// where each stage keeps the data files it adds to the shared ones. Everything that needs the
/// list of stages (the scenes, the content check, the shared catalogs) asks here.
/// </summary>
public sealed class Campaign
{
    public const string FileName = "campaign.json";

    /// <summary>The data files a stage's folder may add to: each joins the shared file of the same name.</summary>
    public static readonly IReadOnlyList<string> AddableFiles = new[] { "roster.json", "enemyfire.json", "paths.json", "ground.json", "maps.json" };

    /// <summary>What fits on a stage's card: its title, and the lines of description under it on the loading screen.</summary>
    public const int MaxTitle = 20;

    public const int MaxDescriptionLines = 2;

    public const int MaxDescriptionLine = 46;

    private static readonly Lazy<Campaign> Shipped = new(() => Parse(FileName, ContentFiles.Read(FileName)));

    private Campaign(IReadOnlyList<CampaignStage> stages, string? closingFolder, string closingTitle)
    {
        Stages = stages;
        ClosingFolder = closingFolder;
        ClosingTitle = closingTitle;
    }

    /// <summary>The campaign shipped with the game, read once.</summary>
    public static Campaign Default => Shipped.Value;

    /// <summary>The stages in order; stage N is at index N − 1.</summary>
    public IReadOnlyList<CampaignStage> Stages { get; }

    /// <summary>
    /// The folder of the closing flight's own additions (its map pieces), read after the stages'
    /// folders; the flight itself is built from <see cref="ClosingFile"/>.
    /// </summary>
    public string? ClosingFolder { get; }

    /// <summary>The closing flight after stage 8, scene "level9": its music, map, fighter's place and credits.</summary>
    public const string ClosingFile = "closing.json";

    /// <summary>What the menu and the credits call the closing flight when the campaign names it nothing.</summary>
    public const string DefaultClosingTitle = "Closing Flight";

    /// <summary>The closing flight's name, as the score page and the credits show it.</summary>
    public string ClosingTitle { get; }

    public bool Has(int stage) => stage >= 1 && stage <= Stages.Count;

    public CampaignStage Stage(int stage) =>
        Has(stage) ? Stages[stage - 1] : throw new ContentException(FileName, "stages", $"there is no stage {stage.ToString(CultureInfo.InvariantCulture)} in the campaign");

    /// <summary>The stage folders' additions to <paramref name="sharedFile"/>, in stage order: the paths of those present in <paramref name="source"/>.</summary>
    public IReadOnlyList<string> Additions(IContentSource source, string sharedFile)
    {
        var files = new List<string>();
        foreach (string folder in Folders())
        {
            if (source.Exists(folder + "/" + sharedFile))
            {
                files.Add(folder + "/" + sharedFile);
            }
        }

        return files;
    }

    /// <summary>Every folder of additions: the stages' in order, then the closing flight's.</summary>
    public IEnumerable<string> Folders()
    {
        foreach (CampaignStage stage in Stages)
        {
            if (stage.Folder != null)
            {
                yield return stage.Folder;
            }
        }

        if (ClosingFolder != null)
        {
            yield return ClosingFolder;
        }
    }

    public static Campaign Parse(string file, string json)
    {
        ContentReader root = ContentReader.Parse(file, json);
        var stages = new List<CampaignStage>();
        var folders = new HashSet<string>(StringComparer.Ordinal);
        foreach (ContentReader s in root.Objects("stages", 1))
        {
            int number = stages.Count + 1;
            string stageFile = s.String("file");
            if (stageFile != StageFileName(number))
            {
                throw s.Fail("file", $"stage {number.ToString(CultureInfo.InvariantCulture)} must be \"{StageFileName(number)}\", not \"{stageFile}\"");
            }

            string? folder = Folder(s, folders);

            string title = Text(s, "title", 1, MaxTitle);
            string description = Text(s, "description", MaxDescriptionLines, MaxDescriptionLine);
            s.Done();
            stages.Add(new CampaignStage(number, stageFile, folder, title, description));
        }

        if (stages.Count != StageNames.LastBattleStage)
        {
            throw root.Fail("stages", $"the campaign has {StageNames.LastBattleStage.ToString(CultureInfo.InvariantCulture)} stages before the closing flight, not {stages.Count.ToString(CultureInfo.InvariantCulture)}");
        }

        ContentReader? closing = root.Has("closing") ? root.Object("closing") : null;
        string? closingFolder = closing == null ? null : Folder(closing, folders);
        string closingTitle = closing == null ? DefaultClosingTitle : Text(closing, "title", 1, MaxTitle);
        closing?.Done();
        root.Done();
        return new Campaign(stages, closingFolder, closingTitle);
    }

    /// <summary>The optional "folder" of a stage or of the closing flight: a plain name no other one uses.</summary>
    private static string? Folder(ContentReader s, HashSet<string> taken)
    {
        string? folder = s.Has("folder") ? s.String("folder") : null;
        if (folder != null && (folder.Length == 0 || folder.Contains('.', StringComparison.Ordinal) || !taken.Add(folder)))
        {
            throw s.Fail("folder", $"\"{folder}\" must be a plain folder name that no other stage uses");
        }

        return folder;
    }

    private static string Text(ContentReader s, string field, int maxLines, int maxLength)
    {
        string text = s.String(field);
        string[] lines = text.Split('\n');
        bool fits = lines.Length <= maxLines;
        foreach (string line in lines)
        {
            fits &= line.Trim().Length > 0 && line.Length <= maxLength;
        }

        return fits
            ? text
            : throw s.Fail(field, $"must be at most {maxLines.ToString(CultureInfo.InvariantCulture)} line(s) of 1 to {maxLength.ToString(CultureInfo.InvariantCulture)} characters, to fit the stage's card");
    }

    public static string StageFileName(int stage) => "stage" + stage.ToString(CultureInfo.InvariantCulture) + ".json";
}
