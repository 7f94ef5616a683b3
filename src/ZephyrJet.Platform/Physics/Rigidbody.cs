using System;

namespace ZephyrJet.Platform;

/// <summary>
/// A body that the physics steps move: position by velocity (units per second), rotation by
/// angular velocity (radians per second about a world axis). Kinematic bodies move only when
/// the game moves them. Colliders on the body's object and below it move with it and never
/// touch one another.
/// </summary>
public sealed class Rigidbody : Component
{
    public Vec3 velocity;

    /// <summary>Radians per second about a world axis; the length is the rate.</summary>
    public Vec3 angularVelocity;

    /// <summary>Moved only by the game (position, MovePosition); velocity and forces do nothing.</summary>
    public bool isKinematic;

    /// <summary>Off by default: the play field is seen from above and nothing falls.</summary>
    public bool useGravity;

    /// <summary>Angular velocity does not turn the body.</summary>
    public bool freezeRotation;

    private Transform? cachedTransform;
    private float mass_ = 1f;
    private Vec3 pendingForce;
    private Vec3 moveTarget;
    private bool hasMoveTarget;

    public float mass
    {
        get => mass_;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be a positive number.");
            }

            mass_ = value;
        }
    }

    /// <summary>The world position of the body's object.</summary>
    public Vec3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public Quat rotation
    {
        get => transform.rotation;
        set => transform.rotation = value;
    }

    /// <summary>Index in the physics world's body list while enabled, else -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Changes the velocity (see <see cref="ForceMode"/>); a kinematic body ignores forces.</summary>
    public void AddForce(Vec3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic)
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Impulse:
                velocity += force / mass_;
                break;
            case ForceMode.VelocityChange:
                velocity += force;
                break;
            default:
                pendingForce += force;
                break;
        }
    }

    /// <summary>Puts the body at this world position at the next physics step, instead of that step's move by velocity.</summary>
    public void MovePosition(Vec3 target)
    {
        moveTarget = target;
        hasMoveTarget = true;
    }

    /// <summary>One physics step of <paramref name="dt"/> scaled seconds.</summary>
    internal void Integrate(float dt, Vec3 gravity)
    {
        Transform t = cachedTransform ??= transform;
        if (!isKinematic)
        {
            if (useGravity)
            {
                velocity += gravity * dt;
            }

            velocity += pendingForce * (dt / mass_);
        }

        pendingForce = Vec3.zero;
        if (hasMoveTarget)
        {
            hasMoveTarget = false;
            t.position = moveTarget;
        }
        else if (!isKinematic && velocity != Vec3.zero)
        {
            t.position += velocity * dt;
        }

        if (isKinematic || freezeRotation)
        {
            return;
        }

        float rate = angularVelocity.magnitude;
        if (rate > 0f)
        {
            t.rotation = Quat.AngleAxis(rate * dt * Mathf.Rad2Deg, angularVelocity / rate) * t.rotation;
        }
    }

    protected internal override void OnEnable() => World.Physics().AddBody(this);

    protected internal override void OnDisable() => World.Physics().RemoveBody(this);
}
