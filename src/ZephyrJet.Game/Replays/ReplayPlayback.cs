using System;
using System.Collections.Generic;
using System.IO;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Game.Replays;

/// <summary>What playing a replay found.</summary>
/// <param name="Matched">The state hash and the score at its end are those the file holds.</param>
/// <param name="Line">One line that says so, or where play first parted from the recorded run.</param>
public sealed record ReplayVerdict(bool Matched, string Line);

/// <summary>
/// Plays a replay in a fresh world made as the recorded run's was (its seed, its first stage, its
/// settings in memory, a games service in memory when it had one), feeding each recorded frame's
/// input, seconds and pause, holding every scene load to the frame it was seen finished, and
/// checking the state hash every two seconds. It stops at the first hash that differs (play parted
/// somewhere since the last one that matched) or at the replay's end, comparing hash and score.
/// Nothing it plays is stored: no settings, no scores, no medals, no replays.
/// </summary>
public sealed class ReplayPlayback : IInputSource, ISceneLoadGate
{
    private readonly ReplayFile replay;
    private readonly InputFrameDelta delta = new();
    private readonly InputFrame next = new();
    private int at;
    private int loadsSeen;
    private float nextSeconds;

    private ReplayPlayback(ReplayFile replay, World world)
    {
        this.replay = replay;
        World = world;
    }

    public World World { get; }

    public ReplayFile Replay => replay;

    /// <summary>Set once the replay has been judged; nothing more is played after it.</summary>
    public ReplayVerdict? Verdict { get; private set; }

    /// <summary>A fresh world that will play the replay; its log lines go to <paramref name="logSinks"/>.</summary>
    public static ReplayPlayback Start(ReplayFile replay, IReadOnlyList<ILogSink> logSinks)
    {
        var settings = new MemoryIntStore();
        foreach (KeyValuePair<string, int> setting in replay.Settings)
        {
            settings.SetInt(setting.Key, setting.Value);
        }

        World world = GameSetup.CreateWorld(new GameStartOptions
        {
            Seed = replay.Seed,
            Headless = true,
            Stage = replay.StartStage > 0 ? replay.StartStage : null,
            Debug = replay.Debug,
            Store = settings,
            GamesStore = replay.Services ? new MemoryIntStore() : null,
            GameVersion = replay.GameVersion,
            LogSinks = logSinks,
        });
        var playback = new ReplayPlayback(replay, world);
        world.InputSource = playback;
        world.Scenes.LoadGate = playback;
        world.Replays().Playback = playback;
        return playback;
    }

    /// <summary>Plays the next recorded frame: its pause first, as the host set it between frames, then the frame with its seconds.</summary>
    public void Step()
    {
        if (Verdict != null)
        {
            return;
        }

        if (!TakeNext())
        {
            Verdict ??= new ReplayVerdict(false, $"The replay's input ends at frame {World.Time.frameCount} before its last frame {replay.EndFrame}.");
            return;
        }

        World.Tick(nextSeconds);
    }

    /// <summary>Plays to the end, or to the first difference.</summary>
    public ReplayVerdict PlayToEnd()
    {
        while (Verdict == null)
        {
            Step();
        }

        return Verdict;
    }

    public void Poll(InputFrame frame) => Copy(next, frame);

    public bool Reveal(string sceneName, int frame)
    {
        if (loadsSeen < replay.LoadFrames.Count && frame >= replay.LoadFrames[loadsSeen])
        {
            loadsSeen++;
            return true;
        }

        return false;
    }

    internal void FrameEnded()
    {
        int frame = World.Time.frameCount;
        if (Verdict != null)
        {
            return;
        }

        if (frame % ReplayFile.CheckpointFrames == 0 && frame <= replay.EndFrame)
        {
            int index = (frame / ReplayFile.CheckpointFrames) - 1;
            if (World.StateHash() != replay.Checkpoints[index])
            {
                int matched = frame - ReplayFile.CheckpointFrames;
                Verdict = new ReplayVerdict(false, $"The replay diverged: play first parted from the recording between frames {matched + 1} and {frame} (the state still matched at frame {matched}).");
                return;
            }
        }

        if (frame < replay.EndFrame)
        {
            return;
        }

        ulong hash = World.StateHash();
        int score = ReplayRecorder.ScoreOf(World.RunRecord(), replay.StageIndex);
        int last = frame - (frame % ReplayFile.CheckpointFrames);
        Verdict = hash == replay.EndHash && score == replay.EndScore
            ? new ReplayVerdict(true, $"The replay matches: stage {replay.Stage} {replay.Outcome}, score {score}, {frame} frames.")
            : new ReplayVerdict(false, $"The replay diverged: play first parted from the recording between frames {last + 1} and {frame} (score {score}, recorded {replay.EndScore}).");
    }

    private bool TakeNext()
    {
        bool paused;
        try
        {
            if (!delta.Read(replay.Input, ref at, next, out nextSeconds, out paused))
            {
                return false;
            }
        }
        catch (InvalidDataException ex)
        {
            Verdict = new ReplayVerdict(false, $"The replay's input is damaged at frame {World.Time.frameCount + 1}: {ex.Message}.");
            return false;
        }

        World.SetApplicationPaused(paused);
        return true;
    }

    private static void Copy(InputFrame from, InputFrame to)
    {
        for (int i = 0; i < from.touchCount; i++)
        {
            to.AddTouch(from.touchIds[i], from.touchPositions[i]);
        }

        Array.Copy(from.mouseButtons, to.mouseButtons, to.mouseButtons.Length);
        Array.Copy(from.keysHeld, to.keysHeld, to.keysHeld.Length);
        Array.Copy(from.keysPressed, to.keysPressed, to.keysPressed.Length);
        Array.Copy(from.padButtons, to.padButtons, to.padButtons.Length);
        to.typed.Append(from.typed);
        to.mousePresent = from.mousePresent;
        to.mousePosition = from.mousePosition;
        to.focusLost = from.focusLost;
        to.padStick = from.padStick;
        to.mouseWheel = from.mouseWheel;
    }
}
