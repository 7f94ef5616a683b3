using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// Throws wreckage out of a big explosion each time the pool sets it off: <see cref="count"/>
/// chunks of <see cref="debris"/> from the shared pool, flung outwards across the field in evenly
/// spread directions (with a little jitter) at <see cref="minSpeed"/> … <see cref="maxSpeed"/>.
/// The chunks tumble and go home by themselves once they leave the view (<see cref="RandomRotator"/>);
/// <see cref="lifetime"/> is the latest they go back, for one thrown out from a blast at the edge.
/// </summary>
public sealed class DebrisBurst : Component, ISpawnListener
{
    public Blueprint? debris;

    public int count = 6;

    public float minSpeed = 4f;

    public float maxSpeed = 8f;

    /// <summary>Upwards share of a chunk's speed (towards the camera), so the pieces lift as they fly.</summary>
    public float lift = 0.25f;

    /// <summary>Scaled seconds after which a chunk goes home even if it is still in view.</summary>
    public float lifetime = 3f;

    void ISpawnListener.OnSpawned()
    {
        if (debris == null || count <= 0)
        {
            return;
        }

        // Wreckage is looks only: every draw comes from the cosmetic source.
        GameRandom random = World.CosmeticRandom;
        SharedPool pool = World.SharedPool();
        Vec3 at = transform.position;
        float step = 360f / count;
        float turn = random.Range(0f, 360f);
        for (int i = 0; i < count; i++)
        {
            float heading = (turn + (i * step) + random.Range(-0.3f * step, 0.3f * step)) * Mathf.Deg2Rad;
            float speed = random.Range(minSpeed, maxSpeed);
            Quat facing = Quat.Euler(random.Range(0f, 360f), random.Range(0f, 360f), random.Range(0f, 360f));
            Transform chunk = pool.Spawn(debris, at, facing);
            Rigidbody? body = chunk.GetComponent<Rigidbody>();
            if (body != null)
            {
                body.velocity = new Vec3(System.MathF.Sin(heading) * speed, lift * speed, System.MathF.Cos(heading) * speed);
            }

            pool.Despawn(chunk, lifetime);
        }
    }

    void ISpawnListener.OnDespawned()
    {
    }
}
