namespace ZephyrJet.Platform.Shots;

/// <summary>
/// What the bullet system's walk reads and writes for a flying bullet every frame, kept small so
/// the walk streams through few cache lines. Everything else about the flight is in its
/// <see cref="PatternBulletCourse"/>, read only at the flight's events and by bullets that steer.
/// </summary>
internal struct PatternBulletTrack
{
    /// <summary>The world position the system last moved the bullet to.</summary>
    internal Vec3 Position;

    /// <summary>The heading as a unit vector, refreshed whenever the heading changes.</summary>
    internal Vec3 Direction;

    /// <summary>The course's speed, for the walk.</summary>
    internal float Speed;

    /// <summary>Scaled seconds since the launch.</summary>
    internal float Age;

    /// <summary>The age at which the course next needs a look: its release, or its pause and resume.</summary>
    internal float NextEvent;

    internal Transform Transform;

    /// <summary>The transform's change count right after the last move: any other count means someone else moved it since.</summary>
    internal int Changes;

    /// <summary>The transform had no parent and no children at the last move (so the next may write just the position).</summary>
    internal bool PlainRoot;

    /// <summary>Accelerates, turns or homes: the course changes speed or heading every frame.</summary>
    internal bool Steers;

    /// <summary>The bullet's sphere collider takes its centre from the walk (the feed id is the bullet's serial).</summary>
    internal bool Fed;
}
