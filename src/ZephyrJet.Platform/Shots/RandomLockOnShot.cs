using System.Collections;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// <see cref="ShotBase.BulletNum"/> bullets spread at random over <see cref="RandomRangeAngle"/>
/// degrees around the target's direction, each with a random speed and a random wait before the
/// next, all drawn from the world's gameplay randomness so a seed replays the same shot.
/// </summary>
public sealed class RandomLockOnShot : LockOnShot
{
    /// <summary>The full width of the spread, centred on the aim.</summary>
    public float RandomRangeAngle = 30f;

    public float RandomSpeedMin = 1f;

    public float RandomSpeedMax = 3f;

    public float RandomDelayMin = 0.01f;

    public float RandomDelayMax = 0.1f;

    protected override string? SettingsProblem() =>
        BulletNum <= 0 || RandomSpeedMin <= 0f || RandomSpeedMax <= 0f ? "Cannot shot because BulletNum or RandomSpeedMin or RandomSpeedMax is not set." : null;

    protected override IEnumerator Fire()
    {
        GameRandom random = World.Random;
        float half = RandomRangeAngle * 0.5f;
        for (int i = 0; i < BulletNum; i++)
        {
            if (i > 0)
            {
                yield return ShotTime.Wait(random.Range(RandomDelayMin, RandomDelayMax));
            }

            PatternBullet? bullet = TakeBullet(transform.position, transform.rotation);
            if (bullet == null)
            {
                break;
            }

            LaunchBullet(bullet, random.Range(RandomSpeedMin, RandomSpeedMax), Angle + random.Range(-half, half));
            ScheduleRelease(bullet);
        }

        FinishShot();
    }
}
