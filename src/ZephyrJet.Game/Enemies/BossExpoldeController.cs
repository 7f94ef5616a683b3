using System.Collections;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// The chain of small explosions at every boss phase change and at its death: the boss freezes
/// and shakes while explosions pop at its explosion points one after another, then moves on.
/// With n explosion points the boss stands still for n × 0.1 + 0.4 seconds. The shake goes on
/// the boss's model (its flight's visual child): a shake holds the position it shakes, and on the
/// hull it would pin the boss for the whole 1.4 s and make it jump when the shake let go.
/// </summary>
public sealed class BossExpoldeController : Component
{
    public const float PopInterval = 0.1f;

    public const float TailSeconds = 0.4f;

    public const float ShakeSeconds = 1.4f;

    public const float ShakeStrength = 0.1f;

    public const int ShakeVibrato = 14;

    /// <summary>The explosion blueprints; each pop picks element 0 or 1.</summary>
    public Blueprint?[] smallExplode = System.Array.Empty<Blueprint?>();

    /// <summary>The explosion points along the hull, children of the boss.</summary>
    public Transform[] smallExpolder = System.Array.Empty<Transform>();

    public Transform myTransform = null!;

    /// <summary>How long a chain holds the boss with this many explosion points.</summary>
    public static float FreezeSeconds(int points) => (points * PopInterval) + TailSeconds;

    public void playSmallExpolde() => StartSequence(smallExpolde());

    protected override void Awake() => myTransform = transform;

    private IEnumerator smallExpolde()
    {
        Tweens tweens = World.Tweens();
        tweens.Pause(myTransform);
        Transform model = GetComponent<EnemyDefinition>()?.ChildTransform ?? myTransform;
        model.DoShakePosition(ShakeSeconds, ShakeStrength, ShakeVibrato, 0f, false);
        SharedPool pool = World.SharedPool();
        for (int i = 0; i < smallExpolder.Length; i++)
        {
            Blueprint? blast = PickBlast();
            Transform point = smallExpolder[i];
            if (blast != null && point != null)
            {
                Transform pop = pool.Spawn(blast, point.position, point.rotation);
                pop.SetParent(myTransform, true);
            }

            yield return ShotTime.Wait(PopInterval);
        }

        yield return ShotTime.Wait(TailSeconds);
        tweens.Play(myTransform);
    }

    /// <summary>Element 0 or 1 with equal chance (a look, so from the cosmetic randomness).</summary>
    private Blueprint? PickBlast() => smallExplode.Length switch
    {
        0 => null,
        1 => smallExplode[0],
        _ => smallExplode[World.CosmeticRandom.Range(0, 2)],
    };
}
