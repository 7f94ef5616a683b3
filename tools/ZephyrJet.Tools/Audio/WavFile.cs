using System;
using System.IO;
using System.Text;
using ZephyrJet.Art.Audio.Synthesis;

namespace ZephyrJet.Tools.Audio;

/// <summary>Writes and reads 16-bit PCM WAV files at <see cref="WaveShape.SampleRate"/>, so what the game synthesizes can be heard and checked outside it.</summary>
internal static class WavFile
{
    /// <summary>Writes samples (interleaved when there are two channels) in −1..1.</summary>
    public static void Write(string path, ReadOnlySpan<float> samples, int channels)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        using var writer = new BinaryWriter(file, Encoding.ASCII);
        int bytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(WaveShape.SampleRate);
        writer.Write(WaveShape.SampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (float s in samples)
        {
            writer.Write((short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        }
    }

    /// <summary>Reads a file written by <see cref="Write"/>: its channel count and samples.</summary>
    public static (int Channels, float[] Samples) Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path), Encoding.ASCII);
        reader.ReadBytes(22);
        int channels = reader.ReadInt16();
        reader.ReadBytes(16);
        int bytes = reader.ReadInt32();
        var samples = new float[bytes / 2];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = reader.ReadInt16() / (float)short.MaxValue;
        }

        return (channels, samples);
    }
}
