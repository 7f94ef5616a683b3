/*
 * Samples the cost of window frames and reports their spread. In each frame BeginFrame decides
 * whether it goes unseen and starts the watch, DrawStarts marks the end of the game's part, and
 * Shown stops the watch and files the costs. Nothing is kept until Shown meets a starting frame
 * and sets measuring; from then on frames count until the summed intervals reach the asked seconds
 * and Shown returns true. WriteTo prints the stored samples, and also copes with a run that ended
 * early or never began measuring.
 */
using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Runtime;
using ZephyrJet.Desktop.Input;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Game;
using ZephyrJet.Game.UI.Hud;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Loops;

/// <summary>
/// --bench-frames SECONDS: how evenly the frames come over that long of a stage's play in the
/// window, from the frame that opens the stage (or, with --bench-from boss, from the moment the
/// stage's boss comes in to fight: the frames before it are played unseen, as fast as they go).
/// It prints the frame interval's median, p99 and max, the dropped frames, each frame's own work
/// (the game, then the drawing and the buffer swap), the collections of each generation during the
/// measured play, and every long frame with what it did. Nothing it notes per frame allocates.
/// </summary>
internal sealed class PacingBench(int seconds, bool fromBoss) : WindowBench
{
    /// <summary>A frame whose interval or work is longer than this is noted with what it did.</summary>
    public const double LongMilliseconds = 25;

    /// <summary>A frame that took this many display periods or more dropped one.</summary>
    public const double DroppedPeriods = 1.5;

    private const int FramesPerSecondRoom = 400;

    private readonly FrameWatch watch = new();
    private readonly FrameTimes intervals = new(Room(seconds));
    private readonly FrameTimes work = new(Room(seconds));
    private readonly FrameTimes game = new(Room(seconds));
    private readonly FrameTimes drawing = new(Room(seconds));
    private readonly FrameTimes vertices = new(Room(seconds));
    private readonly FrameTimes drawCalls = new(Room(seconds));
    /// <summary>
    /// Indexed by boss phase, so a phase must lie in 0 to 4. Slot 0, no boss fighting, is never
    /// printed, so it gets room for one sample and later ones are dropped.
    /// </summary>
    private readonly FrameTimes[] phaseWork = [new(1), new(Room(seconds)), new(Room(seconds)), new(Room(seconds)), new(Room(seconds))];
    private readonly LongFrames longFrames = new();
    private readonly LongFrames collecting = new();
    private readonly int[] collectionsAtStart = new int[3];
    private readonly int[] collections = new int[3];
    private bool unseen;
    private bool measuring;
    private bool done;
    private long lastShown;
    private double playedMilliseconds;
    private int firstFrame;
    private int unseenFrames;
    private string lastScene = string.Empty;
    private string stage = string.Empty;
    private Scene? barScene;
    private BossHealthBar? bar;
    private int rate;
    private long bytes;
    private int allocatingFrames;

    public override bool Unseen => unseen;

    public override void BeginFrame(World world, InputQueue queue, Letterbox letterbox)
    {
        // Once measuring has begun no frame goes unseen, even if the phase falls back to 0.
        unseen = fromBoss && !measuring && InStage(world) && BossPhase(world) == 0;
        if (unseen)
        {
            unseenFrames++;
            // Forgets the last picture, so a frame that began unseen gets interval 0 in Shown and
            // the fast unseen play stays out of the pacing figures.
            lastShown = 0;
        }

        // Begun last, so the boss lookup above is not charged to the frame's work or bytes.
        watch.Begin();
    }

    protected override void DrawStarts() => watch.DrawStarts();

    public override bool Shown(World world, int frame)
    {
        // The clock is read and the watch ended before any bookkeeping, which keeps this method's
        // own cost out of the frame's work.
        long now = Stopwatch.GetTimestamp();
        FrameCost cost = watch.End(now);
        double interval = lastShown == 0 ? 0 : Stopwatch.GetElapsedTime(lastShown, now).TotalMilliseconds;
        // Updated before measuring starts too, so the frame that opens a stage has an interval
        // reaching back to the picture before it.
        lastShown = now;
        string scene = world.Scenes.ActiveScene.name;
        string? opened = scene == lastScene ? null : scene;
        lastScene = scene;
        int phase = BossPhase(world);
        if (done || !(measuring || Starts(world, phase)))
        {
            return done;
        }

        if (!measuring)
        {
            measuring = true;
            firstFrame = frame;
            stage = scene;
            rate = FramePacer.Rate(world.Screen);
            Collections(collectionsAtStart);
        }

        if (interval > 0)
        {
            // An interval of 0 means there was no earlier picture, not a fast frame. It would pull
            // the percentiles down, so such a frame adds no interval and no play time, though its
            // work is still noted below.
            intervals.Add(interval);
            playedMilliseconds += interval;
        }

        work.Add(cost.WorkMilliseconds);
        game.Add(cost.GameMilliseconds);
        drawing.Add(cost.DrawingMilliseconds);
        vertices.Add(Stats?.Vertices ?? 0);
        drawCalls.Add(Stats?.DrawCalls ?? 0);
        bytes += cost.Bytes;
        allocatingFrames += cost.Bytes > 0 ? 1 : 0;
        phaseWork[phase].Add(cost.WorkMilliseconds);
        if (interval > LongMilliseconds || cost.WorkMilliseconds > LongMilliseconds)
        {
            longFrames.Add(frame, playedMilliseconds / 1000, interval, cost, opened, phase);
        }

        if (cost.Collected)
        {
            collecting.Add(frame, playedMilliseconds / 1000, interval, cost, opened, phase);
        }

        Collections(collections);
        // Play time is the sum of intervals: for 10 seconds the bench is done once it reaches
        // 10000 ms, and the frame that crosses the mark is still counted.
        done = playedMilliseconds >= seconds * 1000.0;
        return done;
    }

