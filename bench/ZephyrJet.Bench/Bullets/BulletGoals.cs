/*
 * Judges finished measurements against fixed limits and writes one verdict line per goal. Write
 * runs the goals in a fixed order: two of them walk the rows themselves, while the others look up
 * the row for a given bullet count and hand it to Check with a lambda that measures it. Each path
 * ends in Line, so the verdicts share one layout. Nothing is kept between calls and the rows are
 * only read.
 */
using System;
using System.Collections.Generic;
using System.IO;
using ZephyrJet.Bench.Bullets.Baselines;
using ZephyrJet.Bench.Harness;

namespace ZephyrJet.Bench.Bullets;

/// <summary>The engine's goals for bullets and contacts, checked against a run and printed PASS, FAIL or SKIP (a count not measured).</summary>
internal static class BulletGoals
{
    private const int Ten = 10_000;
    private const int Fifty = 50_000;
    private const int FloorGoalUpTo = 100_000;
    private const double FloorFactor = 5.0;

    public static void Write(IReadOnlyList<BulletsRow> rows, TextWriter output)
    {
        output.WriteLine("goals:");
        NoGarbage(rows, output);

        // Either is null when its count was not run; Check then prints SKIP instead of calling the
        // lambda.
        BulletsRow? ten = Find(rows, Ten);
        BulletsRow? fifty = Find(rows, Fifty);
        Check(output, "p99 step at 10,000 <= 1 ms", ten, "10000", r => (r.Engine.Run.Step.P99 <= 1.0, $"{r.Engine.Run.Step.P99:0.000} ms"));
        NearTheFloor(rows, output);
        Check(output, "p99 step at 50,000 <= 3 ms", fifty, "50000", r => (r.Engine.Run.Step.P99 <= 3.0, $"{r.Engine.Run.Step.P99:0.000} ms"));
        // Passing null unless both rows exist makes Check skip the goal, which is why the lambda
        // may use ten! freely. Medians of 0.200 and 1.000 ms give 5.00, a PASS; five times the
        // bullets may cost at most 5.5 times the time.
        Check(output, "median t(50,000) / t(10,000) <= 5.5", ten != null ? fifty : null, "10000 and 50000", r =>
        {
            double ratio = r.Engine.Run.Step.Median / ten!.Engine.Run.Step.Median;
            return (ratio <= 5.5, $"{ratio:0.00} ({r.Engine.Run.Step.Median:0.000} / {ten.Engine.Run.Step.Median:0.000} ms)");
        });
        Check(output, "broad phase at 10,000 >= 50 x faster than all-pairs", ten, "10000", r =>
        {
            double engine = r.EnginePhysics.PairSearch.Median;
            // A frame shorter than the 0.02 s step can pass without a contact test, so only frames
            // where that phase ran are asked for, to compare with the engine's per-step times.
            double naive = r.AllPairs.Run.Phases.Of(SoaPlay.ContactPhase, onlyWhenRun: true).Median;
            double speedUp = naive / engine;
            return (speedUp >= 50.0, $"{speedUp:0.0} x (all-pairs test {naive:0.000} ms vs engine pair search {engine:0.000} ms, medians per step)");
        });
    }

    /// <summary>The engine's p99 within <see cref="FloorFactor"/> times the floor's at every count measured up to <see cref="FloorGoalUpTo"/>.</summary>
    private static void NearTheFloor(IReadOnlyList<BulletsRow> rows, TextWriter output)
    {
        // One count over the factor turns this false for good, yet the loop goes on so that the
        // detail lists each compared count.
        bool near = true;
        var detail = new List<string>();
        foreach (BulletsRow r in rows)
        {
            // The limit is inclusive: a run of exactly 100,000 is still compared.
            if (r.Bullets > FloorGoalUpTo)
            {
                continue;
            }

            double ratio = r.Engine.Run.Step.P99 / r.Floor.Run.Step.P99;
            near &= ratio <= FloorFactor;
            detail.Add($"N {r.Bullets:N0}: {ratio:0.0} x ({r.Engine.Run.Step.P99:0.000} / {r.Floor.Run.Step.P99:0.000} ms)");
        }

        string goal = $"p99 step <= {FloorFactor:0} x the floor's p99, every N <= {FloorGoalUpTo:N0}";
        // Without this check, near would still be true and the goal would pass with nothing
        // compared.
        if (detail.Count == 0)
        {
            Line(output, "SKIP", goal, $"needs a count up to {FloorGoalUpTo} in --n");
            return;
        }

        Line(output, near ? "PASS" : "FAIL", goal, string.Join("; ", detail));
    }

    private static void NoGarbage(IReadOnlyList<BulletsRow> rows, TextWriter output)
    {
        bool clean = true;
        var detail = new List<string>();
        foreach (BulletsRow r in rows)
        {
            RunRecord e = r.Engine.Run;
            // A single byte or collection at one count fails the goal.
            clean &= e.AllocatedBytes == 0 && e.Collections == 0;
            detail.Add($"N {r.Bullets:N0}: {e.AllocatedBytes} B in {e.AllocatingFrames} frames, {e.Collections} GCs");
        }

        Line(output, clean ? "PASS" : "FAIL", "0 bytes and no collection per frame in steady state", string.Join("; ", detail));
    }

    /// <summary>PASS or FAIL as the measure says; SKIP when the count it needs was not run.</summary>
    private static void Check(TextWriter output, string goal, BulletsRow? row, string needs, Func<BulletsRow, (bool Met, string Detail)> measure)
    {
        if (row == null)
        {
            Line(output, "SKIP", goal, $"needs {needs} in --n");
            return;
        }

        (bool met, string detail) = measure(row);
        Line(output, met ? "PASS" : "FAIL", goal, detail);
    }

    /// <summary>
    /// Goals are padded to 52 characters to align the details; a longer one is not cut.
    /// </summary>
    private static void Line(TextWriter output, string verdict, string goal, string detail) =>
        output.WriteLine($"  {verdict}  {goal,-52} {detail}");

    /// <summary>
    /// Returns the first row with exactly this count.
    /// </summary>
    private static BulletsRow? Find(IReadOnlyList<BulletsRow> rows, int n)
    {
        foreach (BulletsRow r in rows)
        {
            if (r.Bullets == n)
            {
                return r;
            }
        }

        return null;
    }
}
