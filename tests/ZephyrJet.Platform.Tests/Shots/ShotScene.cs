using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Platform.Tests.Shots;

/// <summary>A headless world with a pooled bullet blueprint and helpers to place patterns and ships.</summary>
internal sealed class ShotScene : IDisposable
{
    public ShotScene(ulong seed = 1)
    {
        Tw = new TestWorld(seed);
        Bullet = new Blueprint("bullet", w =>
        {
            var go = new GameObject(w, "bullet");
            go.AddComponent<PatternBullet>();
            return go;
        });
    }

    public TestWorld Tw { get; }

    public World World => Tw.World;

    public Blueprint Bullet { get; }

    public NamedPool Pool => World.NamedPools().Get(ShotBase.BulletPoolName);

    /// <summary>A pattern with the bullet blueprint, its fields set by <paramref name="setup"/> before it wakes.</summary>
    public T Pattern<T>(Vec3 position, Action<T>? setup = null)
        where T : ShotBase, new()
    {
        using (World.Construct())
        {
            var go = new GameObject(World, typeof(T).Name);
            go.transform.position = position;
            T pattern = go.AddComponent<T>();
            pattern.BulletPrefab = Bullet;
            setup?.Invoke(pattern);
            return pattern;
        }
    }

    public Transform Ship(string name, Vec3 position, string tag = "Untagged", Transform? parent = null)
    {
        var go = new GameObject(World, name) { tag = tag };
        go.transform.SetParent(parent, false);
        go.transform.position = position;
        return go.transform;
    }

    /// <summary>The bullets in flight, oldest first.</summary>
    public List<PatternBullet> Flying()
    {
        var all = new List<PatternBullet>();
        World.FindObjectsOfType(all);
        return all.FindAll(b => b.IsFlying);
    }

    public void Dispose() => Tw.Dispose();
}

/// <summary>Fires one bullet per shot straight from its own position, using the base's operations as a pattern does.</summary>
internal sealed class OneBulletShot : ShotBase
{
    public float Heading = 180f;

    public Transform? HomingTarget;

    public float HomingRate;

    public PatternBullet? Last { get; private set; }

    public override void Shot()
    {
        Shooting = true;
        Last = TakeBullet(transform.position, transform.rotation);
        if (Last != null)
        {
            LaunchBullet(Last, BulletSpeed, Heading, HomingTarget != null, HomingTarget, HomingRate);
            ScheduleRelease(Last);
        }

        FinishShot();
    }
}

/// <summary>Writes its id, the scaled time and the controller it was given into a shared journal at each shot.</summary>
internal sealed class RecordingShot : ShotBase
{
    public List<(string Id, float Time)> Journal = new();

    public string Id = "?";

    public ShotController? ControllerAtShot { get; private set; }

    public override void Shot()
    {
        ControllerAtShot = Controller;
        Journal.Add((Id, World.Time.time));
    }
}

/// <summary>A receiver of the shot-finished callback by name.</summary>
internal sealed class ShotListener : Component
{
    public int Finished { get; private set; }

    public void OnShotFinished() => Finished++;
}
