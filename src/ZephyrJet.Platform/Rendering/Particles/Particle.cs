namespace ZephyrJet.Platform;

/// <summary>
/// One live particle as the renderer reads it. Positions and velocities are in the system's
/// simulation space (see <see cref="ParticleSystem.WorldPosition"/>).
/// </summary>
public struct Particle
{
    public Vec3 position;

    /// <summary>World units per second.</summary>
    public Vec3 velocity;

    /// <summary>The current size: x and y across the quad, z its length along the system's z (flames).</summary>
    public Vec3 size;

    public Color color;

    /// <summary>Degrees about the viewing axis.</summary>
    public float rotation;

    /// <summary>Seconds left to live.</summary>
    public float remainingLifetime;

    /// <summary>The lifetime the particle was born with.</summary>
    public float startLifetime;

    internal Vec3 startSize;

    internal Color startColor;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float normalizedAge => startLifetime > 0f ? 1f - (remainingLifetime / startLifetime) : 1f;
}
