using System;

namespace ZephyrJet.Platform;

/// <summary>A number of particles emitted at once when a play cycle reaches <see cref="time"/>.</summary>
public readonly record struct ParticleBurst(float time, int count);

/// <summary>
/// How a playing system makes particles: a steady rate and bursts at set times of each cycle.
/// Switching it off stops new particles; the live ones play out.
/// </summary>
public sealed class EmissionModule
{
    public bool enabled { get; set; } = true;

    /// <summary>Particles per second of scaled time.</summary>
    public float rateOverTime { get; set; } = 10f;

    /// <summary>Bursts by time within a cycle, in 0..duration (a burst at the duration itself never fires).</summary>
    public ParticleBurst[] bursts { get; set; } = Array.Empty<ParticleBurst>();
}
