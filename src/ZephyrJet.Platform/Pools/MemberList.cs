using System.Collections.Generic;

namespace ZephyrJet.Platform.Pools;

/// <summary>
/// A dense list of pooled clones with O(1) removal: the last entry fills the hole and each member
/// remembers its own index. The transforms are kept beside the members so a pool can hand out a
/// read-only view of them without copying.
/// </summary>
internal sealed class MemberList
{
    private readonly List<PoolMember> members = new();
    private readonly List<Transform> transforms = new();

    internal int Count => members.Count;

    internal IReadOnlyList<Transform> Transforms => transforms;

    internal PoolMember this[int index] => members[index];

    internal void Add(PoolMember m)
    {
        m.Slot = members.Count;
        members.Add(m);
        transforms.Add(m.transform);
    }

    internal void Remove(PoolMember m)
    {
        int slot = m.Slot;
        int last = members.Count - 1;
        // The moved member's transform comes from the list beside it: its object need not be touched.
        PoolMember moved = members[last];
        members[slot] = moved;
        transforms[slot] = transforms[last];
        moved.Slot = slot;
        members.RemoveAt(last);
        transforms.RemoveAt(last);
        m.Slot = -1;
    }

    /// <summary>Takes the entry added last, or null when empty.</summary>
    internal PoolMember? Pop()
    {
        if (members.Count == 0)
        {
            return null;
        }

        PoolMember m = members[^1];
        Remove(m);
        return m;
    }
}
