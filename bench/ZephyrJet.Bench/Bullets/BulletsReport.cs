/*
 * Turns the measured rows into the text a reader sees, in a fixed order: the main table, notes on
 * shortened runs, the phase tables and last the goals. Write drives it all and leaves the
 * per-phase lines to AddPhases, which it reaches through WritePhases. Times are printed in
 * milliseconds to three decimals, while ratios and shares are worked out from the unrounded
 * values.
 */
using System.Collections.Generic;
using System.IO;
using ZephyrJet.Bench.Bullets.Engine;
using ZephyrJet.Bench.Harness;

namespace ZephyrJet.Bench.Bullets;

/// <summary>The printed results of a bullets run: the main table, the phases of each run, the goals.</summary>
internal static class BulletsReport
{
    /// <summary>
    /// The framesAsked given here must be the count the runs were asked for, because a lower frame
    /// count in a row is the only sign that its all-pairs run was cut short.
    /// </summary>
    public static void Write(IReadOnlyList<BulletsRow> rows, int framesAsked, TextWriter output)
    {
        var table = new TextTable(
            "N", "engine med ms", "p99", "max", "floor med", "p99", "all-pairs med",
            "eng p99/floor p99", "all-pairs/eng", "bytes/frame", "GCs 0/1/2");
        foreach (BulletsRow r in rows)
        {
            RunRecord e = r.Engine.Run;
            // Cells go in the order of the headings above, and each bare "p99" or "max" belongs to
            // the run named before it. Both ratio columns read as "times slower": all-pairs at 12
            // ms against an engine at 0.5 ms gives 24.0x.
            table.Add(
                r.Bullets.ToString("N0"),
                Ms(e.Step.Median),
                Ms(e.Step.P99),
                Ms(e.Step.Max),
                Ms(r.Floor.Run.Step.Median),
                Ms(r.Floor.Run.Step.P99),
                Ms(r.AllPairs.Run.Step.Median) + (r.AllPairs.Run.Frames < framesAsked ? "*" : string.Empty),
                Times(e.Step.P99 / r.Floor.Run.Step.P99),
                Times(r.AllPairs.Run.Step.Median / e.Step.Median),
                e.BytesPerFrame.ToString("0.#"),
                $"{e.Gen0}/{e.Gen1}/{e.Gen2}");
        }

        table.Write(output);
        foreach (BulletsRow r in rows)
        {
            // The same test as for the star in the table, so each starred median gets its note and
            // no other row does.
            if (r.AllPairs.Run.Frames < framesAsked)
            {
                output.WriteLine($"* all-pairs at N = {r.Bullets:N0}: measured over its first {r.AllPairs.Run.Frames} frames only (time budget); a measured median, not an extrapolation");
            }
        }

        output.WriteLine("bytes/frame and GCs are the engine's over the measured frames (GC.GetAllocatedBytesForCurrentThread, GC.CollectionCount)");
        output.WriteLine();
        WritePhases(rows, output);
        BulletGoals.Write(rows, output);
    }

    private static string Ms(double ms) => ms.ToString("0.000");

    private static string Times(double ratio) => ratio.ToString("0.0") + "x";

    private static void WritePhases(IReadOnlyList<BulletsRow> rows, TextWriter output)
    {
        output.WriteLine("phases (ms; \"when run\" leaves out frames without a physics step):");
        var table = new TextTable("N / run / phase", "mean per frame", "median when run", "p99 when run", "share", "bytes/frame");
        foreach (BulletsRow r in rows)
        {
            AddPhases(table, r.Bullets, "engine", r.Engine);
            AddPhases(table, r.Bullets, "floor", r.Floor);
            AddPhases(table, r.Bullets, "all-pairs", r.AllPairs);
        }

        table.Write(output);
        output.WriteLine();
        // These parts come from separate steps run after the measured frames, so their sum need
        // not match the physics phase above.
        output.WriteLine("the engine's physics step taken apart (ms; each part timed on its own, over steps run after the measured frames):");
        var parts = new TextTable("N", "refresh shapes", "p99", "pair search", "p99", "contact keys + callbacks", "p99", "pairs touching");
        foreach (BulletsRow r in rows)
        {
            PhysicsParts p = r.EnginePhysics;
            parts.Add(
                r.Bullets.ToString("N0"),
                Ms(p.Refresh.Median),
                Ms(p.Refresh.P99),
                Ms(p.PairSearch.Median),
                Ms(p.PairSearch.P99),
                Ms(p.Bookkeeping.Median),
                Ms(p.Bookkeeping.P99),
                p.PairsTouching.ToString("0"));
        }

        parts.Write(output);
        output.WriteLine();
    }

    private static void AddPhases(TextTable table, int n, string run, Measured measured)
    {
        PhaseClock clock = measured.Run.Phases;
        // A heading line for the run: only the first column is filled, and its phases follow
        // indented beneath it.
        table.Add($"{n:N0} {run} (hits/s {measured.HitsPerSecond:0}, respawns/frame {measured.RespawnsPerFrame:0})", string.Empty, string.Empty, string.Empty, string.Empty, string.Empty);
        // The mean of the whole frame is the base of the share column, so a phase averaging 0.2 ms
        // in a 0.8 ms frame shows 25%.
        double total = measured.Run.Step.Mean;
        for (int p = 0; p < clock.Names.Count; p++)
        {
            // Two views of one phase: over all frames, for a mean that can be set against the
            // whole frame, and over only the frames in which it ran, so that idle frames don't
            // drag down the median and p99.
            Distribution all = clock.Of(p, onlyWhenRun: false);
            Distribution whenRun = clock.Of(p, onlyWhenRun: true);
            table.Add(
                "  " + clock.Names[p],
                Ms(all.Mean),
                Ms(whenRun.Median),
                Ms(whenRun.P99),
                (all.Mean / total).ToString("0%"),
                clock.BytesPerFrame(p).ToString("0.#"));
        }
    }
}
