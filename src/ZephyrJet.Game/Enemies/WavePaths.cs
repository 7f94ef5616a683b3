using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// On a wave spawner beside its <see cref="MovePathController"/>: each wave has its own path
/// sets, handed to the path controller as the wave starts, before its first enemy comes out.
/// </summary>
public sealed class WavePaths : Component, IWaveListener
{
    public TweenPath[][] SmallSets = System.Array.Empty<TweenPath[]>();

    public TweenPath[][] MiddleSets = System.Array.Empty<TweenPath[]>();

    public TweenPath[][] BossSets = System.Array.Empty<TweenPath[]>();

    /// <summary>Per wave: whether its small planes on normal paths may fire.</summary>
    public bool[] SmallShoot = System.Array.Empty<bool>();

    public MovePathController? paths;

    public void WaveStarted(WaveRecord wave)
    {
        int n = wave.SequenceNumber;
        if (paths == null || n >= SmallSets.Length)
        {
            return;
        }

        paths.SmallEnemyPaths = SmallSets[n];
        paths.MiddleEnemyPaths = MiddleSets[n];
        paths.BossEnemyPaths = BossSets[n];
        paths.isSmallPlaneShoot = SmallShoot[n];
    }

    public void ItemSpawned(Transform spawned)
    {
    }

    public void WaveFinishedSpawning(WaveRecord wave)
    {
    }

    protected override void Awake() => paths ??= GetComponent<MovePathController>();
}
