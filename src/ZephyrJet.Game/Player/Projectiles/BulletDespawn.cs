using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>Returns a bullet to the pool "smallexploder" as soon as no camera sees it any more.</summary>
public sealed class BulletDespawn : Component
{
    public Transform myTransform = null!;

    public NamedPool? _poolManager;

    private NamedPool Pool => _poolManager ??= World.NamedPools().Get(BulletDefinition.PoolName);

    protected override void Awake() => myTransform = transform;

    protected override void Start() => _ = Pool;

    protected override void OnBecameInvisible()
    {
        if (gameObject.activeInHierarchy)
        {
            Pool.Despawn(myTransform);
        }
    }
}
