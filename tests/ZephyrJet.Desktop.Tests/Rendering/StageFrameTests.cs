using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using ZephyrJet.Desktop.Tests.EndToEnd;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Rendering;

public class StageFrameTests
{
    [XvfbFact]
    public void AStageFrameIsAFullPictureOfGeneratedArtNotAFlatBackground()
    {
        using var data = new TempFolder();
        string shot = data.File("stage.png");
        ProgramOutcome run = ProgramProcess.Run(
            // Fixed frames: frame 600 is the same moment of the stage however busy the machine is.
            ["--stage", "1", "--autoplay", "--seed", "7", "--fixed-step", "--screenshot", shot, "--at-frame", "600", "--data-dir", data.Path, "--no-audio"],
            wrapper: [XvfbFactAttribute.XvfbRun!, "-a", "-s", "-screen 0 1024x1024x24"]);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        PngPicture picture = PngPicture.Read(shot);
        Assert.Equal((480, 800), (picture.Width, picture.Height));

        // Generated textures, lit models, glows and the interface give thousands of colours;
        // a placeholder stage or a failed pass gives a handful.
        Assert.True(picture.DistinctColours > 3000, $"only {picture.DistinctColours} colours");
        int commonest = picture.Pixels.GroupBy(p => p).Max(g => g.Count());
        Assert.True(commonest < picture.Pixels.Length / 10, $"one colour covers {commonest * 100 / picture.Pixels.Length}% of the picture");

        // Light and dark parts both: a stage is not one even tone.
        var brightness = picture.Pixels.Select(p => (((p >> 24) & 0xFF) + ((p >> 16) & 0xFF) + ((p >> 8) & 0xFF)) / 3).ToArray();
        Assert.True(brightness.Count(b => b > 200) > 500, "no highlights");
        Assert.True(brightness.Count(b => b < 60) > 500, "no shadows or outlines");

        string log = File.ReadAllText(data.File("zephyrjet.log"));
        Assert.Contains("Scene \"level1\" is active.", log, StringComparison.Ordinal);
        Assert.DoesNotContain("no generated art", log, StringComparison.Ordinal);
    }

    /// <summary>
    /// The art read back from the cache (with the mipmap levels the GPU made when it was painted)
    /// draws the very same pixels as art painted at the start, and a start that paints it plays the
    /// same frames as one that reads it.
    /// </summary>
    [XvfbFact]
    public void AFrameComesOutPixelForPixelTheSameWithArtPaintedAtStartAndArtReadFromTheCache()
    {
        using var data = new TempFolder();
        string cache = data.File("art");
        var shots = new string[2];
        for (int run = 0; run < shots.Length; run++)
        {
            string folder = data.File($"run{run}");
            shots[run] = data.File($"shot{run}.png");
            ProgramOutcome outcome = ProgramProcess.Run(
                ["--stage", "1", "--autoplay", "--seed", "3", "--fixed-step", "--screenshot", shots[run], "--at-frame", "400", "--data-dir", folder, "--cache-dir", cache, "--no-audio"],
                wrapper: [XvfbFactAttribute.XvfbRun!, "-a", "-s", "-screen 0 1024x1024x24"]);
            Assert.True(outcome.ExitCode == 0, $"run {run}: exit code {outcome.ExitCode}, error output:\n{outcome.Error}");
            string log = File.ReadAllText(Path.Combine(folder, "zephyrjet.log"));
            Assert.Contains(run == 0 ? "The art is painted afresh" : "The art was read from the cache", log, StringComparison.Ordinal);
        }

        Assert.Equal(PngPicture.Read(shots[0]).Pixels, PngPicture.Read(shots[1]).Pixels);
    }
}
