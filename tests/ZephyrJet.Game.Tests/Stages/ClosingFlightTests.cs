/*
 * Runs the closing flight without a window and checks its fighter, map, credits, scores and
 * reports to the games service. Each test builds a Flight, which creates the world, puts in
 * scripted input and a recording service, and keeps the world entered until it is disposed. Time
 * moves only when a test ticks, through Tick or the helpers built on it, so state read between two
 * calls stands still. Entered from stage 8 or started directly, the flight differs in its current
 * level and score list, and several tests compare the two.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Closing;
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>The closing flight as the game ships it: "level9" reached from stage 8 or started on its own.</summary>
public sealed class ClosingFlightTests
{
    /// <summary>
    /// Must agree with the factor of 60 by which Seconds and SecondsUntil turn seconds into frames.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>The points every line of the shipped credits is worth, all lines together.</summary>
    private static int CreditsPoints => ClosingData.Default.Credits.CountedLines * ClosingData.Default.Credits.PointsPerLine;

    [Fact]
    public void TheFlightHoldsTheScenesOwnFighterStillAndNeverArmsIt()
    {
        using var flight = new Flight();
        flight.Seconds(3f);

        // No fighter has been spawned from the pool, so the instance read next is the one the
        // scene itself brought.
        Assert.Empty(flight.World.SharedPool().SpawnedInstances(FighterContent.PlayerBlueprint.Name)!);
        GameObject fighter = flight.Data.getPlayerInstance()!;
        Assert.True(fighter.activeInHierarchy);
        Assert.Equal(GameState.Ready, flight.Data.getGameState());
        Assert.False(fighter.GetComponentInChildren<PlayerBulletController>()!.isShotting);

        // A finger dragged across the screen does not move it.
        Vec3 before = fighter.transform.position;
        // The button stays held across both positions, with half a second between them, so the
        // world sees one press that moves rather than two separate clicks.
        flight.Input.MouseHeld = true;
        flight.Input.MousePosition = new Vec2(50f, 700f);
        flight.Seconds(0.5f);
        flight.Input.MousePosition = new Vec2(430f, 100f);
        flight.Seconds(1f);
        Assert.Equal(before, fighter.transform.position);
        Assert.Equal(ClosingData.Default.FighterPlace, before);
    }

    [Fact]
    public void TheMapScrollsFromTheFirstFrameAtTheSteadyRateAndStillWhilePaused()
    {
        using var flight = new Flight(untilActive: false);
        flight.TicksUntilActive();
        MapScroller map = flight.World.FindObjectOfType<MapScroller>()!;
        // The distance expected for one tick. It comes from the scroller's own sample and speed,
        // not from the world's scaled time, which is why the same step can be expected during a
        // pause.
        float step = map.FrameSample * map.scrollSpeed;
        float z = map.transform.position.z;
        flight.Tick();
        Assert.Equal(z + step, map.transform.position.z, 4);

        flight.Seconds(2f);
        CreditsRoll roll = flight.World.FindObjectOfType<CreditsRoll>()!;
        flight.Interface.pauseGame();
        Assert.Equal(0f, flight.World.Time.timeScale);
        float rolled = roll.rolled;
        z = map.transform.position.z;
        flight.Ticks(30);
        // Thirty paused frames must move the map by thirty whole steps; one decimal less is
        // compared than for the single step, as rounding adds up. The credits, in contrast, must
        // not move at all.
        Assert.Equal(z + (30 * step), map.transform.position.z, 3);
        Assert.Equal(rolled, roll.rolled);
        Assert.Equal(ClosingData.Default.FighterPlace, flight.Data.getPlayerInstance()!.transform.position);
    }

    [Fact]
    public void TheFlightIsWonWhenTheCreditsEndAndItsScoreIsKeptAsLevel9()
    {
        using var flight = new Flight();
        float seconds = flight.SecondsUntil(() => flight.Interface.winPanel!.gameObject.activeSelf, 120f);

        // The 120 s limit above catches credits that never end, and this lower bound catches
        // credits that end too early.
        Assert.True(seconds >= 30f, $"the credits ran {seconds} s");
        Assert.Equal(CreditsPoints, flight.Store.GetInt("level9"));
        Assert.Equal(CreditsPoints, flight.Store.GetInt("highlevel9"));
        // Only one entry, because this flight was started on its own; coming from stage 8 there
        // would be two.
        Assert.Equal(new[] { (9, CreditsPoints) }, flight.Data.everyLevelScore);

        // No key is pressed here: the win has to lead back to the menu by itself.
        flight.SecondsUntil(() => flight.Scene == StageNames.Menu, 30f);
        Assert.Equal(GameBackToMenu.winback, flight.Data.getBackToMenuStatus());
        Assert.Equal("level9", flight.Data.getLoadADLevel());
    }

    [Fact]
    public void TheBackKeyAsksFirstThenSkippingWinsWithEveryLinesPoints()
    {
        using var flight = new Flight();
        flight.Seconds(4f);
        GameObject question = flight.World.FindObjectOfType<CreditsSkip>()!.question!;

        flight.Back();
        Assert.True(question.activeSelf);
        Assert.Equal(0f, flight.World.Time.timeScale);
        // The question stops time on its own, so the ordinary pause panel must not open with it.
        Assert.False(flight.Interface.PausePanel!.gameObject.activeSelf);

        // The back key again (like "watch") carries on.
        flight.Back();
        Assert.False(question.activeSelf);
        Assert.Equal(1f, flight.World.Time.timeScale);

        // The question is opened again first, so that Skip is called from the state in which a
        // player could choose it.
        flight.Back();
        flight.World.FindObjectOfType<CreditsSkip>()!.Skip();
        Assert.False(question.activeSelf);
        float seconds = flight.SecondsUntil(() => flight.Interface.winPanel!.gameObject.activeSelf, 10f);
        // Under 5 s tells a skip from a full roll, which another test requires to last at least 30
        // s. The score must still be that of all lines, though only about four seconds were
        // watched.
        Assert.True(seconds < 5f);
        Assert.Equal(CreditsPoints, flight.Store.GetInt("level9"));

        // Once the credits are over the back key asks nothing, and the flight still leaves.
        flight.Back();
        Assert.False(question.activeSelf);
        flight.SecondsUntil(() => flight.Scene == StageNames.Menu, 30f);
    }

    [Fact]
    public void WinningStage8GoesStraightToTheFlightWhichReportsStage8ButKeepsItsScoreAsLevel9()
    {
        // Waiting for level 9 in the constructor would run into the 10 s limit, since stage 8 has
        // to be won first; WinStage8 does its own waiting.
        using var flight = new Flight(untilActive: false, stage: StageNames.LastBattleStage);
        List<string> scenes = flight.WinStage8();
        Assert.Equal(new[] { StageNames.Level(8), StageNames.Level(9) }, scenes);
        // The current level stays "8" although the active scene is level 9, and the reports
        // checked below are for stage 8.
        Assert.Equal("8", flight.Data.getCurrentLevel());
        int stage8 = flight.Store.GetInt("level8");
        // Drops the calls made up to here, so the checks below can be met only by what the
        // flight's own win reports.
        flight.Service.Calls.Clear();

        flight.SecondsUntil(() => flight.Interface.winPanel!.gameObject.activeSelf, 120f);
        Assert.Contains($"Increment {SubmitAchievement.AchievementAllStage} 8", flight.Service.Calls);
        // The array starts at zero, so index 7 is stage 8.
        Assert.Contains($"Progress {SubmitAchievement.AchievementWithOutDestroyEachStages[7]} 100", flight.Service.Calls);
        // Still the value WinStage8 stored: neither win opens a further stage.
        Assert.Equal(7, flight.Data.getUnLockStage());
        Assert.Equal(CreditsPoints, flight.Store.GetInt("level9"));
        Assert.Equal(stage8, flight.Store.GetInt("level8"));
        Assert.Equal(new[] { (8, stage8), (9, CreditsPoints) }, flight.Data.everyLevelScore);
    }

    // However the flight was entered, from a won stage 8 or started on its own ("--stage 9"), its
    // win is the end of the campaign: it reports stage 8, as the player has just won it, and says so.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFlightIsWonAsTheEndOfTheCampaignWhicheverWayItWasEntered(bool fromStage8)
    {
        using var flight = new Flight(untilActive: !fromStage8, stage: fromStage8 ? StageNames.LastBattleStage : StageNames.ClosingStage);
        if (fromStage8)
        {
            flight.WinStage8();
        }

        flight.Service.Calls.Clear();
        flight.SecondsUntil(() => flight.Interface.winPanel!.gameObject.activeSelf, 120f);

        string allStages = $"Increment {SubmitAchievement.AchievementAllStage} ";
        // The prefix matches an increment by any number, so this requires exactly one such call
        // and that its number is 8; a direct start that reported 9 would fail.
        Assert.Equal(allStages + "8", Assert.Single(flight.Service.Calls, c => c.StartsWith(allStages, System.StringComparison.Ordinal)));
        Assert.Contains($"Progress {SubmitAchievement.AchievementWithOutDestroyEachStages[7]} 100", flight.Service.Calls);
        UILabel title = System.Array.Find(flight.Interface.winPanel!.gameObject.GetComponentsInChildren<UILabel>(), l => l.name == "Title")!;
        Assert.Equal("CAMPAIGN CLEAR", title.text);
    }

    [Fact]
    public void AStoreStageTextOf9LoadsTheFlightWithoutADescription()
    {
        using var flight = new Flight(untilActive: false);
        // Stops in the loading scene, because the description labels are looked up there before
        // the flight replaces it.
        flight.TicksUntil(StageNames.Loading);
        foreach (UILabel description in flight.World.FindObjectOfType<AsyncLoadScenes>()!.levelDiscriptions)
        {
            Assert.False(description.gameObject.activeSelf);
        }

        flight.TicksUntilActive();
        // Started directly, the flight counts as level 9, whereas after a won stage 8 the current
        // level remains "8".
        Assert.Equal("9", flight.Data.getCurrentLevel());
    }

    /// <summary>The game started on the closing flight, headless, with a signed-in games service and scripted input.</summary>
    private sealed class Flight : System.IDisposable
    {
        private readonly World.CurrentScope scope;

        public Flight(bool untilActive = true, int stage = StageNames.ClosingStage)
        {
            // Store, Input and Service are property initializers, which run before this body, so
            // they already exist here.
            World = GameSetup.CreateWorld(new GameStartOptions { Headless = true, Stage = stage, Store = Store, Seed = 3 });
            World.InputSource = Input;
            scope = World.Enter();
            // Replaced before the first tick this class makes, so calls made while the scenes load
            // are recorded too.
            World.GamesService().Client = Service;
            if (untilActive)
            {
                TicksUntilActive();
            }
        }

        public World World { get; }

        public MemoryIntStore Store { get; } = new();

        public ScriptedInput Input { get; } = new();

        public RecordingGamesService Service { get; } = new() { IsSignedIn = true };

        public GameDataManager Data => GameDataManager.Instance!;

        public GameUIController Interface => World.FindWithTag(Tags.UIRoot)!.GetComponent<GameUIController>()!;

        public string Scene => World.Scenes.ActiveScene.name;

        public void Tick() => World.Tick(Frame);

        public void Ticks(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Tick();
            }
        }

        /// <summary>
        /// A part of a frame is cut off: 0.5 s gives 30 ticks, and anything under 1/60 s gives
        /// none.
        /// </summary>
        public void Seconds(float seconds) => Ticks((int)(seconds * 60f));

        /// <summary>
        /// The tick is part of the key press, so a test can check the result as soon as this
        /// returns.
        /// </summary>
        public void Back()
        {
            Input.Tap(Key.Escape);
            Tick();
        }

        public void TicksUntilActive() => TicksUntil(StageNames.Level(9));

        /// <summary>
        /// Plays stage 8 as shipped (with stage 8 the highest open), its waves taken away once it
        /// runs so the kit declares it won at once, until it hands over to the flight; returns the
        /// scenes it went through.
        /// </summary>
        public List<string> WinStage8()
        {
            // Has to come before the first tick, so the game starts from this value; the test of
            // the unlocked stage later expects the same 7.
            Store.SetInt(PrefsKeys.unLockStage, 7);
            TicksUntil(StageNames.Level(8));
            Tick();
            World.FindObjectOfType<WaveSpawner>()!.Waves.Clear();

            var scenes = new List<string>();
            SecondsUntil(() =>
            {
                // Runs after every tick but adds a scene only when it changes: level8, level8,
                // level9 becomes two entries. Adding comes before the return, so the final scene
                // is in the list as well.
                if (scenes.Count == 0 || scenes[^1] != Scene)
                {
                    scenes.Add(Scene);
                }

                return Scene == StageNames.Level(9);
            }, 60f);
            return scenes;
        }

        /// <summary>
        /// Ticks at least once, even when the scene is already active.
        /// </summary>
        public void TicksUntil(string scene) => SecondsUntil(() => Scene == scene, 10f);

        /// <summary>Game seconds (unscaled frames) until <paramref name="done"/>; fails after <paramref name="limit"/>.</summary>
        public float SecondsUntil(System.Func<bool> done, float limit)
        {
            // Asks only after a tick, so the shortest result is one frame; a limit of 10 allows
            // 600 ticks. Paused frames count like others.
            for (int i = 1; i <= limit * 60f; i++)
            {
                Tick();
                if (done())
                {
                    return i * Frame;
                }
            }

            // Throws instead of returning a value, so callers that ignore the result still fail
            // when time runs out.
            throw new Xunit.Sdk.XunitException($"not done after {limit} s, in \"{Scene}\"");
        }

        public void Dispose() => scope.Dispose();
    }
}
