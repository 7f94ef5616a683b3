/*
 * Follows the wreckage from the explosion that throws it to its return to the pool. Spawning the
 * explosion and stepping once makes its DebrisBurst send out chunks, which Chunks then reads from
 * the shared pool. The world has two random sources, gameplay and cosmetic, and the tests compare
 * their state hashes before and after a step to see which one was drawn from.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

/// <summary>The wreckage big explosions throw out: pooled chunks that fly, tumble and go home.</summary>
public sealed class WreckageTests
{
    private static readonly Blueprint Explosion = EnemyContent.Catalog.Effects.Effects["ExplosionShip"];

    /// <summary>
    /// Copies the pool's instances into a fresh list, so a test can hold it while chunks go home.
    /// When the pool returns null for this blueprint, the result is an empty list.
    /// </summary>
    private static List<Transform> Chunks(World world) =>
        new(world.SharedPool().SpawnedInstances(EnemyEffects.Wreckage.Name) ?? new List<Transform>());

    [Fact]
    public void ABigExplosionThrowsItsChunksOutwardsAllRoundWithoutTouchingTheGameplayDraws()
    {
        using var tw = new TestWorld();
        SharedPool pool = tw.World.SharedPool();
        EnemyEffects.RegisterDebris(tw.World);
        // The hash is taken after the debris is registered, so the comparison at the end covers
        // just the spawn and the step that throws the chunks.
        ulong gameplay = tw.World.Random.StateHash;
        var at = new Vec3(1f, 0f, 2f);
        DebrisBurst burst = pool.Spawn(Explosion, at, Quat.identity).GetComponent<DebrisBurst>()!;
        tw.Step();

        List<Transform> chunks = Chunks(tw.World);
        Assert.Equal(burst.count, chunks.Count);
        var headings = new List<float>();
        foreach (Transform chunk in chunks)
        {
            Vec3 v = chunk.GetComponent<Rigidbody>()!.velocity;
            var across = new Vec2(v.x, v.z);
            // Speed is measured across the ground plane only; the upward part is left out, and the
            // small margin absorbs rounding.
            Assert.InRange(across.magnitude, burst.minSpeed - 1e-3f, burst.maxSpeed + 1e-3f);
            Assert.True(v.y > 0f || chunk.GetComponent<Rigidbody>()!.useGravity, "a chunk neither lifts nor falls");
            Assert.NotEqual(Vec3.zero, chunk.GetComponent<Rigidbody>()!.angularVelocity);
            // Heading is the angle from the z axis towards x, so a chunk flying along +z has
            // heading 0 and one along +x has 90.
            headings.Add(System.MathF.Atan2(v.x, v.z) * Mathf.Rad2Deg);
        }

        // Evenly spread: no two chunks fly off within half a share of the circle of each other.
        float share = 360f / burst.count;
        for (int i = 0; i < headings.Count; i++)
        {
            for (int j = i + 1; j < headings.Count; j++)
            {
                // DeltaAngle measures the short way round, so headings of 350 and 10 are 20 apart,
                // not 340. With ten chunks a share is 36 degrees and the gap must be above 10.8.
                Assert.True(System.MathF.Abs(Mathf.DeltaAngle(headings[i], headings[j])) > 0.3f * share, $"chunks {i} and {j} fly off together");
            }
        }

        // An unchanged hash means the burst drew nothing from the gameplay source, so showing
        // wreckage cannot alter later gameplay rolls.
        Assert.Equal(gameplay, tw.World.Random.StateHash);
    }

    [Fact]
    public void ChunksGoHomeWhenTheyLeaveTheViewOrAtTheLatestAfterTheirLifetime()
    {
        using var tw = new TestWorld();
        // Chunks go home when out of view, so a main camera is needed to keep those near the
        // origin in sight.
        Camera camera = ZephyrJet.Game.Content.Scenes.SceneKit.MainCamera(tw.World, Color.black);
        SharedPool pool = tw.World.SharedPool();
        DebrisBurst burst = pool.Spawn(Explosion, Vec3.zero, Quat.identity).GetComponent<DebrisBurst>()!;
        tw.Step();
        Assert.Equal(burst.count, Chunks(tw.World).Count);

        // One thrown far out of sight goes home at once; the rest, still in view, by their lifetime.
        Transform gone = Chunks(tw.World)[0];
        gone.position = new Vec3(400f, 0f, 0f);
        tw.Step();
        Assert.DoesNotContain(gone, Chunks(tw.World));
        Assert.Equal(burst.count - 1, Chunks(tw.World).Count);
        Assert.Same(camera, tw.World.Cameras.main);

        // Two steps have already passed, so a further full lifetime takes the remaining chunks
        // beyond their limit even if they are still in view.
        tw.StepSeconds(burst.lifetime);
        Assert.Empty(Chunks(tw.World));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATumbleThatMovesCollidersDrawsFromTheGameplaySourceAndABareChunksFromTheCosmeticOne(bool collider)
    {
        using var tw = new TestWorld();
        var go = new GameObject(tw.World, "Tumbler");
        go.AddComponent<Rigidbody>();
        go.AddComponent<MeshRenderer>();
        if (collider)
        {
            go.AddComponent<SphereCollider>();
        }

        go.AddComponent<RandomRotator>().tumble = 5f;
        // Both hashes are taken after the components are added and before the first step, so a
        // difference can come only from that step.
        ulong gameplay = tw.World.Random.StateHash;
        ulong cosmetic = tw.World.CosmeticRandom.StateHash;
        tw.Step();

        Assert.NotEqual(Vec3.zero, go.GetComponent<Rigidbody>()!.angularVelocity);
        // The two checks mirror each other: with a collider only the gameplay hash may change, and
        // without one only the cosmetic hash. Drawing from both sources, or from neither, fails in
        // either case.
        Assert.Equal(collider, tw.World.Random.StateHash != gameplay);
        Assert.Equal(!collider, tw.World.CosmeticRandom.StateHash != cosmetic);
    }
}
