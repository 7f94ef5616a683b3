/*
 * Checks that ToggleScripte keeps its state and its two objects in agreement, at creation and
 * after clicks. Toggle builds the component with its on and off objects, and AssertState compares
 * the state and both active flags together. The creation cases set everything up within a
 * Construct scope and assert after it has closed.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Flow;

public sealed class ToggleScripteTests
{
    [Theory]
    [InlineData(ToggleStates.ON, null, ToggleStates.ON)]
    [InlineData(ToggleStates.OFF, null, ToggleStates.OFF)]
    [InlineData(ToggleStates.ON, ToggleStates.OFF, ToggleStates.OFF)]
    [InlineData(ToggleStates.OFF, ToggleStates.ON, ToggleStates.ON)]
    public void AtCreationTheDefaultAppliesUnlessAStateWasSetBefore(ToggleStates defaults, ToggleStates? setFirst, ToggleStates expected)
    {
        using var tw = new TestWorld();
        ToggleScripte toggle;
        using (tw.World.Construct())
        {
            toggle = Toggle(tw.World);
            toggle.DefaultStates = defaults;
            if (setFirst is ToggleStates state)
            {
                // A state set during construction must outlive the default: with default ON and
                // OFF set here, the toggle ends as OFF.
                toggle.ClickToggleButtonStates(state);
            }
        }

        AssertState(toggle, expected);
    }

    [Fact]
    public void ClickingTwiceReturnsToTheFirstState()
    {
        using var tw = new TestWorld();
        ToggleScripte toggle = Toggle(tw.World);

        // No default is given, so the first click landing on OFF shows that the toggle starts as
        // ON.
        toggle.ClickToggleButton();
        AssertState(toggle, ToggleStates.OFF);
        toggle.ClickToggleButton();
        AssertState(toggle, ToggleStates.ON);
    }

    private static ToggleScripte Toggle(World world)
    {
        ToggleScripte toggle = new GameObject(world, "Toggle").AddComponent<ToggleScripte>();
        toggle.ToggleOn = new GameObject(world, "on");
        toggle.ToggleOff = new GameObject(world, "off");
        return toggle;
    }

    private static void AssertState(ToggleScripte toggle, ToggleStates expected)
    {
        Assert.Equal(expected, toggle.CurrentStates);
        Assert.Equal(expected == ToggleStates.ON, toggle.ToggleOn!.activeSelf);
        Assert.Equal(expected == ToggleStates.OFF, toggle.ToggleOff!.activeSelf);
    }
}
