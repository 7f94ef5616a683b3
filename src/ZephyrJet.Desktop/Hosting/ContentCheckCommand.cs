using System.Collections.Generic;
using System.IO;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Game;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Game.DataFiles;

namespace ZephyrJet.Desktop.Hosting;

/// <summary>The game's data, checked from the command line: the whole content, or the one stage a run starts in.</summary>
internal static class ContentCheckCommand
{
    /// <summary>Prints one line per problem; 0 when there is none, 2 otherwise.</summary>
    public static int Run(TextWriter output)
    {
        List<string> problems = ContentCheck.Run();
        foreach (string problem in problems)
        {
            output.WriteLine(problem);
        }

        if (problems.Count == 0)
        {
            output.WriteLine($"The content is sound: {Campaign.Default.Stages.Count} stages and the closing flight built.");
            return ExitCodes.Ok;
        }

        return ExitCodes.BadCommandLine;
    }

    /// <summary>A run that starts in a stage whose data cannot be read is refused with one line, before anything opens.</summary>
    public static bool CanStart(LaunchOptions options, TextWriter errorOutput)
    {
        if (options.Stage is not int stage)
        {
            return true;
        }

        try
        {
            if (stage == StageNames.ClosingStage)
            {
                ClosingScene.Prepare();
            }
            else
            {
                StageScene.Prepare(stage);
            }

            return true;
        }
        catch (ContentException ex)
        {
            errorOutput.WriteLine($"{CommandLine.ProgramName}: stage {stage} cannot be played: {ex.Message}");
            return false;
        }
    }
}