    public override void WriteTo(TextWriter output)
    {
        if (!measuring)
        {
            output.WriteLine(fromBoss ? "frame pacing: no boss came in to fight; nothing was measured" : "frame pacing: no stage was played; nothing was measured");
            return;
        }

        // Without a frame cap a 60 Hz period of 16.67 ms is used, so intervals over 25.0 ms count
        // as dropped; at 120 Hz the limit is 12.5 ms.
        double period = 1000.0 / (rate > 0 ? rate : 60);
        var at = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(at, $"frame pacing: \"{stage}\", {playedMilliseconds / 1000:0.0} s of play from {(fromBoss ? "the boss's entrance" : "the stage's first frame")} (frame {firstFrame}{(unseenFrames > 0 ? $", after {unseenFrames} frames played unseen" : string.Empty)}){(done ? string.Empty : $"; the run ended before {seconds} s")}"));
        output.WriteLine(string.Create(at, $"  frame cap {(rate > 0 ? $"{rate} Hz" : "none")}, load average {LoadAverage()}, GC {(GCSettings.IsServerGC ? "server" : "workstation")} latency mode {GCSettings.LatencyMode}"));
        output.WriteLine(string.Create(at, $"  {"ms",-28} {"median",7} {"p95",7} {"p99",7} {"max",7}"));
        Row(output, $"interval ({intervals.Count} frames)", intervals);
        Row(output, "work (game + drawing)", work);
        Row(output, "  game", game);
        Row(output, "  drawing and swap", drawing);
        for (int p = 1; p < phaseWork.Length; p++)
        {
            if (phaseWork[p].Count > 0)
            {
                Row(output, string.Create(at, $"work in boss phase {p} ({phaseWork[p].Count})"), phaseWork[p]);
            }
        }

        Row(output, "world vertices (count)", vertices);
        Row(output, "world draw calls (count)", drawCalls);
        output.WriteLine(string.Create(at, $"  dropped frames (interval over {DroppedPeriods * period:0.0} ms): {intervals.CountOver(DroppedPeriods * period)}"));
        output.WriteLine(string.Create(at, $"  collections during play: gen0 {Gen(0)}, gen1 {Gen(1)}, gen2 {Gen(2)}; {LongFrames.Bytes(bytes)} allocated on the main thread, in {allocatingFrames} frames"));
        longFrames.WriteTo(output, string.Create(at, $"long frames (interval or work over {LongMilliseconds:0.#} ms)"));
        collecting.WriteTo(output, "frames that collected");
    }

    /// <summary>
    /// Leaves one second's room to spare: 10 seconds give 10 * 400 + 400 = 4400 samples. FrameTimes
    /// does not grow, so samples past this are lost.
    /// </summary>
    private static int Room(int seconds) => (seconds * FramesPerSecondRoom) + FramesPerSecondRoom;

    private static void Row(TextWriter output, string name, FrameTimes times) =>
        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"  {name,-28} {times.Percentile(0.5),7:0.00} {times.Percentile(0.95),7:0.00} {times.Percentile(0.99),7:0.00} {times.Percentile(1),7:0.00}"));

    private static void Collections(int[] counts)
    {
        for (int g = 0; g < counts.Length; g++)
        {
            counts[g] = GC.CollectionCount(g);
        }
    }

    private static string LoadAverage()
    {
        try
        {
            // Linux offers this file; where it is missing or unreadable the report says "unknown"
            // instead of failing.
            string[] parts = File.ReadAllText("/proc/loadavg").Split(' ');
            return $"{parts[0]} {parts[1]} {parts[2]}";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or IndexOutOfRangeException)
        {
            return "unknown";
        }
    }

    /// <summary>Collections of generation <paramref name="g"/> alone during the measured play (a higher one is not counted again).</summary>
    private int Gen(int g)
    {
        // The runtime counts a collection in its own generation and in each lower one. If the
        // counts rose by 10, 4 and 1, generation 0 alone had 10 - 4 = 6, generation 1 had 4 - 1 =
        // 3 and generation 2 had 1.
        int counted = collections[g] - collectionsAtStart[g];
        return g + 1 < collections.Length ? counted - (collections[g + 1] - collectionsAtStart[g + 1]) : counted;
    }

    private bool Starts(World world, int phase) => InStage(world) && (!fromBoss || phase > 0);

    /// <summary>The phase (1 – 4) of the boss fighting now, 0 while none fights.</summary>
    private int BossPhase(World world)
    {
        Scene scene = world.Scenes.ActiveScene;
        // This runs in every frame, so a bar once found is kept until the scene changes; a bar
        // from the scene before must not answer for this one.
        if (bar == null || barScene != scene)
        {
            barScene = scene;
            bar = InStage(world) ? world.FindWithTag(Tags.UIRoot)?.GetComponent<BossHealthBar>() : null;
        }

        // Adding one makes state 0 phase 1 and leaves 0 free for no bar, nobody fighting, or a
        // fighter without an EnemyDefinition.
        return bar?.Fighting?.GetComponent<EnemyDefinition>() is EnemyDefinition boss ? (int)boss.bossState + 1 : 0;
    }
}
