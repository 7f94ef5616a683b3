namespace ZephyrJet.Platform;

/// <summary>How a world runs.</summary>
public sealed class WorldOptions
{
    /// <summary>Seed of the gameplay random source (the cosmetic one derives from it).</summary>
    public ulong Seed { get; init; } = 1;

    /// <summary>Prepare scenes on a background thread (the window) or on the main thread (headless, tests).</summary>
    public bool BackgroundLoading { get; init; }

    /// <summary>Rethrow exceptions from callbacks instead of logging them (tests).</summary>
    public bool RethrowExceptions { get; init; }

    /// <summary>A frame longer than this (a stall, a minimised window) counts as this long.</summary>
    public float MaximumDeltaTime { get; init; } = 0.1f;

    /// <summary>At most this many physics steps run in one frame.</summary>
    public int MaxPhysicsStepsPerFrame { get; init; } = 8;
}
