using System;
using System.Diagnostics;
using System.Reflection;
using ZephyrJet.Bench.Harness;
using ZephyrJet.Platform;

namespace ZephyrJet.Bench.Bullets.Engine;

/// <summary>
/// Takes the physics step apart without a profiler. For a while the world's own steps are held
/// off (its step length made huge) and the anatomy runs each 0.02 s step itself, just before the
/// frame, in the same parts as <see cref="PhysicsWorld.PhysicsStep"/>, timing each: the refresh
/// (the shapes read again because something changed them: here the enemies and the ship; the
/// bullets' centres come from the bullet system's feeds), the pair search (grid builds, probes,
/// narrow phase) and the contact bookkeeping (sorting and diffing the keys, then the enter and
/// exit callbacks). The scene has no bodies, so the step's body integration is left out.
/// It reaches into the physics internals and mirrors the step, so it follows them when they change.
/// </summary>
internal sealed class PhysicsAnatomy
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>A step length no frame reaches: the world runs no physics step of its own.</summary>
    private const float HeldOff = 1e9f;

    private readonly World world;
    private readonly PhysicsWorld physics;
    private readonly ColliderSet colliders;
    private readonly LayerMatrix layers;
    private readonly BroadPhaseGrid grid;
    private readonly ContactTracker contacts;

    public PhysicsAnatomy(World world)
    {
        this.world = world;
        physics = world.Physics();
        colliders = Field<ColliderSet>("colliders");
        layers = Field<LayerMatrix>("layers");
        grid = Field<BroadPhaseGrid>("grid");
        contacts = Field<ContactTracker>("contacts");
    }

    /// <summary>Plays <paramref name="frames"/> more frames, running and timing their physics steps part by part.</summary>
    public PhysicsParts Measure(IFrameWork play, int frames)
    {
        float step = world.Time.fixedDeltaTime;
        var refresh = new long[frames];
        var search = new long[frames];
        var bookkeeping = new long[frames];
        long touching = 0;
        int steps = 0;
        float accumulator = 0f;
        world.Time.fixedDeltaTime = HeldOff;
        try
        {
            for (int f = 0; f < frames; f++)
            {
                accumulator += PlayField.FrameSeconds;
                if (accumulator >= step - 1e-6f)
                {
                    accumulator -= step;
                    using (world.Enter())
                    {
                        int releasable = colliders.RetiredCount;
                        long t0 = Stopwatch.GetTimestamp();
                        colliders.Refresh();
                        long t1 = Stopwatch.GetTimestamp();
                        contacts.BeginStep();
                        grid.FindPairs(colliders, layers, physics.CellSize, contacts);
                        long t2 = Stopwatch.GetTimestamp();
                        contacts.EndStep(colliders, world);
                        colliders.ReleaseRetired(releasable);
                        long t3 = Stopwatch.GetTimestamp();
                        refresh[steps] = t1 - t0;
                        search[steps] = t2 - t1;
                        bookkeeping[steps] = t3 - t2;
                        touching += physics.ContactCount;
                        steps++;
                    }
                }

                play.RunFrame();
            }
        }
        finally
        {
            world.Time.fixedDeltaTime = step;
        }

        return new PhysicsParts(
            Distribution.Of(refresh.AsSpan(0, steps)),
            Distribution.Of(search.AsSpan(0, steps)),
            Distribution.Of(bookkeeping.AsSpan(0, steps)),
            steps == 0 ? 0 : (double)touching / steps,
            (double)steps / frames);
    }

    private T Field<T>(string name)
        where T : class =>
        typeof(PhysicsWorld).GetField(name, Private)?.GetValue(physics) as T
        ?? throw new InvalidOperationException($"PhysicsWorld has no field '{name}' of type {typeof(T).Name} any more; update {nameof(PhysicsAnatomy)}.");
}

/// <summary>The physics step's parts, timed step by step; the pairs touching after a step and the steps per frame, on average.</summary>
internal sealed record PhysicsParts(Distribution Refresh, Distribution PairSearch, Distribution Bookkeeping, double PairsTouching, double StepsPerFrame);
