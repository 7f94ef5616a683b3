/*
 * Encodes one sample replay and checks that ReplayCodec.Decode gives it back whole, or refuses a
 * spoilt copy with a one-line ReplayRefusedException. Damage pairs the name of each kind of harm
 * with the end of the expected message, and Spoil turns that name into bytes. The message starts
 * with the file name handed to Decode.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Game.Replays;
using Xunit;

namespace ZephyrJet.Game.Tests.Replays;

/// <summary>A replay file is played only when it is whole, unedited, of this format and of this game's version.</summary>
public sealed class ReplayFileRefusalTests
{
    /// <summary>
    /// Version is declared further down but is a constant, so it already has its value here; a
    /// static readonly field in its place would still be null.
    /// </summary>
    private static readonly ReplayFile Sample = new()
    {
        GameVersion = Version, Seed = 42, StartStage = 1, Services = true, Settings = new Dictionary<string, int> { ["ctrltype"] = 0, ["idleslow"] = 1 },
        Stage = 1, Outcome = "won", StageStartFrame = 130, RunStartFrame = 130, StageIndex = 0, EndFrame = 250, EndHash = 0xDEADBEEF, EndScore = 5000,
        LoadFrames = new[] { 3, 130 }, Checkpoints = new ulong[] { 11, 22 }, Input = new byte[] { 0, 0, 1, 4, 0, 0, 128, 60 },
    };

    private const string Version = "1.2.3+abc";

    /// <summary>
    /// Each name must match a case label in Spoil exactly, since one that matches none falls
    /// through to the plain text bytes.
    /// </summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "a flipped bit in the run", "is damaged or was edited: its checksum does not match." },
        { "a flipped bit in the checksum", "is damaged or was edited: its checksum does not match." },
        { "cut short", "is damaged or was edited: its checksum does not match." },
        { "cut to its header", "is not a Zephyr Jet replay." },
        { "another format", "is a replay of format 2; this game reads format 1 only." },
        { "another game version", "was recorded with Zephyr Jet 1.2.4; this is 1.2.3+abc, which cannot replay it." },
        { "a text file", "is not a Zephyr Jet replay." },
    };

    [Fact]
    public void AWholeFileReadsBackAsItWasWritten()
    {
        ReplayFile back = ReplayCodec.Decode(ReplayCodec.Encode(Sample), "run.zjr", Version);

        // The strict comparison goes member by member, so a field the codec dropped or changed
        // shows up here.
        Assert.Equivalent(Sample, back, strict: true);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedEditedOrForeignFileIsRefusedWithOneLine(string damage, string reason)
    {
        byte[] bytes = Spoil(damage);

        ReplayRefusedException refused = Assert.Throws<ReplayRefusedException>(() => ReplayCodec.Decode(bytes, "run.zjr", Version));

        Assert.Equal("run.zjr " + reason, refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
    }

    private static byte[] Spoil(string damage)
    {
        byte[] good = ReplayCodec.Encode(Sample);
        byte[] bytes = (byte[])good.Clone();
        switch (damage)
        {
            case "a flipped bit in the run":
                // XOR with a single set bit changes the byte whatever it held.
                bytes[bytes.Length / 2] ^= 0x10;
                return bytes;
            case "a flipped bit in the checksum":
                bytes[^1] ^= 0x01;
                return bytes;
            case "cut short":
                // What is left is still long enough to be judged by its checksum, whereas the ten
                // bytes of the next case are not taken for a replay at all.
                return good[..^7];
            case "cut to its header":
                return good[..10];
            case "another format":
                // The checksum is not renewed, yet the expected message speaks of format 2, so
                // Decode has to look at the format before the checksum.
                bytes[9] = 2;
                return bytes;
            case "another game version":
                // Encoded afresh rather than patched, so that its checksum is right and the
                // version is the reason for the refusal.
                return ReplayCodec.Encode(new ReplayFile
                {
                    GameVersion = "1.2.4", Seed = Sample.Seed, Settings = Sample.Settings, EndFrame = Sample.EndFrame, Checkpoints = Sample.Checkpoints,
                    StageStartFrame = Sample.StageStartFrame, RunStartFrame = Sample.RunStartFrame, Input = Sample.Input, Outcome = "won",
                });
            default:
                return System.Text.Encoding.UTF8.GetBytes("ZJ replay, honest: frame 1 bomb");
        }
    }
}
