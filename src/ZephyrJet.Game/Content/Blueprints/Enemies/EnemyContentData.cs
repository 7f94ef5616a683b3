using System;
using System.Collections.Generic;
using ZephyrJet.Game.DataFiles;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>
/// Everything the enemies are made of, read from "paths.json", "graphs.json", "enemyfire.json"
/// and "roster.json" and checked across the files: a name used in one file must be defined in
/// its own. The shipped data is read once; a fault stops the stage from loading.
/// </summary>
public sealed class EnemyContentData
{
    private static readonly Lazy<EnemyContentData> Shipped = new(() => Parse(
        ContentSet.Shipped(PathLibrary.FileName),
        GraphLibrary.Parse(GraphLibrary.FileName, ContentFiles.Read(GraphLibrary.FileName)),
        ContentSet.Shipped(EnemyFireData.FileName),
        ContentSet.Shipped(RosterData.FileName)));

    private EnemyContentData(PathLibrary paths, GraphLibrary graphs, EnemyFireData fire, RosterData roster, IReadOnlyList<WaveData> testWaves)
    {
        Paths = paths;
        Graphs = graphs;
        Fire = fire;
        Roster = roster;
        TestWaves = testWaves;
    }

    /// <summary>The data shipped with the game.</summary>
    public static EnemyContentData Default => Shipped.Value;

    public PathLibrary Paths { get; }

    public GraphLibrary Graphs { get; }

    public EnemyFireData Fire { get; }

    public RosterData Roster { get; }

    /// <summary>The waves of the enemy test stage.</summary>
    public IReadOnlyList<WaveData> TestWaves { get; }

    public static EnemyContentData Parse(string pathsJson, string graphsJson, string fireJson, string rosterJson) => Parse(
        ContentSet.Of(PathLibrary.FileName, pathsJson),
        GraphLibrary.Parse(GraphLibrary.FileName, graphsJson),
        ContentSet.Of(EnemyFireData.FileName, fireJson),
        ContentSet.Of(RosterData.FileName, rosterJson));

    /// <summary>Reads the enemies' data from the shared files and the stages' additions to them.</summary>
    public static EnemyContentData Parse(ContentSet pathFiles, GraphLibrary graphs, ContentSet fireFiles, ContentSet rosterFiles)
    {
        PathLibrary paths = PathLibrary.Parse(pathFiles);
        EnemyFireData fire = EnemyFireData.Parse(fireFiles);
        ContentSet root = rosterFiles;
        RosterData roster = RosterData.Read(root, fire, graphs);
        List<WaveData> waves = EnemyWaveData.Read(root.Shared.Object("testStage"), paths, roster, graphs);
        root.Done();
        return new EnemyContentData(paths, graphs, fire, roster, waves);
    }
}
