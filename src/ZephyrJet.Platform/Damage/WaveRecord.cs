namespace ZephyrJet.Platform.Damage;

/// <summary>A wave as it runs: its place in the stage (0 for the first wave) and the authored wave.</summary>
public readonly record struct WaveRecord(int SequenceNumber, Wave Wave);
