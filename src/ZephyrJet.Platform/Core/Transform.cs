using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace ZephyrJet.Platform;

public enum Space
{
    World = 0,
    Self = 1,
}

/// <summary>Told when a transform's world pose changes behind the back of whoever feeds a copy of it.</summary>
internal interface ITransformWatcher
{
    void TransformChanged();
}

/// <summary>
/// Holds a root transform's position for it while it flies (the pattern bullets' system), so the
/// flight need not write the transform every frame: whoever reads the transform gets the kept
/// position, and any change made by someone else ends the keeping.
/// </summary>
internal interface ITransformKeeper
{
    /// <summary>Where the transform kept under this id stands now.</summary>
    Vec3 KeptPosition(int id);

    /// <summary>Someone else changed the transform: it holds its own position again from now on.</summary>
    void LetGo(int id);
}

/// <summary>
/// Position, rotation and scale of a game object, local to its parent. World values are
/// cached and recomputed only after the transform or one of its parents changed; a root's
/// world values are its local ones, so moving or turning a root keeps them fresh at once.
/// </summary>
public sealed class Transform
{
    // Made with the first child: most transforms never have one, and a move need not look further.
    private List<Transform>? children;
    // The world position next to the local one: a move writes both, within one cache line where it can.
    private Vec3 localPosition_;
    private Vec3 worldPosition;
    private Quat localRotation_ = Quat.identity;
    private Vec3 localScale_ = Vec3.one;
    private Quat worldRotation = Quat.identity;
    private Vec3 worldScale = Vec3.one;
    private bool dirty = true;
    private int changeCount;
    private ITransformKeeper? keeper;
    private int keptId;

    internal Transform(GameObject gameObject)
    {
        this.gameObject = gameObject;
    }

    public GameObject gameObject { get; }

    public string name
    {
        get => gameObject.name;
        set => gameObject.name = value;
    }

    public string tag => gameObject.tag;

    public Transform? parent { get; private set; }

    public int childCount => children?.Count ?? 0;

    public Transform root
    {
        get
        {
            Transform t = this;
            while (t.parent != null)
            {
                t = t.parent;
            }

            return t;
        }
    }

    public Vec3 localPosition
    {
        get
        {
            Sync();
            return localPosition_;
        }

        set => SetLocalPosition(value, tell: true);
    }

    public Quat localRotation
    {
        get => localRotation_;
        set => SetLocalRotation(value.Normalized(), tell: true);
    }

    public Vec3 localScale
    {
        get => localScale_;
        set
        {
            Disturb();
            localScale_ = value;
            MarkDirty(tell: true);
        }
    }

    public Vec3 localEulerAngles
    {
        get => localRotation_.eulerAngles;
        set => localRotation = Quat.Euler(value);
    }

    public Vec3 position
    {
        get
        {
            Sync();
            Refresh();
            return worldPosition;
        }
        set
        {
            if (parent == null)
            {
                localPosition = value;
                return;
            }

            localPosition = parent.InverseTransformPoint(value);
        }
    }

