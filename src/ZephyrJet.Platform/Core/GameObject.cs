using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace ZephyrJet.Platform;

/// <summary>
/// A scene object: a name, a tag, a layer, a transform, components and an active switch.
/// It belongs to one world and one scene (or to the world's survivor scene).
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private string tag_ = "Untagged";
    private bool activeSelf_ = true;

    /// <summary>Creates an object in the world currently running (or being built).</summary>
    public GameObject(string name)
        : this(World.Current ?? throw new InvalidOperationException("No world is current; pass the world explicitly."), name)
    {
    }

    public GameObject(World world, string name)
    {
        World = world;
        this.name = name;
        // Made before Register, so the world receives an object that already has its transform.
        transform = new Transform(this);
        world.Register(this);
    }

    public World World { get; }

    public string name { get; set; }

    public Transform transform { get; }

    public Scene? scene { get; private set; }

    private int layer_;

    /// <summary>The physics and rendering layer, 0 … 31.</summary>
    public int layer
    {
        get => layer_;
        set => layer_ = value is >= 0 and <= 31 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is 0 … 31.");
    }

    public string tag
    {
        get => tag_;
        set
        {
            if (value == tag_)
            {
                return;
            }

            // Retag is given both tags and runs while the object still holds the old one.
            World.Tags.Retag(this, tag_, value);
            tag_ = value;
        }
    }

    public bool activeSelf => activeSelf_;

    /// <summary>
    /// Cached result of this object's switch combined with its ancestors'; only
    /// RefreshActiveInHierarchy changes it after construction.
    /// </summary>
    public bool activeInHierarchy { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    internal bool DestroyQueued { get; set; }

    internal int WorldIndex { get; set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// How many of the components override a contact callback: an object without any (a bullet
    /// spent by what it hits) is passed over at once when a contact starts or ends.
    /// </summary>
    internal int ContactListeners { get; private set; }

    /// <summary>How many of the components hear their pool's spawns: a pool tells an object without any, and without children, nothing.</summary>
    internal int SpawnListeners { get; private set; }

    /// <summary>True for an object that exists and has not been destroyed.</summary>
    public static bool Alive(GameObject? go) => go != null && !go.IsDestroyed;

    public bool CompareTag(string t) => tag_ == t;

    public void SetActive(bool value)
    {
        if (activeSelf_ == value || IsDestroyed)
        {
            return;
        }

        // Under an inactive parent only the switch changes: activeInHierarchy stays false, so the
        // refresh returns early and the new setting takes effect when the parent wakes.
        activeSelf_ = value;
        RefreshActiveInHierarchy();
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    /// <summary>Adds a component made elsewhere (a builder that sets fields first).</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        Attach(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (Component c in components)
        {
            // A destroyed component stays in the list until RemoveComponent takes it out, hence
            // the second test. T may be an interface.
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>
    /// Appends without clearing the list, which lets GetComponentsInChildren gather a whole subtree
    /// into one list.
    /// </summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (Component c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                results.Add(t);
            }
        }
    }

    /// <summary>The first T on this object or its descendants, depth first, in hierarchy order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // An inactive object ends the search of its branch, since nothing below it can be active
        // either.
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        T? own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        IReadOnlyList<Transform> kids = transform.Children;
        for (int i = 0; i < kids.Count; i++)
        {
            T? found = kids[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }

        GetComponents(results);
        IReadOnlyList<Transform> kids = transform.Children;
        for (int i = 0; i < kids.Count; i++)
        {
            kids[i].gameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>The first T on this object or its parents, nearest first.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        // Starts at this object and ignores the active state, so components on inactive parents
        // are found as well.
        for (Transform? t = transform; t != null; t = t.parent)
        {
            T? found = t.gameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => name;

    internal void Attach(Component c)
    {
        if (c.gameObject != null)
        {
            throw new InvalidOperationException($"{c.GetType().Name} is already attached to '{c.gameObject.name}'.");
        }

        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {c.GetType().Name} to destroyed object '{name}'.");
        }

        c.Bind(this);
        components.Add(c);
        Count(c, 1);
        World.ComponentAdded(c);
    }

    /// <summary>
    /// Reads the object, its components and its transform; returns a count of no meaning, so the
    /// reads stay. Work that goes through many objects far apart in memory (bullets released or
    /// hit by the thousand) first runs this over the batch, so the memory fetches them all at
    /// once instead of one at a time as the work reaches each.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal int ReadAhead()
    {
        int live = transform.childCount;
        for (int k = 0; k < components.Count; k++)
        {
            live += components[k].Live ? 1 : 0;
        }

        return live;
    }

    internal void RemoveComponent(Component c)
    {
        if (components.Remove(c))
        {
            Count(c, -1);
        }
    }

    private void Count(Component c, int step)
    {
        ContactListeners += c.Callbacks.Has(ComponentCallbacks.Contacts) ? step : 0;
        SpawnListeners += c.Callbacks.Has(ComponentCallbacks.Spawns) ? step : 0;
    }

    internal void MoveToScene(Scene? target)
    {
        // A matching scene ends the walk here, so the children are not visited; otherwise the
        // whole subtree follows to the target.
        if (scene == target)
        {
            return;
        }

        scene = target;
        IReadOnlyList<Transform> kids = transform.Children;
        for (int i = 0; i < kids.Count; i++)
        {
            kids[i].gameObject.MoveToScene(target);
        }
    }

    /// <summary>
    /// Unlike MoveToScene, this leaves the children's scene alone and enters the object among the
    /// target's roots.
    /// </summary>
    internal void PlaceInScene(Scene target)
    {
        scene = target;
        target.AddRoot(this);
    }

    internal void RefreshActiveInHierarchy()
    {
        // The parent's cached value stands for all ancestors, so a parent must be refreshed before
        // its children.
        bool now = activeSelf_ && !IsDestroyed && (transform.parent == null || transform.parent.gameObject.activeInHierarchy);
        // With no change here, the children's result cannot change through this object, so the
        // subtree is skipped.
        if (now == activeInHierarchy)
        {
            return;
        }

        // Set before the world is told, so isActiveAndEnabled already gives the new answer inside
        // the callbacks.
        activeInHierarchy = now;
        if (now)
        {
            // Parents first, then children: the order in which an engine wakes a subtree.
            for (int i = 0; i < components.Count; i++)
            {
                World.ComponentActivated(components[i]);
            }
        }
        else
        {
            // Deactivation also runs this object's components before its children. The loops use
            // an index because foreach would throw if a callback added a component.
            for (int i = 0; i < components.Count; i++)
            {
                World.ComponentDeactivated(components[i]);
            }
        }

        IReadOnlyList<Transform> kids = transform.Children;
        for (int i = 0; i < kids.Count; i++)
        {
            kids[i].gameObject.RefreshActiveInHierarchy();
        }
    }

    /// <summary>
    /// Only sets the flag. From then on SetActive does nothing, Attach throws and Alive returns
    /// false.
    /// </summary>
    internal void MarkDestroyed()
    {
        IsDestroyed = true;
    }

    internal void SetInactiveForDestroy()
    {
        // Runs the disable callbacks of the whole subtree before it disappears.
        if (activeInHierarchy)
        {
            // Writes the field directly because SetActive returns early on a destroyed object. The
            // children keep their own activeSelf and go inactive through this parent; an object
            // that is already inactive gets no second round of callbacks.
            activeSelf_ = false;
            RefreshActiveInHierarchy();
        }
    }
}
