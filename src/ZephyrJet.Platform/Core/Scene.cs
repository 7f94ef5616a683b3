using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>A loaded scene: its name and its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();
    private readonly HashSet<GameObject> rootSet = new();

    internal Scene(string name)
    {
        this.name = name;
    }

    public string name { get; }

    public bool isLoaded { get; internal set; }

    public IReadOnlyList<GameObject> RootObjects => roots;

    internal void AddRoot(GameObject go)
    {
        if (rootSet.Add(go))
        {
            roots.Add(go);
        }
    }

    internal void RemoveRoot(GameObject go)
    {
        if (rootSet.Remove(go))
        {
            // Objects leave the root mostly in the order they came, or last first: search from the end.
            roots.RemoveAt(roots.LastIndexOf(go));
        }
    }

    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    public override string ToString() => name;
}
