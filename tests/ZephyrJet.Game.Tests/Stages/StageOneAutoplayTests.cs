using ZephyrJet.Game.Autoplay;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

public sealed class StageOneAutoplayTests
{
    [Fact]
    public void TheBotPlaysStageOneToItsEndOnAFixedSeed()
    {
        World world = GameSetup.CreateWorld(new GameStartOptions { Headless = true, Stage = 1, Autoplay = true, Seed = 7, Store = new MemoryIntStore() });
        int frames = 0;
        while (!RunRecord.IsRunOver(world) && frames < 30000)
        {
            world.Tick(1f / 60f);
            frames++;
        }

        RunSummary run = world.RunRecord().Summary();
        Assert.True(run.Outcome is RunRecord.Won or RunRecord.Lost, $"the run ended {run.Outcome} after {frames} frames");
        Assert.True(run.GameSeconds >= 60, $"only {run.GameSeconds} s of play");
        Assert.True(run.Kills >= 24, $"only {run.Kills} kills");
        Assert.Equal(1, run.Stage);
    }
}
