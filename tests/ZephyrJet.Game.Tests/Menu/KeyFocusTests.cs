/*
 * Sends keys, pad and mouse input to a menu from MenuRig or a stage from GameControllerStage, and
 * reads the focus from the interface's keyFocusedButton after stepping. The rule under test is
 * that the first key only shows the focus, and later keys move it or press the button. Moving the
 * mouse or closing the panel clears it. The stage tests also check that a key used on a panel does
 * not reach the game, and that flight keys raise no focus.
 */
using ZephyrJet.Game.Content.Interface;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

/// <summary>The keys and the pad working the shipped menu and the shipped stage panels.</summary>
public sealed class KeyFocusTests
{
    private static string? Focused(World world) => world.UI().keyFocusedButton?.gameObject.name;

    /// <summary>
    /// The key acts only when a frame runs. Callers pass 2 frames where a press opens a page or
    /// loads a scene and the result is checked straight after.
    /// </summary>
    private static void Tap(TestWorld tw, Key key, int frames = 1)
    {
        tw.Input.Tap(key);
        tw.Step(frames);
    }

    private static void AssertStageOneLoads(World world, GameDataManager data)
    {
        Assert.Equal("1", data.getCurrentLevel());
        Assert.Equal(StageNames.Loading, world.Scenes.ActiveScene.name);
    }

    [Fact]
    public void EnterShowsTheFocusOnPlayThenStartsStageOneThroughTheStagePageWithTheClickSound()
    {
        using var rig = new MenuRig();
        Assert.Null(Focused(rig.World));

        Tap(rig.Tw, Key.Enter);
        Assert.Equal("Play", Focused(rig.World));
        Assert.True(rig.World.UI().keyFocusedButton!.hasKeyFocus);
        var items = new System.Collections.Generic.List<UIDrawItem>();
        rig.World.UI().CollectDrawItems(items);
        // Exactly one draw item may be marked as focused, so the highlight cannot appear on two
        // buttons.
        Assert.Equal(new[] { "Play" }, items.FindAll(i => i.focused).ConvertAll(i => i.widget.gameObject.name));
        Assert.True(rig.Shown(rig.Menu.MainPanel));

        // Drops the sounds recorded so far, so the effect found below must come from this press.
        rig.Audio.Clear();
        Tap(rig.Tw, Key.Enter, 2);
        Assert.True(rig.Shown(rig.Menu.LevelPanel));
        Assert.Contains(rig.Audio.Calls, c => c.Kind == AudioCallKind.PlayEffect);
        // The new page takes the focus by itself, with no further arrow key.
        Assert.Equal("Stage1", Focused(rig.World));

        Tap(rig.Tw, Key.Space, 2);
        AssertStageOneLoads(rig.World, rig.Data);
    }

    [Fact]
    public void ArrowsWasdThePadAndTabMoveTheFocusToTheNearestButtonThatWayAndTheMouseTakesTheLeadBack()
    {
        using var rig = new MenuRig();
        Tap(rig.Tw, Key.Down);
        Assert.Equal("Play", Focused(rig.World));

        Tap(rig.Tw, Key.Down);
        // Either button below Play is accepted, and the later steps depend on which it was: right
        // of Pilot is Settings, right of Settings is Share, and left returns to the start.
        string row = Focused(rig.World)!;
        Assert.Contains(row, new[] { "Pilot", "Settings" });
        Tap(rig.Tw, Key.D);
        Assert.Equal(row == "Pilot" ? "Settings" : "Share", Focused(rig.World));
        Tap(rig.Tw, Key.Left);
        Assert.Equal(row, Focused(rig.World));

        // Pad input is a held state, unlike a tapped key, so it must be released or it would still
        // be down in later steps.
        rig.Tw.Input.PadDown(PadButton.DpadUp);
        rig.Tw.Step();
        rig.Tw.Input.PadUp(PadButton.DpadUp);
        Assert.Equal("Play", Focused(rig.World));

        // A stick value of -1 points down. Held for three frames it moves the focus a single row,
        // and centring it ends the push.
        rig.Tw.Input.PadStick = new Vec2(0f, -1f);
        rig.Tw.Step(3);
        rig.Tw.Input.PadStick = Vec2.zero;
        rig.Tw.Step();
        Assert.Contains(Focused(rig.World), new[] { "Pilot", "Settings" });

        // Two tabs from Pilot or Settings end on Share or Rate, depending on the starting button.
        Tap(rig.Tw, Key.Tab);
        Tap(rig.Tw, Key.Tab);
        Assert.Contains(Focused(rig.World), new[] { "Share", "Rate" });
        Tap(rig.Tw, Key.W);
        Assert.Equal("Play", Focused(rig.World));

        rig.Tw.MoveMouse(new Vec2(5f, 5f));
        rig.Tw.Step();
        Assert.Null(Focused(rig.World));
        Assert.DoesNotContain(rig.World.FindObjectOfType<MainSceneBtn>()!.gameObject.GetComponentsInChildren<UIButton>(), b => b.hasKeyFocus);
    }

