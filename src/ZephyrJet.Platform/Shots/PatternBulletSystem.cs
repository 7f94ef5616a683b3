using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// Moves every flying pattern bullet of a world in one tight loop, after the frame's sequences
/// (with the tweens), in scaled time: a paused game holds every bullet and its release timer.
/// Bullets whose time is up are released after the loop, so nothing the release sets off (pool
/// listeners, new launches) can disturb the arrays while they are walked.
///
/// Each bullet keeps one place in the arrays for its whole life (its serial, given at its first
/// launch), and the loop walks the flying ones in serial order: however the pools hand bullets
/// out, the order stays the one they first flew in, which is also the order of their colliders'
/// slots (the physics gives a returning collider its old slot back), so the writes into the
/// physics go through memory in order. The walk reads a small track per bullet; the rest of a
/// flight (its course) is read only at the flight's events (release, pause, resume) and by bullets
/// that steer. Each bullet's position lives in its track. A bullet flying straight as a plain root
/// (no parent, no children) has its transform kept (<see cref="Transform.Keep"/>): the walk does
/// not touch the transform at all, whoever reads it gets the track's position, and a change made
/// by someone else hands the transform back, after which the walk moves it from where it was put.
/// Steering bullets and bullets under a parent or over children have their transforms written at
/// every move. A bullet whose sphere collider can be fed gets its centre written into the
/// physics at the same time, so the physics step never reads bullet transforms. With a
/// <see cref="Field"/> set, the same walk tests each new position against it and releases the
/// bullets that flew out (those that left the screen), so nobody has to look at every bullet
/// still on it.
/// </summary>
public sealed class PatternBulletSystem : IWorldSystem<PatternBulletSystem>, ITweenStep, ITransformKeeper
{
    private const int InitialCapacity = 256;

    /// <summary>What <see cref="FlyStraight"/> returns past the last flying bullet (no serial's complement is this low).</summary>
    private const int WalkDone = int.MinValue;

    private readonly List<PatternBullet> due = new(64);
    private PatternBulletTrack[] tracks = new PatternBulletTrack[InitialCapacity];
    private PatternBulletCourse[] courses = new PatternBulletCourse[InitialCapacity];

    // Bit s of word s / 64 is set while the bullet of serial s flies.
    private ulong[] flying = new ulong[InitialCapacity / 64];
    private int[] freeSerials = new int[16];
    private int freeSerialCount;
    private int serialCount;
    private PhysicsWorld? physics;

    // The field's corners as lanes x, y, z and an unused fourth; infinite without a field, so no position is ever outside.
    private Vector128<float> fieldMin = Vector128.Create(float.NegativeInfinity);
    private Vector128<float> fieldMax = Vector128.Create(float.PositiveInfinity);

    private PatternBulletSystem()
    {
    }

    /// <summary>How many bullets are flying now.</summary>
    public int FlyingCount { get; private set; }

    /// <summary>
    /// The box the bullets stay in, edges included: a bullet whose move takes it out is released
    /// (back to its pool) after the frame's move, as any release is. A bullet is tested only when
    /// it moves, so a paused game, or a bullet standing still in its pause, keeps it. Null (the
    /// default) lets bullets fly anywhere.
    /// </summary>
    public Bounds? Field
    {
        get;
        set
        {
            field = value;
            float inf = float.PositiveInfinity;
            Vec3 min = value?.min ?? new Vec3(-inf, -inf, -inf);
            Vec3 max = value?.max ?? new Vec3(inf, inf, inf);
            fieldMin = Vector128.Create(min.x, min.y, min.z, -inf);
            fieldMax = Vector128.Create(max.x, max.y, max.z, inf);
        }
    }

    public static PatternBulletSystem Create(World world) => new();

    void ITweenStep.TweenStep(float scaledDelta, float unscaledDelta) => Advance(scaledDelta);

    /// <summary>Moves every bullet by <paramref name="dt"/> scaled seconds and releases those whose time is up.</summary>
    internal void Advance(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }

        Walk(dt);

        // Releasing goes through each bullet's object, components, pool books, collider and transform:
        // with tens of thousands of bullets those sit far apart and out of the cache, and the long
        // code of one release leaves the memory fetching one object at a time. A short pass that
        // only reads them first lets the memory fetch the whole batch at once.
        for (int i = 0; i < due.Count; i++)
        {
            _ = due[i].gameObject.ReadAhead();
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

        if (serialCount == tracks.Length)
        {
            Array.Resize(ref tracks, serialCount * 2);
            Array.Resize(ref courses, serialCount * 2);
            Array.Resize(ref flying, serialCount * 2 / 64);
        }

        return serialCount++;
    }

