using System.Collections.Generic;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Replays;

/// <summary>A recorded stage played again from its file ends in the same state and score, and a changed frame is found.</summary>
public sealed class ReplayRoundTripTests
{
    /// <summary>
    /// Stage, seed, bot, window-style loading, focus lost before frame, frame limit, and at least
    /// the bombs and deaths the run has. The expert's stage 1 takes slow motion and a bomb; the
    /// novice's loses every life and the continue's; a focus loss pauses the stage until RESUME;
    /// the window's loads finish on a thread of their own.
    /// </summary>
    public static TheoryData<int, ulong, string, bool, int, int, int, int> Runs => new()
    {
        { 1, 3, "expert", false, 0, int.MaxValue, 1, 0 },
        { 1, 4, "novice", false, 0, int.MaxValue, 0, 5 },
        { 1, 7, "expert", true, 900, 3000, 0, 0 },
        { 2, 5, "expert", false, 1500, 4000, 0, 0 },
        { 0, 9, "expert", true, 0, int.MaxValue, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void PlayingTheReplayGivesTheRecordedHashesAndScore(int stage, ulong seed, string bot, bool window, int focusLostAt, int maxFrames, int bombs, int deaths)
    {
        using var rig = new ReplayRig();
        ReplayFile replay = rig.Record(stage, seed, PilotProfile.Named(bot)!, window, focusLostAt, maxFrames);

        ReplayVerdict verdict = ReplayPlayback.Start(replay, []).PlayToEnd();

        Assert.True(verdict.Matched, verdict.Line);
        Assert.Equal(stage == 0 ? 1 : stage, replay.Stage);
        Assert.Equal(rig.World.RunRecord().Score, replay.EndScore);
        Assert.True(replay.EndScore > 0);
        Assert.True(rig.World.RunRecord().BombsUsed >= bombs);
        Assert.True(rig.World.RunRecord().Deaths >= deaths);
        if (maxFrames == int.MaxValue)
        {
            Assert.Equal(rig.World.RunRecord().Outcome, replay.Outcome);
        }
    }

    [Theory]
    [InlineData(700)]
    [InlineData(1441)]
    public void AChangedFrameIsFoundAtTheFirstHashAfterIt(int changed)
    {
        using var rig = new ReplayRig();
        ReplayFile replay = rig.Record(1, 3, PilotProfile.Expert, maxFrames: 2400);
        ReplayFile edited = WithPointerMoved(replay, changed);

        ReplayVerdict verdict = ReplayPlayback.Start(edited, []).PlayToEnd();

        int found = ((changed / ReplayFile.CheckpointFrames) + 1) * ReplayFile.CheckpointFrames;
        Assert.False(verdict.Matched);
        Assert.Contains($"between frames {found - ReplayFile.CheckpointFrames + 1} and {found}", verdict.Line, System.StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false, "The replay's input ends at frame")]
    [InlineData(true, "The replay's input is damaged at frame")]
    public void InputThatStopsShortOrDoesNotParseIsNoMatch(bool garbled, string line)
    {
        using var rig = new ReplayRig();
        ReplayFile replay = rig.Record(1, 3, PilotProfile.Expert, maxFrames: 600);
        byte[] input = replay.Input[..(replay.Input.Length / 2)];
        if (garbled)
        {
            input[^1] = 0xFF;
        }

        ReplayVerdict verdict = ReplayPlayback.Start(With(replay, input), []).PlayToEnd();

        Assert.False(verdict.Matched);
        Assert.StartsWith(line, verdict.Line, System.StringComparison.Ordinal);
    }

    /// <summary>The same run with the pointer (and the fighter's finger) put elsewhere in one frame.</summary>
    private static ReplayFile WithPointerMoved(ReplayFile replay, int frame)
    {
        var frames = new List<(InputFrame Frame, float Seconds, bool Paused)>();
        var reader = new InputFrameDelta();
        int at = 0;
        while (true)
        {
            var f = new InputFrame();
            if (!reader.Read(replay.Input, ref at, f, out float seconds, out bool paused))
            {
                break;
            }

            frames.Add((f, seconds, paused));
        }

        InputFrame moved = frames[frame - 1].Frame;
        moved.mousePosition += new Vec2(200f, 150f);
        for (int i = 0; i < moved.touchCount; i++)
        {
            moved.touchPositions[i] += new Vec2(200f, 150f);
        }

        var writer = new InputFrameDelta();
        using var bytes = new System.IO.MemoryStream();
        foreach ((InputFrame f, float seconds, bool paused) in frames)
        {
            writer.Write(bytes, seconds, paused, f);
        }

        return With(replay, bytes.ToArray());
    }

    /// <summary>The replay with other input.</summary>
    private static ReplayFile With(ReplayFile replay, byte[] input) => new()
    {
        GameVersion = replay.GameVersion, Seed = replay.Seed, StartStage = replay.StartStage, Services = replay.Services, Settings = replay.Settings,
        Stage = replay.Stage, Outcome = replay.Outcome, StageStartFrame = replay.StageStartFrame, RunStartFrame = replay.RunStartFrame,
        StageIndex = replay.StageIndex, EndFrame = replay.EndFrame, EndHash = replay.EndHash, EndScore = replay.EndScore,
        LoadFrames = replay.LoadFrames, Checkpoints = replay.Checkpoints, Input = input,
    };
}
