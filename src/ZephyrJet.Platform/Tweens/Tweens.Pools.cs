/*
 * Gives each driver type its own pool, so To can call Setup on what Get returns without a cast;
 * once a killed tween is cleared, its driver's Release hands it back.
 */
namespace ZephyrJet.Platform.Tweens;

/// <summary>The free drivers of each tween kind, reused by later tweens.</summary>
public sealed partial class Tweens
{
    internal DriverPool<ValueDriver<float, FloatMath>> Floats { get; } = new();

    internal DriverPool<ValueDriver<Vec3, Vec3Math>> Vectors { get; } = new();

    internal DriverPool<ValueDriver<Color, ColorMath>> Colors { get; } = new();

    internal DriverPool<TransformVectorDriver> TransformVectors { get; } = new();

    internal DriverPool<RotateDriver> Rotations { get; } = new();

    internal DriverPool<PathDriver> Paths { get; } = new();

    internal DriverPool<ShakeDriver> Shakes { get; } = new();
}
