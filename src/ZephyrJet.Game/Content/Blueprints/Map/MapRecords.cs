using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Content.Blueprints.Map;

/// <summary>A named path for ground units: its curve and its points, as offsets from the marker that uses it.</summary>
public sealed record UnitPathData(string Name, PathType Type, bool Closed, IReadOnlyList<Vec3> Points);

/// <summary>A piece laid on a segment (a reef, an island, a crane): its look, where it stands, its size and heading.</summary>
public sealed record PieceData(string Mesh, string Texture, Vec3 Position, Vec3 Size, float Yaw);

/// <summary>A ground unit's marker on a segment: the unit, where it starts, its path and how it runs it.</summary>
public sealed record MarkerData(string Unit, Vec3 Position, UnitPathData Path, int Loop, LoopType LoopType, Ease Ease, float LookAt, bool SpeedBased);

/// <summary>
/// A map segment: its kind and footprint (its origin in the middle, its top and bottom edges
/// half its length away), its water or land (a texture on a mesh stretched over the footprint), where its supply boxes may stand, the pieces on it
/// and the markers of its units, and how many wait pooled. Positions are in the segment's own frame.
/// </summary>
public sealed record SegmentData(
    string Name,
    MapType Kind,
    float Length,
    float Width,
    string GroundTexture,
    string GroundMesh,
    Vec3? MissileBox,
    Vec3? StarBox,
    IReadOnlyList<PieceData> Pieces,
    IReadOnlyList<MarkerData> Markers,
    int Prewarm);

/// <summary>
/// A stage's map: how fast it scrolls, the segments its chains pick from, the segments laid at
/// the start (bottom first) and where the long chain runs beside them.
/// </summary>
public sealed record StageMapData(
    string Name,
    float ScrollSpeed,
    IReadOnlyList<string> NormalMap,
    IReadOnlyList<string> BossMap,
    string? LongMap,
    Vec3 LongSide,
    IReadOnlyList<string> Start);
