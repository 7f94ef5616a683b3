using ZephyrJet.Game.Autoplay;

namespace ZephyrJet.Desktop.Launch;

/// <summary>How this run of the program was asked to go, read from the command line.</summary>
public sealed record LaunchOptions
{
    /// <summary>No window and no audio device: fixed 1/60 s frames as fast as possible.</summary>
    public bool Headless { get; init; }

    /// <summary>Stop after this many frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Start this stage (1 … 9) instead of the menu.</summary>
    public int? Stage { get; init; }

    /// <summary>Start in the enemy test range (a debug tool) instead of the menu.</summary>
    public bool TestStage { get; init; }

    /// <summary>The seed of the game's randomness; a fresh one per run when absent.</summary>
    public ulong? Seed { get; init; }

    /// <summary>Absolute folder that replaces the user folders for data, logs and crash reports.</summary>
    public string? DataDir { get; init; }

    /// <summary>Absolute folder of the generated art's cache, or "none" for no cache; by default the user's cache folder (the data folder's "cache" with --data-dir).</summary>
    public string? CacheDir { get; init; }

    /// <summary>Absolute path of the PNG to save at <see cref="AtFrame"/>, or on the last frame of an autoplay run without one.</summary>
    public string? Screenshot { get; init; }

    public int? AtFrame { get; init; }

    public bool Fullscreen { get; init; }

    public bool NoAudio { get; init; }

    /// <summary>The window plays in fixed 1/60 s frames whatever the clock says, so a seed replays frame for frame as headless does.</summary>
    public bool FixedStep { get; init; }

    public bool Debug { get; init; }

    /// <summary>The game plays itself; the run ends when the game says it is over.</summary>
    public bool Autoplay { get; init; }

    /// <summary>How well the autoplay bot plays (--bot NAME).</summary>
    public PilotProfile Bot { get; init; } = PilotProfile.Expert;

    /// <summary>With <see cref="Autoplay"/>: the bot plays the whole campaign from the menu.</summary>
    public bool Campaign { get; init; }

    /// <summary>Absolute path of a replay to play and check instead of playing the game.</summary>
    public string? Replay { get; init; }

    /// <summary>With <see cref="Replay"/> in the window: where the picture starts (the stage by default).</summary>
    public ZephyrJet.Game.Replays.ReplayStart? WatchFrom { get; init; }

    /// <summary>Without the local games service: the signed-out stand-in, which never reports anything.</summary>
    public bool NoServices { get; init; }

    /// <summary>Window only: print how long start-up took, phase by phase, and end the run at the first frame of a stage.</summary>
    public bool BenchStartup { get; init; }

    /// <summary>Window only: measure the frame pacing over this many seconds of a stage's play, print it and end the run.</summary>
    public int? BenchFrames { get; init; }

    /// <summary>With <see cref="BenchFrames"/>: the moment the measured play starts (the stage's first frame when not given).</summary>
    public BenchStart? BenchFrom { get; init; }

    /// <summary>Window only: measure the frames between a pointer move and the fighter drawn moved, print them and end the run.</summary>
    public bool BenchInput { get; init; }

    /// <summary>Absolute path of the JSON summary written when the run ends.</summary>
    public string? Report { get; init; }
}
