using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// Sets a tumbling body turning at random on its first frame (a falling satellite), and sends its
/// object back to the shared pool once no camera sees it any more.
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
            // The body's turn moves its colliders, so the draw comes from the gameplay source.
            body.angularVelocity = World.Random.insideUnitSphere * tumble;
        }
    }

    protected override void OnBecameInvisible() => World.SharedPool().Despawn(transform);
}
