using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// The run's record, written by the stage's <see cref="RunRecorder"/> as the stage goes and read
/// by the host at the end of the run. It lives with the world, so it outlasts the stage scene;
/// each stage that starts begins it afresh, so it always tells of the stage played last, and the
/// stages played before it stay listed in order (<see cref="Plays"/>).
/// </summary>
public sealed class RunRecord : IWorldSystem<RunRecord>
{
    public const string Won = "won";
    public const string Lost = "lost";
    public const string None = "none";

    private readonly World world;
    private readonly List<RunSummary> played = new();

    private RunRecord(World world) => this.world = world;

    /// <summary>How many stages of this run have ended (won, lost, or left before their end).</summary>
    public int EndedCount => played.Count;

    public string Outcome { get; internal set; } = None;

    /// <summary>The stage number, 0 before any stage began.</summary>
    public int Stage { get; private set; }

    public int Score { get; internal set; }

    public double GameSeconds { get; internal set; }

    public int Kills { get; internal set; }

    public int Deaths { get; internal set; }

    public int SuppliesCollected { get; internal set; }

    public int BombsUsed { get; internal set; }

    public int PeakBullets { get; internal set; }

    /// <summary>The stage was won and counted, or lost: nothing more will change.</summary>
    public bool IsOver { get; private set; }

    public static RunRecord Create(World world) => new(world);

    /// <summary>Whether a stage of this world's run was won (its bonus counted, or the stage left) or lost.</summary>
    public static bool IsRunOver(World world) => world.HasSystem<RunRecord>() && world.RunRecord().IsOver;

    /// <summary>A stage of this run that has ended, the first one at 0.</summary>
    public RunSummary Ended(int index) => played[index];

    /// <summary>Every stage played in this run, in order: those that ended, then the one still going (outcome "none").</summary>
    public IReadOnlyList<RunSummary> Plays()
    {
        var all = new List<RunSummary>(played);
        if (Stage > 0 && !IsOver)
        {
            all.Add(Summary());
        }

        return all;
    }

    public RunSummary Summary() =>
        new(Outcome, Stage, Score, GameSeconds, Kills, Deaths, SuppliesCollected, BombsUsed, PeakBullets, world.Options.Seed);

    /// <summary>A new stage: everything counts from zero again.</summary>
    internal void Begin(int stage)
    {
        if (Stage > 0 && !IsOver)
        {
            // The stage before was left without an end (from the pause panel).
            played.Add(Summary());
        }

        Stage = stage;
        Outcome = None;
        Score = 0;
        GameSeconds = 0;
        Kills = 0;
        Deaths = 0;
        SuppliesCollected = 0;
        BombsUsed = 0;
        PeakBullets = 0;
        IsOver = false;
    }

    internal void End(string outcome)
    {
        Outcome = outcome;
        IsOver = true;
        played.Add(Summary());
    }
}

public static class RunRecordAccess
{
    public static RunRecord RunRecord(this World world) => world.GetSystem<RunRecord>();
}
