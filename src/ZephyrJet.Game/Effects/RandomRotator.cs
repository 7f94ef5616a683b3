using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// Sets a tumbling body turning at random on its first frame (a falling satellite, a chunk of
/// wreckage), and sends its object back to the shared pool once no camera sees it any more.
/// </summary>
public sealed class RandomRotator : Component
{
    /// <summary>How fast it may tumble: the angular velocity is a random point in the unit ball times this.</summary>
    public float tumble;

    protected override void Start()
    {
        Rigidbody? body = GetComponent<Rigidbody>();
        if (body != null)
        {
            // A turn that moves colliders is gameplay and draws from the gameplay source; a bare
            // chunk's is looks only, so wreckage never shifts the run's gameplay draws.
            GameRandom random = GetComponent<Collider>() != null ? World.Random : World.CosmeticRandom;
            body.angularVelocity = random.insideUnitSphere * tumble;
        }
    }

    protected override void OnBecameInvisible() => World.SharedPool().Despawn(transform);
}
