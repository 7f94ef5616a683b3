using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>A map segment's record: its top and bottom edges, its kind and where its supply boxes may stand.</summary>
public sealed class MapInfo : Component
{
    /// <summary>The segment's top edge.</summary>
    public Transform? upPoint;

    /// <summary>The segment's bottom edge.</summary>
    public Transform? downPoint;

    public MapType maptype;

    /// <summary>Where a missile box may appear; none for no missile box.</summary>
    public Transform? MissleBox;

    /// <summary>Where a star box may appear; none for no star box.</summary>
    public Transform? starBox;
}
