/*
 * Checks how path objects are looked up and how their waypoints follow the object they hang from.
 * The tests build small hierarchies inside a LoadScene callback with the Path helper, then query
 * them once the scene is loaded. Waypoints are written as world positions, and later moves of a
 * parent carry them along.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.Tweens;
using Xunit;
using static ZephyrJet.Platform.Tests.Tweens.TweenAssert;

namespace ZephyrJet.Platform.Tests.Tweens;

public sealed class TweenPathTests
{
    /// <summary>
    /// Parents without keeping the world pose, so the path sits at its parent's origin; a null
    /// parent leaves it at the root.
    /// </summary>
    private static TweenPath Path(World w, string name, Transform? parent, params Vec3[] points)
    {
        var go = new GameObject(w, name);
        go.transform.SetParent(parent, false);
        TweenPath path = go.AddComponent<TweenPath>();
        path.wps.AddRange(points);
        return path;
    }

    [Fact]
    public void PathsAreFoundByNameAndByTheirPlaceUnderAHolder()
    {
        using var tw = new TestWorld();
        TweenPath? holder = null;
        TweenPath? second = null;
        TweenPath? fourth = null;
        tw.LoadScene("level3", (w, s) =>
        {
            holder = Path(w, "MiddlePaths", null);
            TweenPath first = Path(w, "leg1", holder.transform, new Vec3(1f, 0f, 0f));
            second = Path(w, "leg1a", first.transform, new Vec3(2f, 0f, 0f));
            Path(w, "leg2", holder.transform, new Vec3(3f, 0f, 0f)).gameObject.SetActive(false);
            fourth = Path(w, "leg3", holder.transform, new Vec3(4f, 0f, 0f));
        });

        Assert.Same(holder, TweenPath.Find(tw.World, "MiddlePaths"));
        Assert.Null(TweenPath.Find(tw.World, "EnemyPath3_1"));
        // Index 0 is the holder itself. The rest count depth first: leg1, leg1a, leg2, leg3, with
        // the inactive leg2 included, and null past the end.
        Assert.Same(holder, holder!.GetChildPath(0));
        Assert.Same(second, holder.GetChildPath(2));
        Assert.Equal(new Vec3(3f, 0f, 0f), holder.GetChildPath(3)!.GetWaypoint(0));
        Assert.Same(fourth, holder.GetChildPath(4));
        Assert.Null(holder.GetChildPath(5));
    }

    [Fact]
    public void AuthoredWorldPointsMoveWithThePathObjectAndConvertToAnotherSpace()
    {
        using var tw = new TestWorld();
        TweenPath? path = null;
        Transform? segment = null;
        tw.LoadScene("level1", (w, s) =>
        {
            segment = new GameObject(w, "segment").transform;
            segment.position = new Vec3(0f, 0f, 10f);
            path = Path(w, "GroundPath", segment, new Vec3(1f, 0f, 12f), new Vec3(3f, 0f, 14f));
            // Set after the points were added, yet the points read back below as they were
            // written: they aren't offsets from the path object.
            path.transform.localPosition = new Vec3(1f, 0f, 1f);
        });

        Assert.Equal(new[] { new Vec3(1f, 0f, 12f), new Vec3(3f, 0f, 14f) }, path!.GetWaypoints());

        segment!.position = new Vec3(0f, 0f, 4f);
        segment.rotation = Quat.Euler(0f, 90f, 0f);
        var world = new List<Vec3>();
        var local = new List<Vec3>();
        path.GetWaypoints(world);
        path.GetLocalWaypoints(segment, local);

        // The first point lies at (1, 0, 2) from the segment's old place. A yaw of 90 degrees
        // turns that into (2, 0, -1), and the new place (0, 0, 4) makes it (2, 0, 3). In the
        // segment's own space it remains (1, 0, 2).
        Near(new Vec3(2f, 0f, 3f), world[0]);
        Near(new Vec3(4f, 0f, 1f), world[1]);
        Near(new Vec3(1f, 0f, 2f), local[0]);
        Near(new Vec3(3f, 0f, 4f), local[1]);
    }
}
