using System.Collections.Generic;

namespace ZephyrJet.Game.Replays;

/// <summary>
/// One recorded run from the world's first frame to the end of a stage: how the run started (the
/// game's version, the seed, the stage asked for on the command line, the settings as they stood),
/// the input of every frame (<see cref="Input"/>, changes only), the frames at which scene loads
/// were seen finished, state hashes every few seconds, and how it ended (the state hash and the
/// stage's score). Replaying it from a fresh world must give the same hashes and score.
/// </summary>
public sealed class ReplayFile
{
    /// <summary>A state hash is kept every this many frames (two seconds of 60 frames).</summary>
    public const int CheckpointFrames = 120;

    public string GameVersion { get; init; } = string.Empty;

    public ulong Seed { get; init; }

    /// <summary>The stage the run went straight to (--stage), 0 when it opened at the menu.</summary>
    public int StartStage { get; init; }

    /// <summary>The run showed the debug buttons (they change what a click can reach).</summary>
    public bool Debug { get; init; }

    /// <summary>The run had the local games service (its pages change what a click can reach).</summary>
    public bool Services { get; init; }

    /// <summary>Every stored setting and score as the run found it.</summary>
    public IReadOnlyDictionary<string, int> Settings { get; init; } = new Dictionary<string, int>();

    /// <summary>The stage this replay is of, and how it ended ("won", "lost", "none").</summary>
    public int Stage { get; init; }

    public string Outcome { get; init; } = string.Empty;

    /// <summary>The frame the stage began (watching starts there) and the frame its run of stages began.</summary>
    public int StageStartFrame { get; init; }

    public int RunStartFrame { get; init; }

    /// <summary>The number of stages that had ended before this one: its place in the run's record.</summary>
    public int StageIndex { get; init; }

    /// <summary>The last frame played; the hash and the score are those after it.</summary>
    public int EndFrame { get; init; }

    public ulong EndHash { get; init; }

    public int EndScore { get; init; }

    /// <summary>Frames at which a scene load was seen finished, in the order of the loads.</summary>
    public IReadOnlyList<int> LoadFrames { get; init; } = new List<int>();

    /// <summary>The state hash after every <see cref="CheckpointFrames"/>-th frame.</summary>
    public IReadOnlyList<ulong> Checkpoints { get; init; } = new List<ulong>();

    /// <summary>Every frame's input, changes only (<see cref="InputFrameDelta"/>).</summary>
    public byte[] Input { get; init; } = System.Array.Empty<byte>();
}
