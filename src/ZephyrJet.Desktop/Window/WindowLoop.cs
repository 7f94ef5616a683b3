using System;
using System.Threading.Tasks;
using ZephyrJet.Art.Images;
using ZephyrJet.Desktop.Audio;
using ZephyrJet.Desktop.Input;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Desktop.Loops;
using ZephyrJet.Desktop.Rendering;
using ZephyrJet.Desktop.Rendering.Cache;
using ZephyrJet.Game;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Window;

/// <summary>
/// Plays in the window: one world frame per displayed frame, until the window closes or a limit
/// stops the run. A minimised window keeps the loop going (paused, as on any focus loss), so
/// closing it and the stop signals still work.
/// </summary>
internal static class WindowLoop
{
    /// <summary>The longest frame the game is told about, so a stall (a dragged or minimised window, a debugger) never makes it jump.</summary>
    public const float MaxFrameSeconds = 0.1f;

    /// <param name="displayLost">
    /// Ends the run when the connection to the display breaks; called from inside the window
    /// library, it must not return (the process would end with nothing saved).
    /// </param>
    /// <param name="replay">A replay to show instead of a game to play: it plays its own recorded frames, pauses and input.</param>
    public static RunResult Run(World world, LaunchOptions options, RunLimits limits, TimedSaves saves, Log log, Action<RunResult> displayLost, ReplayPlayback? replay = null)
    {
        var startup = new StartupPhases();
        ArtSupply art = ArtSupply.Start(ArtCacheFolder.For(options, Environment.GetEnvironmentVariable), log);
        Task<ArtImage> icon = Task.Run(WindowIcon.Paint);
        using GameWindow window = GameWindow.Open(world.Screen, options.Debug);
        startup.Mark(StartupPhases.WindowOpen);
        var memory = new WindowMemory(GameDataManager.InstanceIn(world)!);
        memory.Restore(window);
        int frames = 0;
        X11Display.OnConnectionLost(() => displayLost(new RunResult(RunEnd.DisplayLost, frames)));
        using DesktopAudio audio = DesktopAudio.Open(!options.NoAudio, log);
        audio.Attach(world);
        startup.Mark(StartupPhases.SoundReady);
        using var events = new WindowEvents();
        var input = new DesktopInput(events);
        var pacer = new FramePacer();
        if (world.Replays().Recorder is { } recorder)
        {
            recorder.Devices ??= input;
        }
        else
        {
            world.InputSource ??= input;
        }

        WindowBench? bench = WindowBench.For(options);
        var renderer = new RaylibRenderer(window.Canvas, art);
        world.Renderer = bench?.Watch(renderer) ?? renderer;
        startup.Mark(StartupPhases.ArtReady);
        if (replay == null)
        {
            // A replay's recorded clicks on the store and share buttons open nothing.
            world.AppBridge().Bridge = new OsAppBridge(log, UserFolders.CurrentOs, new SystemProcessLauncher(), clipboard: SetClipboardText);
        }

        world.Screen.fullScreen = options.Fullscreen;
        var modes = new WindowModes();
        var screenshot = new ScreenshotMoment(options.Screenshot, options.AtFrame);
        bool focused = true;
        while (true)
        {
            modes.Update(world.Screen, world.Input);
            pacer.Apply(world.Screen);
            window.Layout();
            memory.Update(window, world.Screen);
            if (window.Focused != focused && replay == null)
            {
                focused = !focused;
                world.SetApplicationPaused(!focused);
                if (!focused)
                {
                    saves.Save();
                }

                log.Info(focused ? "The window has the focus again." : "The window lost the focus (or was minimised): the game pauses and saves.");
            }

            bench?.BeginFrame(world, events.Queue, window.Letterbox);
            bool unseen = bench?.Unseen == true;
            float seconds = options.FixedStep || unseen ? HeadlessLoop.FrameSeconds : Math.Clamp(GetFrameTime(), 0f, MaxFrameSeconds);
            input.BeginFrame(window.Letterbox);
            if (replay != null)
            {
                replay.Step();
            }
            else
            {
                world.Tick(seconds);
            }

            frames++;
            saves.Played(seconds);

            RunEnd? end = window.CloseRequested ? RunEnd.WindowClosed : limits.Check(world, frames);
            if (unseen)
            {
                // A frame before the measured moment: no picture and no wait.
                if (end is RunEnd stopped)
                {
                    bench!.WriteTo(Console.Out);
                    return new RunResult(stopped, frames);
                }

                continue;
            }

            bool screenshotDue = screenshot.IsDue(frames, end);
            if (!window.Present(screenshotDue ? options.Screenshot : null))
            {
                log.Error($"Could not write the screenshot {options.Screenshot}.");
                return new RunResult(RunEnd.ScreenshotFailed, frames);
            }

            startup.Shown(frames, world, renderer.ArtUploaded);
            if (frames == 1)
            {
                // The icon waits for the first picture, so the window never waits for the icon.
                WindowIcon.Apply(icon.Result);
            }

            if (options.BenchStartup && startup.StageShown)
            {
                startup.WriteTo(Console.Out);
                return new RunResult(RunEnd.StartupMeasured, frames);
            }

            if (bench != null && (bench.Shown(world, frames) || end != null))
            {
                bench.WriteTo(Console.Out);
                return new RunResult(end ?? RunEnd.BenchMeasured, frames);
            }

            pacer.Wait(world.Screen, input.Events);
            if (screenshotDue)
            {
                log.Info($"Saved the screenshot {options.Screenshot}.");
                if (screenshot.EndsRun)
                {
                    return new RunResult(RunEnd.ScreenshotSaved, frames);
                }
            }

            if (end is RunEnd over)
            {
                return new RunResult(over, frames);
            }
        }
    }
}
