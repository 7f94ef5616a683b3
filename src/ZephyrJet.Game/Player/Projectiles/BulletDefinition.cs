using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// A bullet's damage and impact. When the bullet touches a Damageable, the kit calls
/// <see cref="PlayExploderBlueprint"/> (the bullet goes back to its pool, with an impact effect
/// on one frame in three) and then deals <see cref="AttackPoints"/>.
/// </summary>
public sealed class BulletDefinition : Component, IBulletHit
{
    /// <summary>The pool of bullets and small effects.</summary>
    public const string PoolName = "smallexploder";

    /// <summary>How long an impact effect stays, in scaled seconds.</summary>
    public const float ImpactSeconds = 1f;

    /// <summary>Impact effects show only on frames whose number is a multiple of this.</summary>
    public const int ImpactFrameStep = 3;

    public int AttackPoints = 1;

    public Blueprint? ExploderBlueprint;

    public Transform myTransform = null!;

    public NamedPool? _poolManager;

    /// <summary>The impact effect shown last.</summary>
    public Transform? jizhong;

    int IBulletHit.AttackPoints => AttackPoints;

    /// <summary>
    /// Looked up on the first frame, or at once by a hit that comes first: a bullet fired in
    /// one frame can touch an enemy in the next frame's physics, before its own first frame.
    /// </summary>
    private NamedPool Pool => _poolManager ??= World.NamedPools().Get(PoolName);

    /// <summary>
    /// The bullet <paramref name="other"/> hit the enemy <paramref name="ed"/>, the ground unit <paramref name="ged"/> or something else:
    /// show the impact (every third frame) and send the bullet home. What was hit changes nothing.
    /// </summary>
    public void PlayExploderBlueprint(Transform other, EnemyDefinition? ed, GroundEnemyDefinition? ged)
    {
        if (World.Time.frameCount % ImpactFrameStep == 0 && ExploderBlueprint != null)
        {
            jizhong = Pool.Spawn(ExploderBlueprint, myTransform.position, Quat.identity);
            Pool.Despawn(jizhong, ImpactSeconds);
        }

        if (other.gameObject.activeInHierarchy)
        {
            Pool.Despawn(other);
        }
    }

    void IBulletHit.OnBulletHit(Transform bullet, Damageable target) =>
        PlayExploderBlueprint(bullet, target.GetComponent<EnemyDefinition>(), target.GetComponent<GroundEnemyDefinition>());

    protected override void Awake() => myTransform = transform;

    protected override void Start() => _ = Pool;
}
