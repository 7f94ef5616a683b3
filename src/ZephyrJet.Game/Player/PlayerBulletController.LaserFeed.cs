using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>On every second frame the equipped beam is handed the live enemies of the shared pool.</summary>
public sealed partial class PlayerBulletController
{
    /// <summary>The shared pool's category of enemy blueprints.</summary>
    public const string EnemyCategory = "Enemy";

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
            if (categoryName != EnemyCategory)
            {
                continue;
            }

            enemyTrans = item.blueprint;
            IReadOnlyList<Transform>? enemys = pool.SpawnedInstances(enemyTrans.Name);
            if (enemys == null)
            {
                World.Log.Warning("enemys == null");
                return;
            }

            for (int k = 0; k < enemys.Count; k++)
            {
                spawnedEnemy.Add(enemys[k]);
            }
        }

        myLaser.checkBullet(spawnedEnemy);
    }
}
