/*
 * Decides who receives a press: an interface element or the play field behind it. Tests lay out
 * widgets in a 480 × 800 design area, run a frame, then send mouse or touch input through the rig.
 * Two logs give the answer: Calls records handlers that ran, and Field records the pointer state
 * visible to an ordinary component. The last test checks the coordinate conversion on which the
 * rig's pointer helpers depend.
 */
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Platform.Tests.UI;

public sealed class PointerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickOnAButtonCallsItsHandlerByNameAndTheFieldNeverSeesIt(bool byTouch)
    {
        using var rig = new UIRig();
        rig.Button("resume", 100, 100, 120, 40);
        rig.Tw.Step();

        Vec2 point = rig.Screen(150, 120);
        if (byTouch)
        {
            // Touch down and touch up get a frame each, matching the press and release frames that
            // Click runs for the mouse.
            rig.Tw.Input.TouchDown(3, point);
            rig.Tw.Step();
            rig.Tw.Input.TouchUp(3);
            rig.Tw.Step();
        }
        else
        {
            rig.Click(150, 120);
        }

        // One more frame gives the field probe a chance to record anything that leaks through
        // after the release.
        rig.Tw.Step();
        Assert.Equal(new[] { "resumeGame" }, rig.Calls.Log);
        Assert.Empty(rig.Field.Seen);
    }

    [Theory]
    [InlineData("empty space", 400f, 700f)]
    [InlineData("a plain sprite", 30f, 30f)]
    [InlineData("a label over nothing", 30f, 230f)]
    public void APressOnNothingInteractivePassesThroughToTheField(string what, float x, float y)
    {
        using var rig = new UIRig();
        rig.Button("resume", 100, 100, 120, 40);
        rig.Widget<UISprite>("decor", 0, 0, 80, 80);
        rig.Widget<UILabel>("caption", 0, 200, 80, 80);
        rig.Tw.Step();

        rig.Click(x, y);

        Assert.True(rig.Calls.Log.Count == 0, what);
        // The press frame yields both "down" and "held", because the button counts as held from
        // the frame it goes down; the release frame yields "up".
        Assert.Equal(new[] { "down", "held", "up" }, rig.Field.Seen);
    }

    /// <summary>
    /// Deactivating the parent must have the same effect as deactivating the button itself. The
    /// page covers the whole area but does not block input, so the press falls through to the
    /// field.
    /// </summary>
    [Theory]
    [InlineData("the button's object")]
    [InlineData("its parent")]
    public void AHiddenButtonIsNotClickedAndThePressReachesTheField(string hidden)
    {
        using var rig = new UIRig();
        UIPanel page = rig.Widget<UIPanel>("page", 0, 0, 480, 800);
        UIButton button = rig.Button("resume", 100, 100, 120, 40, parent: page.gameObject);
        (hidden == "its parent" ? page.gameObject : button.gameObject).SetActive(false);
        rig.Tw.Step();

        rig.Click(150, 120);

        Assert.Empty(rig.Calls.Log);
        Assert.Contains("down", rig.Field.Seen);
    }

    /// <summary>
    /// The first button calls resumeGame and the second ExitButton. Higher depth wins, and on a tie
    /// (0,0 or 2,2) the button added later wins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "ExitButton")]
    [InlineData(1, 0, "resumeGame")]
    [InlineData(0, -1, "resumeGame")]
    [InlineData(2, 2, "ExitButton")]
    public void OfOverlappingButtonsTheTopmostIsClicked(int firstDepth, int secondDepth, string expected)
    {
        using var rig = new UIRig();
        rig.Button("first", 100, 100, 120, 40).GetComponent<UIWidget>()!.depth = firstDepth;
        rig.Button("second", 110, 110, 120, 40, nameof(HandlerTarget.ExitButton)).GetComponent<UIWidget>()!.depth = secondDepth;
        rig.Tw.Step();

        // The buttons overlap from 110 to 220 across and 110 to 140 down, so this point lies in
        // both.
        rig.Click(150, 125);

        Assert.Equal(new[] { expected }, rig.Calls.Log);
    }

    [Fact]
    public void AHigherRootIsAboveALowerOneWhateverTheOrderTheyCameIn()
    {
        using var rig = new UIRig();
        // Order 5 puts the first root above the later one, which keeps its default. The button
        // named "below" is therefore the one on top and gets the click.
        rig.Root.sortOrder = 5;
        rig.Button("below", 100, 100, 120, 40, nameof(HandlerTarget.ExitButton));
        UIRoot late = new GameObject(rig.World, "late ui").AddComponent<UIRoot>();
        rig.Button("above", 100, 100, 120, 40, parent: late.gameObject);
        rig.Tw.Step();

        rig.Click(150, 120);

        Assert.Equal(new[] { "ExitButton" }, rig.Calls.Log);
    }

    [Theory]
    [InlineData("label", true, false)]
    [InlineData("open panel", true, false)]
    [InlineData("blocking panel", false, true)]
    public void WhatLiesOverAButtonDecidesWhetherItIsClicked(string cover, bool clicked, bool fieldBlind)
    {
        using var rig = new UIRig();
        rig.Button("resume", 100, 100, 120, 40);
        switch (cover)
        {
            case "label":
                rig.Widget<UILabel>("text", 100, 100, 120, 40).text = "Resume";
                break;
            default:
                // The dialog covers the full design area, and only blocksInput differs between the
                // two panel cases.
                rig.Widget<UIPanel>("dialog", 0, 0, 480, 800).blocksInput = cover == "blocking panel";
                break;
        }

        rig.Tw.Step();
        rig.Click(150, 120);
        // The second click is away from the button. It reaches the field under a label or an open
        // panel, but a blocking panel swallows it too, leaving the field with nothing.
        rig.Click(400, 700);

        Assert.Equal(clicked, rig.Calls.Log.Count == 1);
        Assert.Equal(fieldBlind, rig.Field.Seen.Count == 0);
    }

    /// <summary>
    /// A disabled button still occupies its area: it absorbs the press instead of letting it fall
    /// to the field. Enabling it again is enough for the next click to work.
    /// </summary>
    [Fact]
    public void ADisabledButtonKeepsThePressFromTheFieldButIgnoresTheClick()
    {
        using var rig = new UIRig();
        UIButton button = rig.Button("resume", 100, 100, 120, 40);
        button.isEnabled = false;
        rig.Tw.Step();

        rig.Click(150, 120);
        Assert.Empty(rig.Calls.Log);
        Assert.Empty(rig.Field.Seen);
        Assert.Equal(UIButtonState.Disabled, button.state);

        button.isEnabled = true;
        rig.Click(150, 120);
        Assert.Equal(new[] { "resumeGame" }, rig.Calls.Log);
    }

    [Fact]
    public void APressReleasedOffTheButtonIsNoClickAndStaysOffTheField()
    {
        using var rig = new UIRig();
        rig.Button("resume", 100, 100, 120, 40);
        rig.Tw.Step();

        rig.Press(150, 120);
        // The press began on the button, so it keeps belonging to the interface even when the
        // pointer moves over empty space and is let go there.
        rig.MoveTo(400, 700);
        rig.Release();
        rig.Tw.Step();

        Assert.Empty(rig.Calls.Log);
        Assert.Empty(rig.Field.Seen);
    }

    [Theory]
    [InlineData(480, 800)]
    [InlineData(960, 1600)]
    [InlineData(240, 400)]
    public void ScreenPointsMapOntoTheDesignAreaWithYFlipped(int width, int height)
    {
        var screen = new ScreenInfo { width = width, height = height };

        Assert.Equal(new Vec2(0f, 800f), UICoordinates.ScreenToUI(screen, Vec2.zero));
        Assert.Equal(new Vec2(480f, 0f), UICoordinates.ScreenToUI(screen, new Vec2(width, height)));
        // Screen y grows upwards and design y downwards. On 960 × 1600, the point (240, 400)
        // scales by a half to (120, 200), and flipping gives 800 - 200 = 600.
        Assert.Equal(new Vec2(120f, 600f), UICoordinates.ScreenToUI(screen, new Vec2(width / 4f, height / 4f)));
        Assert.Equal(new Vec2(width / 4f, height / 4f), UICoordinates.UIToScreen(screen, new Vec2(120f, 600f)));
    }
}
