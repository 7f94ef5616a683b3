/*
 * Lets the autopilot win stage 1 with a signed-in pilot while the stage is recorded onto the rig's
 * shelf, then clicks the scores in the menu that follows. RecordingViewer notes each request to
 * watch, and the test compares the paths, the starting points and their order. At the end the kept
 * file is decoded and played through, to show that what the menu offers does replay.
 */
using System.Collections.Generic;
using System.IO;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Replays;

/// <summary>A stage won by a signed-in pilot, then the menu it returns to: its scores (the stage's, the run total's, the leaderboards') offer their replay.</summary>
public sealed class WatchFromTheMenuTests
{
    /// <summary>
    /// Stands in for the real viewer and only lists what it was asked for, so the world stays in
    /// the menu between clicks.
    /// </summary>
    private sealed class RecordingViewer : IReplayViewer
    {
        public List<(string Path, ReplayStart From)> Watched { get; } = new();

        public void Watch(string path, ReplayStart from) => Watched.Add((path, from));
    }

    [Fact]
    public void TheScorePageAndTheLeaderboardsOpenTheWonStagesReplay()
    {
        // Lends its shelf and temporary folder only; the world is made here and not by Record.
        // Being declared first it is disposed last, so the folder is deleted after the world's
        // scope has closed.
        using var rig = new ReplayRig();
        var viewer = new RecordingViewer();
        World world = GameSetup.CreateWorld(new GameStartOptions
        {
            Headless = true, Stage = 1, Autoplay = true, Seed = 3, Store = new MemoryIntStore(), GamesStore = new MemoryIntStore(),
            GameVersion = ReplayRig.Version, ReplayShelf = rig.Shelf, ReplayViewer = viewer,
        });
        using World.CurrentScope scope = world.Enter();
        var service = (LocalGamesService)world.GamesService().Client;
        service.NameWanted += () => service.SignIn("ace");
        service.Authenticate(_ => { });
        // Stops after 20000 frames, about 333 seconds of game time, if the menu never comes.
        for (int i = 0; i < 20000 && world.Scenes.ActiveScene.name != StageNames.Menu; i++)
        {
            world.Tick(1f / 60f);
        }

        world.InputSource = null;
        world.Tick(1f / 60f);
        MainSceneBtn menu = world.FindObjectOfType<MainSceneBtn>()!;
        string kept = rig.Shelf.PathOf(1);
        // One play is at once the stage's best and the top run total, so all of them share a
        // single file, number 1.
        Assert.Equal(new[] { kept }, Directory.GetFiles(rig.Folder));

        menu.scoreBtnClicked();
        world.Tick(1f / 60f);
        Click(world, "BestOf1", new Vec2(-20f, 0f));
        Click(world, "Rank1", new Vec2(-20f, 0f));
        // Only one run was made and stage 2 was not played, so neither entry has a replay to open.
        Assert.False(world.Find("Rank2")!.GetComponent<UIButton>()!.enabled);
        Assert.False(world.Find("BestOf2")!.GetComponent<UIButton>()!.enabled);

        menu.ShowRanksPanel();
        world.Tick(1f / 60f);
        Click(world, "Place1", new Vec2(40f, 10f));
        RanksList ranks = menu.RanksPanel!.GetComponent<RanksList>()!;
        ranks.NextBoard();
        world.Tick(1f / 60f);
        Click(world, "Place1", new Vec2(40f, 10f));

        // The path is the same four times; what differs is the start. The stage's best and the
        // second board ask for the stage, the run total and the first board for the run.
        Assert.Equal(new[] { (kept, ReplayStart.Stage), (kept, ReplayStart.Run), (kept, ReplayStart.Run), (kept, ReplayStart.Stage) }, viewer.Watched);
        Assert.True(ReplayPlayback.Start(ReplayCodec.Decode(File.ReadAllBytes(kept), kept, ReplayRig.Version), []).PlayToEnd().Matched);
    }

    /// <summary>A click at an offset from the object's place (a right-aligned label's place is its right end, a row's its top left).</summary>
    private static void Click(World world, string name, Vec2 offset)
    {
        Vec3 p = world.Find(name)!.transform.position;
        var input = new Platform.Testing.ScriptedInput { MousePosition = UICoordinates.UIToScreen(world.Screen, new Vec2(p.x + offset.x, p.y + offset.y)), MouseHeld = true };
        world.InputSource = input;
        // The press needs a frame of its own before the release, or the button would not see the
        // pointer go down.
        world.Tick(1f / 60f);
        input.MouseHeld = false;
        world.Tick(1f / 60f);
        world.InputSource = null;
    }
}
