namespace ZephyrJet.Platform.Pools;

/// <summary>
/// One particular spawn of a clone. It stops being live when that spawn ends, even if the same
/// clone is out again for someone else by then.
/// </summary>
internal readonly struct SpawnTicket
{
    internal SpawnTicket(PoolMember member)
    {
        Member = member;
        Serial = member.Serial;
    }

    internal PoolMember Member { get; }

    internal int Serial { get; }

    internal bool IsLive => Member.IsSpawned && Member.Serial == Serial && !Member.Item.Retired;
}
