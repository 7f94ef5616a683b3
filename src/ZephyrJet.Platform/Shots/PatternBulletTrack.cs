namespace ZephyrJet.Platform.Shots;

/// <summary>
/// What the bullet system's walk reads and writes for a flying bullet every frame, kept small (40
/// bytes) so the walk streams through few cache lines. Everything else about the flight is in its
/// <see cref="PatternBulletCourse"/>, read only at the flight's events and by bullets that steer,
/// hang in a hierarchy or were changed from outside.
/// </summary>
internal struct PatternBulletTrack
{
    /// <summary>The world position the system last moved the bullet to (a kept transform's position).</summary>
    internal Vec3 Position;

    /// <summary>The heading as a unit vector, refreshed whenever the heading changes.</summary>
    internal Vec3 Direction;

    /// <summary>The course's speed, for the walk.</summary>
    internal float Speed;

    /// <summary>Scaled seconds since the launch.</summary>
    internal float Age;

    /// <summary>The age at which the course next needs a look: its release, or its pause and resume.</summary>
    internal float NextEvent;

    /// <summary>The bullet's sphere collider takes its centre from the walk (the feed id is the bullet's serial).</summary>
    internal bool Fed;

    /// <summary>The transform is kept from <see cref="Position"/> (see <see cref="Transform.Keep"/>): the walk need not write it.</summary>
    internal bool Kept;
}
