using System.Collections;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// Fans of <see cref="WayNum"/> bullets, <see cref="BetweenAngle"/> degrees apart and centred on
/// the target's direction, <see cref="NextLineDelay"/> seconds apart, until
/// <see cref="ShotBase.BulletNum"/> bullets have left (the last fan may be short).
/// </summary>
public sealed class NwayLockOnShot : LockOnShot
{
    public int WayNum = 5;

    public float BetweenAngle = 10f;

    public float NextLineDelay = 0.1f;

    protected override string? SettingsProblem() =>
        BulletNum <= 0 || BulletSpeed <= 0f || WayNum <= 0 ? "Cannot shot because BulletNum or BulletSpeed or WayNum is not set." : null;

    protected override IEnumerator Fire()
    {
        float first = Angle - (BetweenAngle * (WayNum - 1) * 0.5f);
        for (int i = 0; i < BulletNum; i++)
        {
            int way = i % WayNum;
            if (way == 0 && i > 0)
            {
                yield return ShotTime.Wait(NextLineDelay);
            }

            PatternBullet? bullet = TakeBullet(transform.position, transform.rotation);
            if (bullet == null)
            {
                break;
            }

            LaunchBullet(bullet, BulletSpeed, first + (BetweenAngle * way));
            ScheduleRelease(bullet);
        }

        FinishShot();
    }
}
