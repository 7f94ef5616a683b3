using System.Collections.Generic;
using System.IO;
using ZephyrJet.Game;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Soak;

/// <summary>
/// Plays every stage the campaign has (and the closing flight, when it exists) headless with the
/// autoplay bot, for several seeds each, through the loading scene as the command line's --stage
/// does, until the run is over.
/// </summary>
internal static class Soak
{
    /// <summary>A stage run longer than this much game time is stuck, whatever changes.</summary>
    public const double MaxRunMinutes = 20;

    /// <summary>The stages found in the game's content: the campaign's, then the closing flight.</summary>
    public static List<int> Stages()
    {
        var stages = new List<int>();
        foreach (CampaignStage stage in Campaign.Default.Stages)
        {
            stages.Add(stage.Stage);
        }

        if (ContentFiles.Exists(Campaign.ClosingFile))
        {
            stages.Add(StageNames.ClosingStage);
        }

        return stages;
    }

    public static Findings Run(int seeds, ulong firstSeed, double softLockMinutes, TextWriter output)
    {
        var findings = new Findings();
        var heap = new HeapWatch(findings);
        List<int> stages = Stages();
        output.WriteLine($"Soak: stages {string.Join(", ", stages)}, {seeds} seed(s) each from {firstSeed}.");
        foreach (int stage in stages)
        {
            for (ulong seed = firstSeed; seed < firstSeed + (ulong)seeds; seed++)
            {
                string label = $"stage {stage} seed {seed}";
                var watch = new RunWatch(findings, label, softLockMinutes * 60);
                World world = GameSetup.CreateWorld(new GameStartOptions
                {
                    Headless = true,
                    Stage = stage,
                    Seed = seed,
                    Autoplay = true,
                    Store = new MemoryIntStore(),
                    LogSinks = new[] { watch },
                });
                Play(world, watch, findings, label);
                RunSummary run = world.RunRecord().Summary();
                heap.Measure($"after {label}");
                output.WriteLine(
                    $"  {label}: {run.Outcome}, score {run.Score}, {run.GameSeconds:0} s of play, {watch.Frames} frames, kills {run.Kills}, deaths {run.Deaths}; heap {HeapWatch.Megabytes(heap.Last)}");
            }
        }

        output.WriteLine($"Heap at most {HeapWatch.Megabytes(heap.Peak)} between runs.");
        return findings;
    }

    private static void Play(World world, RunWatch watch, Findings findings, string label)
    {
        int limit = (int)(MaxRunMinutes * 60 * 60);
        while (watch.Tick(world))
        {
            if (RunRecord.IsRunOver(world))
            {
                return;
            }

            if (watch.Frames >= limit)
            {
                findings.Add($"{label}: the run was not over after {MaxRunMinutes} minutes of game time (scene \"{world.Scenes.ActiveScene.name}\")");
                return;
            }
        }
    }
}
