using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game;

/// <summary>
/// On a wave spawner: numbers the enemies of each wave in the order they come out (the first is
/// 1) and hands each one to the wave's <see cref="MovePathController"/>.
/// </summary>
public sealed class EnemyWaveSpawnedListener : Component, IWaveListener
{
    public const string NoDefinitionMessage = "ed == null name:";

    public MovePathController? mpcTween;

    public int spawnedIndex;

    public void ItemSpawned(Transform spawned)
    {
        spawnedIndex++;
        EnemyDefinition? ed = spawned.gameObject.GetComponent<EnemyDefinition>();
        if (ed == null)
        {
            World.Log.Info(NoDefinitionMessage + spawned.name);
            return;
        }

        mpcTween?.StartMove(ed.enmeyType, spawned, spawnedIndex);
    }

    public void WaveStarted(WaveRecord wave) => spawnedIndex = 0;

    public void WaveFinishedSpawning(WaveRecord wave) => spawnedIndex = 0;

    protected override void Awake() => mpcTween = GetComponent<MovePathController>();
}