    /// <summary>A destroyed bullet's place is free for another.</summary>
    internal void Forget(int serial)
    {
        tracks[serial] = default;
        courses[serial] = default;
        if (freeSerialCount == freeSerials.Length)
        {
            Array.Resize(ref freeSerials, freeSerialCount * 2);
        }

        freeSerials[freeSerialCount++] = serial;
    }

    /// <summary>The course of the bullet of this serial: the running one, or the last one it flew.</summary>
    internal ref PatternBulletCourse Course(int serial) => ref courses[serial];

    internal ref PatternBulletTrack Track(int serial) => ref tracks[serial];

    Vec3 ITransformKeeper.KeptPosition(int id) => tracks[id].Position;

    void ITransformKeeper.LetGo(int id) => tracks[id].Kept = false;

    /// <summary>
    /// Starts or replaces the flight of the bullet of this serial from where it stands, facing
    /// along its heading; a new flight feeds its sphere collider's centre when the physics allows.
    /// </summary>
    internal void Launch(int serial, in PatternBulletCourse course, bool flyingAlready)
    {
        Transform t = course.Bullet.transform;
        ref PatternBulletCourse running = ref courses[serial];
        running = course;
        running.Transform = t;
        ref PatternBulletTrack track = ref tracks[serial];
        bool fed = flyingAlready ? track.Fed : BeginFeed(course.Bullet, serial);
        track = new PatternBulletTrack
        {
            Position = t.position,
            Direction = ShotMath.Direction(course.Motion.Heading, course.Motion.Plane),
            Speed = course.Motion.Speed,
            NextEvent = course.NextEvent(0f),
            Fed = fed,
        };
        running.Changes = t.ChangeCount;
        running.PlainRoot = t.IsPlainRoot;
        KeepIfPlain(ref track, ref running, serial);

        if (!flyingAlready)
        {
            flying[serial >> 6] |= 1ul << serial;
            FlyingCount++;
        }
    }

    /// <summary>The flight's release is due <paramref name="seconds"/> from now.</summary>
    internal void ReleaseAfter(int serial, float seconds)
    {
        ref PatternBulletTrack track = ref tracks[serial];
        ref PatternBulletCourse course = ref courses[serial];
        course.ReleaseAge = track.Age + MathF.Max(0f, seconds);
        track.NextEvent = course.NextEvent(track.Age);
    }

    /// <summary>Ends the flight of the bullet on <paramref name="transform"/>; what it was (heading, speed, age) stays readable.</summary>
    internal void Land(int serial, Transform transform)
    {
        ref PatternBulletTrack track = ref tracks[serial];
        if (track.Fed)
        {
            physics!.EndFeed(serial);
            track.Fed = false;
        }

        if (track.Kept)
        {
            // A kept flight flies straight, so it has no homing target to let go of: its course is
            // not read at all (with thousands of bullets landing a frame, it is far out of the cache).
            transform.Unkeep();
            track.Kept = false;
        }
        else
        {
            courses[serial].Motion.HomingTarget = null;
        }

        flying[serial >> 6] &= ~(1ul << serial);
        FlyingCount--;
    }

    /// <summary>
    /// The loop over the flying bullets, in serial order. The common case (a kept bullet: a plain
    /// root flying straight that nobody else moved, with no event due) is flown by
    /// <see cref="FlyStraight"/>, a loop that calls nothing and so keeps all its values in
    /// registers; it stops at each bullet that needs more (an event, a move on its transform,
    /// leaving the field), which is seen to here before the loop goes on from the next bullet.
    /// </summary>
    private void Walk(float dt)
    {
        PatternBulletTrack[] all = tracks;
        ColliderSet.FeedWriter feeds = physics?.Feeds ?? default;
        int words = (serialCount + 63) >> 6;
        var place = new WalkPlace { Word = -1 };
        while (true)
        {
            int s = FlyStraight(ref place, flying, words, all, feeds, fieldMin, fieldMax, dt);
            if (s == WalkDone)
            {
                return;
            }

            if (s < 0)
            {
                due.Add(courses[~s].Bullet);
                continue;
            }

            // The bullet's age has gone on already.
            ref PatternBulletTrack track = ref all[s];
            if (track.Age >= track.NextEvent && !PassEvent(ref track, ref courses[s]))
            {
                continue;
            }

            Vec3 at = track.Kept ? MoveStraight(ref track, s, dt, feeds) : MoveOther(ref track, ref courses[s], s, dt, feeds);
            if (Outside(at, fieldMin, fieldMax))
            {
                due.Add(courses[s].Bullet);
            }
        }
    }

