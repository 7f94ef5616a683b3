using ZephyrJet.Platform;

namespace ZephyrJet.Game.Autoplay;

/// <summary>Something on the play field the pilot cares about: where it is (y ignored), where it is going, how big it is.</summary>
public readonly record struct FieldThing(Vec3 Position, Vec3 Velocity, float Radius)
{
    /// <summary>Where it will be after <paramref name="seconds"/> of scaled time if it keeps its course.</summary>
    public Vec3 At(float seconds) => Position + (Velocity * seconds);
}
