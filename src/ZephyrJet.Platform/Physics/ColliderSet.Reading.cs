using System;

namespace ZephyrJet.Platform;

/// <summary>
/// How the set keeps its copy of each shape current without reading every transform at every
/// step. A collider is read when it joins, when one of its settings changes, and when its
/// transform's <see cref="Transform.ChangeCount"/> moved since the last read (the set looks at
/// the counters of the colliders on its read list each step, and at their objects' layers). A
/// fed collider (see the feeds) is off that list: its transform tells it of any change the feed
/// did not make, and it is read again at the next step.
/// </summary>
internal sealed partial class ColliderSet
{
    private ColliderRef[] readList = new ColliderRef[InitialCapacity];
    private int readCount;
    private ColliderRef[] stale = new ColliderRef[InitialCapacity];
    private int staleCount;

    /// <summary>Brings every slot up to date for this step.</summary>
    public void Refresh()
    {
        CompactIfHoley();

        // A read may move a collider to another layer, which never touches these lists.
        for (int i = 0; i < staleCount; i++)
        {
            Collider c = stale[i].Value!;
            stale[i] = default;
            c.Stale = false;
            if (c.Handle >= 0)
            {
                ReadShape(c);
            }
        }

        staleCount = 0;
        for (int i = 0; i < readCount; i++)
        {
            Collider c = readList[i].Value!;
            if (c.Frame.ChangeCount != c.SeenChanges)
            {
                ReadShape(c);
            }
            else
            {
                int layer = c.gameObject.layer & LayerMaskBits;
                if (layer != Books[SlotOf(c)].Layer)
                {
                    MoveToLayer(c, layer);
                }
            }
        }
    }

    /// <summary>The collider's shape or settings changed in a way the set cannot follow: read it at the next step.</summary>
    public void ShapeChanged(Collider c)
    {
        if (c.Stale)
        {
            return;
        }

        if (staleCount == stale.Length)
        {
            Array.Resize(ref stale, staleCount * 2);
        }

        c.Stale = true;
        stale[staleCount++] = new ColliderRef(c);
    }

    /// <summary>Reads the collider's shape, box, trigger flag and layer from the collider and its transform.</summary>
    private void ReadShape(Collider c)
    {
        int slot = SlotOf(c);
        WorldShape shape = c.ComputeShape();
        if (shape.kind == ShapeKind.Round && shape.p0 == shape.p1)
        {
            Balls[slot] = new Ball(shape.p0, shape.radius);
            IsBall[slot] = true;
            Reach[slot] = shape.radius;
        }
        else
        {
            Aabb box = shape.Bounds();
            float reach = MathF.Max(box.max.x - box.min.x, box.max.z - box.min.z) * 0.5f;
            Shapes[slot] = shape;
            Boxes[slot] = box;
            Balls[slot] = new Ball((box.min + box.max) * 0.5f, reach);
            IsBall[slot] = false;
            Reach[slot] = reach;
        }

        Books[slot].Trigger = c.isTrigger;
        c.SeenChanges = c.Frame.ChangeCount;
        if (c.Feed >= 0 && !CanFeed(c))
        {
            Unfeed(c);
        }

        int layer = c.gameObject.layer & LayerMaskBits;
        if (layer != Books[slot].Layer)
        {
            MoveToLayer(c, layer);
        }
    }

    private void AddToReadList(Collider c)
    {
        if (readCount == readList.Length)
        {
            Array.Resize(ref readList, readCount * 2);
        }

        c.ReadSlot = readCount;
        readList[readCount++] = new ColliderRef(c);
    }

    private void RemoveFromReadList(Collider c)
    {
        int at = c.ReadSlot;
        Collider last = readList[--readCount].Value!;
        readList[at] = new ColliderRef(last);
        last.ReadSlot = at;
        readList[readCount] = default;
        c.ReadSlot = -1;
    }
}
