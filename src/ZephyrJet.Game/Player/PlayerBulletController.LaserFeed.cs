/*
 * Refills one reused list with enemies from the shared pool and passes it to the beam that
 * EquipGun sets and stopBullet clears.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>On every second frame the equipped beam is handed the live enemies of the shared pool.</summary>
public sealed partial class PlayerBulletController
{
    protected override void Update()
    {
        if (World.Time.frameCount % 2 != 0 || World.Time.timeScale == 0f || myLaser == null)
        {
            return;
        }

        spawnedEnemy.Clear();
        SharedPool pool = World.SharedPool();
        pbis = pool.Items;
        for (int i = 0; i < pbis.Count; i++)
        {
            PoolItem item = pbis[i];
            categoryName = item.categoryName;
            if (categoryName != GameController.EnemyCategory)
            {
                continue;
            }

            enemyTrans = item.blueprint;
            // A false result abandons the whole pass: the beam gets no call this frame, even for
            // enemies already appended.
            if (!EnemiesInPlay.TryAppend(pool, item, spawnedEnemy, World.Log))
            {
                return;
            }
        }

        // Without any enemy-category item in the pool, the beam still gets the emptied list.
        myLaser.checkBullet(spawnedEnemy);
    }
}
