/*
 * Tests the audio export from the command line down to the file. Parsing must yield one folder or
 * a fixed error text, WavFile must read back what it wrote within the limits of 16-bit samples,
 * and AudioExport.Run must report a folder it can't create through its error writer and return
 * value. Tests that touch the disk work inside a TempFolder.
 */
using System.IO;
using ZephyrJet.Art.Audio.Synthesis;
using ZephyrJet.Desktop.Audio.Export;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Desktop.Tests.EndToEnd;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Audio;

public class AudioExportTests
{
    /// <summary>
    /// The folder may follow as its own argument or after an equals sign, where it may hold a
    /// space, and another option may come first.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--export-audio", "out" }, "out")]
    [InlineData(new[] { "--export-audio=/tmp/a b" }, "/tmp/a b")]
    [InlineData(new[] { "--no-audio", "--export-audio", "out" }, "out")]
    public void TheExportTakesItsFolderFromTheCommandLine(string[] args, string folder)
    {
        ParsedCommand command = CommandLine.Parse(args);

        Assert.Equal(CommandKind.ExportAudio, command.Kind);
        // Only the folder is left in Rest; neither the option nor --no-audio may remain.
        Assert.Equal(new[] { folder }, command.Rest);
    }

    [Theory]
    [InlineData("--export-audio")]
    [InlineData("--export-audio", "a", "b")]
    public void TheExportWantsExactlyOneFolder(params string[] args) =>
        Assert.Equal("zephyrjet: --export-audio takes one folder: --export-audio DIR", CommandLine.Parse(args).Error);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AWavFileKeepsItsChannelsAndSamplesToSixteenBits(int channels)
    {
        using var temp = new TempFolder();
        Directory.CreateDirectory(temp.Path);
        // A tenth of a second for each channel. The array's length counts the samples of both
        // channels when there are two.
        var samples = new float[WaveShape.SampleRate / 10 * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = WaveShape.Sine(i * 0.01) * 0.8f;
        }

        // Beyond full scale on purpose: it must come back as exactly 1, not wrapped round to a
        // negative value.
        samples[3] = 1.5f;
        string path = temp.File("tone.wav");
        WavFile.Write(path, samples, channels);
        (int readChannels, float[] read) = WavFile.Read(path);
        Assert.Equal(channels, readChannels);
        // A 44-byte header, then two bytes a sample. The length already includes the channels, so
        // they aren't multiplied in again.
        Assert.Equal(44 + (samples.Length * 2), new FileInfo(path).Length);
        Assert.Equal(samples.Length, read.Length);
        Assert.Equal(1f, read[3]);
        // Starts after the clipped sample, which could not match its input.
        for (int i = 4; i < samples.Length; i++)
        {
            // Rounding to the nearest 16-bit step is off by at most half a step; the extra 0.01
            // leaves room for float error.
            Assert.True(System.MathF.Abs(read[i] - samples[i]) <= 0.51f / short.MaxValue, $"sample {i}: {read[i]} for {samples[i]}");
        }
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsOneLineOfErrorNotACrash()
    {
        using var temp = new TempFolder();
        Directory.CreateDirectory(temp.Path);
        string blocked = temp.File("taken");
        // A file already holding the name makes it impossible to create the folder.
        File.WriteAllText(blocked, "a file where the folder should go");
        var output = new StringWriter();
        var error = new StringWriter();
        // An exception escaping from Run would fail the test here, before the message is looked
        // at.
        Assert.NotEqual(0, AudioExport.Run(blocked, output, error));
        Assert.Contains("could not export the audio", error.ToString(), System.StringComparison.Ordinal);
    }
}
