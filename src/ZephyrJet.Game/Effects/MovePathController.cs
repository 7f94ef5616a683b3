using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// The path sets of a wave: each enemy the wave releases is handed the set of its type
/// (small planes, middle planes, bosses) and starts its route along it.
/// </summary>
public sealed class MovePathController : Component
{
    public TweenPath[] SmallEnemyPaths = System.Array.Empty<TweenPath>();

    public TweenPath[] MiddleEnemyPaths = System.Array.Empty<TweenPath>();

    public TweenPath[] BossEnemyPaths = System.Array.Empty<TweenPath>();

    /// <summary>Whether small planes on normal paths may fire while they fly in.</summary>
    public bool isSmallPlaneShoot = true;

    /// <summary>Starts the enemy's route on the path set of its type; other types are moved by their own code.</summary>
    public void StartMove(EnemyType enemyType, Transform enemy, int itemIndex)
    {
        TweenPath[]? paths = enemyType switch
        {
            EnemyType.SMALLPLANE => SmallEnemyPaths,
            EnemyType.MIDDLEPLANE => MiddleEnemyPaths,
            EnemyType.BOSS => BossEnemyPaths,
            _ => null,
        };
        if (paths == null)
        {
            return;
        }

        enemy.gameObject.GetComponent<EnemyDefinition>()?.StartMove(paths, isSmallPlaneShoot, itemIndex);
    }
}
