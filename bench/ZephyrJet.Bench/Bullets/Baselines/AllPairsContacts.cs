/*
 * Finds contacts by brute force, comparing each bullet of a SoaPlay with the enemies and the ship
 * in turn. The constructor fixes the squared reach and the side of each target slot, the ship
 * taking the last one. Test then refreshes the slots' positions on each call before it scans them.
 */
namespace ZephyrJet.Bench.Bullets.Baselines;

/// <summary>
/// The naive ceiling: every bullet against every target (the 150 enemies and the ship) each step,
/// the layer rule checked inside the loop as a plain collision list would.
/// </summary>
internal sealed class AllPairsContacts : IContactTest
{
    private const float EnemyReach = PlayField.EnemyRadius + PlayField.BulletRadius;
    private const float ShipReach = PlayField.PlayerRadius + PlayField.BulletRadius;

    private readonly float[] targetX = new float[PlayField.EnemyCount + 1];
    private readonly float[] targetZ = new float[PlayField.EnemyCount + 1];
    private readonly float[] reachSq = new float[PlayField.EnemyCount + 1];
    private readonly bool[] isShip = new bool[PlayField.EnemyCount + 1];

    public AllPairsContacts()
    {
        for (int t = 0; t < reachSq.Length; t++)
        {
            isShip[t] = t == PlayField.EnemyCount;
            reachSq[t] = isShip[t] ? ShipReach * ShipReach : EnemyReach * EnemyReach;
        }
    }

    public void Test(SoaPlay play)
    {
        play.EnemyX.CopyTo(targetX, 0);
        play.EnemyZ.CopyTo(targetZ, 0);
        targetX[^1] = play.ShipX;
        targetZ[^1] = play.ShipZ;
        float[] x = play.X;
        float[] z = play.Z;
        for (int i = 0; i < play.Count; i++)
        {
            bool playerBullet = i < play.PlayerBullets;
            for (int t = 0; t < targetX.Length; t++)
            {
                float dx = x[i] - targetX[t];
                float dz = z[i] - targetZ[t];
                // Unequal flags pair the player's bullets with enemies and the others with the
                // ship; a distance exactly equal to the reach counts as a hit.
                if (isShip[t] != playerBullet && (dx * dx) + (dz * dz) <= reachSq[t])
                {
                    play.Spend(i);
                    // Spend has already moved bullet i to the top edge, so scanning on would test
                    // its new position and could spend it twice in one step.
                    break;
                }
            }
        }
    }
}
