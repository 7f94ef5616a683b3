using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// Moves every flying pattern bullet of a world in one tight loop over a dense array, after the
/// frame's sequences (with the tweens), in scaled time: a paused game holds every bullet and its
/// release timer. Bullets whose time is up are released after the loop, so nothing the release
/// sets off (pool listeners, new launches) can disturb the array while it is walked.
///
/// Each bullet's position lives here: the loop writes the transform and never reads it back
/// unless someone else moved it (its change count tells) or it hangs under a parent. A bullet
/// whose sphere collider can be fed gets its centre written into the physics at the same time,
/// so the physics step never reads bullet transforms.
/// </summary>
public sealed class PatternBulletSystem : IWorldSystem<PatternBulletSystem>, ITweenStep
{
    private readonly List<PatternBullet> due = new(64);
    private BulletFlight[] flights = new BulletFlight[256];
    private PatternBulletPlacement[] placements = new PatternBulletPlacement[256];
    private PhysicsWorld? physics;

    private PatternBulletSystem()
    {
    }

    /// <summary>How many bullets are flying now.</summary>
    public int FlyingCount { get; private set; }

    public static PatternBulletSystem Create(World world) => new();

    void ITweenStep.TweenStep(float scaledDelta, float unscaledDelta) => Advance(scaledDelta);

    /// <summary>Moves every bullet by <paramref name="dt"/> scaled seconds and releases those whose time is up.</summary>
    internal void Advance(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }

        BulletFlight[] all = flights;
        PatternBulletPlacement[] places = placements;
        int n = FlyingCount;
        for (int i = 0; i < n; i++)
        {
            Step(ref all[i], ref places[i], dt);
        }

        for (int i = 0; i < due.Count; i++)
        {
            due[i].Release();
        }

        due.Clear();
    }

    internal ref BulletFlight At(int slot) => ref flights[slot];

    /// <summary>Starts a flight from where the bullet stands; feeds its sphere collider's centre when the physics allows.</summary>
    internal int Add(in BulletFlight flight)
    {
        if (FlyingCount == flights.Length)
        {
            Array.Resize(ref flights, flights.Length * 2);
            Array.Resize(ref placements, flights.Length);
        }

        int feed = BeginFeed(flight.Bullet);
        Transform t = flight.Transform;
        flights[FlyingCount] = flight;
        placements[FlyingCount] = new PatternBulletPlacement { Position = t.position, Changes = t.ChangeCount, Feed = feed };
        return FlyingCount++;
    }

    /// <summary>Takes a bullet out of the array; the last one moves into its slot.</summary>
    internal void Remove(int slot)
    {
        int feed = placements[slot].Feed;
        if (feed >= 0)
        {
            physics!.EndFeed(feed);
        }

        int last = --FlyingCount;
        if (slot != last)
        {
            flights[slot] = flights[last];
            placements[slot] = placements[last];
            flights[slot].Bullet.Slot = slot;
        }

        flights[last] = default;
    }

    private int BeginFeed(PatternBullet bullet)
    {
        SphereCollider? ball = bullet.GetComponent<SphereCollider>();
        if (ball == null || ball.Slot < 0)
        {
            return -1;
        }

        physics ??= ball.Physics;
        return physics.BeginFeed(ball);
    }

    private void Step(ref BulletFlight f, ref PatternBulletPlacement place, float dt)
    {
        f.Age += dt;
        if (f.Age >= f.ReleaseAge)
        {
            due.Add(f.Bullet);
            return;
        }

        ref BulletMotion m = ref f.Motion;
        if (m.PauseAndResume && f.Age >= m.PauseTime && f.Age < m.ResumeTime)
        {
            return;
        }

        m.Speed += m.Acceleration * dt;
        float heading = m.Heading + (m.Turn * dt);
        Transform t = f.Transform;
        Vec3 p = t.ChangeCount == place.Changes && t.parent == null ? place.Position : t.position;
        Transform? target = m.HomingTarget;
        if (target != null && target.gameObject.activeInHierarchy)
        {
            float most = m.HomingRate * dt;
            heading += Mathf.Clamp(Mathf.DeltaAngle(heading, ShotMath.AngleTo(p, target.position, m.Plane)), -most, most);
        }

        if (heading != m.Heading)
        {
            m.Heading = Mathf.Angle360(heading);
            f.Direction = ShotMath.Direction(m.Heading, m.Plane);
            t.TurnQuietly(ShotMath.Rotation(m.Heading, m.Plane));
        }

        p += f.Direction * (m.Speed * dt);
        t.MoveQuietly(p);
        place.Position = p;
        place.Changes = t.ChangeCount;
        if (place.Feed >= 0)
        {
            physics!.WriteFeed(place.Feed, p);
        }
    }
}
