/*
 * Plays stage 1 through the loss of the fighter and checks the two seconds of protection that
 * follow its return. LastLifeStage builds the running stage, a test destroys the fighter's
 * Damageable, and StepUntil advances the world until the fighter is active again. With one life
 * left the way back leads through the continue offer, which ClickWatch accepts; with two lives the
 * fighter returns without it. Time moves only when a test steps the world, so the shield's end is
 * bracketed by adding up the stepped seconds.
 */
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The shipped stage 1 on its last life: the fighter is lost, the player takes the continue video and comes back.</summary>
public sealed class RespawnFairnessTests
{
    [Fact]
    public void AfterTheContinueVideoTheFighterIsShieldedForTwoSecondsAndFollowsTheButtonHeldThroughIt()
    {
        using TestWorld tw = LastLifeStage();
        // Fetched before the loss and used again after the respawn, so the checks below rely on
        // the fighter coming back as the same object.
        Damageable killable = FighterKillable(tw);
        killable.Destroy();
        tw.Step();
        ClickWatch(tw);

        // The button goes down on the video and stays down through it and the respawn.
        Vec2 pointer = new(tw.World.Screen.width / 2f, tw.World.Screen.height / 2f);
        tw.PressMouse(pointer);
        Assert.True(StepUntil(tw, () => Fighter(tw).activeInHierarchy, 5f), "the fighter never came back");
        Assert.Equal(1, tw.World.Variables().Get(GameController.LivesVariable).Value);

        // At once the fighter moves with the held pointer, and for two seconds nothing hurts it.
        tw.Step();
        Vec3 start = Fighter(tw).transform.position;
        // Dragging 120 pixels down the screen without a new press must lower the fighter's z by
        // more than 0.5 within 0.3 s.
        tw.MoveMouse(pointer + new Vec2(0f, -120f));
        tw.StepSeconds(0.3f);
        Assert.True(Fighter(tw).transform.position.z < start.z - 0.5f, $"the fighter stayed at {Fighter(tw).transform.position} with the button held");
        // Hits land about 0.3, 0.6, 0.9, 1.2 and 1.5 s after the return, and the loop ends near
        // 1.8 s.
        for (int i = 0; i < 5; i++)
        {
            killable.TakeDamage(100);
            Assert.False(killable.IsDead, "the shield let a hit through");
            tw.StepSeconds(0.3f);
        }

        // This brings the total to about 2.1 s, just past the shield, so the same hit must now
        // kill.
        tw.StepSeconds(0.3f);
        killable.TakeDamage(100);
        Assert.True(killable.IsDead);
    }

    [Fact]
    public void NothingAimsAtTheRespawnedFighterWhileItsShieldShows()
    {
        using TestWorld tw = LastLifeStage(lives: 2);
        FighterKillable(tw).Destroy();
        Assert.True(StepUntil(tw, () => Fighter(tw).activeInHierarchy, 3f));
        ShotTargeting aim = tw.World.ShotTargeting();

        // Checked on both sides of the two-second limit: refused at about 1.9 s, allowed at about
        // 2.1 s.
        tw.StepSeconds(1.9f);
        Assert.False(aim.TryFireAt(Tags.Player));
        tw.StepSeconds(0.2f);
        Assert.True(aim.TryFireAt(Tags.Player));
    }

    /// <summary>Stage 1 just begun, without its opening calm, with the given lives and a house video of one second.</summary>
    private static TestWorld LastLifeStage(int lives = 1)
    {
        var tw = new TestWorld(seed: 7);
        tw.World.Prefs().Store = new MemoryIntStore();
        tw.World.Advertising().UseHouseAds(new HouseAdOptions { VideoReady = true, VideoSeconds = 1f, LoadSeconds = 0f });
        GameAudio.Register(tw.World);
        tw.World.Scenes.Register(StageNames.Menu, static (_, _) => { });
        StageData stage = StageData.Load(1) with { Opening = StageOpening.None };
        tw.LoadScene(StageNames.Level(1), (w, s) => StageScene.Build(w, s, stage, debug: false));
        tw.StepSeconds(2.5f);
        // Set only after the stage has run for 2.5 s, so the count applies to the fighter already
        // in play.
        tw.World.Variables().Get(GameController.LivesVariable).Value = lives;
        return tw;
    }

    private static GameObject Fighter(TestWorld tw) => GameDataManager.InstanceIn(tw.World)!.getPlayerInstance()!;

    private static Damageable FighterKillable(TestWorld tw) => Fighter(tw).GetComponentInChildren<Damageable>(includeInactive: true)!;

    private static void ClickWatch(TestWorld tw)
    {
        GameObject watch = tw.World.Find("Watch") ?? throw new Xunit.Sdk.XunitException("the continue offer is not shown");
        Vec3 p = watch.transform.position;
        tw.PressMouse(UICoordinates.UIToScreen(tw.World.Screen, new Vec2(p.x, p.y)));
        // A step between press and release lets the world see the button down before it goes up.
        tw.Step();
        tw.ReleaseMouse();
        tw.Step();
    }

    private static bool StepUntil(TestWorld tw, System.Func<bool> condition, float seconds)
    {
        // Counts 60 steps to the second, so 5 seconds allows at most 300 steps; the condition is
        // tested before each one and once more at the end.
        for (int i = 0; i < seconds * 60f && !condition(); i++)
        {
            tw.Step();
        }

        return condition();
    }
}
