using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>An explosion or spark that sends itself back to its pool a set time after each spawn.</summary>
public sealed class EffectLifetime : Component, ISpawnListener
{
    /// <summary>Scaled seconds from a spawn to the return; an earlier despawn asked by other code wins.</summary>
    public float Seconds = 1f;

    void ISpawnListener.OnSpawned() => World.SharedPool().Despawn(transform, Seconds);

    void ISpawnListener.OnDespawned()
    {
    }
}
