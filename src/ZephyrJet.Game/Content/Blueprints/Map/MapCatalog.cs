using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game.Content.Blueprints.Map;

/// <summary>The segment blueprints made from the map data, with the ground units and boxes they carry.</summary>
public sealed class MapCatalog
{
    /// <summary>The shared pool's category of the map segments.</summary>
    public const string Category = "Map";

    private readonly Dictionary<string, Blueprint> segments = new();

    public MapCatalog(MapData data, GroundCatalog ground)
    {
        Data = data;
        Ground = ground;
        var builder = new MapSegments(ground.Unit, ground.Box(data.MissileBox), ground.Box(data.StarBox));
        foreach (SegmentData segment in data.Segments)
        {
            segments.Add(segment.Name, new Blueprint(segment.Name, w => builder.Build(w, segment)));
        }
    }

    public MapData Data { get; }

    public GroundCatalog Ground { get; }

    public Blueprint Segment(string name) => segments[name];

    /// <summary>The segment blueprints named in <paramref name="names"/>, in order.</summary>
    public List<Blueprint> Segments(IReadOnlyList<string> names)
    {
        var list = new List<Blueprint>(names.Count);
        foreach (string name in names)
        {
            list.Add(segments[name]);
        }

        return list;
    }

    /// <summary>Pools every segment under "Map" with its idle clones, and the ground units and boxes they carry.</summary>
    public void Register(World world)
    {
        Ground.Register(world);
        SharedPool pool = world.SharedPool();
        foreach (SegmentData segment in Data.Segments)
        {
            pool.AddBlueprint(segments[segment.Name], Category, segment.Prewarm);
        }
    }
}
