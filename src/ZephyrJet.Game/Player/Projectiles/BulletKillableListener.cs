using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// The damage listener of a projectile with hit points of its own: every hit it takes shows
/// an impact effect from the pool "smallexploder" for a second. Its life is its Damageable's.
/// </summary>
public sealed class BulletKillableListener : DamageListener
{
    public Transform myTransform = null!;

    public Blueprint? ExploderBlueprint;

    public NamedPool? _poolManager;

    /// <summary>The impact effect shown last.</summary>
    public Transform? jizhong;

    private NamedPool Pool => _poolManager ??= World.NamedPools().Get(BulletDefinition.PoolName);

    public override void OnDamageTaken(int points, Damageable? attacker)
    {
        if (ExploderBlueprint == null)
        {
            return;
        }

        jizhong = Pool.Spawn(ExploderBlueprint, myTransform.position, Quat.identity);
        Pool.Despawn(jizhong, BulletDefinition.ImpactSeconds);
    }

    protected override void Awake() => myTransform = transform;

    protected override void Start() => _ = Pool;
}
