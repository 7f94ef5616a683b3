using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Tweens;

/// <summary>
/// A waypoint path laid out in a scene, found by its object's name ("EnemyPath3_1") or as the
/// k-th path of a holder (<see cref="GetChildPath"/>). The waypoints are authored in world
/// space for the pose the path object has when it wakes (or when <see cref="SetWaypoints"/> is
/// called); afterwards they move, turn and scale with the object, so a path on a scrolling map
/// segment scrolls with it. Every read returns the points where they lie now.
/// </summary>
public sealed class TweenPath : Component
{
    /// <summary>The waypoints in world space, as authored.</summary>
    public List<Vec3> wps = new();

    /// <summary>The curve the path is meant to be flown with.</summary>
    public PathType pathType = PathType.CatmullRom;

    /// <summary>Whether the path is meant to run from its last waypoint back to the first.</summary>
    public bool closed;

    private Vec3 anchorPosition;
    private Quat anchorRotation = Quat.identity;
    private Vec3 anchorScale = Vec3.one;

    public int Count => wps.Count;

    /// <summary>The first path on an active object with this name, or null.</summary>
    public static TweenPath? Find(World world, string objectName) => world.Find(objectName)?.GetComponent<TweenPath>();

    /// <summary>Replaces the waypoints by world-space points as they lie with the path object where it stands now.</summary>
    public void SetWaypoints(ReadOnlySpan<Vec3> worldPoints)
    {
        wps.Clear();
        foreach (Vec3 p in worldPoints)
        {
            wps.Add(p);
        }

        Anchor();
    }

    public Vec3 GetWaypoint(int index) => Follow(wps[index]);

    /// <summary>A new array of the waypoints in world space (for set-up; the list overload allocates nothing).</summary>
    public Vec3[] GetWaypoints()
    {
        var points = new Vec3[wps.Count];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = Follow(wps[i]);
        }

        return points;
    }

    /// <summary>Adds the waypoints in world space to <paramref name="results"/>.</summary>
    public void GetWaypoints(List<Vec3> results)
    {
        for (int i = 0; i < wps.Count; i++)
        {
            results.Add(Follow(wps[i]));
        }
    }

    /// <summary>Adds the waypoints in the local space of <paramref name="space"/> (for a path tween in a parent's space).</summary>
    public void GetLocalWaypoints(Transform space, List<Vec3> results)
    {
        for (int i = 0; i < wps.Count; i++)
        {
            results.Add(space.InverseTransformPoint(Follow(wps[i])));
        }
    }

    /// <summary>
    /// The k-th path on this object and its descendants in hierarchy order (depth first,
    /// inactive objects included); k = 0 is this path itself. Null past the last one.
    /// </summary>
    public TweenPath? GetChildPath(int k)
    {
        int left = k;
        return k < 0 ? null : FindNth(gameObject, ref left);
    }

    protected internal override void Awake() => Anchor();

    private static TweenPath? FindNth(GameObject go, ref int left)
    {
        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is TweenPath p && !p.IsDestroyed)
            {
                if (left == 0)
                {
                    return p;
                }

                left--;
            }
        }

        Transform t = go.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            TweenPath? found = FindNth(t.GetChild(i).gameObject, ref left);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private void Anchor()
    {
        anchorPosition = transform.position;
        anchorRotation = transform.rotation;
        anchorScale = transform.lossyScale;
    }

    /// <summary>Where an authored point lies now that the path object may have moved since it was anchored.</summary>
    private Vec3 Follow(Vec3 authored)
    {
        Transform t = transform;
        if (t.position == anchorPosition && t.rotation == anchorRotation && t.lossyScale == anchorScale)
        {
            return authored;
        }

        Vec3 v = Quat.Inverse(anchorRotation) * (authored - anchorPosition);
        return t.TransformPoint(new Vec3(Divide(v.x, anchorScale.x), Divide(v.y, anchorScale.y), Divide(v.z, anchorScale.z)));
    }

    private static float Divide(float a, float b) => b == 0f ? 0f : a / b;
}
