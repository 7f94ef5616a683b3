using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Content.Blueprints.Ground;

/// <summary>A blast left by a destroyed part: its flash, its burst of particles and how long it stays.</summary>
public sealed record GroundBlastData(string Name, string Flash, string Particles, float Size, int Count, float Seconds, int Prewarm);

/// <summary>A gun: the patterns its shot controller fires in turn, for ever.</summary>
public sealed record GunData(string Name, IReadOnlyList<ShotData> Shots);

/// <summary>
/// One destructible part of a unit or a box: its look and footprint, its hit points and score,
/// the wreck and blast it leaves, the supplies it drops, its guns and the parts it carries.
/// </summary>
public sealed record PartData(
    string Name,
    string Mesh,
    Vec3 Size,
    Vec3 Offset,
    int HitPoints,
    int Score,
    string? Wreck,
    string? Blast,
    bool MissileSupply,
    bool StarSupply,
    Supply_type Supply,
    IReadOnlyList<string> Guns,
    IReadOnlyList<PartData> Parts);

/// <summary>Which pair of range events a unit's graph raises: a turret's, or a boat's that also stops and goes on.</summary>
public enum GroundGraph
{
    Turret = 0,
    Boat = 1,
}

/// <summary>
/// A ground unit or boat: its speed on its path, its range graph, the body that is seen (and
/// stays when the parts are destroyed), the part that controls it, and its parts.
/// </summary>
public sealed record UnitData(
    string Name,
    float MoveSpeed,
    GroundGraph Graph,
    float InRange,
    float LeaveRange,
    string BaseMesh,
    Vec3 BaseSize,
    string Control,
    IReadOnlyList<PartData> Parts,
    int Prewarm);

/// <summary>A supply box on the map: one part that drops its supply when shot.</summary>
public sealed record BoxData(string Name, PartData Part, int Prewarm);
