using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace ZephyrJet.Game.Replays;

/// <summary>
/// A replay's bytes: "ZJREPLAY", the format's version (two bytes), the run compressed, and a
/// SHA-256 of everything before it. Reading is strict: a file of another format, a checksum that
/// does not match (damage, or a hand edit), bytes that do not parse, or a run recorded by another
/// version of the game are each refused with one line that says which.
/// </summary>
public static class ReplayCodec
{
    public const ushort FormatVersion = 1;

    /// <summary>Far larger than any run's file; anything bigger is not one of ours.</summary>
    public const int MaxBytes = 64 << 20;

    private static readonly byte[] Magic = Encoding.ASCII.GetBytes("ZJREPLAY");
    private const int HashBytes = 32;

    public static byte[] Encode(ReplayFile replay)
    {
        using var file = new MemoryStream();
        file.Write(Magic);
        file.WriteByte((byte)(FormatVersion >> 8));
        file.WriteByte((byte)FormatVersion);
        using (var zip = new DeflateStream(file, CompressionLevel.Optimal, leaveOpen: true))
        using (var w = new BinaryWriter(zip, Encoding.UTF8))
        {
            w.Write(replay.GameVersion);
            w.Write(replay.Seed);
            w.Write(replay.StartStage);
            w.Write(replay.Debug);
            w.Write(replay.Services);
            var keys = new List<string>(replay.Settings.Keys);
            keys.Sort(StringComparer.Ordinal);
            w.Write(keys.Count);
            foreach (string key in keys)
            {
                w.Write(key);
                w.Write(replay.Settings[key]);
            }

            w.Write(replay.Stage);
            w.Write(replay.Outcome);
            w.Write(replay.StageStartFrame);
            w.Write(replay.RunStartFrame);
            w.Write(replay.StageIndex);
            w.Write(replay.EndFrame);
            w.Write(replay.EndHash);
            w.Write(replay.EndScore);
            w.Write(replay.LoadFrames.Count);
            foreach (int frame in replay.LoadFrames)
            {
                w.Write(frame);
            }

            w.Write(replay.Checkpoints.Count);
            foreach (ulong hash in replay.Checkpoints)
            {
                w.Write(hash);
            }

            w.Write(replay.Input.Length);
            w.Write(replay.Input);
        }

        file.Write(SHA256.HashData(file.GetBuffer().AsSpan(0, (int)file.Length)));
        return file.ToArray();
    }

    /// <summary>The replay in <paramref name="bytes"/>, if this version of the game can play it.</summary>
    /// <param name="name">How the file is named in a refusal.</param>
    /// <param name="gameVersion">This game's version; a replay recorded by any other is refused.</param>
    /// <exception cref="ReplayRefusedException">The one line that says why the file cannot be played.</exception>
    public static ReplayFile Decode(byte[] bytes, string name, string gameVersion)
    {
        int head = Magic.Length + 2;
        if (bytes.Length < head + HashBytes || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            throw new ReplayRefusedException($"{name} is not a Zephyr Jet replay.");
        }

        int format = (bytes[Magic.Length] << 8) | bytes[Magic.Length + 1];
        if (format != FormatVersion)
        {
            throw new ReplayRefusedException($"{name} is a replay of format {format}; this game reads format {FormatVersion} only.");
        }

        int body = bytes.Length - HashBytes;
        if (!SHA256.HashData(bytes.AsSpan(0, body)).AsSpan().SequenceEqual(bytes.AsSpan(body)))
        {
            throw new ReplayRefusedException($"{name} is damaged or was edited: its checksum does not match.");
        }

        ReplayFile replay;
        try
        {
            replay = ReadRun(new MemoryStream(bytes, head, body - head, writable: false));
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or ArgumentException or OverflowException)
        {
            throw new ReplayRefusedException($"{name} is damaged: {ex.Message}");
        }

        if (replay.GameVersion != gameVersion)
        {
            throw new ReplayRefusedException($"{name} was recorded with Zephyr Jet {replay.GameVersion}; this is {gameVersion}, which cannot replay it.");
        }

        return replay;
    }

    private static ReplayFile ReadRun(Stream compressed)
    {
        using var zip = new DeflateStream(compressed, CompressionMode.Decompress);
        using var r = new BinaryReader(zip, Encoding.UTF8);
        string version = r.ReadString();
        ulong seed = r.ReadUInt64();
        int startStage = r.ReadInt32();
        bool debug = r.ReadBoolean();
        bool services = r.ReadBoolean();
        int settingsCount = Count(r.ReadInt32(), 1 << 16);
        var settings = new Dictionary<string, int>(settingsCount, StringComparer.Ordinal);
        for (int i = 0; i < settingsCount; i++)
        {
            string key = r.ReadString();
            if (!settings.TryAdd(key, r.ReadInt32()))
            {
                throw new InvalidDataException("a setting is listed twice");
            }
        }

        int stage = r.ReadInt32();
        string outcome = r.ReadString();
        int stageStart = r.ReadInt32();
        int runStart = r.ReadInt32();
        int stageIndex = r.ReadInt32();
        int endFrame = r.ReadInt32();
        ulong endHash = r.ReadUInt64();
        int endScore = r.ReadInt32();
        var loads = new List<int>();
        for (int i = Count(r.ReadInt32(), 1 << 20); i > 0; i--)
        {
            loads.Add(r.ReadInt32());
        }

        var checkpoints = new List<ulong>();
        for (int i = Count(r.ReadInt32(), 1 << 24); i > 0; i--)
        {
            checkpoints.Add(r.ReadUInt64());
        }

        int inputLength = Count(r.ReadInt32(), MaxBytes * 8);
        byte[] input = r.ReadBytes(inputLength);
        if (input.Length != inputLength || zip.ReadByte() != -1 || endFrame < 0 || stageStart < 0 || stageStart > endFrame || runStart > stageStart || checkpoints.Count != endFrame / ReplayFile.CheckpointFrames)
        {
            throw new InvalidDataException("its parts do not agree");
        }

        return new ReplayFile
        {
            GameVersion = version, Seed = seed, StartStage = startStage, Debug = debug, Services = services, Settings = settings,
            Stage = stage, Outcome = outcome, StageStartFrame = stageStart, RunStartFrame = runStart, StageIndex = stageIndex,
            EndFrame = endFrame, EndHash = endHash, EndScore = endScore, LoadFrames = loads, Checkpoints = checkpoints, Input = input,
        };
    }

    private static int Count(int value, int max) =>
        value >= 0 && value <= max ? value : throw new InvalidDataException("a count is out of range");
}

/// <summary>A replay file that cannot be played; the message is the one line that says why.</summary>
public sealed class ReplayRefusedException : Exception
{
    public ReplayRefusedException(string message)
        : base(message)
    {
    }
}
