using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// The enemies out in play, as the shared pool keeps them: the spawned clones of every blueprint
/// registered under <see cref="GameController.EnemyCategory"/>. The bombs, the clearing of the
/// stage after a boss and the laser's feed all walk them this way.
/// </summary>
internal static class EnemiesInPlay
{
    /// <summary>Logged when the pool keeps no list of an enemy blueprint's clones.</summary>
    public const string NoEnemiesMessage = "enemys == null";

    public static bool IsEnemy(PoolItem item) => item.categoryName == GameController.EnemyCategory;

    /// <summary>
    /// Appends the spawned clones of the blueprint of <paramref name="item"/> to <paramref name="into"/>
    /// (a copy, so a hit that despawns one does not disturb the walk). Without a list in the pool
    /// it logs "enemys == null" and returns false.
    /// </summary>
    public static bool TryAppend(SharedPool pool, PoolItem item, List<Transform> into, Log log)
    {
        IReadOnlyList<Transform>? enemys = pool.SpawnedInstances(item.blueprint.Name);
        if (enemys == null)
        {
            log.Warning(NoEnemiesMessage);
            return false;
        }

        for (int i = 0; i < enemys.Count; i++)
        {
            into.Add(enemys[i]);
        }

        return true;
    }
}
