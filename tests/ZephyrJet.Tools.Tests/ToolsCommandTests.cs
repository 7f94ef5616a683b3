/*
 * Runs the tools' command line in-process through Program.Run, with string writers in place of the
 * console, and checks its exit codes and text.
 */
using System.IO;
using Xunit;

namespace ZephyrJet.Tools.Tests;

public sealed class ToolsCommandTests
{
    [Theory]
    [InlineData("zephyrjet-tools: name a tool (see --help)")]
    [InlineData("zephyrjet-tools: unknown tool 'bench' (see --help)", "bench")]
    [InlineData("zephyrjet-tools: export-audio takes one folder: export-audio DIR", "export-audio")]
    [InlineData("zephyrjet-tools: export-audio takes one folder: export-audio DIR", "export-audio", "a", "b")]
    public void AWrongLineIsOneLineOfErrorAndExitCode2(string message, params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();

        Assert.Equal(2, Program.Run(args, output, error));
        // TrimEnd drops only the trailing line break, so a second line of error would still fail
        // the comparison.
        Assert.Equal(message, error.ToString().TrimEnd());
        // Errors must stay out of the normal output, which may be piped elsewhere.
        Assert.Empty(output.ToString());
    }

    [Fact]
    public void TheHelpNamesEveryTool()
    {
        var output = new StringWriter();

        Assert.Equal(0, Program.Run(["--help"], output, TextWriter.Null));
        Assert.Contains("bench-render [busy|stress]", output.ToString(), System.StringComparison.Ordinal);
        Assert.Contains("export-audio DIR", output.ToString(), System.StringComparison.Ordinal);
    }
}
