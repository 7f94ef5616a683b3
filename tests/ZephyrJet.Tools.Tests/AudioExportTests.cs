/*
 * Round-trips samples through a WAV file and checks how the audio export reports a folder it
 * cannot create. xUnit builds a new instance for each test case, so each works in its own
 * temporary folder, deleted again by Dispose.
 */
using System;
using System.IO;
using ZephyrJet.Art.Audio.Synthesis;
using ZephyrJet.Tools.Audio;
using Xunit;

namespace ZephyrJet.Tools.Tests;

public sealed class AudioExportTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zj-tools-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AWavFileKeepsItsChannelsAndSamplesToSixteenBits(int channels)
    {
        var samples = new float[WaveShape.SampleRate / 10 * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = WaveShape.Sine(i * 0.01) * 0.8f;
        }

        // Out of range on purpose: Write clamps 1.5 to 1, stores 32767, and Read divides that back
        // to exactly 1.
        samples[3] = 1.5f;
        string path = Path.Combine(folder, "tone.wav");
        WavFile.Write(path, samples, channels);
        (int readChannels, float[] read) = WavFile.Read(path);
        Assert.Equal(channels, readChannels);
        // The header takes 44 bytes; samples.Length already counts both channels, so each entry
        // adds two bytes.
        Assert.Equal(44 + (samples.Length * 2), new FileInfo(path).Length);
        Assert.Equal(samples.Length, read.Length);
        Assert.Equal(1f, read[3]);
        for (int i = 4; i < samples.Length; i++)
        {
            // Rounding to 16 bits moves a sample by at most half a step of 1/32767; the extra 0.01
            // leaves room for float error.
            Assert.True(MathF.Abs(read[i] - samples[i]) <= 0.51f / short.MaxValue, $"sample {i}: {read[i]} for {samples[i]}");
        }
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsOneLineOfErrorNotACrash()
    {
        string blocked = Path.Combine(folder, "taken");
        File.WriteAllText(blocked, "a file where the folder should go");
        var output = new StringWriter();
        var error = new StringWriter();
        Assert.NotEqual(0, AudioExport.Run(blocked, output, error));
        Assert.Contains("could not export the audio", error.ToString(), StringComparison.Ordinal);
    }
}
