/*
 * Checks how InputQueue spreads queued key, button and pointer events over frames, so that a press
 * and release arriving together are still seen by a game that looks once a frame. Tests push
 * events, then take a frame through TakeFrame, which updates the queue's own state, or through
 * Fill, which also writes an InputFrame in the game's coordinates. The last test runs the same
 * path through a whole TestWorld, with QueuedSource joining the queue to the world's input.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Desktop.Input;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Game;
using ZephyrJet.Game.Content;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Input;

public class InputQueueTests
{
    /// <summary>
    /// Window and design are the same size, so positions are neither scaled nor shifted; only y is
    /// turned over, from down to up.
    /// </summary>
    private static readonly Letterbox Design = Letterbox.Fit(480, 800, 480, 800);

    /// <summary>Events queued within one frame, and which of keys A and B the game sees held frame after frame.</summary>
    public static TheoryData<string, string[]> Presses => new()
    {
        { "A+ A-", ["A", ""] },
        { "A+ A- A+ A-", ["A", "", "A", ""] },
        { "A+ B+ A-", ["AB", "B"] },
        { "A+ B+ B- A-", ["AB", ""] },
        { "A+ A+ A-", ["A", ""] },
        { "A- B+", ["B", "B"] },
    };

    /// <summary>
    /// A release waits for the next frame if its key went down in this one, and holds back what
    /// follows it. For "A+ A- A+ A-" the frames take A+, then A- and A+ may not share the outcome
    /// of one look, so four frames show A, nothing, A, nothing. A repeated A+ on a held key costs
    /// no extra frame, and A- on a key that is up changes nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void APressShorterThanAFrameIsHeldForOneFrameAndEveryPressIsSeen(string queued, string[] heldPerFrame)
    {
        var queue = new InputQueue();
        foreach (string e in queued.Split(' '))
        {
            Key key = e[0] == 'A' ? Key.A : Key.B;
            queue.Push(e[1] == '+' ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        }

        var seen = new List<string>();
        for (int frame = 0; frame < heldPerFrame.Length; frame++)
        {
            queue.TakeFrame();
            seen.Add((queue.KeysHeld[(int)Key.A] ? "A" : string.Empty) + (queue.KeysHeld[(int)Key.B] ? "B" : string.Empty));
        }

        Assert.Equal(heldPerFrame, seen);
        // Nothing may be left over: the expected frames must use up every event.
        Assert.Equal(0, queue.Pending);
    }

    [Fact]
    public void AClickAfterAMoveLandsWhereThePointerWentAndAMoveAfterItWaitsForTheRelease()
    {
        var queue = new InputQueue();
        queue.Push(InputEvent.PointerMove(new Vec2(10f, 10f)));
        queue.Push(InputEvent.PointerMove(new Vec2(100f, 200f)));
        queue.Push(InputEvent.ButtonDown(0, new Vec2(100f, 200f)));
        queue.Push(InputEvent.ButtonUp(0, new Vec2(100f, 200f)));
        queue.Push(InputEvent.PointerMove(new Vec2(300f, 400f)));

        var frame = new InputFrame();
        // This frame takes both moves and the press but stops at the release, so the pointer is
        // still at the click. Window y 200 becomes 800 - 200 = 600.
        queue.Fill(frame, Design);
        Assert.True(frame.mouseButtons[0]);
        Assert.Equal(new Vec2(100f, 600f), frame.mousePosition);

        frame.Clear();
        // Now the release and the later move go through together; y 400 turns over to 400 again.
        queue.Fill(frame, Design);
        Assert.False(frame.mouseButtons[0]);
        Assert.Equal(new Vec2(300f, 400f), frame.mousePosition);
    }

    [Fact]
    public void AFullQueueDropsItsOldestEventsAndKeepsTheNewest()
    {
        var queue = new InputQueue();
        // The loop runs to Capacity inclusive, one push more than fits, so the move to x = 0 is
        // the one dropped.
        for (int i = 0; i <= InputQueue.Capacity; i++)
        {
            queue.Push(InputEvent.PointerMove(new Vec2(i, 0f)));
        }

        Assert.Equal(InputQueue.Capacity, queue.Pending);
        queue.TakeFrame();
        Assert.Equal(new Vec2(InputQueue.Capacity, 0f), queue.Pointer);
    }

    /// <summary>A quick click on the shipped menu's settings button, pressed and released between two frames, opens the page.</summary>
    [Fact]
    public void AClickShorterThanAFrameOnTheMenuOpensItsPage()
    {
        using var tw = new TestWorld();
        tw.World.Prefs().Store = new MemoryIntStore();
        GameAudio.Register(tw.World);
        _ = GameDataManager.Instance;
        var queue = new InputQueue();
        tw.World.InputSource = new QueuedSource(queue);
        tw.World.Scenes.Register(StageNames.Menu, (w, _) => ZephyrJet.Game.Content.Scenes.MenuScene.Build(w, false));
        tw.World.Scenes.LoadSceneImmediate(StageNames.Menu);
        // The scene needs some frames to start up before its button can be found and clicked.
        tw.Step(3);
        MainSceneBtn menu = tw.World.FindObjectOfType<MainSceneBtn>()!;
        Assert.False(menu.SettingPanel!.activeSelf);

        Vec3 at = tw.World.Find("Settings")!.transform.position;
        Vec2 screen = UICoordinates.UIToScreen(tw.World.Screen, new Vec2(at.x, at.y));
        // UIToScreen gives y upwards while window events count it downwards, so it is turned over
        // here and Fill turns it back.
        var window = new Vec2(screen.x, 800f - screen.y);
        queue.Push(InputEvent.PointerMove(window));
        queue.Push(InputEvent.ButtonDown(0, window));
        queue.Push(InputEvent.ButtonUp(0, window));
        tw.Step(3);

        Assert.True(menu.SettingPanel.activeSelf);
    }

    /// <summary>
    /// Hands the queue to the world as its input: each Poll takes one frame's worth of events, so a
    /// release held back arrives with a later Poll.
    /// </summary>
    private sealed class QueuedSource(InputQueue queue) : IInputSource
    {
        public void Poll(InputFrame frame) => queue.Fill(frame, Design);
    }
}
