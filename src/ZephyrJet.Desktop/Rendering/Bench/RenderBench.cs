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
/// frame time, frames per second at the median, and draw calls per frame.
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
        output.WriteLine($"{"bullets",8} {"median ms",10} {"p95 ms",8} {"fps",7} {"draw calls",11} {"vertices",9}");
        foreach (int bullets in counts)
        {
            using var renderer = new RaylibRenderer(window.Canvas, generated);
            var world = new Platform.World(new WorldOptions { Seed = 1, BackgroundLoading = false });
            world.Renderer = renderer;
            world.Scenes.Register(BenchScene.Name, (w, _) => BenchScene.Build(w, bullets));
            world.Scenes.LoadSceneImmediate(BenchScene.Name);
            var times = new List<double>(frames);
            var watch = new Stopwatch();
            int warmup = Math.Min(60, frames / 4);
            for (int f = 0; f < frames + warmup; f++)
            {
                watch.Restart();
                window.Layout();
                world.Tick(1f / 60f);
                bool last = f == frames + warmup - 1;
                window.Present(false, last && screenshot != null ? Shot(screenshot, bullets, counts.Count) : null);
                if (f >= warmup)
                {
                    times.Add(watch.Elapsed.TotalMilliseconds);
                }
            }

            times.Sort();
            double median = times[times.Count / 2], p95 = times[(int)(times.Count * 0.95)];
            output.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{bullets,8} {median,10:F2} {p95,8:F2} {1000.0 / median,7:F0} {renderer.Stats.DrawCalls,11} {renderer.Stats.Vertices,9} sprites {renderer.Stats.Sprites} models {renderer.Stats.Models} particles {renderer.Stats.Particles} shadows {renderer.Stats.Shadows}"));
        }
    }

    private static string Shot(string path, int bullets, int runs) =>
        runs == 1 ? path : Path.Combine(Path.GetDirectoryName(path) ?? ".", $"{Path.GetFileNameWithoutExtension(path)}-{bullets}{Path.GetExtension(path)}");
}
