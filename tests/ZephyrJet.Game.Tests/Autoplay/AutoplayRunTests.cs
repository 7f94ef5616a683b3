/*
 * Lets the autopilot play whole stages until RunRecord.IsRunOver holds or the time limit runs out,
 * then checks the run's summary against the live game. One test uses two waves of three drones,
 * where the score can be worked out exactly; the other plays the enemy test stage, where only the
 * win, some kills and bullets, and the agreement of the scores are checked.
 */
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform.Damage;
using Xunit;

namespace ZephyrJet.Game.Tests.Autoplay;

public sealed class AutoplayRunTests
{
    [Theory]
    [InlineData(101UL)]
    [InlineData(202UL)]
    public void ThePilotWinsAStageOfDroneWavesAndTheRunEndsWithTheBonusCounted(ulong seed)
    {
        using var rig = new AutoplayRig(seed, drones: false, waves: new[] { AutoplayRig.Drones(3), AutoplayRig.Drones(3, startDelay: 1f) });

        bool over = rig.StepUntil(() => RunRecord.IsRunOver(rig.World), 150f);

        Assert.True(over, $"the run is not over: {rig.Record.Summary()}");
        RunSummary run = rig.Record.Summary();
        Assert.Equal(RunRecord.Won, run.Outcome);
        Assert.Equal(0, run.Deaths);
        int bombsLeft = rig.Controller.boomList.Count;
        Assert.Equal(3 - run.BombsUsed, bombsLeft);
        int bonus = (rig.Lives * GameUIController.LifeBonus) + (bombsLeft * GameUIController.BombBonus) + (run.SuppliesCollected * GameUIController.SupplyBonus);
        // An exact sum: all six drones must be shot down, and nothing but their points and the end
        // bonus may add to the score.
        Assert.Equal((6 * TestRangeDrone.ScorePoints) + bonus, run.Score);
        Assert.InRange(run.PeakBullets, 1, 6);
        Assert.Equal(seed, run.Seed);
    }

    [Fact]
    public void ThePilotWinsTheEnemyTestStageAndItsDestroyer()
    {
        using AutoplayRig rig = AutoplayRig.EnemyStage(seed: 21);

        bool over = rig.StepUntil(() => RunRecord.IsRunOver(rig.World), 400f);

        RunSummary run = rig.Record.Summary();
        Assert.True(over, $"the run is not over: {run}");
        Assert.Equal(RunRecord.Won, run.Outcome);
        Assert.True(run.Kills > 0 && run.PeakBullets > 0, $"{run}");
        Assert.Equal(rig.World.Variables().Get(GameController.ScoreVariable).Value, run.Score);
    }
}
