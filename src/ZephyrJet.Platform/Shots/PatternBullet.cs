using System;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// A bullet fired by a shot pattern. It holds no per-frame code of its own: once launched it
/// flies in the world's <see cref="PatternBulletSystem"/> (heading, speed, acceleration,
/// turning, homing, facing along its heading) until it is released or its object is disabled.
/// </summary>
public sealed class PatternBullet : Component
{
    private BulletFlight unlaunched;
    private PatternBulletSystem? system;

    /// <summary>Whether the bullet is flying now.</summary>
    public bool IsFlying { get; private set; }

    /// <summary>The heading in degrees (0…360), while flying and as it was when the flight ended.</summary>
    public float Heading => Flight.Motion.Heading;

    public float Speed => Flight.Motion.Speed;

    /// <summary>Scaled seconds since the launch.</summary>
    public float Age => Flight.Age;

    /// <summary>The bullet's place in the bullet system's arrays from its first launch on, else -1.</summary>
    internal int Serial { get; private set; } = -1;

    /// <summary>The pool the bullet was taken from, if any.</summary>
    internal NamedPool? Pool { get; set; }

    private ref BulletFlight Flight => ref (Serial >= 0 ? ref system!.At(Serial) : ref unlaunched);

    /// <summary>Sets the bullet flying from where it stands, facing along the heading; a new launch replaces a running flight.</summary>
    public void Launch(in BulletMotion motion)
    {
        if (!isActiveAndEnabled)
        {
            World.Log.Warning($"PatternBullet '{gameObject.name}' cannot fly: it is inactive.");
            return;
        }

        var flight = new BulletFlight
        {
            Bullet = this,
            Transform = transform,
            Motion = motion,
            ReleaseAge = float.PositiveInfinity,
        };
        flight.Motion.Heading = Mathf.Angle360(motion.Heading);
        flight.Direction = ShotMath.Direction(flight.Motion.Heading, motion.Plane);
        transform.rotation = ShotMath.Rotation(flight.Motion.Heading, motion.Plane);
        if (IsFlying)
        {
            system!.At(Serial) = flight;
            return;
        }

        system ??= World.PatternBullets();
        if (Serial < 0)
        {
            Serial = system.NewSerial();
        }

        system.Add(Serial, flight);
        IsFlying = true;
    }

    /// <summary>Releases the flying bullet after <paramref name="seconds"/> more seconds of scaled time.</summary>
    public void ReleaseAfter(float seconds)
    {
        ref BulletFlight f = ref Flight;
        f.ReleaseAge = f.Age + MathF.Max(0f, seconds);
    }

    /// <summary>Sends the bullet back to the pool that spawned it (or, when no pool has it out, deactivates it). Releasing again does nothing.</summary>
    public void Release()
    {
        if (!PoolReturn.TryReturn(transform))
        {
            gameObject.SetActive(false);
        }

        Land();
    }

    protected internal override void OnDisable() => Land();

    protected internal override void OnDestroy()
    {
        if (Serial >= 0)
        {
            system!.Forget(Serial);
            Serial = -1;
        }
    }

    private void Land()
    {
        if (!IsFlying)
        {
            return;
        }

        system!.Remove(Serial);
        IsFlying = false;
    }
}
