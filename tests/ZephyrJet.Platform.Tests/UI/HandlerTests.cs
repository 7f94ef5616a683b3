/*
 * Covers what happens once a click has been accepted: named handlers run on a target component,
 * listeners receive the clicked object, and a sound group plays. Each test wires its reactions
 * first, then clicks through the rig, which runs one frame for the press and one for the release.
 * Results are read from the target's log, the world's log, a local list or a recording audio
 * output.
 */
using System.Collections.Generic;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Platform.Tests.UI;

public sealed class HandlerTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the word "object" stands for the GameObject
    /// created in the test. The hiddenHandler case shows that a private method can also be found by
    /// name.
    /// </summary>
    [Theory]
    [InlineData(nameof(HandlerTarget.levelButtonClicked), "4", "level 4")]
    [InlineData(nameof(HandlerTarget.resetBtnClicked), "object", "reset name box")]
    [InlineData("hiddenHandler", null, "hidden")]
    public void AButtonPassesItsFixedArgumentToTheNamedOperation(string method, string? argument, string expected)
    {
        using var rig = new UIRig();
        GameObject box = new(rig.World, "name box");
        UIButton button = rig.Button("go", 0, 0, 100, 100);
        // The rig has already wired resumeGame to the button; without clearing it, each click
        // would log an extra entry.
        button.onClick.Clear();
        button.onClick.Add(new UIEventHandler(rig.Calls, method, argument == "object" ? box : argument));
        rig.Tw.Step();

        rig.Click(50, 50);
        rig.Click(50, 50);

        Assert.Equal(new[] { expected, expected }, rig.Calls.Log);
    }

    /// <summary>
    /// Three mismatches are tried: an unknown name, a missing argument and a surplus one.
    /// </summary>
    [Theory]
    [InlineData("resumeGam", null)]
    [InlineData(nameof(HandlerTarget.levelButtonClicked), null)]
    [InlineData(nameof(HandlerTarget.resumeGame), "unexpected")]
    public void AHandlerThatDoesNotMatchIsLoggedOnceAndTheOthersStillRun(string method, string? argument)
    {
        using var rig = new UIRig();
        UIButton button = rig.Button("go", 0, 0, 100, 100, nameof(HandlerTarget.ExitButton));
        // Inserted ahead of the working handler, so ExitButton is logged only if the failure does
        // not stop the rest of the list.
        button.onClick.Insert(0, new UIEventHandler(rig.Calls, method, argument));
        rig.Tw.Step();

        rig.Click(50, 50);
        rig.Click(50, 50);

        Assert.Equal(new[] { "ExitButton", "ExitButton" }, rig.Calls.Log);
        // Two clicks hit the same bad handler, yet exactly one error naming the method may be
        // logged.
        Assert.Single(rig.Tw.Log.Recent(), l => l.Level == LogLevel.Error && l.Text.Contains(method, System.StringComparison.Ordinal));
    }

    [Fact]
    public void ClickListenersOnAnyWidgetGetTheClickedObjectInOrder()
    {
        using var rig = new UIRig();
        UISprite icon = rig.Widget<UISprite>("install", 0, 0, 100, 100);
        var got = new List<string>();
        UIEvents.OnClick(icon.gameObject, go => got.Add("first " + go.name));
        UIEvents.OnClick(icon.gameObject, go => got.Add("second " + go.name));
        rig.Tw.Step();

        rig.Click(50, 50);

        Assert.Equal(new[] { "first install", "second install" }, got);
        // The sprite has no button, so the listeners alone make it take the press away from the
        // field.
        Assert.Empty(rig.Field.Seen);
    }

    [Fact]
    public void AButtonClickPlaysItsSoundGroupUnlessTheGroupIsMuted()
    {
        using var rig = new UIRig();
        var output = new RecordingAudioOut();
        AudioManager audio = rig.World.Audio();
        audio.Output = output;
        audio.RegisterGroup("button", "click");
        rig.Button("go", 0, 0, 100, 100);
        rig.Tw.Step();

        rig.Click(50, 50);
        audio.MuteGroup("button");
        rig.Click(50, 50);

        Assert.Equal(new[] { AudioCall.Effect("click", 1f, 1f) }, output.Calls);
        // Muting silences only the sound: both clicks still reach the handler, though one effect
        // was recorded.
        Assert.Equal(2, rig.Calls.Log.Count);
    }
}
