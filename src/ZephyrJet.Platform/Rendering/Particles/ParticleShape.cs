namespace ZephyrJet.Platform;

/// <summary>Where new particles start and which way they fly, in the system's own axes.</summary>
public enum ParticleShape
{
    /// <summary>From the centre, in any direction (sparks).</summary>
    Point = 0,

    /// <summary>From anywhere inside a sphere of the shape radius, outwards (explosions, smoke).</summary>
    Sphere = 1,

    /// <summary>From the centre along +z, spread up to the cone angle either side in the x–z plane (flames, exhaust).</summary>
    Cone = 2,
}

/// <summary>Whether live particles move with the system's object or stay where they were born.</summary>
public enum ParticleSimulationSpace
{
    /// <summary>Particles are held relative to the object and follow it (an exhaust flame on the fighter).</summary>
    Local = 0,

    /// <summary>Particles are held in the world and are left behind as the object moves (a smoke trail).</summary>
    World = 1,
}
