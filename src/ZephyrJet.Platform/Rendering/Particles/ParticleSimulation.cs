using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// Advances every particle system on an active object once per frame, after the tweens
/// (so emitters have reached this frame's positions) and before the late updates, by the
/// frame's scaled time.
/// </summary>
public sealed class ParticleSimulation : IWorldSystem<ParticleSimulation>, ITweenStep
{
    private readonly SlotList<ParticleSystem> systems = new();

    public static ParticleSimulation Create(World world) => new();

    public void TweenStep(float scaledDelta, float unscaledDelta)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            systems[i]?.Simulate(scaledDelta);
        }

        systems.Compact();
    }

    /// <summary>Adds the systems of active objects that have live particles (for the host's drawing).</summary>
    public void GetDrawnSystems(List<ParticleSystem> results)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            ParticleSystem? s = systems[i];
            if (s != null && s.particleCount > 0)
            {
                results.Add(s);
            }
        }
    }

    internal void Register(ParticleSystem s) => systems.Add(s);

    internal void Unregister(ParticleSystem s) => systems.Remove(s);
}
