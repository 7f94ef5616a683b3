using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// Moves every flying pattern bullet of a world in one tight loop, after the frame's sequences
/// (with the tweens), in scaled time: a paused game holds every bullet and its release timer.
/// Bullets whose time is up are released after the loop, so nothing the release sets off (pool
/// listeners, new launches) can disturb the arrays while they are walked.
///
/// Each bullet keeps one place in the arrays for its whole life (its serial, given at its first
/// launch), and the loop walks the flying ones in serial order. Pooled bullets are built together
/// and fly again and again, so that order follows their objects in memory however the pools hand
/// them out. Each bullet's position lives here: the loop writes the transform and reads it back
/// only when someone else moved it (its change count tells) or it hangs under a parent. A bullet
/// whose sphere collider can be fed gets its centre written into the physics at the same time,
/// so the physics step never reads bullet transforms.
/// </summary>
public sealed class PatternBulletSystem : IWorldSystem<PatternBulletSystem>, ITweenStep
{
    private readonly List<PatternBullet> due = new(64);
    private BulletFlight[] flights = new BulletFlight[256];
    private PatternBulletPlacement[] placements = new PatternBulletPlacement[256];

    // Bit s of word s / 64 is set while the bullet of serial s flies.
    private ulong[] flying = new ulong[256 / 64];
    private int[] freeSerials = new int[16];
    private int freeSerialCount;
    private int serialCount;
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
        ulong[] bits = flying;
        int words = (serialCount + 63) >> 6;
        for (int w = 0; w < words; w++)
        {
            for (ulong word = bits[w]; word != 0; word &= word - 1)
            {
                int s = (w << 6) + BitOperations.TrailingZeroCount(word);
                Step(ref all[s], ref places[s], dt);
            }
        }

        for (int i = 0; i < due.Count; i++)
        {
            due[i].Release();
        }

        due.Clear();
    }

    /// <summary>A place in the arrays for a bullet about to fly for the first time.</summary>
    internal int NewSerial()
    {
        if (freeSerialCount > 0)
        {
            return freeSerials[--freeSerialCount];
        }

        if (serialCount == flights.Length)
        {
            Array.Resize(ref flights, serialCount * 2);
            Array.Resize(ref placements, serialCount * 2);
            Array.Resize(ref flying, serialCount * 2 / 64);
        }

        return serialCount++;
    }

    /// <summary>A destroyed bullet's place is free for another.</summary>
    internal void Forget(int serial)
    {
        flights[serial] = default;
        if (freeSerialCount == freeSerials.Length)
        {
            Array.Resize(ref freeSerials, freeSerialCount * 2);
        }

        freeSerials[freeSerialCount++] = serial;
    }

    /// <summary>The flight of the bullet of this serial: the running one, or the last one it flew.</summary>
    internal ref BulletFlight At(int serial) => ref flights[serial];

    /// <summary>Starts a flight from where the bullet stands; feeds its sphere collider's centre when the physics allows.</summary>
    internal void Add(int serial, in BulletFlight flight)
    {
        int feed = BeginFeed(flight.Bullet);
        Transform t = flight.Transform;
        flights[serial] = flight;
        placements[serial] = new PatternBulletPlacement { Position = t.position, Changes = t.ChangeCount, Feed = feed };
        flying[serial >> 6] |= 1ul << serial;
        FlyingCount++;
    }

    /// <summary>Ends the bullet's flight; what it was (heading, speed, age) stays readable.</summary>
    internal void Remove(int serial)
    {
        int feed = placements[serial].Feed;
        if (feed >= 0)
        {
            physics!.EndFeed(feed);
        }

        flying[serial >> 6] &= ~(1ul << serial);
        flights[serial].Motion.HomingTarget = null;
        FlyingCount--;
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

    // Kept out of the walk so that what it calls fits inline: a call taking a Vec3 by value costs a stall through the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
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
        Transform t = f.Transform;
        Vec3 p = t.ChangeCount == place.Changes && t.parent == null ? place.Position : t.position;
        if (m.Turn != 0f || m.HomingTarget != null)
        {
            Steer(ref f, p, dt);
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

    /// <summary>Turns the heading by the turn rate and towards an active homing target, and the bullet to face it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Steer(ref BulletFlight f, Vec3 p, float dt)
    {
        ref BulletMotion m = ref f.Motion;
        float heading = m.Heading + (m.Turn * dt);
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
            f.Transform.TurnQuietly(ShotMath.Rotation(m.Heading, m.Plane));
        }
    }
}
