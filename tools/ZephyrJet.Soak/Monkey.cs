using System.IO;
using System.Linq;
using ZephyrJet.Game;
using ZephyrJet.Game.Content;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Soak;

/// <summary>
/// Starts the game as a player does (boot, menu) and hands it to <see cref="MonkeyInput"/> for a
/// stretch of game time, through the real menus, stages, pauses, panels and continue offers.
/// </summary>
internal static class Monkey
{
    /// <summary>How often the page on screen is looked at (frames).</summary>
    private const int ViewFrames = 30;

    public static Findings Run(double minutes, ulong seed, double softLockMinutes, TextWriter output)
    {
        var findings = new Findings();
        var heap = new HeapWatch(findings);
        var watch = new RunWatch(findings, $"monkey seed {seed}", softLockMinutes * 60);
        // Every stage open, so the menu's stage buttons lead into all of them.
        var store = new MemoryIntStore();
        store.SetInt(PrefsKeys.unLockStage, Campaign.Default.Stages.Count - 1);
        World world = GameSetup.CreateWorld(new GameStartOptions { Headless = true, Seed = seed, Store = store, LogSinks = new[] { watch } });
        var monkey = new MonkeyInput(world, unchecked((int)seed));
        world.InputSource = monkey;
        int frames = (int)(minutes * 60 * 60);
        int minute = 60 * 60;
        var scenes = new System.Collections.Generic.SortedSet<string>();
        output.WriteLine($"Monkey: {minutes} minute(s) of game time, seed {seed}.");
        string view = string.Empty;
        while (watch.Frames < frames && watch.Tick(world, view))
        {
            if (watch.Frames % ViewFrames == 0)
            {
                view = monkey.ButtonsOnScreen();
            }

            monkey.AfterFrame();
            scenes.Add(world.Scenes.ActiveScene.name);
            if (watch.Frames % minute == 0)
            {
                heap.Measure($"after {watch.Frames / minute} minute(s) of play");
            }
        }

        if (watch.Failed)
        {
            output.WriteLine($"  buttons on screen at the end: {monkey.ButtonsOnScreen()}");
        }

        output.WriteLine($"  {watch.Frames} frames; scenes seen: {string.Join(", ", scenes)}; heap at most {HeapWatch.Megabytes(heap.Peak)}; {watch.ExpectedWarnings} expected warning(s).");
        output.WriteLine($"  acts: {string.Join(", ", monkey.Acts.OrderByDescending(a => a.Value).Select(a => $"{a.Key} {a.Value}"))}");
        return findings;
    }
}
