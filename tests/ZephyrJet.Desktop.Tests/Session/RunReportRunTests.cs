/*
 * Plays stage 1 headless under the autopilot and checks the JSON report left on disk, once through
 * GameSession.Run inside the test process and once by starting the program with command line
 * arguments. The in-process test passes RangeStageHost, whose CreateWorld builds a world from the
 * launch settings and whose IsRunOver tells when play has ended. Both tests write into a
 * TempFolder and read the report only after the run has returned.
 */
using System;
using System.IO;
using System.Text.Json;
using ZephyrJet.Desktop.Hosting;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Desktop.Session;
using ZephyrJet.Desktop.Tests.EndToEnd;
using ZephyrJet.Game;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Persistence;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Session;

public sealed class RunReportRunTests
{
    [Fact]
    public void A_headless_autoplay_run_ends_by_itself_when_the_stage_is_won_and_reports_it()
    {
        using var data = new TempFolder();
        string path = data.File("report.json");
        var options = new LaunchOptions { Headless = true, Autoplay = true, Stage = 1, Seed = 4242, DataDir = data.Path, Report = path };

        int exit = GameSession.Run(options, new RangeStageHost(), new StringWriter());

        Assert.Equal(ExitCodes.Ok, exit);
        using JsonDocument report = JsonDocument.Parse(File.ReadAllText(path));
        JsonElement json = report.RootElement;
        Assert.Equal("run-over", json.GetProperty("endedBy").GetString());
        Assert.Equal("won", json.GetProperty("outcome").GetString());
        Assert.Equal(1, json.GetProperty("stage").GetInt32());
        Assert.Equal(4242ul, json.GetProperty("seed").GetUInt64());
        Assert.Equal(0, json.GetProperty("deaths").GetInt32());
        Assert.Equal(0, json.GetProperty("errors").GetInt32());
        // The empty wave starts only after WinSeconds of play, so a win at 5 game seconds or
        // earlier would mean the stage was won without waiting for it.
        Assert.True(json.GetProperty("gameSeconds").GetDouble() > RangeStageHost.WinSeconds);
        int bombsLeft = 3 - json.GetProperty("bombsUsed").GetInt32();
        int supplies = json.GetProperty("suppliesCollected").GetInt32();
        // Zero deaths were asserted above, so the full StartLives count towards the bonus, along
        // with what is left of three bombs. The score is compared with >= because points earned
        // during play come on top of the bonus.
        int bonus = (TestRange.StartLives * GameUIController.LifeBonus) + (bombsLeft * GameUIController.BombBonus) + (supplies * GameUIController.SupplyBonus);
        Assert.True(json.GetProperty("score").GetInt32() >= bonus, "the bonus is in the score");
    }

    [Fact]
    public void The_program_with_a_stage_and_autoplay_reports_every_field()
    {
        using var data = new TempFolder();
        string path = data.File("report.json");

        ProgramOutcome run = ProgramProcess.Run(
            ["--headless", "--stage", "1", "--autoplay", "--frames", "300", "--seed", "77", "--data-dir", data.Path, "--report", path], ProgramProcess.NoDisplay);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}, error output:\n{run.Error}");
        using JsonDocument report = JsonDocument.Parse(File.ReadAllText(path));
        JsonElement json = report.RootElement;
        Assert.Equal(1, json.GetProperty("stage").GetInt32());
        Assert.Equal(77ul, json.GetProperty("seed").GetUInt64());
        Assert.Contains(json.GetProperty("outcome").GetString(), new[] { "won", "lost", "none" });
        // GetProperty throws on a missing name and GetInt32 on a value that is not a number, so
        // the loop proves presence and type as well as sign. The outcome may be "none" because 300
        // frames can run out before the stage is decided.
        foreach (string count in new[] { "score", "frames", "kills", "deaths", "suppliesCollected", "bombsUsed", "peakBullets" })
        {
            Assert.True(json.GetProperty(count).GetInt32() >= 0, count);
        }

        Assert.True(json.GetProperty("gameSeconds").GetDouble() >= 0d);
    }

    /// <summary>
    /// Stage 1 of the test range played by the autopilot: the drones fire and drop supplies, and a
    /// single wave with nothing in it wins the stage a few seconds in.
    /// </summary>
    private sealed class RangeStageHost : IGameHost
    {
        public const float WinSeconds = 5f;

        public World CreateWorld(GameLaunch launch)
        {
            var world = new World(new WorldOptions { Seed = launch.Seed });
            world.Log.AddSink(launch.Log);
            using World.CurrentScope scope = world.Enter();
            // The log sink and the store come from the launch and are set before the scene loads,
            // so the stage is built with them already in place.
            world.Prefs().Store = launch.Store;
            GameAudio.Register(world);
            world.Scenes.Register(StageNames.Menu, static (_, _) => { });
            world.Scenes.Register(StageNames.Level(1), static (w, s) =>
            {
                // This must come first: the range supplies the object tagged UIRoot that the
                // listener's guc is looked up from, and without it the lookup would fail on null.
                TestRange.Build(w, s, 1);
                var outcome = new GameObject(w, "Outcome");
                outcome.AddComponent<LevelWaveListener>().guc = w.FindWithTag(Tags.UIRoot)!.GetComponent<GameUIController>();
                outcome.AddComponent<WaveSpawner>().Waves.Add(new Wave { StartDelay = WinSeconds });
            });
            world.Scenes.LoadSceneImmediate(StageNames.Level(1));
            // Without Autoplay the world keeps the input source it was created with, and nothing
            // here steers the fighter.
            if (launch.Autoplay)
            {
                world.InputSource = new AutoPilot(world);
            }

            return world;
        }

        public bool IsRunOver(World world) => RunRecord.IsRunOver(world);
    }
}
