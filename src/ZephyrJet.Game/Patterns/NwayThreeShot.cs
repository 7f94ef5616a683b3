namespace ZephyrJet.Game;

/// <summary>Fans whose lines are trios of parallel bullets, <see cref="everyWayDistance"/> apart.</summary>
public sealed class NwayThreeShot : NwayShot
{
    /// <summary>The spacing within a trio.</summary>
    public float everyWayDistance = 0.2f;

    protected override void FireLine(float heading)
    {
        for (int k = -1; k <= 1; k++)
        {
            if (!FireBullet(k * everyWayDistance, heading, BulletSpeed))
            {
                return;
            }
        }
    }
}
