using System.Collections;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game;

/// <summary>
/// The frame the fan patterns share: fans of <see cref="_WayNum"/> lines leave in one frame,
/// <see cref="_NextLineDelay"/> seconds apart, until <see cref="ShotBase.BulletNum"/> lines have
/// left. A line is one heading of the fan, fired as a group of parallel bullets.
/// </summary>
public abstract class NwayShot : PatternShot
{
    public const string BadSettingsWarning = "Cannot shot because BulletNum or BulletSpeed or WayNum is not set.";

    /// <summary>Lines per fan.</summary>
    public int _WayNum = 5;

    /// <summary>The heading the fan is centred on.</summary>
    public float _CenterAngle = 180f;

    /// <summary>Degrees between neighbouring lines.</summary>
    public float _BetweenAngle = 10f;

    /// <summary>Seconds between fans.</summary>
    public float _NextLineDelay = 0.1f;

    /// <summary>
    /// Heading number <paramref name="k"/> of a fan, ordered outward from <paramref name="baseAngle"/>
    /// on alternate sides: base, base + step, base − step, base + 2·step, base − 2·step …
    /// </summary>
    public static float FanAngle(int k, float baseAngle, float step) =>
        k % 2 == 0 ? baseAngle - (step * (k / 2)) : baseAngle + (step * ((k + 1) / 2));

    protected sealed override bool HasSettings => BulletNum > 0 && BulletSpeed > 0f && _WayNum > 0;

    protected sealed override string BadSettingsMessage => BadSettingsWarning;

    /// <summary>Fires one line's bullets along <paramref name="heading"/>; a missing bullet ends the line.</summary>
    protected abstract void FireLine(float heading);

    /// <summary>One bullet of a line, <paramref name="offsetX"/> across from the pattern; false when the pool gave none.</summary>
    protected bool FireBullet(float offsetX, float heading, float speed)
    {
        PatternBullet? bullet = TakeBulletAcross(offsetX);
        if (bullet == null)
        {
            return false;
        }

        LaunchBullet(bullet, speed, heading);
        ScheduleRelease(bullet);
        return true;
    }

    protected sealed override IEnumerator Fire()
    {
        float baseAngle = _WayNum % 2 == 1 ? _CenterAngle : _CenterAngle - (_BetweenAngle / 2f);
        int i = 0;
        int wayIndex = 0;
        while (i < BulletNum)
        {
            if (wayIndex >= _WayNum)
            {
                wayIndex = 0;
                if (_NextLineDelay > 0f)
                {
                    yield return ShotTime.Wait(_NextLineDelay);
                }
            }

            FireLine(FanAngle(wayIndex, baseAngle, _BetweenAngle));
            wayIndex++;
            i++;
        }

        FinishShot();
    }
}
