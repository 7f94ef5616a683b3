using System;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>Every stage of the campaign, as the game ships it, started the way "--stage N" starts it.</summary>
public sealed class CampaignStageTests
{
    // A stage of the campaign lasts 2.5 to 5 minutes; a run still going after 8 has lost its way.
    private const int FrameLimit = 60 * 60 * 8;

    // The ramp asks that even the last stage be won by the bot on at least one seed in ten.
    private const int Seeds = 10;

    public static TheoryData<int> Stages()
    {
        var stages = new TheoryData<int>();
        foreach (CampaignStage stage in Campaign.Default.Stages)
        {
            stages.Add(stage.Stage);
        }

        return stages;
    }

    // The bot plays the stage as shipped, seed after seed, until it wins: the boss goes down, the
    // stage is won, its score is kept and the next stage opens.
    [Theory]
    [MemberData(nameof(Stages))]
    public void AWonStageRecordsItsScoreAndOpensTheNextOne(int stage)
    {
        var store = new MemoryIntStore();
        World world = null!;
        for (ulong seed = 1; seed <= Seeds && !(world?.RunRecord().Outcome == RunRecord.Won); seed++)
        {
            store = new MemoryIntStore();
            store.SetInt(PrefsKeys.unLockStage, stage - 1);
            world = GameSetup.CreateWorld(new GameStartOptions { Headless = true, Stage = stage, Autoplay = true, Seed = seed, Store = store });
            Play(world);
        }

        RunSummary run = world.RunRecord().Summary();
        Assert.True(run.Outcome == RunRecord.Won, $"the bot won stage {stage} on none of seeds 1 – {Seeds}");
        Assert.Equal(StageNames.Level(stage), world.Scenes.ActiveScene.name);
        GameDataManager data = GameDataManager.InstanceIn(world)!;
        Assert.Equal(Math.Min(stage, data.maxLevel), data.getUnLockStage());
        Assert.True(store.GetInt(StageNames.Level(stage)) > 0, "the stage's score is kept");
    }

    // Nobody flies and every fighter that appears is shot down: the lives run out, the continue
    // offer is declined, and the stage ends on its lose panel with nothing unlocked.
    [Theory]
    [MemberData(nameof(Stages))]
    public void ALostStageEndsOnTheLosePanel(int stage)
    {
        var store = new MemoryIntStore();
        store.SetInt(PrefsKeys.unLockStage, stage - 1);
        World world = GameSetup.CreateWorld(new GameStartOptions { Headless = true, Stage = stage, Seed = 5, Store = store });
        Play(world, shootDown: true);
        for (int frame = 0; frame < 180; frame++)
        {
            world.Tick(1f / 60f);
        }

        Assert.Equal(RunRecord.Lost, world.RunRecord().Outcome);
        Assert.Equal(StageNames.Level(stage), world.Scenes.ActiveScene.name);
        Assert.True(world.Find("LosePanel")?.activeInHierarchy, "the lose panel is up");
        Assert.Equal(stage - 1, GameDataManager.InstanceIn(world)!.getUnLockStage());
    }

    // Plays until the run is over; with shootDown, nobody flies, every fighter is shot down the
    // moment it is in play and the continue offer is declined.
    private static void Play(World world, bool shootDown = false)
    {
        var input = new ScriptedInput();
        if (shootDown)
        {
            world.InputSource = input;
        }

        using World.CurrentScope scope = world.Enter();
        for (int frame = 0; frame < FrameLimit && !RunRecord.IsRunOver(world); frame++)
        {
            if (shootDown)
            {
                ShootDown(world, input);
            }

            world.Tick(1f / 60f);
        }

        Assert.True(RunRecord.IsRunOver(world), $"stage {StageNames.ActiveStage(world)} did not end: {world.RunRecord().Summary()}");
    }

    private static void ShootDown(World world, ScriptedInput input)
    {
        if (world.Find("Decline") is { activeInHierarchy: true } decline)
        {
            Vec3 at = decline.transform.position;
            input.MousePosition = UICoordinates.UIToScreen(world.Screen, new Vec2(at.x, at.y));
            input.MouseHeld = !input.MouseHeld;
        }

        Damageable? fighter = world.FindWithTag(Tags.Player)?.GetComponentInChildren<Damageable>();
        if (fighter != null && !fighter.Invincible && GameDataManager.InstanceIn(world)!.getGameState() == GameState.Active)
        {
            fighter.TakeDamage(1000);
        }
    }
}
