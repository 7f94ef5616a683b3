using System;

namespace ZephyrJet.Platform.Shots;

/// <summary>How a flying bullet's flight goes on: its motion (heading and speed as they are now) and when it is released.</summary>
internal struct PatternBulletCourse
{
    internal PatternBullet Bullet;

    internal BulletMotion Motion;

    /// <summary>The age at which the bullet goes back to its pool; infinity for never.</summary>
    internal float ReleaseAge;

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
