using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Bench.Bullets;

/// <summary>Where a bullet starts and how it flies: heading in the game's degrees (0 up the screen, 180 down), speed in units/s.</summary>
internal readonly record struct Shot(float X, float Z, float Heading, float Speed)
{
    public Vec3 Position => new(X, 0f, Z);

    /// <summary>Units per second along x and z.</summary>
    public Vec3 Velocity => ShotMath.Direction(Heading, ShotPlane.XZ) * Speed;
}
