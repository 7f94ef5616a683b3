using System.Collections.Generic;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Platform.Tests.Pools;

/// <summary>Writes its life-cycle and pool callbacks, prefixed with its id, into a shared list.</summary>
internal sealed class Recorder : Component, ISpawnListener
{
    public List<string> Lines = new();

    public string Id = "r";

    public void OnSpawned() => Lines.Add(Id + ".OnSpawned");

    public void OnDespawned() => Lines.Add(Id + ".OnDespawned");

    protected internal override void Awake() => Lines.Add(Id + ".Awake");

    protected internal override void OnEnable() => Lines.Add(Id + ".OnEnable");

    protected internal override void OnDisable() => Lines.Add(Id + ".OnDisable");
}

/// <summary>Listens to the pool and does nothing, so the listener path runs without allocating.</summary>
internal sealed class QuietListener : Component, ISpawnListener
{
    public void OnSpawned()
    {
    }

    public void OnDespawned()
    {
    }
}

/// <summary>Runs an action when its object is despawned (an effect that spawns a puff, a leader that takes its wing along).</summary>
internal sealed class OnDespawnDo : Component, ISpawnListener
{
    public System.Action? Action;

    public void OnSpawned()
    {
    }

    public void OnDespawned() => Action?.Invoke();
}

internal static class PoolFixture
{
    /// <summary>A root "root" and its child "wing", each with a recorder writing into <paramref name="lines"/>.</summary>
    public static Blueprint Plane(string name, List<string> lines, Vec3 position = default) => new(name, w =>
    {
        var root = new GameObject(w, "root");
        Recorder r = root.AddComponent<Recorder>();
        r.Lines = lines;
        r.Id = "root";
        var wing = new GameObject(w, "wing");
        wing.transform.SetParent(root.transform);
        Recorder c = wing.AddComponent<Recorder>();
        c.Lines = lines;
        c.Id = "wing";
        return root;
    }, position);

    public static Blueprint Plain(string name) => new(name, w => new GameObject(w, name));

    /// <summary>A root and a child, each with a <see cref="QuietListener"/>.</summary>
    public static Blueprint Listened(string name) => new(name, w =>
    {
        var root = new GameObject(w, name);
        root.AddComponent<QuietListener>();
        var child = new GameObject(w, "child");
        child.transform.SetParent(root.transform);
        child.AddComponent<QuietListener>();
        return root;
    });

    public static int Warnings(Log log, string containing)
    {
        int n = 0;
        foreach ((LogLevel level, string text) in log.Recent())
        {
            if (level == LogLevel.Warning && text.Contains(containing, System.StringComparison.Ordinal))
            {
                n++;
            }
        }

        return n;
    }
}