    /// <summary>
    /// From where the walk stands, ages the flying bullets and moves the kept ones with no event due,
    /// until a bullet needs more: returns its serial with its age gone on (an event is due, or it is
    /// not kept), its serial's complement once moved when it left the field, or <see cref="WalkDone"/>
    /// past the last one.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int FlyStraight(
        ref WalkPlace place, ulong[] bits, int words, PatternBulletTrack[] all, ColliderSet.FeedWriter feeds, Vector128<float> low, Vector128<float> high, float dt)
    {
        int w = place.Word;
        ulong word = place.Rest;
        while (true)
        {
            while (word == 0)
            {
                if (++w >= words)
                {
                    return WalkDone;
                }

                word = bits[w];
            }

            int s = (w << 6) + BitOperations.TrailingZeroCount(word);
            word &= word - 1;
            ref PatternBulletTrack track = ref all[s];
            track.Age += dt;
            if (track.Age >= track.NextEvent || !track.Kept)
            {
                place = new WalkPlace { Word = w, Rest = word };
                return s;
            }

            if (Outside(MoveStraight(ref track, s, dt, feeds), low, high))
            {
                place = new WalkPlace { Word = w, Rest = word };
                return ~s;
            }
        }
    }

    /// <summary>A kept bullet's move: its own numbers alone (field by field, so the position stays in registers), and its ball's centre when fed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vec3 MoveStraight(ref PatternBulletTrack track, int serial, float dt, ColliderSet.FeedWriter feeds)
    {
        float step = track.Speed * dt;
        ref Vec3 at = ref track.Position;
        at.x += track.Direction.x * step;
        at.y += track.Direction.y * step;
        at.z += track.Direction.z * step;
        if (track.Fed)
        {
            feeds.Write(serial, at);
        }

        return at;
    }

    /// <summary>Outside the field's corners (as lanes x, y, z and a fourth that never counts).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Outside(Vec3 at, Vector128<float> low, Vector128<float> high)
    {
        var p = Vector128.Create(at.x, at.y, at.z, 0f);
        return (Vector128.LessThan(p, low) | Vector128.GreaterThan(p, high)) != Vector128<float>.Zero;
    }

    /// <summary>
    /// A bullet that steers, was changed by someone else since its last move, or hangs under a
    /// parent or over children, moved on its transform; one that became a plain root flying
    /// straight is kept again. Returns where it is now.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private Vec3 MoveOther(ref PatternBulletTrack track, ref PatternBulletCourse course, int serial, float dt, in ColliderSet.FeedWriter feeds)
    {
        // Untouched since the last move and still a plain root: the track knows where it is.
        Transform t = course.Transform;
        bool own = t.ChangeCount == course.Changes && course.PlainRoot;
        Vec3 p = own ? track.Position : t.position;
        if (course.Steers)
        {
            Steer(ref track, ref course, p, dt);
        }

        p += track.Direction * (track.Speed * dt);
        if (own)
        {
            t.MovePlainRoot(p);
        }
        else
        {
            t.MoveQuietly(p);
            course.PlainRoot = t.IsPlainRoot;
        }

        track.Position = p;
        course.Changes = t.ChangeCount;
        if (track.Fed)
        {
            feeds.Write(serial, p);
        }

        KeepIfPlain(ref track, ref course, serial);
        return p;
    }

    /// <summary>A plain root flying straight has its transform kept from its track.</summary>
    private void KeepIfPlain(ref PatternBulletTrack track, ref PatternBulletCourse course, int serial)
    {
        if (course.PlainRoot && !course.Steers)
        {
            course.Transform.Keep(this, serial);
            track.Kept = true;
        }
    }

    private bool BeginFeed(PatternBullet bullet, int serial)
    {
        SphereCollider? ball = bullet.GetComponent<SphereCollider>();
        if (ball == null || ball.Handle < 0)
        {
            return false;
        }

        physics ??= ball.Physics;
        return physics.BeginFeed(ball, serial);
    }

    /// <summary>The release or a pause is due: returns whether the bullet moves in this frame.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool PassEvent(ref PatternBulletTrack track, ref PatternBulletCourse course)
    {
        if (track.Age >= course.ReleaseAge)
        {
            due.Add(course.Bullet);
            return false;
        }

        ref BulletMotion m = ref course.Motion;
        track.NextEvent = course.NextEvent(track.Age);
        return !(m.PauseAndResume && track.Age >= m.PauseTime && track.Age < m.ResumeTime);
    }

    /// <summary>Speeds up, turns by the turn rate and towards an active homing target, and faces the bullet along its heading.</summary>
    private static void Steer(ref PatternBulletTrack track, ref PatternBulletCourse course, Vec3 p, float dt)
    {
        ref BulletMotion m = ref course.Motion;
        m.Speed += m.Acceleration * dt;
        track.Speed = m.Speed;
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
            track.Direction = ShotMath.Direction(m.Heading, m.Plane);
            course.Transform.TurnQuietly(ShotMath.Rotation(m.Heading, m.Plane));
        }
    }

    /// <summary>Where the walk stands among the flying bits: the word it is in, and that word's bits not walked yet.</summary>
    private struct WalkPlace
    {
        internal int Word;
        internal ulong Rest;
    }
}
