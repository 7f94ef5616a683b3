using System;

namespace ZephyrJet.Platform.Shots;

/// <summary>How a flying bullet's flight goes on: its motion (heading and speed as they are now), when it is released, and what the system last saw of its transform.</summary>
internal struct PatternBulletCourse
{
    internal PatternBullet Bullet;

    internal BulletMotion Motion;

    /// <summary>The age at which the bullet goes back to its pool; infinity for never.</summary>
    internal float ReleaseAge;

    /// <summary>The bullet's transform, set by the system at the launch.</summary>
    internal Transform Transform;

    /// <summary>The transform's change count right after the last move written to it: any other count means someone else moved it since.</summary>
    internal int Changes;

    /// <summary>The transform had no parent and no children at the last move (so the next may write just the position, or keep it).</summary>
    internal bool PlainRoot;

    internal readonly bool Steers => Motion.Acceleration != 0f || Motion.Turn != 0f || Motion.HomingTarget != null;

    /// <summary>The next age from <paramref name="age"/> on at which the flight changes other than by moving; while paused, every frame.</summary>
    internal readonly float NextEvent(float age)
    {
        if (!Motion.PauseAndResume || age >= Motion.ResumeTime)
        {
            return ReleaseAge;
        }

        return age >= Motion.PauseTime ? age : MathF.Min(ReleaseAge, Motion.PauseTime);
    }
}
