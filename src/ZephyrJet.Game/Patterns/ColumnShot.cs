using System.Collections;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game;

/// <summary>
/// The frame the column patterns share: volleys of <see cref="_WayNum"/> bullets that leave in
/// one frame, <see cref="_BetweenDelay"/> seconds apart, until <see cref="ShotBase.BulletNum"/>
/// bullets have left. Each pattern says where bullet i leaves from and how it is launched.
/// </summary>
public abstract class ColumnShot : PatternShot
{
    public const string BadSettingsWarning = "Cannot shot because BulletNum or BulletSpeed is not set.";

    /// <summary>Bullets per volley.</summary>
    public int _WayNum = 2;

    /// <summary>Seconds between volleys.</summary>
    public float _BetweenDelay = 0.1f;

    protected sealed override bool HasSettings => BulletNum > 0 && BulletSpeed > 0f;

    protected sealed override string BadSettingsMessage => BadSettingsWarning;

    /// <summary>The world x offset of the shot's bullet number <paramref name="i"/>, counted across volleys.</summary>
    protected abstract float OffsetX(int i);

    /// <summary>Sets a bullet of the shot flying.</summary>
    protected abstract void LaunchColumnBullet(PatternBullet bullet);

    protected sealed override IEnumerator Fire()
    {
        int i = 0;
        int wayIndex = 0;
        while (i < BulletNum)
        {
            if (wayIndex >= _WayNum)
            {
                wayIndex = 0;
                if (i > 0 && _BetweenDelay > 0f)
                {
                    yield return ShotTime.Wait(_BetweenDelay);
                }
            }

            PatternBullet? bullet = TakeBulletAcross(OffsetX(i));
            if (bullet == null)
            {
                break;
            }

            LaunchColumnBullet(bullet);
            ScheduleRelease(bullet);
            wayIndex++;
            i++;
        }

        FinishShot();
    }
}
