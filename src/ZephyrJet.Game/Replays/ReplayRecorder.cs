using System.Collections.Generic;
using System.IO;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Replays;

/// <summary>How a recorded run started: what a fresh world needs to play it again.</summary>
public sealed record ReplayStartInfo(string GameVersion, ulong Seed, int StartStage, bool Debug, bool Services, IReadOnlyDictionary<string, int> Settings);

/// <summary>
/// Records the run as it is played: it stands between the devices (or the bot) and the world,
/// writing every frame's input, its seconds and the application's pause as changes; it notes the
/// frame each scene load was seen finished, and the state hash every two seconds. When a stage
/// ends (won, lost, or left for the menu) the run so far is kept on the shelf as that stage's
/// replay. Recording allocates nothing per frame once its buffer has grown.
/// </summary>
public sealed class ReplayRecorder : IInputSource, ISceneLoadGate
{
    private readonly World world;
    private readonly ReplayStartInfo start;
    private readonly ReplayShelf shelf;
    private readonly MemoryStream input = new(1 << 18);
    private readonly InputFrameDelta delta = new();
    private readonly List<ulong> checkpoints = new(1024);
    private readonly List<int> loads = new();
    private string scene = string.Empty;
    private int stage;
    private int stageStart;
    private int runStart;
    private int takenEnds;
    private int nextNumber;

    private ReplayRecorder(World world, IInputSource? devices, ReplayStartInfo start, ReplayShelf shelf)
    {
        this.world = world;
        Devices = devices;
        this.start = start;
        this.shelf = shelf;
        nextNumber = shelf.NextNumber();
    }

    /// <summary>Where the input comes from: the bot, or the window's devices (plugged in by the host).</summary>
    public IInputSource? Devices { get; set; }

    /// <summary>The number the stage in play will be kept under (0 outside a stage), for a leaderboard entry posted before it ends.</summary>
    public int CurrentTake { get; private set; }

    /// <summary>Puts a recorder between the world and its input, and makes it the world's scene-load gate.</summary>
    public static ReplayRecorder Attach(World world, ReplayStartInfo start, ReplayShelf shelf)
    {
        var recorder = new ReplayRecorder(world, world.InputSource, start, shelf);
        world.InputSource = recorder;
        world.Scenes.LoadGate = recorder;
        ReplayDesk desk = world.Replays();
        desk.Shelf = shelf;
        desk.Recorder = recorder;
        return recorder;
    }

    public void Poll(InputFrame frame)
    {
        Devices?.Poll(frame);
        delta.Write(input, world.Time.unscaledDeltaTime, world.ApplicationPaused, frame);
    }

    public bool Reveal(string sceneName, int frame)
    {
        loads.Add(frame);
        return true;
    }

    /// <summary>The run is over (the program quits): a stage still in play is kept as it stands.</summary>
    public void Finish()
    {
        if (stage > 0)
        {
            Keep(world.Time.frameCount, RunRecord.None);
        }
    }

    internal void FrameEnded()
    {
        int frame = world.Time.frameCount;
        if (frame % ReplayFile.CheckpointFrames == 0)
        {
            checkpoints.Add(world.StateHash());
        }

        RunRecord record = world.RunRecord();
        while (takenEnds < record.EndedCount)
        {
            // A stage that ended in play; one left from its pause panel was kept as it was left.
            RunSummary ended = record.Ended(takenEnds++);
            if (stage > 0 && ended.Outcome != RunRecord.None)
            {
                Keep(frame, ended.Outcome);
            }
        }

        string now = world.Scenes.ActiveScene.name;
        if (now != scene)
        {
            if (stage > 0)
            {
                Keep(frame, RunRecord.None);
            }

            scene = now;
            StageBegan(frame, StageNames.StageNumber(now));
        }
    }

    /// <summary>The score the run's record gives the stage at <paramref name="index"/> (the one in play when it has not ended).</summary>
    internal static int ScoreOf(RunRecord record, int index) => index < record.EndedCount ? record.Ended(index).Score : record.Score;

    private void StageBegan(int frame, int number)
    {
        stage = number;
        CurrentTake = 0;
        if (number <= 0)
        {
            return;
        }

        stageStart = frame;
        if (GameDataManager.Instance is { } data && data.everyLevelScore.Count == 0)
        {
            runStart = frame;
        }

        CurrentTake = nextNumber++;
    }

    private void Keep(int frame, string outcome)
    {
        RunRecord record = world.RunRecord();
        int index = outcome == RunRecord.None ? record.EndedCount : takenEnds - 1;
        var replay = new ReplayFile
        {
            GameVersion = start.GameVersion, Seed = start.Seed, StartStage = start.StartStage, Debug = start.Debug, Services = start.Services,
            Settings = start.Settings, Stage = stage, Outcome = outcome, StageStartFrame = stageStart, RunStartFrame = runStart,
            StageIndex = index, EndFrame = frame, EndHash = world.StateHash(), EndScore = ScoreOf(record, index),
            LoadFrames = loads.ToArray(), Checkpoints = checkpoints.ToArray(), Input = input.ToArray(),
        };
        shelf.Keep(CurrentTake, ReplayCodec.Encode(replay));
        world.Replays().Recorded(stage, CurrentTake, replay.EndScore, outcome != RunRecord.None);
        stage = 0;
        CurrentTake = 0;
    }
}