    public Quat rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set
        {
            localRotation = parent == null ? value : Quat.Inverse(parent.rotation) * value;
        }
    }

    public Vec3 eulerAngles
    {
        get => rotation.eulerAngles;
        set => rotation = Quat.Euler(value);
    }

    /// <summary>The world scale, ignoring any skew from rotated, non-uniformly scaled parents.</summary>
    public Vec3 lossyScale
    {
        get
        {
            Refresh();
            return worldScale;
        }
    }

    public Vec3 forward => rotation * Vec3.forward;

    public Vec3 up => rotation * Vec3.up;

    public Vec3 right => rotation * Vec3.right;

    public Transform GetChild(int index) => children != null ? children[index] : throw new ArgumentOutOfRangeException(nameof(index), index, "The transform has no children.");

    public T? GetComponent<T>()
        where T : class => gameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>The first direct child with this name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        Transform? t = this;
        foreach (string part in path.Split('/'))
        {
            t = t.FindDirect(part);
            if (t == null)
            {
                return null;
            }
        }

        return t;
    }

    public int GetSiblingIndex() => parent == null ? gameObject.scene?.RootIndex(gameObject) ?? 0 : parent.children!.IndexOf(this);

    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t != null; t = t.parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent)
        {
            return;
        }

        if (newParent != null && newParent.IsChildOf(this))
        {
            throw new System.InvalidOperationException($"'{name}' cannot become a child of its own descendant '{newParent.name}'.");
        }

        // Neither a child nor a parent can be kept.
        Disturb();
        newParent?.Disturb();

        Vec3 keepPosition = position;
        Quat keepRotation = rotation;
        Vec3 keepScale = lossyScale;

        if (parent != null)
        {
            parent.RemoveChild(this);
        }
        else
        {
            gameObject.scene?.RemoveRoot(gameObject);
        }

        parent = newParent;
        if (newParent != null)
        {
            (newParent.children ??= new List<Transform>()).Add(this);

            // Whoever moves the parent on its own (see MovePlainRoot) must mark a child from now on.
            newParent.changeCount++;
            gameObject.MoveToScene(newParent.gameObject.scene);
        }
        else
        {
            gameObject.scene?.AddRoot(gameObject);
        }

        MarkDirty(tell: true);
        if (worldPositionStays)
        {
            position = keepPosition;
            rotation = keepRotation;
            Vec3 parentScale = newParent?.lossyScale ?? Vec3.one;
            localScale = new Vec3(Divide(keepScale.x, parentScale.x), Divide(keepScale.y, parentScale.y), Divide(keepScale.z, parentScale.z));
        }

        gameObject.RefreshActiveInHierarchy();
    }

    public void SetPositionAndRotation(Vec3 worldPosition, Quat worldRotation)
    {
        position = worldPosition;
        rotation = worldRotation;
    }

    public Vec3 TransformPoint(Vec3 local) => position + (rotation * Vec3.Scale(lossyScale, local));

    public Vec3 InverseTransformPoint(Vec3 world)
    {
        Vec3 s = lossyScale;
        Vec3 v = Quat.Inverse(rotation) * (world - position);
        return new Vec3(Divide(v.x, s.x), Divide(v.y, s.y), Divide(v.z, s.z));
    }

    public Vec3 TransformDirection(Vec3 local) => rotation * local;

    public Vec3 InverseTransformDirection(Vec3 world) => Quat.Inverse(rotation) * world;

    public void LookAt(Vec3 worldTarget) => LookAt(worldTarget, Vec3.up);

    public void LookAt(Vec3 worldTarget, Vec3 worldUp)
    {
        Vec3 d = worldTarget - position;
        if (d.sqrMagnitude > 1e-12f)
        {
            rotation = Quat.LookRotation(d, worldUp);
        }
    }

    public void LookAt(Transform target) => LookAt(target.position, Vec3.up);

    public void Rotate(Vec3 eulers, Space relativeTo = Space.Self)
    {
        Quat q = Quat.Euler(eulers);
        if (relativeTo == Space.Self)
        {
            localRotation = localRotation_ * q;
        }
        else
        {
            rotation = q * rotation;
        }
    }

    public void RotateAround(Vec3 point, Vec3 axis, float degrees)
    {
        Quat q = Quat.AngleAxis(degrees, axis);
        position = point + (q * (position - point));
        rotation = q * rotation;
    }

    public void Translate(Vec3 offset, Space relativeTo = Space.Self)
    {
        position += relativeTo == Space.Self ? rotation * offset : offset;
    }

    internal IReadOnlyList<Transform> Children => children ?? (IReadOnlyList<Transform>)Array.Empty<Transform>();

    /// <summary>
    /// Moves on whenever the world pose changes after it was last read (the transform's own
    /// change or a parent's) and when the transform gains a child, so whoever read the pose can
    /// tell later whether it still holds.
    /// </summary>
    internal int ChangeCount
    {
        get
        {
            Sync();
            return changeCount;
        }
    }

    /// <summary>Told of every change of the world pose except those made through <see cref="MoveQuietly"/> and <see cref="TurnQuietly"/>.</summary>
    internal ITransformWatcher? Watcher { get; set; }

    /// <summary>Sets the world position as <see cref="position"/> does, without telling the <see cref="Watcher"/>: for the one it watches for.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void MoveQuietly(Vec3 worldPosition) =>
        SetLocalPosition(parent == null ? worldPosition : parent.InverseTransformPoint(worldPosition), tell: false);

    /// <summary>
    /// <see cref="MoveQuietly"/> for a root without children that nobody else changed since the
    /// caller's last move (its <see cref="ChangeCount"/> is the one the caller saw then): it only
    /// writes the position.
    /// </summary>
    internal void MovePlainRoot(Vec3 worldPosition)
    {
        localPosition_ = worldPosition;
        this.worldPosition = worldPosition;
        changeCount++;
    }

    /// <summary>
    /// Lets <paramref name="by"/> hold the position of this plain root from now on, until the
    /// keeper gives it back (<see cref="Unkeep"/>) or someone else moves, turns or scales the
    /// transform, parents it or gives it a child: then the transform first takes the kept
    /// position, and the keeper hears <see cref="ITransformKeeper.LetGo"/>. A read that finds the
    /// kept position moved counts as a change (<see cref="ChangeCount"/>).
    /// </summary>
    internal void Keep(ITransformKeeper by, int id)
    {
        keeper = by;
        keptId = id;
    }

    /// <summary>The keeper is done: the transform takes the kept position as its own.</summary>
    internal void Unkeep()
    {
        if (keeper != null)
        {
            Pull();
            keeper = null;
        }
    }

    /// <summary>No parent and no children: what <see cref="MovePlainRoot"/> needs.</summary>
    internal bool IsPlainRoot => parent == null && (children == null || children.Count == 0);

    /// <summary>Sets the world rotation as <see cref="rotation"/> does, without telling the <see cref="Watcher"/>.</summary>
    internal void TurnQuietly(Quat worldRotation) =>
        SetLocalRotation((parent == null ? worldRotation : Quat.Inverse(parent.rotation) * worldRotation).Normalized(), tell: false);

    internal void DetachFromParentForDestroy()
    {
        parent?.RemoveChild(this);
        parent = null;
    }

    private void RemoveChild(Transform child)
    {
        int i = children?.LastIndexOf(child) ?? -1;
        if (i >= 0)
        {
            children!.RemoveAt(i);
        }
    }

    private Transform? FindDirect(string childName)
    {
        if (children == null)
        {
            return null;
        }

        foreach (Transform c in children)
        {
            if (c.gameObject.name == childName)
            {
                return c;
            }
        }

        return null;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Sync()
    {
        if (keeper != null)
        {
            Pull();
        }
    }

    // A kept transform is a plain root: its world position is its local one.
    private void Pull()
    {
        Vec3 p = keeper!.KeptPosition(keptId);
        changeCount += p == localPosition_ ? 0 : 1;
        localPosition_ = p;
        worldPosition = p;
    }

    /// <summary>A change from outside the keeper ends the keeping, from the kept position on.</summary>
    private void Disturb()
    {
        if (keeper == null)
        {
            return;
        }

        Pull();
        ITransformKeeper was = keeper;
        keeper = null;
        was.LetGo(keptId);
    }

    // A fresh root takes a new local value as its world value too and stays fresh; its children do not.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void SetLocalPosition(Vec3 value, bool tell)
    {
        if (tell)
        {
            Disturb();
        }

        localPosition_ = value;
        if (parent != null || dirty)
        {
            MarkDirty(tell);
            return;
        }

        worldPosition = value;
        RootChanged(tell);
    }

    private void SetLocalRotation(Quat value, bool tell)
    {
        if (tell)
        {
            Disturb();
        }

        localRotation_ = value;
        if (parent != null || dirty)
        {
            MarkDirty(tell);
            return;
        }

        worldRotation = value;
        RootChanged(tell);
    }

    private void RootChanged(bool tell)
    {
        Changed(tell);
        if (children != null)
        {
            MarkDirty(children);
        }
    }

    private void MarkDirty(bool tell)
    {
        if (dirty)
        {
            return;
        }

        dirty = true;
        Changed(tell);
        if (children != null)
        {
            MarkDirty(children);
        }
    }

    private static void MarkDirty(List<Transform> transforms)
    {
        for (int i = 0; i < transforms.Count; i++)
        {
            transforms[i].MarkDirty(tell: true);
        }
    }

    private void Changed(bool tell)
    {
        changeCount++;
        if (tell)
        {
            Watcher?.TransformChanged();
        }
    }

    // Every read of the world pose comes through here, and most find it fresh: only a stale one pays a call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Refresh()
    {
        if (dirty)
        {
            Recompute();
        }
    }

    private void Recompute()
    {
        if (parent == null)
        {
            worldPosition = localPosition_;
            worldRotation = localRotation_;
            worldScale = localScale_;
        }
        else
        {
            Quat pr = parent.rotation;
            Vec3 ps = parent.lossyScale;
            worldPosition = parent.position + (pr * Vec3.Scale(ps, localPosition_));
            worldRotation = pr * localRotation_;
            worldScale = Vec3.Scale(ps, localScale_);
        }

        dirty = false;
    }

    private static float Divide(float a, float b) => b == 0f ? 0f : a / b;
}
