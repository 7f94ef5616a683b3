using System.Collections.Generic;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;
using Xunit;

namespace ZephyrJet.Game.Tests.Autoplay;

/// <summary>
/// The bot's campaign through the menu, the stages and their panels as the game ships them. What
/// happens inside a stage is rigged (its waves taken away, so it is won at once, or every fighter
/// shot down), so these tests do not hang on any stage's content.
/// </summary>
public sealed class CampaignPilotTests
{
    private const int FrameLimit = 60 * 60 * 10;

    [Fact]
    public void FromTheMenuItPlaysTheHighestOpenStageThenEachNextOneAndEndsWonWithTheClosingFlight()
    {
        var store = new MemoryIntStore();
        store.SetInt(PrefsKeys.unLockStage, 6);
        var scenes = new List<string>();
        World world = Play(store, scenes, stage => stage <= StageNames.LastBattleStage ? Rig.Win : Rig.None);

        CampaignRun campaign = world.CampaignRun();
        Assert.Equal(RunRecord.Won, campaign.Outcome);
        Assert.Equal(
            new[] { (7, RunRecord.Won), (8, RunRecord.Won), (9, RunRecord.Won) },
            Plays(world));
        Assert.Equal(
            new[] { StageNames.Boot, StageNames.Menu, StageNames.Loading, "level7", StageNames.Menu, StageNames.Loading, "level8", "level9" },
            scenes);
        Assert.Equal(7, store.GetInt(PrefsKeys.unLockStage));

        // Back from stage 7 the menu asked for a rating: the bot put it aside, it did not rate.
        Assert.Empty(((RecordingAppBridge)world.AppBridge().Bridge).StorePages);
        Assert.Equal(0, store.GetInt(PrefsKeys.isShownRate));
        Assert.True(store.HasKey("level8") && store.GetInt("level9") > 0, "stages 8 and 9 keep their scores");

        RunSummary whole = RunResults.Summary(world);
        Assert.Equal((RunRecord.Won, 9), (whole.Outcome, whole.Stage));
        int total = 0;
        foreach (RunSummary play in RunResults.Stages(world))
        {
            total += play.Score;
        }

        Assert.Equal(total, whole.Score);
    }

    [Fact]
    public void ALostStageIsRetriedFromItsLosePanelFiveTimesInARowThenTheRunEndsLost()
    {
        var scenes = new List<string>();
        World world = Play(new MemoryIntStore(), scenes, _ => Rig.Lose);

        Assert.Equal(RunRecord.Lost, world.CampaignRun().Outcome);
        var expected = new List<(int, string)>();
        for (int i = 0; i <= CampaignRun.MaxRetries; i++)
        {
            expected.Add((1, RunRecord.Lost));
        }

        Assert.Equal(expected, Plays(world));
        Assert.Equal(CampaignRun.MaxRetries + 1, scenes.FindAll(s => s == StageNames.Loading).Count);
        Assert.Equal(StageNames.Level(1), world.Scenes.ActiveScene.name);
    }

    [Fact]
    public void AWinBetweenLossesStartsTheCountAgain()
    {
        var scenes = new List<string>();
        int attempts = 0;
        World world = Play(new MemoryIntStore(), scenes, stage =>
        {
            attempts++;
            return stage == 1 && attempts % 4 != 0 ? Rig.Lose : stage == 1 ? Rig.Win : Rig.Stop;
        });

        Assert.Equal(new[] { (1, RunRecord.Lost), (1, RunRecord.Lost), (1, RunRecord.Lost), (1, RunRecord.Won) }, Plays(world).GetRange(0, 4));
        Assert.Equal(0, world.CampaignRun().LossesInARow);
        Assert.False(world.CampaignRun().IsOver);
    }

    private enum Rig
    {
        /// <summary>The stage as it is.</summary>
        None,

        /// <summary>Its waves taken away: the stage is won at once.</summary>
        Win,

        /// <summary>Every fighter shot down as soon as it flies; the continue declined by the pilot taking it once, then lost.</summary>
        Lose,

        /// <summary>The test stops here.</summary>
        Stop,
    }

    private static List<(int Stage, string Outcome)> Plays(World world)
    {
        var plays = new List<(int, string)>();
        foreach (RunSummary play in world.RunRecord().Plays())
        {
            plays.Add((play.Stage, play.Outcome));
        }

        return plays;
    }

    /// <summary>Runs the game with the campaign bot until the campaign ends (or a rig says stop), noting each scene that became active.</summary>
    private static World Play(MemoryIntStore store, List<string> scenes, System.Func<int, Rig> rigOf)
    {
        World world = GameSetup.CreateWorld(new GameStartOptions { Headless = true, Autoplay = true, Campaign = true, Seed = 7, Store = store });
        using World.CurrentScope scope = world.Enter();
        Rig rig = Rig.None;
        for (int frame = 0; frame < FrameLimit && !RunResults.IsOver(world); frame++)
        {
            world.Tick(1f / 60f);
            string scene = world.Scenes.ActiveScene.name;
            if (scenes.Count == 0 || scenes[^1] != scene)
            {
                scenes.Add(scene);
                int stage = StageNames.StageNumber(scene);
                rig = stage > 0 ? rigOf(stage) : Rig.None;
                if (rig == Rig.Stop)
                {
                    return world;
                }

                if (rig == Rig.Win)
                {
                    world.FindObjectOfType<WaveSpawner>()!.Waves.Clear();
                }
            }

            if (rig == Rig.Lose && GameDataManager.InstanceIn(world)!.getGameState() == GameState.Active
                && world.FindWithTag(Tags.Player)?.GetComponentInChildren<Damageable>() is { Invincible: false } fighter)
            {
                fighter.TakeDamage(1000);
            }
        }

        Assert.True(RunResults.IsOver(world), $"the campaign did not end; in {world.Scenes.ActiveScene.name}");
        return world;
    }
}
