using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>
/// Tweens of a transform, with the transform as their target (so <see cref="Tweens.Kill"/> and
/// the other controls find them by it). The number after the end value is a duration in
/// seconds, or a speed once <see cref="Tween.SetSpeedBased"/> is set.
/// </summary>
public static class TransformTweenExtensions
{
    public static Tween DoMove(this Transform t, Vec3 end, float durationOrSpeed) =>
        Vector(t, VectorChannel.Position, VectorAxes.All, end, durationOrSpeed);

    public static Tween DoMoveX(this Transform t, float x, float durationOrSpeed) =>
        Vector(t, VectorChannel.Position, VectorAxes.X, new Vec3(x, 0f, 0f), durationOrSpeed);

    public static Tween DoMoveY(this Transform t, float y, float durationOrSpeed) =>
        Vector(t, VectorChannel.Position, VectorAxes.Y, new Vec3(0f, y, 0f), durationOrSpeed);

    public static Tween DoMoveZ(this Transform t, float z, float durationOrSpeed) =>
        Vector(t, VectorChannel.Position, VectorAxes.Z, new Vec3(0f, 0f, z), durationOrSpeed);

    public static Tween DoLocalMove(this Transform t, Vec3 end, float durationOrSpeed) =>
        Vector(t, VectorChannel.LocalPosition, VectorAxes.All, end, durationOrSpeed);

    public static Tween DoScale(this Transform t, Vec3 end, float durationOrSpeed) =>
        Vector(t, VectorChannel.LocalScale, VectorAxes.All, end, durationOrSpeed);

    public static Tween DoScale(this Transform t, float end, float durationOrSpeed) =>
        Vector(t, VectorChannel.LocalScale, VectorAxes.All, new Vec3(end, end, end), durationOrSpeed);

    /// <summary>Turns the world rotation to Euler angles (degrees).</summary>
    public static Tween DoRotate(this Transform t, Vec3 euler, float durationOrSpeed, RotateMode mode = RotateMode.Fast)
    {
        Tweens tweens = t.gameObject.World.Tweens();
        return tweens.Start(tweens.Rotations.Get().Setup(t, false, euler, mode), durationOrSpeed, t);
    }

    /// <summary>Turns the local rotation to Euler angles (degrees).</summary>
    public static Tween DoLocalRotate(this Transform t, Vec3 euler, float durationOrSpeed, RotateMode mode = RotateMode.Fast)
    {
        Tweens tweens = t.gameObject.World.Tweens();
        return tweens.Start(tweens.Rotations.Get().Setup(t, true, euler, mode), durationOrSpeed, t);
    }

    /// <summary>Turns the object to face a world point (as it lies when the tween begins), the shortest way.</summary>
    public static Tween DoLookAt(this Transform t, Vec3 point, float durationOrSpeed, Vec3? up = null)
    {
        Tweens tweens = t.gameObject.World.Tweens();
        return tweens.Start(tweens.Rotations.Get().SetupLookAt(t, point, up ?? Vec3.up), durationOrSpeed, t);
    }

    /// <summary>
    /// Moves along a path through world-space waypoints, starting from where the object stands
    /// when the tween begins. The waypoints are copied; the array may be reused at once.
    /// </summary>
    public static Tween DoPath(this Transform t, ReadOnlySpan<Vec3> waypoints, float durationOrSpeed,
        PathType pathType = PathType.CatmullRom, PathMode pathMode = PathMode.Full3D, int resolution = 10) =>
        Path(t, false, waypoints, durationOrSpeed, pathType, resolution);

    /// <summary>Like <see cref="DoPath"/> with the waypoints in the parent's space: the path rides along with the parent.</summary>
    public static Tween DoLocalPath(this Transform t, ReadOnlySpan<Vec3> waypoints, float durationOrSpeed,
        PathType pathType = PathType.CatmullRom, PathMode pathMode = PathMode.Full3D, int resolution = 10) =>
        Path(t, true, waypoints, durationOrSpeed, pathType, resolution);

    /// <summary>Shakes the local position about where it stands and brings it back (linear ease, cosmetic randomness).</summary>
    public static Tween DoShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true)
    {
        World world = t.gameObject.World;
        Tweens tweens = world.Tweens();
        ShakeDriver driver = tweens.Shakes.Get().Setup(t, world.CosmeticRandom, duration, strength, vibrato, randomness, snapping, fadeOut);
        return tweens.Start(driver, duration, t).SetEase(Ease.Linear);
    }

    private static Tween Vector(Transform t, VectorChannel channel, VectorAxes axes, Vec3 end, float durationOrSpeed)
    {
        Tweens tweens = t.gameObject.World.Tweens();
        return tweens.Start(tweens.TransformVectors.Get().Setup(t, channel, axes, end), durationOrSpeed, t);
    }

    private static Tween Path(Transform t, bool local, ReadOnlySpan<Vec3> waypoints, float durationOrSpeed, PathType pathType, int resolution)
    {
        Tweens tweens = t.gameObject.World.Tweens();
        return tweens.Start(tweens.Paths.Get().Setup(t, local, waypoints, pathType, resolution), durationOrSpeed, t);
    }
}
