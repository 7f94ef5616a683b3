/*
 * Exercises dragging, settling and clipping in a scroll view. Tiles builds the shared scene, a
 * 300-wide view over 500 units of content, so the content's x may rest between -200 and 0. Tests
 * press, move and release through the rig, one frame each, then let time run so that the content
 * can spring or glide to rest. Momentum is off unless a test turns it on, which keeps drag
 * distances exact.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Platform.Tests.UI;

public sealed class ScrollTests
{
    /// <summary>A 300 × 100 view at (90, 300) over five 100-wide tiles named "1" … "5" in a row.</summary>
    private static (UIScrollView View, Transform Content) Tiles(UIRig rig, UIScrollMovement movement = UIScrollMovement.Horizontal)
    {
        UIPanel area = rig.Widget<UIPanel>("tiles", 90, 300, 300, 100);
        var content = new GameObject(rig.World, "content");
        content.transform.SetParent(area.transform, false);
        for (int i = 1; i <= 5; i++)
        {
            rig.Widget<UISprite>(i.ToString(System.Globalization.CultureInfo.InvariantCulture), (i - 1) * 100, 0, 100, 100, content);
        }

        UIScrollView view = area.gameObject.AddComponent<UIScrollView>();
        view.movement = movement;
        view.momentum = false;
        return (view, content.transform);
    }

    [Fact]
    public void AfterADragTheNearestChildIsCentredAndReported()
    {
        using var rig = new UIRig();
        (UIScrollView view, Transform content) = Tiles(rig);
        UICenterOnChild pager = view.gameObject.AddComponent<UICenterOnChild>();
        var centred = new List<string>();
        pager.onCenter = go => centred.Add(go.name);
        rig.Tw.Step();

        // The pointer travels 180 to the left in two moves, and the content follows one to one.
        rig.Press(300, 350);
        rig.MoveTo(250, 350);
        rig.MoveTo(120, 350);
        Assert.Equal(-180f, content.localPosition.x, 3);
        Assert.Empty(centred);

        rig.Release();
        // At -180 the view's centre lies over content x 150 + 180 = 330, nearest to tile 4, whose
        // centre is 350. The report comes on release, before the content has settled.
        Assert.Equal(new[] { "4" }, centred);
        Assert.Equal("4", pager.centeredObject?.name);

        rig.Tw.StepSeconds(1f);
        // Centring tile 4 needs 150 - 350 = -200, which is also the limit of travel.
        Assert.Equal(-200f, content.localPosition.x, 3);
        Assert.Empty(rig.Field.Seen);
    }

    /// <summary>
    /// Five units of movement still count as a press; twenty turn it into a drag, which returns the
    /// button to Normal and drops the click.
    /// </summary>
    [Fact]
    public void ADragThatStartsOnAButtonInsideScrollsAndCancelsTheClick()
    {
        using var rig = new UIRig();
        (UIScrollView view, Transform content) = Tiles(rig, UIScrollMovement.Vertical);
        UIButton button = content.GetChild(0).gameObject.AddComponent<UIButton>();
        button.onClick.Add(new UIEventHandler(rig.Calls, nameof(HandlerTarget.resumeGame)));
        rig.Tw.Step();

        rig.Press(140, 350);
        rig.MoveTo(140, 345);
        Assert.Equal(UIButtonState.Pressed, button.state);
        Assert.Equal(0f, content.localPosition.y);

        rig.MoveTo(140, 330);
        Assert.Equal(UIButtonState.Normal, button.state);
        // The whole 20 units since the press are applied, including the first 5 that moved
        // nothing.
        Assert.Equal(-20f, content.localPosition.y, 3);

        rig.Release();
        Assert.Empty(rig.Calls.Log);
        Assert.False(view.isDragging);
    }

    /// <summary>
    /// A drag of -500 goes past the end and returns to 300 - 500 = -200, and 60 returns to 0. -100
    /// is within range and stays. Vertically the content is exactly as tall as the view, so it
    /// always returns to 0.
    /// </summary>
    [Theory]
    [InlineData(UIScrollMovement.Horizontal, -500f, -200f)]
    [InlineData(UIScrollMovement.Horizontal, 60f, 0f)]
    [InlineData(UIScrollMovement.Horizontal, -100f, -100f)]
    [InlineData(UIScrollMovement.Vertical, 40f, 0f)]
    [InlineData(UIScrollMovement.Vertical, -40f, 0f)]
    public void ReleasedContentSpringsBackToCoverTheView(UIScrollMovement movement, float drag, float rest)
    {
        using var rig = new UIRig();
        (_, Transform content) = Tiles(rig, movement);
        rig.Tw.Step();

        bool across = movement == UIScrollMovement.Horizontal;
        rig.Press(240, 350);
        rig.MoveTo(240 + (across ? drag : 0f), 350 + (across ? 0f : drag));
        rig.Release();
        rig.Tw.StepSeconds(1f);

        Vec3 p = content.localPosition;
        Assert.Equal(rest, across ? p.x : p.y, 3);
    }

    [Fact]
    public void WithMomentumAQuickDragGlidesOnAndComesToRestInsideTheBounds()
    {
        using var rig = new UIRig();
        (UIScrollView view, Transform content) = Tiles(rig);
        view.momentum = true;
        rig.Tw.Step();

        rig.Press(300, 350);
        for (int i = 1; i <= 4; i++)
        {
            rig.MoveTo(300 - (20 * i), 350);
        }

        float released = content.localPosition.x;
        rig.Release();
        rig.Tw.Step(3);
        float gliding = content.localPosition.x;
        rig.Tw.StepSeconds(2f);

        Assert.Equal(-80f, released, 3);
        // The pointer has been up since Release, so the further 20 units can only come from the
        // glide.
        Assert.True(gliding < released - 20f, $"still at {gliding}");
        // The lower bound allows 0.001 for rounding around the -200 limit.
        Assert.InRange(content.localPosition.x, -200.001f, released - 40f);
    }

    [Fact]
    public void ContentOutsideTheViewIsNeitherDrawnNorClickable()
    {
        using var rig = new UIRig();
        (_, Transform content) = Tiles(rig);
        // Tile 4 spans 390 to 490 in design units, just beyond the view's right edge at 390.
        UIButton far = content.GetChild(3).gameObject.AddComponent<UIButton>();
        far.onClick.Add(new UIEventHandler(rig.Calls, nameof(HandlerTarget.resumeGame)));
        rig.Tw.Step();

        Assert.Equal(new[] { "1", "2", "3" }, rig.Draw().Select(i => i.widget.name));
        Assert.All(rig.Draw(), i => Assert.Equal((true, new Rect(90f, 300f, 300f, 100f)), (i.clipped, i.clip)));

        rig.Click(450, 350);
        Assert.Empty(rig.Calls.Log);
        // The click at 450 lies on the tile but outside the view, so the field gets it as if
        // nothing were there.
        Assert.Equal(new[] { "down", "held", "up" }, rig.Field.Seen);
    }
}
