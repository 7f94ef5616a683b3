using System.Collections.Generic;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The bot's whole run of stage 1 on a fixed seed, played once for the tests below, with every sound that reached the output.</summary>
public sealed class StageOneRun
{
    public StageOneRun()
    {
        World world = GameSetup.CreateWorld(new GameStartOptions { Headless = true, Stage = 1, Autoplay = true, Seed = 7, Store = new MemoryIntStore() });
        world.Audio().Output = Sound;
        while (!RunRecord.IsRunOver(world) && Frames < 30000)
        {
            world.Tick(1f / 60f);
            Frames++;
        }

        Summary = world.RunRecord().Summary();
        foreach (AudioCall call in Sound.Calls)
        {
            if (call.Kind == AudioCallKind.PlayEffect)
            {
                Heard.Add(call.Clip!);
            }
        }
    }

    public RecordingAudioOut Sound { get; } = new();

    public int Frames { get; }

    public RunSummary Summary { get; }

    public HashSet<string> Heard { get; } = new();
}

public sealed class StageOneAutoplayTests(StageOneRun run) : IClassFixture<StageOneRun>
{
    [Fact]
    public void TheBotPlaysStageOneToItsEndOnAFixedSeed()
    {
        RunSummary summary = run.Summary;
        Assert.True(summary.Outcome is RunRecord.Won or RunRecord.Lost, $"the run ended {summary.Outcome} after {run.Frames} frames");
        Assert.True(summary.GameSeconds >= 60, $"only {summary.GameSeconds} s of play");
        Assert.True(summary.Kills >= 24, $"only {summary.Kills} kills");
        Assert.Equal(1, summary.Stage);
    }

    // What a stage sounds like: its guns, the sparks of their hits, planes, ships and the boss
    // going up, and the pickups.
    [Theory]
    [InlineData(GameAudio.Shot)]
    [InlineData(GameAudio.Hit)]
    [InlineData(GameAudio.Explosion)]
    [InlineData(GameAudio.BigExplosion)]
    [InlineData(GameAudio.Pickup)]
    public void EveryKindOfMomentOfTheStageIsHeard(string group) => Assert.Contains(group, run.Heard);
}
