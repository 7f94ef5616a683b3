namespace ZephyrJet.Platform.Shots;

/// <summary>One flying bullet in the bullet system's dense array.</summary>
internal struct BulletFlight
{
    internal PatternBullet Bullet;
    internal Transform Transform;
    internal BulletMotion Motion;

    /// <summary>The heading as a unit vector, refreshed whenever the heading changes.</summary>
    internal Vec3 Direction;

    /// <summary>Scaled seconds since launch.</summary>
    internal float Age;

    /// <summary>The age at which the bullet goes back to its pool; infinity for never.</summary>
    internal float ReleaseAge;
}
