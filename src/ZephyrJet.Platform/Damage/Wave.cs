using System.Collections.Generic;

namespace ZephyrJet.Platform.Damage;

/// <summary>One wave of a <see cref="WaveSpawner"/>: items that spawn side by side, after a start delay.</summary>
public sealed class Wave
{
    public List<WaveItem> Items = new();

    /// <summary>Scaled seconds between the end of the previous wave (or the start of the waves) and this wave's start.</summary>
    public float StartDelay;
}
