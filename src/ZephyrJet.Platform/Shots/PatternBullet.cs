using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// A bullet fired by a shot pattern. It holds no per-frame code of its own: once launched it
/// flies in the world's <see cref="PatternBulletSystem"/> (heading, speed, acceleration,
/// turning, homing, facing along its heading) until it is released or its object is disabled.
/// </summary>
public sealed class PatternBullet : Component
{
    private PatternBulletSystem? system;

    /// <summary>Whether the bullet is flying now.</summary>
    public bool IsFlying { get; private set; }

    /// <summary>The heading in degrees (0…360), while flying and as it was when the flight ended.</summary>
    public float Heading => Serial >= 0 ? system!.Course(Serial).Motion.Heading : 0f;

    public float Speed => Serial >= 0 ? system!.Course(Serial).Motion.Speed : 0f;

    /// <summary>Scaled seconds since the launch.</summary>
    public float Age => Serial >= 0 ? system!.Track(Serial).Age : 0f;

    /// <summary>The bullet's place in the bullet system's arrays from its first launch on, else -1.</summary>
    internal int Serial { get; private set; } = -1;

    /// <summary>The pool the bullet was taken from, if any.</summary>
    internal NamedPool? Pool { get; set; }

    /// <summary>Sets the bullet flying from where it stands, facing along the heading; a new launch replaces a running flight.</summary>
    public void Launch(in BulletMotion motion)
    {
        if (!isActiveAndEnabled)
        {
            World.Log.Warning($"PatternBullet '{gameObject.name}' cannot fly: it is inactive.");
            return;
        }

        var course = new PatternBulletCourse { Bullet = this, Motion = motion, ReleaseAge = float.PositiveInfinity };
        course.Motion.Heading = Mathf.Angle360(motion.Heading);
        transform.rotation = ShotMath.Rotation(course.Motion.Heading, motion.Plane);
        system ??= World.PatternBullets();
        if (Serial < 0)
        {
            Serial = system.NewSerial();
        }

        system.Launch(Serial, course, IsFlying);
        IsFlying = true;
    }

    /// <summary>Releases the flying bullet after <paramref name="seconds"/> more seconds of scaled time.</summary>
    public void ReleaseAfter(float seconds)
    {
        if (IsFlying)
        {
            system!.ReleaseAfter(Serial, seconds);
        }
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
        if (IsFlying)
        {
            system!.Land(Serial, transform);
            IsFlying = false;
        }
    }
}
