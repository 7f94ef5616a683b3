namespace ZephyrJet.Platform.Damage;

/// <summary>A component on a <see cref="WaveSpawner"/>'s object that hears its wave events, in this order per wave.</summary>
public interface IWaveListener
{
    void WaveStarted(WaveRecord wave);

    /// <summary>An item was spawned (already placed, active and told it spawned).</summary>
    void ItemSpawned(Transform spawned);

    /// <summary>Every item of the wave has spawned; the wave completes when they have all gone.</summary>
    void WaveFinishedSpawning(WaveRecord wave);
}
