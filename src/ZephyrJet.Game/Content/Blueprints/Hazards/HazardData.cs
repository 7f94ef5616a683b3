using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Hazards;

/// <summary>The chain mine's tuning: its homing and countdown, its body, its blast and how many wait pooled.</summary>
public sealed record ChainMineData(
    float NormalSpeed,
    float DetectRadius,
    float DistanceToDetonation,
    float DetonationDuration,
    float ExplosionRadius,
    float NormalForce,
    float SpeedThreshHold,
    bool DisableMineRotation,
    int HitPoints,
    int Score,
    float Radius,
    float Lifetime,
    float BlinkPeriod,
    string Blast,
    int Prewarm);

/// <summary>
/// The hazards of "hazards.json": the spawn line above the top of the screen, the chain mine and
/// the stages that have chain mines. Checked when read: a fault names the file, the place and the reason.
/// </summary>
public sealed class HazardData
{
    public const string FileName = "hazards.json";

    /// <summary>Stages are "level1" … "level9".</summary>
    public const int LastStage = 9;

    private static readonly Lazy<HazardData> Shipped = new(() =>
        Parse(FileName, ContentFiles.Read(FileName), GroundContent.Catalog.Effects.BlastNames));

    private HazardData(Vec3 lineStart, Vec3 lineEnd, ChainMineData chainMine, IReadOnlyList<int> chainMineStages)
    {
        LineStart = lineStart;
        LineEnd = lineEnd;
        ChainMine = chainMine;
        ChainMineStages = chainMineStages;
    }

    /// <summary>The data shipped with the game, read once.</summary>
    public static HazardData Default => Shipped.Value;

    /// <summary>One end of the spawn line (its height and z are the spawn's); only the x of the other end counts.</summary>
    public Vec3 LineStart { get; }

    public Vec3 LineEnd { get; }

    public ChainMineData ChainMine { get; }

    /// <summary>The stage numbers whose falls may drop chain mines.</summary>
    public IReadOnlyList<int> ChainMineStages { get; }

    public static HazardData Parse(string file, string json, IReadOnlyCollection<string> blasts)
    {
        ContentReader root = ContentReader.Parse(file, json);
        ContentReader line = root.Object("spawnLine");
        Vec3 start = line.Vec3("start");
        Vec3 end = line.Vec3("end");
        if (start.x == end.x)
        {
            throw line.Fail("end", "the spawn line needs two different x");
        }

        line.Done();
        ChainMineData mine = ReadChainMine(root.Object("chainMine"), blasts);
        List<int> stages = root.Ints("chainMineStages", 1, LastStage);
        root.Done();
        return new HazardData(start, end, mine, stages);
    }

    private static ChainMineData ReadChainMine(ContentReader r, IReadOnlyCollection<string> blasts)
    {
        float detect = r.Float("detectRadius", 0.1f, 20f);
        float detonation = r.Float("distanceToDetonation", 0.1f, 20f);
        if (detonation > detect)
        {
            throw r.Fail("distanceToDetonation", "must not exceed detectRadius: the mine is pushed before it counts down");
        }

        var mine = new ChainMineData(
            r.Float("normalSpeed", 0.01f, 10f),
            detect,
            detonation,
            r.Float("detonationDuration", 0.1f, 10f),
            r.Float("explosionRadius", 0.1f, 20f),
            r.Float("normalForce", 0f, 50f),
            r.Float("speedThreshHold", 0f, 20f),
            r.Bool("disableMineRotation", false),
            r.Int("hitPoints", 1, 1000),
            r.Int("score", 0, 100000),
            r.Float("radius", 0.05f, 3f),
            r.Float("lifetime", 1f, 120f),
            r.Float("blinkPeriod", 0.02f, 1f),
            r.OneOf("blast", blasts),
            r.Int("prewarm", 0, 20));
        r.Done();
        return mine;
    }
}