    [Fact]
    public void OnThePausePanelTheFocusStartsOnResumeMovesToExitAndEnterOnResumeResumes()
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        Tap(s.Tw, Key.Escape);
        Assert.True(s.Guc.PausePanel!.gameObject.activeSelf);

        Tap(s.Tw, Key.Down);
        Assert.Equal("Resume", Focused(s.World));
        Tap(s.Tw, Key.Down);
        Assert.Equal("Exit", Focused(s.World));
        Tap(s.Tw, Key.Up);
        Assert.Equal("Resume", Focused(s.World));

        // The bomb count is taken before the press, so an equal count afterwards shows that the
        // key did not reach the fighter.
        int bombs = s.Gc.boomList.Count;
        Tap(s.Tw, Key.Enter);
        Assert.False(s.Guc.PausePanel.gameObject.activeSelf);
        Assert.False(s.Guc.isClick);
        Assert.Null(Focused(s.World));
        Assert.Equal(bombs, s.Gc.boomList.Count);
    }

    [Fact]
    public void SpaceOnResumePressesResumeAndDoesNotAlsoDropABomb()
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        Tap(s.Tw, Key.Escape);
        Tap(s.Tw, Key.Space);
        Assert.Equal("Resume", Focused(s.World));

        int bombs = s.Gc.boomList.Count;
        Tap(s.Tw, Key.Space);
        // Two more frames give a bomb from the same key press time to show up in the count.
        s.Step(2);
        Assert.False(s.Guc.PausePanel!.gameObject.activeSelf);
        Assert.Equal(bombs, s.Gc.boomList.Count);
    }

    [Fact]
    public void OnTheLosePanelTheFocusWalksItsButtonsAndEnterOnRetryReloadsTheStage()
    {
        using var s = new GameControllerStage();
        // The result panels have to be built before showLosePanel, and an empty loading scene
        // registered so that Retry has somewhere to go.
        ResultPanels.Build(s.Guc);
        s.World.Scenes.Register(StageNames.Loading, static (_, _) => { });
        s.StartPlay();
        s.Guc.showLosePanel();
        s.Step();
        Assert.True(s.Guc.losePanel!.gameObject.activeSelf);

        Tap(s.Tw, Key.Enter);
        Assert.Equal("Retry", Focused(s.World));
        Tap(s.Tw, Key.S);
        Tap(s.Tw, Key.S);
        Assert.Equal("HighScore", Focused(s.World));
        Tap(s.Tw, Key.Down);
        Assert.Contains(Focused(s.World), new[] { "Share", "Rate" });
        // Three steps up undo the walk down: back to HighScore, over the button in between, then
        // Retry.
        Tap(s.Tw, Key.Up);
        Tap(s.Tw, Key.Up);
        Tap(s.Tw, Key.Up);
        Assert.Equal("Retry", Focused(s.World));

        Tap(s.Tw, Key.Enter, 2);
        AssertStageOneLoads(s.World, s.Data);
    }

    [Fact]
    public void InFlightTheArrowsFlyTheFighterAndNoFocusShows()
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        Assert.False(s.World.UI().keyNavigationActive);
        float z = s.Fighter!.position.z;

        // The key stays down for 20 frames, because flight follows a held key; forward is positive
        // z.
        s.Tw.Input.KeyDown(Key.Up);
        s.Step(20);
        s.Tw.Input.KeyUp(Key.Up);

        Assert.True(s.Fighter.position.z > z + 0.5f);
        Assert.Null(Focused(s.World));
        Assert.False(s.Guc.PausePanel!.gameObject.activeSelf);
    }
}
