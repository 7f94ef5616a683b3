namespace ZephyrJet.Platform.Damage;

/// <summary>A blueprint spawned <see cref="Count"/> times during a wave, <see cref="Interval"/> seconds apart.</summary>
public sealed class WaveItem
{
    public WaveItem(Blueprint blueprint)
    {
        Blueprint = blueprint;
    }

    public Blueprint Blueprint;

    public int Count = 1;

    /// <summary>Scaled seconds between two spawns of this item.</summary>
    public float Interval;

    /// <summary>Scaled seconds from the wave's start to this item's first spawn.</summary>
    public float Delay;

    /// <summary>Where to spawn; null takes the blueprint's own position.</summary>
    public Vec3? Position;

    /// <summary>How to turn the spawn; null takes the blueprint's own rotation.</summary>
    public Quat? Rotation;

    /// <summary>Spawn under this object; null leaves the spawn at the root of the scene.</summary>
    public Transform? Parent;
}
