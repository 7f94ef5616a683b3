/*
 * Tests keyboard entry into a text field: focus by click, editing, length limit, submitting and
 * losing focus. NameField builds a sprite with a child label and adds the input to the sprite.
 * Typed text and key taps are queued on the test input and take effect on the next frame, so each
 * batch is followed by a step.
 */
using System.Collections.Generic;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Platform.Tests.UI;

public sealed class TextInputTests
{
    /// <summary>
    /// The label is never assigned to the input, so the input must find the child itself. A
    /// maxLength of 0 means no limit.
    /// </summary>
    private static UIInput NameField(UIRig rig, int maxLength = 0)
    {
        UISprite back = rig.Widget<UISprite>("name field", 40, 100, 400, 50);
        rig.Widget<UILabel>("text", 0, 0, 400, 50, back.gameObject);
        UIInput input = back.gameObject.AddComponent<UIInput>();
        input.maxLength = maxLength;
        return input;
    }

    /// <summary>Frames of typing separated by '|'; '&lt;' is a Backspace press.</summary>
    [Theory]
    [InlineData("ab|c", 0, "abc")]
    [InlineData("abc|<", 0, "ab")]
    [InlineData("<|<|x", 0, "x")]
    [InlineData("abcdef|gh", 4, "abcd")]
    [InlineData("a\tb\n|c", 0, "abc")]
    public void TypingEditsTheFocusedValueAndTheLabelShowsIt(string frames, int maxLength, string expected)
    {
        using var rig = new UIRig();
        UIInput input = NameField(rig, maxLength);
        rig.Tw.Step();
        rig.Click(100, 120);
        Assert.True(input.isFocused);

        // With a limit of 4, "abcdef" is cut to "abcd" and the later "gh" is dropped. Backspace on
        // an empty value does nothing, and tabs and newlines in typed text are discarded without
        // ending focus.
        foreach (string frame in frames.Split('|'))
        {
            if (frame == "<")
            {
                rig.Tw.Input.Tap(Key.Backspace);
            }
            else
            {
                rig.Tw.Input.Type(frame);
            }

            rig.Tw.Step();
        }

        Assert.Equal(expected, input.value);
        Assert.Equal(expected, input.label?.text);
    }

    [Fact]
    public void EnterSubmitsAndLetsTheKeyboardGoAndAPressElsewhereDoesToo()
    {
        using var rig = new UIRig();
        UIInput input = NameField(rig);
        var submitted = new List<string>();
        input.onSubmit.Add(submitted.Add);
        input.value = "Ace";
        rig.Tw.Input.Type("ignored");
        rig.Tw.Step();
        // Without focus, typed text leaves the assigned value alone.
        Assert.Equal("Ace", input.value);

        rig.Click(100, 120);
        rig.Tw.Input.Type("r");
        // The letter and Enter share a frame, and the letter must be applied first for "Acer" to
        // be submitted.
        rig.Tw.Input.Tap(Key.Enter);
        rig.Tw.Step();
        rig.Tw.Input.Type("x");
        rig.Tw.Step();
        Assert.Equal(new[] { "Acer" }, submitted);
        Assert.Equal(("Acer", false), (input.value, input.isFocused));

        rig.Click(100, 120);
        Assert.Same(input, rig.World.UI().focusedInput);
        rig.Click(400, 700);
        rig.Tw.Input.Type("x");
        rig.Tw.Step();
        Assert.Equal(("Acer", false), (input.value, input.isFocused));
        Assert.Null(rig.World.UI().focusedInput);
    }
}
