using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Closing;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Game.Content.Blueprints.Hazards;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content;

/// <summary>
/// Reads every data file the way the game does and builds every stage, all at once, so a broken
/// file shows here, one line per problem ("file: place: reason"), and never in a player's stage.
/// </summary>
public static class ContentCheck
{
    /// <summary>The data files the game reads at the top of Content/Data; stage folders hold additions.</summary>
    public static readonly IReadOnlyList<string> SharedFiles = new[]
    {
        Campaign.FileName, Campaign.ClosingFile, "ads.json", EnemyFireData.FileName, GraphLibrary.FileName, GroundData.FileName, HazardData.FileName,
        MapData.FileName, PathLibrary.FileName, RosterData.FileName, ServiceIds.File, SupplyData.FileName, WeaponData.FileName,
    };

    /// <summary>The shipped content: its files, then every stage of the campaign built in a headless world.</summary>
    public static List<string> Run()
    {
        List<string> problems = CheckFiles(ContentFiles.Shipped);
        if (problems.Count == 0)
        {
            foreach (CampaignStage stage in Campaign.Default.Stages)
            {
                BuildStage(stage.Stage, problems);
            }

            BuildStage(StageNames.ClosingStage, problems);
        }

        return problems;
    }

    /// <summary>Reads every file of <paramref name="source"/> as the game would, each kind with the stages' additions to it.</summary>
    public static List<string> CheckFiles(IContentSource source)
    {
        var problems = new List<string>();
        foreach (string file in source.All)
        {
            Try(problems, () => ContentReader.Parse(file, source.Read(file)));
        }

        Campaign? campaign = Attempt(problems, () => Campaign.Parse(Campaign.FileName, source.Read(Campaign.FileName)));
        if (campaign == null)
        {
            return problems;
        }

        CheckFolders(source, campaign, problems);
        ContentSet Set(string file) => ContentSet.From(source, campaign, file);
        string Read(string file) => source.Read(file);
        Try(problems, () => WeaponData.Parse(WeaponData.FileName, Read(WeaponData.FileName)));
        Try(problems, () => SupplyData.Parse(SupplyData.FileName, Read(SupplyData.FileName)));
        Try(problems, () => AdsSettings.Parse(AdsSettings.File, Read(AdsSettings.File)));
        Try(problems, () => ServiceIds.Parse(ServiceIds.File, Read(ServiceIds.File)));
        EnemyContentData? enemies = Attempt(problems, () => EnemyContentData.Parse(
            Set(PathLibrary.FileName), GraphLibrary.Parse(GraphLibrary.FileName, Read(GraphLibrary.FileName)), Set(EnemyFireData.FileName), Set(RosterData.FileName)));
        GroundCatalog? ground = Attempt(problems, () => new GroundCatalog(GroundData.Parse(Set(GroundData.FileName))));
        MapData? maps = ground == null ? null : Attempt(problems, () => MapData.Parse(Set(MapData.FileName), ground.UnitNames, ground.BoxNames));
        if (ground != null)
        {
            Try(problems, () => HazardData.Parse(HazardData.FileName, Read(HazardData.FileName), ground.Effects.BlastNames));
        }

        foreach (CampaignStage stage in campaign.Stages)
        {
            if (enemies != null && maps != null)
            {
                Try(problems, () => StageData.Parse(stage.Stage, stage.File, Read(stage.File), enemies, maps.StageNames));
            }
        }

        if (maps != null)
        {
            Try(problems, () => ClosingData.Parse(Campaign.ClosingFile, Read(Campaign.ClosingFile), campaign, maps.StageNames));
        }

        return problems;
    }

    // A stage folder holds only files that add to a shared one; anything else would be silently ignored.
    private static void CheckFolders(IContentSource source, Campaign campaign, List<string> problems)
    {
        var known = new HashSet<string>(SharedFiles, StringComparer.Ordinal);
        foreach (CampaignStage stage in campaign.Stages)
        {
            known.Add(stage.File);
        }

        foreach (string folder in campaign.Folders())
        {
            foreach (string addable in Campaign.AddableFiles)
            {
                known.Add(folder + "/" + addable);
            }
        }

        foreach (string file in source.All)
        {
            if (!known.Contains(file))
            {
                problems.Add($"{file}: (file): not a file the game reads (a stage folder may hold {string.Join(", ", Campaign.AddableFiles)})");
            }
        }
    }

    // Builds the stage's scene in a world of its own and lets it run a few frames; what it logs as an error or warning is a problem too.
    private static void BuildStage(int stage, List<string> problems)
    {
        string scene = StageNames.Level(stage);
        var faults = new FaultSink(scene, problems);
        Try(problems, () =>
        {
            World world = GameSetup.CreateWorld(new GameStartOptions { Headless = true, Seed = 1, LogSinks = new ILogSink[] { faults } });
            using World.CurrentScope scope = world.Enter();
            world.Scenes.LoadSceneImmediate(scene);
            for (int frame = 0; frame < 3; frame++)
            {
                world.Tick(1f / 60f);
            }
        }, scene);
    }

    private static void Try(List<string> problems, Action check, string? where = null) => Attempt<object>(problems, () =>
    {
        check();
        return problems;
    }, where);

    private static T? Attempt<T>(List<string> problems, Func<T> read, string? where = null)
        where T : class
    {
        try
        {
            return read();
        }
        catch (ContentException ex) when (problems.Contains(ex.Message))
        {
            // The same fault met again through another reader (a broken stage file is read twice).
        }
        catch (ContentException ex)
        {
            problems.Add(ex.Message);
        }
        catch (Exception ex) when (where != null)
        {
            problems.Add($"{where}: (scene): {ex.GetType().Name}: {ex.Message}");
        }

        return null;
    }

    private sealed class FaultSink(string scene, List<string> problems) : ILogSink
    {
        public void Write(LogLevel level, string text)
        {
            if (level != LogLevel.Info)
            {
                problems.Add($"{scene}: (log): {text}");
            }
        }
    }
}
