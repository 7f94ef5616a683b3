using System;

namespace ZephyrJet.Game;

/// <summary>
/// Fans whose lines are pairs of parallel bullets <see cref="doubleDistance"/> either side of
/// the pattern. With <see cref="isSpread"/> the shot slows by <see cref="_Diffspeed"/> every
/// <see cref="_DoubleWayNum"/> bullets of a line (the count restarts at every line, so only a
/// count of 1 or less ever slows it); the slower speed carries on through the rest of the shot.
/// </summary>
public sealed class NwayDoubleShot : NwayShot
{
    /// <summary>Bullets of a line after which the speed steps down.</summary>
    public int _DoubleWayNum = 5;

    public bool isSpread;

    /// <summary>The speed step.</summary>
    public float _Diffspeed = 0.5f;

    /// <summary>Half the spacing of a pair.</summary>
    public float doubleDistance = 0.1f;

    private float speedNow;

    protected override void BeginShot() => speedNow = BulletSpeed;

    protected override void FireLine(float heading)
    {
        int pair = 0;
        for (int side = 0; side < 2; side++)
        {
            if (pair >= _DoubleWayNum)
            {
                if (isSpread)
                {
                    speedNow -= _Diffspeed;
                    while (speedNow <= 0f)
                    {
                        speedNow += MathF.Abs(_Diffspeed);
                    }
                }

                pair = 0;
            }

            if (!FireBullet(side == 0 ? -doubleDistance : doubleDistance, heading, speedNow))
            {
                return;
            }

            pair++;
        }
    }
}
