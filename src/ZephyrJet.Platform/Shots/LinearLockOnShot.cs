/*
 * Fires bullets one at a time along the heading that LockOnShot aimed before it started this
 * sequence.
 */
using System.Collections;

namespace ZephyrJet.Platform.Shots;

/// <summary>A line of <see cref="ShotBase.BulletNum"/> bullets towards the target, one every <see cref="BetweenDelay"/> seconds.</summary>
public sealed class LinearLockOnShot : LockOnShot
{
    public float BetweenDelay = 0.1f;

    protected override IEnumerator Fire()
    {
        for (int i = 0; i < BulletNum; i++)
        {
            // Only later bullets wait: three bullets take two waits, about 0.2 seconds at the
            // default delay.
            if (i > 0)
            {
                yield return ShotTime.Wait(BetweenDelay);
            }

            PatternBullet? bullet = TakeBullet(transform.position, transform.rotation);
            if (bullet == null)
            {
                // Leaves the loop, not the method, so FinishShot still runs.
                break;
            }

            LaunchBullet(bullet, BulletSpeed, Angle);
            ScheduleRelease(bullet);
        }

        FinishShot();
    }
}
