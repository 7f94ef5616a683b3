/*
 * Checks that RenderBench.RunFromArguments refuses bad arguments with a CommandLineException. In
 * each row the first string is the expected message and the rest are gathered into args, so a flag
 * in last place is one without its value.
 */
using System.IO;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Tools.Rendering;
using Xunit;

namespace ZephyrJet.Tools.Tests;

public sealed class RenderBenchArgumentTests
{
    // Each is refused while the arguments are read, before any window opens.
    [Theory]
    [InlineData("unknown bench-render argument 'fast' (busy, stress, bullet counts, --frames N, --screenshot PATH)", "fast")]
    [InlineData("unknown bench-render argument '-5' (busy, stress, bullet counts, --frames N, --screenshot PATH)", "stress", "-5")]
    [InlineData("--frames needs a number of frames", "busy", "--frames", "many")]
    [InlineData("--frames needs a number of frames", "--frames")]
    [InlineData("--screenshot needs a file name", "1000", "--screenshot")]
    public void Refuses_what_it_does_not_know_with_a_clear_line(string message, params string[] args)
    {
        var ex = Assert.Throws<CommandLineException>(() => RenderBench.RunFromArguments(args, TextWriter.Null));

        // The whole text is compared, so rewording a message means changing its row too.
        Assert.Equal(message, ex.Message);
    }
}
