using System;
using System.IO;
using System.Linq;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Tests.Replays;

/// <summary>
/// Plays a stage with the bot as the program does (headless, or as the window does: scenes
/// prepared in the background), recording it onto a shelf in a temp folder, with the window
/// losing and regaining the focus at chosen frames and the pause panel's RESUME clicked after.
/// </summary>
internal sealed class ReplayRig : IDisposable
{
    public const string Version = "test";

    public ReplayRig()
    {
        Folder = Path.Combine(Path.GetTempPath(), "zj-replays-" + Guid.NewGuid().ToString("N"));
        Shelf = new ReplayShelf(PhysicalFileSystem.Instance, Folder, new Log());
    }

    public string Folder { get; }

    public ReplayShelf Shelf { get; }

    public World World { get; private set; } = null!;

    /// <summary>Plays the stage to its end (or to <paramref name="maxFrames"/>, keeping the stage as it stands) and reads its replay.</summary>
    /// <param name="focusLostAt">The frame before which the window loses its focus for a second; 0 for never.</param>
    /// <param name="stage">The stage to go straight to; 0 opens the menu, where the bot plays the campaign from its first card.</param>
    public ReplayFile Record(int stage, ulong seed, PilotProfile bot, bool window = false, int focusLostAt = 0, int maxFrames = int.MaxValue)
    {
        World = GameSetup.CreateWorld(new GameStartOptions
        {
            Headless = !window, Stage = stage > 0 ? stage : null, Campaign = stage == 0, Autoplay = true, Bot = bot, Seed = seed,
            Store = new MemoryIntStore(), GamesStore = new MemoryIntStore(), GameVersion = Version, ReplayShelf = Shelf,
        });
        ReplayRecorder recorder = World.Replays().Recorder!;
        var resume = new ResumeClick(World, recorder.Devices!);
        recorder.Devices = resume;
        int frames = 0;
        while (!RunResults.IsOver(World) && World.RunRecord().EndedCount == 0 && frames < maxFrames)
        {
            if (focusLostAt > 0 && frames == focusLostAt)
            {
                World.SetApplicationPaused(true);
            }

            if (focusLostAt > 0 && frames == focusLostAt + 60)
            {
                World.SetApplicationPaused(false);
                resume.At = frames + 30;
            }

            World.Tick(1f / 60f);
            frames++;
            if (window && StageNames.StageNumber(World.Scenes.ActiveScene.name) == 0)
            {
                // A frame of the window takes its time: the loads on their thread finish within a few.
                System.Threading.Thread.Sleep(2);
            }
        }

        if (World.RunRecord().EndedCount == 0)
        {
            recorder.Finish();
        }

        return Newest();
    }

    public ReplayFile Newest()
    {
        string file = Directory.GetFiles(Folder, "replay-*.zjr").OrderBy(f => File.GetLastWriteTimeUtc(f)).ThenBy(f => f.Length).Last();
        return ReplayCodec.Decode(File.ReadAllBytes(file), file, Version);
    }

    public void Dispose()
    {
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    /// <summary>The bot's input, with the pause panel's RESUME clicked (pressed one frame, let go the next) at a frame.</summary>
    private sealed class ResumeClick(World world, IInputSource bot) : IInputSource
    {
        public int At { get; set; } = -1;

        public void Poll(InputFrame frame)
        {
            bot.Poll(frame);
            int now = world.Time.frameCount;
            if (now != At && now != At + 1 || world.Find("Resume") is not { } button)
            {
                return;
            }

            Vec3 p = button.transform.position;
            frame.touchCount = 0;
            frame.mousePresent = true;
            frame.mousePosition = UICoordinates.UIToScreen(world.Screen, new Vec2(p.x, p.y));
            frame.mouseButtons[0] = now == At;
        }
    }
}
