namespace ZephyrJet.Platform;

/// <summary>
/// The collider set's books on one slot, kept together so that a collider leaving or joining the
/// set writes them in one place: its handle (-1 for a hole), its place in its layer's list of
/// holes (-1 for a slot in use), the feed writing its centre (-1 for none), its layer and its
/// trigger flag. Sixteen bytes, four to a cache line.
/// </summary>
internal struct SlotBook
{
    public int Handle;
    public int HoleAt;
    public int Feed;
    public byte Layer;
    public bool Trigger;
}
