namespace ZephyrJet.Platform.Shots;

/// <summary>Where the bullet system last put a flying bullet, beside its flight in a dense array of its own.</summary>
internal struct PatternBulletPlacement
{
    /// <summary>The world position the system moved the bullet to.</summary>
    internal Vec3 Position;

    /// <summary>The transform's change count right after that move: any other count means someone else moved it since.</summary>
    internal int Changes;

    /// <summary>The physics feed of the bullet's sphere collider, or -1 when the step reads that collider itself.</summary>
    internal int Feed;
}
