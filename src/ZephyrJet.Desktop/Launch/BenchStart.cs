namespace ZephyrJet.Desktop.Launch;

/// <summary>Where --bench-frames starts measuring: the frame that opens the stage, or the boss's entrance (the frames before it played unseen).</summary>
public enum BenchStart
{
    Stage,
    Boss,
}
