/*
 * Turns the map JSON into name-keyed tables of segments and stage maps, and refuses bad content
 * with an exception that names the place. Parse works in dependency order: box names, then paths,
 * then segments, whose markers look up those paths, then stages, whose lists are checked against
 * the finished segments. Moving a later step ahead of an earlier one would make valid references
 * look unknown. Each Read method takes a ContentReader, reads its fields, calls Done on it and
 * returns a record, except ReadPaths, which fills the table it is given. Default parses the
 * shipped file once against the names in the ground catalog.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Content.Blueprints.Map;

/// <summary>
/// The map tuning of "maps.json": the ground units' paths, the segments with their pieces and
/// unit markers, the supply boxes, and each stage's map. Checked when read against the ground
/// units and boxes that exist: a fault names the file, the place and the reason.
/// </summary>
public sealed class MapData
{
    public const string FileName = "maps.json";

    public const float MaxLength = 200f;

    public const float MaxWidth = 60f;

    /// <summary>
    /// Bounds the speed in both directions, since ReadStage accepts anything from minus this to
    /// plus this except 0.
    /// </summary>
    public const float MaxScrollSpeed = 20f;

    public const int MaxPrewarm = 8;

    /// <summary>
    /// Parsing waits until Default is first used. Lazy also keeps an exception thrown by its
    /// factory, so after a failed parse each later use of Default throws that same exception again
    /// without another try.
    /// </summary>
    private static readonly Lazy<MapData> Shipped = new(() =>
        Parse(ContentSet.Shipped(FileName), GroundContent.Catalog.UnitNames, GroundContent.Catalog.BoxNames));

    private readonly Dictionary<string, SegmentData> segments;
    private readonly Dictionary<string, StageMapData> stages;

    /// <summary>
    /// Private, and called only at the end of Parse, so an instance exists only once every table
    /// has been read and checked.
    /// </summary>
    private MapData(Dictionary<string, SegmentData> segments, Dictionary<string, StageMapData> stages, string missileBox, string starBox)
    {
        this.segments = segments;
        this.stages = stages;
        MissileBox = missileBox;
        StarBox = starBox;
    }

    /// <summary>The data shipped with the game, read once.</summary>
    public static MapData Default => Shipped.Value;

    /// <summary>The ground box blueprints the segments' missile and star boxes are spawned from.</summary>
    public string MissileBox { get; }

    public string StarBox { get; }

    public IReadOnlyCollection<SegmentData> Segments => segments.Values;

    public IReadOnlyCollection<string> StageNames => stages.Keys;

    /// <summary>
    /// An unknown name throws KeyNotFoundException here, whereas Stage reports a ContentException.
    /// Names taken from a parsed stage's lists are known to exist.
    /// </summary>
    public SegmentData Segment(string name) => segments[name];

    public StageMapData Stage(string name) =>
        stages.TryGetValue(name, out StageMapData? stage) ? stage : throw new ContentException(FileName, "stages", $"no stage map named \"{name}\"");

    /// <summary>
    /// Takes the JSON as text and the allowed names as arguments, so content can be checked without
    /// the shipped file or the ground catalog.
    /// </summary>
    public static MapData Parse(string file, string json, IReadOnlyCollection<string> units, IReadOnlyCollection<string> boxes) =>
        Parse(ContentSet.Of(file, json), units, boxes);

    public static MapData Parse(ContentSet root, IReadOnlyCollection<string> units, IReadOnlyCollection<string> boxes)
    {
        ContentReader boxReader = root.Shared.Object("boxes");
        string missileBox = boxReader.OneOf("missile", boxes);
        string starBox = boxReader.OneOf("star", boxes);
        boxReader.Done();
        // One table serves all the path sections, so a name repeated in a different section is
        // caught too. Ordinal comparison makes names that differ only in case distinct.
        var paths = new Dictionary<string, UnitPathData>(StringComparer.Ordinal);
        foreach (ContentReader section in root.Sections("paths"))
        {
            ReadPaths(section, paths);
        }

        var segments = new Dictionary<string, SegmentData>(StringComparer.Ordinal);
        foreach (ContentReader s in root.Objects("segments", 1))
        {
            SegmentData segment = ReadSegment(s, paths, units);
            if (!segments.TryAdd(segment.Name, segment))
            {
                throw s.Fail("name", $"a second segment named \"{segment.Name}\"");
            }
        }

        var stages = new Dictionary<string, StageMapData>(StringComparer.Ordinal);
        foreach (ContentReader stageReader in root.Sections("stages"))
        {
            foreach (string name in stageReader.FieldNames())
            {
                // Tested before the stage is read, so a repeat is reported at its own field; Add
                // alone would throw an ArgumentException without the place in the file.
                if (stages.ContainsKey(name))
                {
                    throw stageReader.Fail(name, $"a second stage map named \"{name}\"");
                }

                stages.Add(name, ReadStage(name, stageReader.Object(name), segments));
            }

            stageReader.Done();
        }

        root.Done();
        return new MapData(segments, stages, missileBox, starBox);
    }

    private static void ReadPaths(ContentReader r, Dictionary<string, UnitPathData> paths)
    {
        foreach (string name in r.FieldNames())
        {
            ContentReader p = r.Object(name);
            if (paths.ContainsKey(name))
            {
                throw r.Fail(name, $"a second path named \"{name}\"");
            }

            // The points stay offsets here. MapSegments adds the marker's position to each, so one
            // path can serve markers in different places: offset (0, 0, 5) on a marker at (2, 0,
            // 3) becomes (2, 0, 8).
            paths.Add(name, new UnitPathData(name, p.Enum<PathType>("type", PathType.CatmullRom), p.Bool("closed", false), p.Vec3s("points", 1)));
            p.Done();
        }

        r.Done();
    }

    private static SegmentData ReadSegment(ContentReader s, Dictionary<string, UnitPathData> paths, IReadOnlyCollection<string> units)
    {
        string name = s.String("name");
        MapType kind = s.Enum<MapType>("kind");
        // Length and width are read before any position because they bound the box points, pieces
        // and markers below.
        float length = s.Float("length", 1f, MaxLength);
        float width = s.Float("width", 1f, MaxWidth);
        string ground = s.OneOf("ground", MapArt.Textures);
        string groundMesh = s.Has("groundMesh") ? s.OneOf("groundMesh", MapArt.Meshes) : MapArt.GroundPlane;
        // An absent box stays null, and MapSegments then creates no point for it. Inside measures
        // from the middle and includes the edges: with length 40 and width 20, x may run from -10
        // to 10 and z from -20 to 20, while y is not checked.
        Vec3? missileBox = s.Has("missileBox") ? Inside(s, "missileBox", s.Vec3("missileBox"), length, width) : null;
        Vec3? starBox = s.Has("starBox") ? Inside(s, "starBox", s.Vec3("starBox"), length, width) : null;
        var pieces = new List<PieceData>();
        foreach (ContentReader p in s.Objects("pieces"))
        {
            pieces.Add(ReadPiece(p, length, width));
        }

        var markers = new List<MarkerData>();
        foreach (ContentReader m in s.Objects("markers"))
        {
            markers.Add(ReadMarker(m, paths, units, length, width));
        }

        int prewarm = s.Int("prewarm", 1, 0, MaxPrewarm);
        s.Done();
        return new SegmentData(name, kind, length, width, ground, groundMesh, missileBox, starBox, pieces, markers, prewarm);
    }

    private static PieceData ReadPiece(ContentReader p, float length, float width)
    {
        string mesh = p.OneOf("mesh", MapArt.Meshes);
        string texture = p.OneOf("texture", MapArt.Textures);
        // Only the piece's origin is held inside the footprint; its size is not considered, so a
        // piece near the edge may overhang it.
        Vec3 position = Inside(p, "position", p.Vec3("position"), length, width);
        Vec3 size = p.Vec3("size");
        if (size.x <= 0f || size.y <= 0f || size.z <= 0f)
        {
            throw p.Fail("size", "every side must be above 0");
        }

        float yaw = p.Float("yaw", 0f, -360f, 360f);
        // The test is for exactly 0, so a water piece with a yaw of 360 is refused as well.
        if (yaw != 0f && MapArt.IsWater(texture))
        {
            throw p.Fail("yaw", "a water piece cannot be turned: its ripples would not meet the water round it");
        }

        var piece = new PieceData(mesh, texture, position, size, yaw);
        p.Done();
        return piece;
    }

    private static MarkerData ReadMarker(ContentReader m, Dictionary<string, UnitPathData> paths, IReadOnlyCollection<string> units, float length, float width)
    {
        string unit = m.OneOf("unit", units);
        Vec3 position = Inside(m, "position", m.Vec3("position"), length, width);
        string pathName = m.String("path");
        // The marker keeps the path record itself rather than its name, so nothing has to be
        // looked up again when the segment is built.
        if (!paths.TryGetValue(pathName, out UnitPathData? path))
        {
            throw m.Fail("path", $"no path named \"{pathName}\"");
        }

        int loop = m.Int("loop", -1, -1, 1000);
        // The range -1 to 1000 lets 0 through, so it needs its own refusal.
        if (loop == 0)
        {
            throw m.Fail("loop", "0 loops would never move the unit; use -1 for ever or a count from 1");
        }

        var marker = new MarkerData(
            unit,
            position,
            path,
            loop,
            m.Enum<LoopType>("loopType", LoopType.Yoyo),
            m.Enum<Ease>("ease", Ease.Linear),
            m.Float("lookAt", 0.01f, 0f, 0.5f),
            m.Bool("speedBased", true));
        m.Done();
        return marker;
    }

    private static StageMapData ReadStage(string name, ContentReader r, Dictionary<string, SegmentData> segments)
    {
        float speed = r.Float("scrollSpeed", -MaxScrollSpeed, MaxScrollSpeed);
        // 0 lies inside the allowed range, so it is refused separately; the sign is kept, and
        // either one is accepted.
        if (speed == 0f)
        {
            throw r.Fail("scrollSpeed", "0 would never scroll the map");
        }

        // Both lists may be empty, but a start segment must appear in the list for its kind, so an
        // empty list rules that kind out of the start.
        List<string> normal = OfKind(r, "normalMap", segments, MapType.NormalMap, 0);
        List<string> boss = OfKind(r, "bossMap", segments, MapType.BossMap, 0);
        string? longMap = null;
        if (r.Has("longMap"))
        {
            longMap = r.OneOf("longMap", segments.Keys);
            // OneOf has already limited the name to existing segments, so the lookup cannot miss
            // and only the kind is left to check.
            if (segments[longMap].Kind != MapType.LongMap)
            {
                throw r.Fail("longMap", $"\"{longMap}\" is a {segments[longMap].Kind} segment, not a LongMap one");
            }
        }

        List<string> start = r.Strings("start", 1);
        for (int i = 0; i < start.Count; i++)
        {
            string place = $"start[{i}]";
            if (!segments.TryGetValue(start[i], out SegmentData? segment))
            {
                throw r.Fail(place, $"no segment named \"{start[i]}\"");
            }

            // The segment's kind picks the list to search: a BossMap segment must be in bossMap, a
            // NormalMap one in normalMap. A LongMap segment is refused outright by the next test,
            // so the list picked for it does not matter.
            List<string> chain = segment.Kind == MapType.BossMap ? boss : normal;
            if (segment.Kind == MapType.LongMap || !chain.Contains(start[i]))
            {
                throw r.Fail(place, $"\"{start[i]}\" is not in this stage's {(segment.Kind == MapType.BossMap ? "bossMap" : "normalMap")} list");
            }
        }

        var stage = new StageMapData(name, speed, normal, boss, longMap, r.Vec3("longSide", Vec3.zero), start);
        r.Done();
        return stage;
    }

    /// <summary>
    /// Returns the names in file order with repeats kept, once each is known to exist and to have
    /// the wanted kind. The index in the place, such as "bossMap[2]", counts from 0.
    /// </summary>
    private static List<string> OfKind(ContentReader r, string field, Dictionary<string, SegmentData> segments, MapType kind, int minCount)
    {
        List<string> names = r.Strings(field, minCount);
        for (int i = 0; i < names.Count; i++)
        {
            string place = $"{field}[{i}]";
            if (!segments.TryGetValue(names[i], out SegmentData? segment))
            {
                throw r.Fail(place, $"no segment named \"{names[i]}\"");
            }

            if (segment.Kind != kind)
            {
                throw r.Fail(place, $"\"{names[i]}\" is a {segment.Kind} segment, not a {kind} one");
            }
        }

        return names;
    }

    /// <summary>A point of a segment's frame that must lie on the segment.</summary>
    private static Vec3 Inside(ContentReader r, string field, Vec3 point, float length, float width) =>
        MathF.Abs(point.x) <= 0.5f * width && MathF.Abs(point.z) <= 0.5f * length
            ? point
            : throw r.Fail(field, $"lies outside the segment ({width} wide, {length} long, origin in the middle)");
}
