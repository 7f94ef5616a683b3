using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// Moves every flying pattern bullet of a world in one tight loop over a dense array, after the
/// frame's sequences (with the tweens), in scaled time: a paused game holds every bullet and its
/// release timer. Bullets whose time is up are released after the loop, so nothing the release
/// sets off (pool listeners, new launches) can disturb the array while it is walked.
/// </summary>
public sealed class PatternBulletSystem : IWorldSystem<PatternBulletSystem>, ITweenStep
{
    private readonly List<PatternBullet> due = new(64);
    private BulletFlight[] flights = new BulletFlight[256];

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
        int n = FlyingCount;
        for (int i = 0; i < n; i++)
        {
            Step(ref all[i], dt);
        }

        for (int i = 0; i < due.Count; i++)
        {
            due[i].Release();
        }

        due.Clear();
    }

    internal ref BulletFlight At(int slot) => ref flights[slot];

    internal int Add(in BulletFlight flight)
    {
        if (FlyingCount == flights.Length)
        {
            Array.Resize(ref flights, flights.Length * 2);
        }

        flights[FlyingCount] = flight;
        return FlyingCount++;
    }

    /// <summary>Takes a bullet out of the array; the last one moves into its slot.</summary>
    internal void Remove(int slot)
    {
        int last = --FlyingCount;
        if (slot != last)
        {
            flights[slot] = flights[last];
            flights[slot].Bullet.Slot = slot;
        }

        flights[last] = default;
    }

    private void Step(ref BulletFlight f, float dt)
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
        Vec3 p = t.position;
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
            t.rotation = ShotMath.Rotation(m.Heading, m.Plane);
        }

        t.position = p + (f.Direction * (m.Speed * dt));
    }
}
