using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Game.Tests.Patterns;

/// <summary>One bullet as it left a pattern: where, on which frame, and the bullet itself (for its heading and speed).</summary>
internal sealed record Fired(Vec3 Position, int Frame, PatternBullet Bullet)
{
    public float Heading => Bullet.Heading;

    public float Speed => Bullet.Speed;
}

/// <summary>A headless world with a pooled bullet that notes every launch, and a pattern placed at <see cref="Origin"/>.</summary>
internal sealed class PatternRig : IDisposable
{
    public static readonly Vec3 Origin = new(1f, 0f, 2f);

    public PatternRig()
    {
        Tw = new TestWorld();
        Bullet = new Blueprint("bullet", w =>
        {
            var go = new GameObject(w, "bullet");
            go.AddComponent<PatternBullet>();
            go.AddComponent<LaunchNote>().Log = Shots;
            return go;
        });
    }

    public TestWorld Tw { get; }

    public World World => Tw.World;

    public Blueprint Bullet { get; }

    /// <summary>Every bullet spawned, in order.</summary>
    public List<Fired> Shots { get; } = new();

    public NamedPool Pool => World.NamedPools().Get(ShotBase.BulletPoolName);

    public T Pattern<T>(Action<T>? setup = null)
        where T : ShotBase, new()
    {
        using (World.Construct())
        {
            var go = new GameObject(World, typeof(T).Name);
            go.transform.position = Origin;
            T pattern = go.AddComponent<T>();
            pattern.BulletPrefab = Bullet;
            setup?.Invoke(pattern);
            return pattern;
        }
    }

    /// <summary>Fires one shot and steps frames until it is over (at most two seconds of frames).</summary>
    public void FireWhole(ShotBase pattern)
    {
        pattern.Shot();
        for (int i = 0; i < 120 && pattern.Shooting; i++)
        {
            Tw.Step();
        }
    }

    public Transform Target(Vec3 position, string tag)
    {
        var go = new GameObject(World, "target") { tag = tag };
        go.transform.position = position;
        return go.transform;
    }

    /// <summary>The x offsets of the shots from the pattern, rounded to hundredths.</summary>
    public float[] OffsetsX() => Shots.ConvertAll(s => MathF.Round(s.Position.x - Origin.x, 2)).ToArray();

    /// <summary>The sizes of the groups of shots that left in the same frame, in order.</summary>
    public int[] Volleys()
    {
        var sizes = new List<int>();
        for (int i = 0; i < Shots.Count; i++)
        {
            if (i == 0 || Shots[i].Frame != Shots[i - 1].Frame)
            {
                sizes.Add(0);
            }

            sizes[^1]++;
        }

        return sizes.ToArray();
    }

    /// <summary>Frames between the first shots of successive volleys.</summary>
    public int[] VolleyGaps()
    {
        var gaps = new List<int>();
        for (int i = 1; i < Shots.Count; i++)
        {
            if (Shots[i].Frame != Shots[i - 1].Frame)
            {
                gaps.Add(Shots[i].Frame - Shots[i - 1].Frame);
            }
        }

        return gaps.ToArray();
    }

    public void Dispose() => Tw.Dispose();

    /// <summary>Writes the bullet's spawn into the rig's list.</summary>
    private sealed class LaunchNote : Component, ISpawnListener
    {
        public List<Fired> Log = null!;

        public void OnSpawned() => Log.Add(new Fired(transform.position, World.Time.frameCount, GetComponent<PatternBullet>()!));

        public void OnDespawned()
        {
        }
    }
}
