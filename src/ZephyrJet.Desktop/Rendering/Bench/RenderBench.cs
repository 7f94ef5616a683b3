using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Rendering.Bench;

/// <summary>
/// Measures the renderer in the real window (run it under Xvfb with Mesa's software renderer to
/// see what a modest machine gets): the busy bench frame with a given number of bullets, or a
/// sweep of bullet counts. Each frame is timed from the world's tick to the end of the buffer
/// swap, with the frame cap off. Prints one row per bullet count: median and 95th-percentile
/// frame time, frames per second at the median, draw calls and vertices per frame, and the
/// median milliseconds of drawing (the renderer and the buffer swap) and of the game's own frame.
/// </summary>
internal static class RenderBench
{
    public static readonly int[] Sweep = [0, 1000, 2500, 5000, 10000];

    /// <summary>Runs the bench; <paramref name="bulletCounts"/> empty means the sweep.</summary>
    public static void Run(IReadOnlyList<int> bulletCounts, int frames, string? screenshot, TextWriter output)
    {
        var design = new ScreenInfo();
        using GameWindow window = GameWindow.Open(design, verbose: false);
        SetTargetFPS(0);
        IReadOnlyList<int> counts = bulletCounts.Count > 0 ? bulletCounts : Sweep;
        var generated = Art.GeneratedArt.Build();
        output.WriteLine($"{"bullets",8} {"median ms",10} {"p95 ms",8} {"fps",7} {"draw calls",11} {"vertices",9} {"drawing",9} {"game",7}");
        foreach (int bullets in counts)
        {
            using var renderer = new RaylibRenderer(window.Canvas, generated);
            var world = new Platform.World(new WorldOptions { Seed = 1, BackgroundLoading = false });
            var timed = new TimedRenderer(renderer);
            world.Renderer = timed;
            world.Scenes.Register(BenchScene.Name, (w, _) => BenchScene.Build(w, bullets));
            world.Scenes.LoadSceneImmediate(BenchScene.Name);
            var times = new List<double>(frames);
            var drawing = new List<double>(frames);
            var game = new List<double>(frames);
            var collect = new List<double>(frames);
            var upload = new List<double>(frames);
            var watch = new Stopwatch();
            int warmup = Math.Min(60, frames / 4);
            for (int f = 0; f < frames + warmup; f++)
            {
                watch.Restart();
                window.Layout();
                world.Tick(1f / 60f);
                double ticked = watch.Elapsed.TotalMilliseconds;
                bool last = f == frames + warmup - 1;
                window.Present(false, last && screenshot != null ? Shot(screenshot, bullets, counts.Count) : null);
                if (f >= warmup)
                {
                    times.Add(watch.Elapsed.TotalMilliseconds);
                    drawing.Add(timed.LastMilliseconds + (watch.Elapsed.TotalMilliseconds - ticked));
                    game.Add(ticked - timed.LastMilliseconds);
                    collect.Add(Passes.WorldPass.DebugCollectMs);
                    upload.Add(Passes.WorldPass.DebugDrawMs);
                }
            }

            double median = Median(times), p95 = Percentile(times, 0.95);
            output.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{bullets,8} {median,10:F2} {p95,8:F2} {1000.0 / median,7:F0} {renderer.Stats.DrawCalls,11} {renderer.Stats.Vertices,9} {Median(drawing),9:F2} {Median(game),7:F2} collect {Median(collect):F2} draw {Median(upload):F2}"));
        }
    }

    private static double Median(List<double> values) => Percentile(values, 0.5);

    private static double Percentile(List<double> values, double fraction)
    {
        var sorted = new List<double>(values);
        sorted.Sort();
        return sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * fraction))];
    }

    private static string Shot(string path, int bullets, int runs) =>
        runs == 1 ? path : Path.Combine(Path.GetDirectoryName(path) ?? ".", $"{Path.GetFileNameWithoutExtension(path)}-{bullets}{Path.GetExtension(path)}");
}
