/*
 * Checks what the run recorder counts and when it closes the record. The tests fly the rig without
 * the pilot, script the events themselves and read the record between steps. A loss closes it at
 * once, a win only after the win panel has counted the bonus or the stage is left. The record
 * belongs to the world and outlives the scene, and a recorder in the next stage starts it afresh.
 */
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using Xunit;

namespace ZephyrJet.Game.Tests.Autoplay;

public sealed class RunRecorderTests
{
    [Fact]
    public void AScriptedRunIsCountedAsItGoesAndALossEndsTheRecordAtOnce()
    {
        // The wave due after 1000 s keeps the stage from being won meanwhile, and without a video
        // the last death is final.
        using var rig = new AutoplayRig(seed: 5, pilot: false, drones: false, videoReady: false, waves: new Wave { StartDelay = 1000f });
        rig.World.Variables().Get(GameController.ScoreVariable).Value = 0;
        EnemyContent.Register(rig.World);
        float startedAt = rig.World.Time.time;
        rig.UntilActive();
        rig.StepSeconds(0.5f);

        // Three darts shot down, five enemy bullets in the air at once, one bomb, one pick-up.
        int points = 0;
        for (int i = 0; i < 3; i++)
        {
            Transform dart = rig.World.SharedPool().Spawn(EnemyContent.Catalog.Enemy("Dart"), new Vec3(i - 1f, 0f, 4f), Quat.identity);
            rig.Step();
            Damageable killable = dart.gameObject.GetComponent<Damageable>()!;
            points += killable.ScorePoints;
            killable.TakeDamage(1000);
            rig.Step();
        }

        for (int i = 0; i < 5; i++)
        {
            // Heading 0 is up the field, away from the fighter, so all five stay in the air
            // together and none of them hits.
            rig.Shoot(new Vec3(i - 2f, 0f, 6f), 0f, 1f);
        }

        rig.Step();
        rig.Tw.Input.Tap(Key.Space);
        rig.Step();
        rig.World.SharedPool().Spawn(SupplyContent.For(Supply_type.Supply_Score), rig.Ship.transform.position, Quat.identity);
        rig.Step(2);
        RunSummary counted = rig.Record.Summary();

        // The bomb's shield over, the fighter is shot down and comes back with fresh bombs.
        rig.StepSeconds(0.6f);
        rig.ShipKillable.TakeDamage(1);
        rig.StepSeconds(3.5f);
        RunSummary afterDeath = rig.Record.Summary();

        // The time is copied from the summary itself, so this line does not test it; the next one
        // holds it against the world's clock to one decimal. The score is the darts' points alone.
        Assert.Equal(new RunSummary(RunRecord.None, 1, points, counted.GameSeconds, 3, 0, 1, 1, 5, 5), counted);
        Assert.Equal(rig.World.Time.time - startedAt, afterDeath.GameSeconds, 1);
        Assert.Equal((1, 1, 1, 2), (afterDeath.Deaths, afterDeath.BombsUsed, afterDeath.SuppliesCollected, rig.Lives));
        Assert.False(rig.Record.IsOver);
        Assert.False(RunRecord.IsRunOver(rig.World));

        // Two of the three lives are left. The 3.5 s let the fighter come back and its shield run
        // out, or the next hit would not count.
        rig.ShipKillable.TakeDamage(1);
        rig.StepSeconds(3.5f);
        rig.ShipKillable.TakeDamage(1);
        rig.Step();

        Assert.Equal(0, rig.Lives);
        Assert.True(RunRecord.IsRunOver(rig.World));
        Assert.Equal((RunRecord.Lost, 3), (rig.Record.Outcome, rig.Record.Deaths));
        double endedAfter = rig.Record.GameSeconds;
        rig.StepSeconds(1f);
        // The world keeps stepping after the loss, but the record's clock must stand still.
        Assert.Equal(endedAfter, rig.Record.GameSeconds);
    }

    [Fact]
    public void AWonStageEndsTheRecordWhenTheWinPanelHasCountedTheBonusIntoTheScoreWithThePanelStillUp()
    {
        // The only wave is empty, so the stage is won soon after its 3 s delay with no fighting.
        using var rig = new AutoplayRig(pilot: false, drones: false, waves: new Wave { StartDelay = 3f });
        rig.World.Variables().Get(GameController.ScoreVariable).Value = 700;

        bool won = rig.StepUntil(() => rig.Record.Outcome == RunRecord.Won, 10f);
        Assert.True(won);
        // Won but not over: the score is still growing while the panel counts.
        Assert.False(rig.Record.IsOver);
        bool counted = rig.StepUntil(() => rig.Record.IsOver, 30f);

        Assert.True(counted);
        Assert.True(rig.Ui.winPanel!.gameObject.activeSelf);
        Assert.Equal(0, rig.Ui.result);
        // Nothing was lost or used, so all three lives and three bombs pay their bonus on top of
        // the 700.
        int bonus = (3 * GameUIController.LifeBonus) + (3 * GameUIController.BombBonus);
        Assert.Equal(700 + bonus, rig.Record.Score);
        Assert.Equal(rig.World.Variables().Get(GameController.ScoreVariable).Value, rig.Record.Score);
    }

    [Fact]
    public void LeavingAWonStageBeforeTheCountEndsTheRecordAndTheNextStageBeginsItAfresh()
    {
        using var rig = new AutoplayRig(pilot: false, drones: false, waves: new Wave { StartDelay = 3f });
        rig.StepUntil(() => rig.Record.Outcome == RunRecord.Won, 10f);

        rig.World.Scenes.LoadScene(StageNames.Menu);
        rig.Step(2);

        Assert.True(rig.Record.IsOver);
        Assert.Equal(RunRecord.Won, rig.Record.Outcome);
        // This stage holds nothing but a recorder, so the reset can come from no other part of a
        // stage.
        rig.Tw.LoadScene(StageNames.Level(4), static (w, _) => new GameObject(w, "Recorder").AddComponent<RunRecorder>());
        rig.Step();
        Assert.Equal((RunRecord.None, 4, false, 0), (rig.Record.Outcome, rig.Record.Stage, rig.Record.IsOver, rig.Record.Deaths));
    }
}
