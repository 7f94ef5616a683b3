using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Pools;

/// <summary>
/// A dense list of pooled clones with O(1) removal: the last entry fills the hole. The transforms
/// and the clones' numbers are kept beside the members, and each number's place in the list in an
/// array of the list's own, so a removal writes the moved entry's new place there and never
/// touches the moved member (a random object far out of the cache when a pool holds thousands).
/// The transforms let a pool hand out a read-only view of them without copying.
/// </summary>
internal sealed class MemberList
{
    private readonly List<PoolMember> members = new();
    private readonly List<Transform> transforms = new();
    private readonly List<int> numbers = new();

    // Each clone number's place in the list, -1 for a clone not in it.
    private int[] placeOf = [];

    internal int Count => members.Count;

    internal IReadOnlyList<Transform> Transforms => transforms;

    internal PoolMember this[int index] => members[index];

    internal bool Holds(PoolMember m) => m.Number < placeOf.Length && placeOf[m.Number] >= 0;

    internal void Add(PoolMember m)
    {
        int number = m.Number;
        if (number >= placeOf.Length)
        {
            int old = placeOf.Length;
            Array.Resize(ref placeOf, Math.Max(number + 1, old * 2));
            Array.Fill(placeOf, -1, old, placeOf.Length - old);
        }

        placeOf[number] = members.Count;
        members.Add(m);
        transforms.Add(m.transform);
        numbers.Add(number);
    }

    internal void Remove(PoolMember m)
    {
        int place = placeOf[m.Number];
        int last = members.Count - 1;
        int moved = numbers[last];
        members[place] = members[last];
        transforms[place] = transforms[last];
        numbers[place] = moved;
        placeOf[moved] = place;
        placeOf[m.Number] = -1;
        members.RemoveAt(last);
        transforms.RemoveAt(last);
        numbers.RemoveAt(last);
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
