using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// The world's physics: each step moves the enabled bodies, then finds the pairs of enabled
/// colliders on active objects that touch (at least one a trigger, layers allowed to meet,
/// not on the same body) and reports to both objects' live components when a pair starts
/// touching (OnTriggerEnter) and when it stops (OnTriggerExit), once each. A collider that is
/// disabled, deactivated or destroyed stops touching: its pairs exit at the next step.
/// </summary>
public sealed class PhysicsWorld : IWorldSystem<PhysicsWorld>, IPhysicsStep
{
    private readonly World world;
    private readonly ColliderSet colliders = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly List<Collider> bodyColliders = new();
    private readonly LayerMatrix layers = new();
    private readonly BroadPhaseGrid grid = new();
    private readonly ContactTracker contacts = new();
    private float cellSize = 2f;

    private PhysicsWorld(World world)
    {
        this.world = world;
    }

    /// <summary>Acceleration of bodies that use gravity, in units per second squared.</summary>
    public Vec3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Edge of a broad-phase grid cell in world units: about the size of the larger things that meet.</summary>
    public float CellSize
    {
        get => cellSize;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A grid cell needs a positive, finite size.");
            }

            cellSize = value;
        }
    }

    /// <summary>The number of enabled colliders on active objects.</summary>
    public int ColliderCount => colliders.Live;

    /// <summary>The pairs touching after the last step.</summary>
    public int ContactCount => contacts.Count;

    public static PhysicsWorld Create(World world) => new(world);

    /// <summary>Lets colliders of layers <paramref name="a"/> and <paramref name="b"/> (0..31) touch, or keeps them apart.</summary>
    public void SetLayerCollision(int a, int b, bool collide) => layers.Set(a, b, collide);

    public bool GetLayerCollision(int a, int b) => layers.Get(a, b);

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the enabled colliders, triggers
    /// included, on the layers of <paramref name="layerMask"/> whose shapes touch the ball,
    /// where they stand now; returns how many. It scans the masked layers' colliders, which
    /// suits the occasional blast, not a query per bullet per frame.
    /// </summary>
    public int OverlapSphere(Vec3 center, float radius, List<Collider> results, int layerMask = ~0)
    {
        results.Clear();
        WorldShape probe = WorldShape.Round(center, center, MathF.Abs(radius));
        Aabb reach = probe.Bounds();
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders.IsHole(i))
            {
                continue;
            }

            Collider c = colliders[i];
            if ((layerMask & (1 << (c.gameObject.layer & (LayerMatrix.LayerCount - 1)))) == 0)
            {
                continue;
            }

            WorldShape shape = c.ComputeShape();
            if (shape.Bounds().Overlaps(reach) && ShapeOverlap.Test(probe, shape))
            {
                results.Add(c);
            }
        }

        return results.Count;
    }

    public void PhysicsStep(float dt)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            bodies[i].Integrate(dt, Gravity);
        }

        // Handles retired before this step are free once their exits are out.
        int releasable = colliders.RetiredCount;
        colliders.Refresh();
        contacts.BeginStep();
        grid.FindPairs(colliders, layers, cellSize, contacts);
        contacts.EndStep(colliders, world);
        colliders.ReleaseRetired(releasable);
    }

    internal void Add(Collider c) => colliders.Add(c);

    internal void Remove(Collider c) => colliders.Remove(c);

    internal void ShapeChanged(Collider c) => colliders.ShapeChanged(c);

    internal void OwnerChanged(Collider c) => colliders.OwnerChanged(c);

    /// <summary>
    /// Lets the caller write the ball's centre at every move from now on (through <see cref="Feeds"/>,
    /// under a feed id of its own) instead of the step reading its transform; the caller moves the
    /// transform with <see cref="Transform.MoveQuietly"/>. False when the collider cannot be fed.
    /// </summary>
    internal bool BeginFeed(SphereCollider c, int feed) => colliders.BeginFeed(c, feed);

    /// <summary>Where fed centres go, for one walk over the feeder's colliders (no collider may join meanwhile).</summary>
    internal ColliderSet.FeedWriter Feeds => colliders.Feeds;

    internal void EndFeed(int feed) => colliders.EndFeed(feed);

    internal void AddBody(Rigidbody body)
    {
        if (body.Slot >= 0)
        {
            return;
        }

        body.Slot = bodies.Count;
        bodies.Add(body);

        // Colliders enabled before the body was added look for it again.
        body.gameObject.GetComponentsInChildren(bodyColliders);
        for (int i = 0; i < bodyColliders.Count; i++)
        {
            bodyColliders[i].FindBody();
        }

        bodyColliders.Clear();
    }

    internal void RemoveBody(Rigidbody body)
    {
        int slot = body.Slot;
        if (slot < 0)
        {
            return;
        }

        Rigidbody last = bodies[^1];
        bodies[slot] = last;
        last.Slot = slot;
        bodies.RemoveAt(bodies.Count - 1);
        body.Slot = -1;
    }
}
