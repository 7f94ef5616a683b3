using System;

namespace ZephyrJet.Platform;

/// <summary>
/// A collision shape on a game object; the physics kit reports trigger contacts between them.
/// An enabled collider on an active object takes part in every physics step; its world shape
/// follows the transform (position, rotation, lossy scale) and its layer is the object's.
/// </summary>
public abstract class Collider : Component, ITransformWatcher
{
    private bool isTrigger_ = true;
    private Vec3 center_;
    private Rigidbody? body;
    private PhysicsWorld? physics;
    private Transform? cachedTransform;

    /// <summary>Trigger colliders report contacts and never push.</summary>
    public bool isTrigger
    {
        get => isTrigger_;
        set
        {
            isTrigger_ = value;
            SettingsChanged();
        }
    }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vec3 center
    {
        get => center_;
        set
        {
            center_ = value;
            SettingsChanged();
        }
    }

    /// <summary>
    /// The body this collider moves with: the nearest <see cref="Rigidbody"/> on its object or
    /// its parents, found when the collider or the body is enabled.
    /// </summary>
    public Rigidbody? attachedRigidbody => Alive(body) ? body : null;

    /// <summary>The world-space box around the shape as it stands now.</summary>
    public Bounds bounds => ComputeShape().Bounds().ToBounds();

    /// <summary>Stable id of this registration, used to key contacts and to find the collider's slot; -1 while not registered.</summary>
    internal int Handle { get; set; } = -1;

    /// <summary>
    /// Colliders with the same owner never touch each other: the body, or the object when
    /// there is none. Settled with the body, so the step need not look at the body.
    /// </summary>
    internal object Owner { get; private set; } = null!;

    /// <summary>The feed writing this collider's centre (see <see cref="ColliderSet.BeginFeed"/>), else -1.</summary>
    internal int Feed { get; set; } = -1;

    /// <summary>The slot this collider left at its last removal (it takes it back if still free), else -1.</summary>
    internal int LastSlot { get; set; } = -1;

    /// <summary>Index in the set's list of colliders it reads every step, else -1.</summary>
    internal int ReadSlot { get; set; } = -1;

    /// <summary>Waiting in the set's list of shapes to read again at the next step.</summary>
    internal bool Stale { get; set; }

    /// <summary>The transform's <see cref="Transform.ChangeCount"/> when the set last read the shape.</summary>
    internal int SeenChanges { get; set; }

    internal PhysicsWorld Physics => physics ??= World.Physics();

    /// <summary>The object's transform, kept at hand for the step's read of every shape.</summary>
    internal Transform Frame => cachedTransform ??= transform;

    internal abstract WorldShape ComputeShape();

    internal void FindBody()
    {
        body = GetComponentInParent<Rigidbody>();
        Owner = (object?)body ?? gameObject;
        Physics.OwnerChanged(this);
    }

    void ITransformWatcher.TransformChanged() => Physics.ShapeChanged(this);

    /// <summary>A setting of the shape changed: the set reads it again at the next step.</summary>
    private protected void SettingsChanged()
    {
        if (Handle >= 0)
        {
            Physics.ShapeChanged(this);
        }
    }

    protected internal sealed override void OnEnable()
    {
        FindBody();
        Physics.Add(this);
    }

    protected internal sealed override void OnDisable() => Physics.Remove(this);

    /// <summary>Where a local point of this object stands in the world, for a given lossy scale.</summary>
    private protected Vec3 WorldPoint(Vec3 local, Vec3 scale)
    {
        Transform t = Frame;
        return local == Vec3.zero ? t.position : t.position + (t.rotation * Vec3.Scale(scale, local));
    }

    private protected static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
