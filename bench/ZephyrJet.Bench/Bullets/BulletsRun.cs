/*
 * Runs the whole comparison, one bullet count after another, and hands the collected rows to
 * BulletsReport. For each count it measures the engine first, takes its physics step apart, then
 * measures the grid floor and the all-pairs ceiling through Baseline. Each run gets a newly built
 * play, so no bullets or timings carry over between them.
 */
using System;
using System.Collections.Generic;
using System.IO;
using ZephyrJet.Bench.Bullets.Baselines;
using ZephyrJet.Bench.Bullets.Engine;
using ZephyrJet.Bench.Harness;

namespace ZephyrJet.Bench.Bullets;

/// <summary>Measures the engine and both baselines at each bullet count, then prints the table, the phases and the goals.</summary>
internal sealed class BulletsRun : IScenarioRun
{
    /// <summary>
    /// Shared by the engine and both baselines; for a given count the two baselines therefore start
    /// from the same bullets and enemy paths.
    /// </summary>
    private const ulong Seed = 20261223;

    /// <summary>All-pairs at large counts is far too slow for every frame asked; it stops after this much warm-up and this much measuring.</summary>
    private static readonly TimeSpan AllPairsBudget = TimeSpan.FromSeconds(10);

    /// <summary>Frames over which the physics step is taken apart, after the measured ones.</summary>
    private const int AnatomyFrames = 600;

    private static readonly TimeSpan NoBudget = TimeSpan.MaxValue;

    private readonly int[] counts;
    private readonly int frames;
    private readonly int warmup;

    public BulletsRun(int[] counts, int frames, int warmup)
    {
        this.counts = counts;
        this.frames = frames;
        this.warmup = warmup;
    }

    public void Run(TextWriter output)
    {
        output.WriteLine($"bullets: {warmup} warm-up frames (at least {FrameSampler.MinimumWarmup.TotalSeconds:0} s), then {frames} measured frames of 1/60 s (World.Tick);");
        output.WriteLine($"         physics step 0.02 s; field 9 x 16; bullets {PlayField.MinBulletSpeed:0}-{PlayField.MaxBulletSpeed:0} units/s, r {PlayField.BulletRadius}, 1 in {PlayField.PlayerBulletEvery} the player's;");
        output.WriteLine($"         {PlayField.EnemyCount} enemies (r {PlayField.EnemyRadius}) on looping Catmull-Rom paths, the ship (r {PlayField.PlayerRadius}) sweeping");
        output.WriteLine();

        var rows = new List<BulletsRow>();
        foreach (int n in counts)
        {
            output.Write($"N = {n,6}: engine");
            output.Flush();
            var engine = new EnginePlay(n, Seed);
            // Arguments are evaluated left to right, so the sampler has finished before the two
            // rates are read; swapping them would read the rates of a play that has not run yet.
            var engineRun = new Measured(FrameSampler.Run(engine, warmup, frames, NoBudget), engine.HitsPerSecond, engine.RespawnsPerFrame);
            // At most 600 frames, and fewer when fewer were asked for: 3600 gives 600, 200 gives
            // 200. It must follow the measured run, whose figures are already taken by now.
            PhysicsParts parts = engine.MeasurePhysicsParts(Math.Min(frames, AnatomyFrames));
            // A shortfall only prints a warning; the row is still kept and judged.
            if (engine.InPlay != n)
            {
                output.Write($" (WARNING: only {engine.InPlay} of {n} bullets in play at the end)");
            }

            output.Write(", floor");
            output.Flush();
            Measured floor = Baseline(n, new GridContacts(), NoBudget);

            output.Write(", all-pairs");
            output.Flush();
            // The only run with a time limit, so it may return fewer frames than asked, which the
            // report marks with a star.
            Measured allPairs = Baseline(n, new AllPairsContacts(), AllPairsBudget);
            output.WriteLine(" done");
            rows.Add(new BulletsRow(n, engineRun, parts, floor, allPairs));
        }

        output.WriteLine();
        BulletsReport.Write(rows, frames, output);
    }

    private Measured Baseline(int n, IContactTest contacts, TimeSpan budget)
    {
        var play = new SoaPlay(n, Seed, contacts);
        return new Measured(FrameSampler.Run(play, warmup, frames, budget), play.HitsPerSecond, play.RespawnsPerFrame);
    }
}
