using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>Circles the camera round the world's origin (a slow showcase turn) while it keeps looking at a point above it.</summary>
public sealed class RoateCamera : Component
{
    /// <summary>Degrees per second about the world's up axis.</summary>
    public const float TurnSpeed = 15f;

    /// <summary>Degrees per second about the world's left axis.</summary>
    public const float TiltSpeed = 5f;

    /// <summary>Where the camera keeps looking.</summary>
    public static readonly Vec3 LookPoint = new(0f, 5f, 0f);

    protected override void Update()
    {
        float dt = World.Time.deltaTime;
        transform.RotateAround(Vec3.zero, Vec3.up, TurnSpeed * dt);
        transform.RotateAround(Vec3.zero, Vec3.left, TiltSpeed * dt);
        transform.LookAt(LookPoint);
    }
}
