using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Desktop.Loops;
using ZephyrJet.Desktop.Rendering;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Tools.Rendering;

/// <summary>
/// Measures the renderer in the real window (run it under Xvfb with Mesa's software renderer to
/// see what a modest machine gets) on the bench frame: "busy" (the stage with thirty enemies,
/// boss, ground units and explosions) and "stress" (only the map, the fighter and the bullets),
/// each at given bullet counts. Each frame is timed from the world's tick to the end of the buffer
/// swap, with the frame cap off. One row per run: median and 95th-percentile frame time, frames
/// per second at the median, draw calls and vertices per frame, and the median milliseconds of
/// drawing (the renderer and the buffer swap) and of the game's own part of the frame, and the
/// median bytes the frame allocated on the main thread.
/// </summary>
internal static class RenderBench
{
    /// <summary>The runs made without arguments: the busy frame at its goal, and the bullet sweep.</summary>
    public static readonly (bool Busy, int Bullets)[] Standard =
    [
        (true, 1000), (false, 0), (false, 1000), (false, 2500), (false, 5000), (false, 10000),
    ];

    /// <summary>Runs the bench from its command-line arguments (those after bench-render).</summary>
    /// <exception cref="CommandLineException">An argument is not one the bench knows, or a count is not a whole number.</exception>
    public static void RunFromArguments(IReadOnlyList<string> args, TextWriter output)
    {
        var runs = new List<(bool, int)>();
        bool? busy = null;
        int frames = 300;
        string? screenshot = null;
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "busy" or "stress":
                    busy = args[i] == "busy";
                    break;
                case "--frames":
                    frames = Count(args, ++i, "--frames needs a number of frames");
                    break;
                case "--screenshot":
                    screenshot = i + 1 < args.Count ? args[++i] : throw new CommandLineException("--screenshot needs a file name");
                    break;
                default:
                    runs.Add((busy ?? false, Count(args, i, $"unknown bench-render argument '{args[i]}' (busy, stress, bullet counts, --frames N, --screenshot PATH)")));
                    break;
            }
        }

        if (runs.Count == 0 && busy is bool only)
        {
            runs.Add((only, 1000));
        }

        Run(runs.Count > 0 ? runs : Standard, Math.Max(frames, 20), screenshot, output);
    }

    private static int Count(IReadOnlyList<string> args, int i, string error) =>
        i < args.Count && int.TryParse(args[i], NumberStyles.None, CultureInfo.InvariantCulture, out int n)
            ? n
            : throw new CommandLineException(error);

    public static void Run(IReadOnlyList<(bool Busy, int Bullets)> runs, int frames, string? screenshot, TextWriter output)
    {
        using GameWindow window = GameWindow.Open(new ScreenInfo(), verbose: false);
        SetTargetFPS(0);
        output.WriteLine($"{"scene",-7} {"bullets",7} {"median ms",10} {"p95 ms",8} {"fps",6} {"draw calls",11} {"vertices",9} {"drawing",8} {"game",6} {"alloc B",8}");
        foreach ((bool busy, int bullets) in runs)
        {
            // Each renderer takes its art whole and lets it go once it is up.
            using var renderer = new RaylibRenderer(window.Canvas, Desktop.Rendering.Cache.ArtSupply.Start(cacheFolder: null, new Platform.Log()));
            var timed = new TimedRenderer(renderer);
            var world = new Platform.World(new WorldOptions { Seed = 1, BackgroundLoading = false }) { Renderer = timed };
            world.Scenes.Register(BenchScene.Name, (w, _) => BenchScene.Build(w, bullets, busy));
            world.Scenes.LoadSceneImmediate(BenchScene.Name);
            var total = new FrameTimes(frames);
            var drawing = new FrameTimes(frames);
            var game = new FrameTimes(frames);
            var allocated = new FrameTimes(frames);
            var watch = new Stopwatch();
            int warmup = Math.Min(60, frames / 4);
            for (int f = 0; f < frames + warmup; f++)
            {
                long bytes = GC.GetAllocatedBytesForCurrentThread();
                watch.Restart();
                window.Layout();
                world.Tick(1f / 60f);
                double ticked = watch.Elapsed.TotalMilliseconds;
                bool last = f == frames + warmup - 1;
                window.Present(last && screenshot != null ? Shot(screenshot, busy, bullets, runs.Count) : null);
                if (f >= warmup)
                {
                    total.Add(watch.Elapsed.TotalMilliseconds);
                    drawing.Add(timed.LastMilliseconds + (watch.Elapsed.TotalMilliseconds - ticked));
                    game.Add(ticked - timed.LastMilliseconds);
                    allocated.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
                }
            }

            double median = total.Percentile(0.5);
            output.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{(busy ? "busy" : "stress"),-7} {bullets,7} {median,10:F2} {total.Percentile(0.95),8:F2} {1000.0 / median,6:F0} {renderer.Stats.DrawCalls,11} {renderer.Stats.Vertices,9} {drawing.Percentile(0.5),8:F2} {game.Percentile(0.5),6:F2} {allocated.Percentile(0.5),8:F0}"));
        }
    }

    private static string Shot(string path, bool busy, int bullets, int runs) =>
        runs == 1 ? path : Path.Combine(Path.GetDirectoryName(path) ?? ".", $"{Path.GetFileNameWithoutExtension(path)}-{(busy ? "busy" : "stress")}-{bullets}{Path.GetExtension(path)}");
}
