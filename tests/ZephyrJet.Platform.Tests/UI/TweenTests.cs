/*
 * Verifies alpha and position tweens: their clock, their end values, replacement and completion
 * callbacks. A tween is started through UITween on a widget and advances as the test world steps.
 * Callbacks add to a counter, string or flag, which reveals both whether and how often they ran.
 */
using System.Linq;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Platform.Tests.UI;

public sealed class TweenTests
{
    /// <summary>
    /// Half a second is enough at normal speed. At scale 0.2 only about 0.11 scaled seconds pass in
    /// 0.55, and at 0 none do, unless the tween runs on real time.
    /// </summary>
    [Theory]
    [InlineData(1f, false, true)]
    [InlineData(0.2f, false, false)]
    [InlineData(0f, false, false)]
    [InlineData(0f, true, true)]
    public void AnAlphaTweenReachesItsValueInItsClockAndMultipliesDownTheTree(float timeScale, bool realTime, bool doneInHalfASecond)
    {
        using var rig = new UIRig();
        UIPanel overlay = rig.Widget<UIPanel>("cullingBG", 0, 0, 480, 800);
        UISprite dim = rig.Widget<UISprite>("dim", 0, 0, 480, 800, overlay.gameObject);
        dim.alpha = 0.5f;
        rig.World.Time.timeScale = timeScale;
        int completed = 0;

        UITween.Alpha(overlay, 0.2f, 0.5f, () => completed++, realTime);
        rig.Tw.StepSeconds(0.25f);
        if (doneInHalfASecond)
        {
            // Half way from 1 to 0.2 is 0.6.
            Assert.Equal(0.6f, overlay.alpha, 2);
        }

        rig.Tw.StepSeconds(0.3f);
        // Only the sprite yields a draw item; its own 0.5 is multiplied by the panel's alpha, so
        // 0.2 gives 0.1.
        float alpha = rig.Draw().Single().color.a;

        Assert.Equal(doneInHalfASecond ? (0.2f, 0.1f, 1) : (overlay.alpha, overlay.alpha * 0.5f, 0), (overlay.alpha, alpha, completed));
        Assert.Equal(doneInHalfASecond, overlay.alpha == 0.2f);
    }

    [Fact]
    public void APositionTweenArrivesAndANewOneTakesOverFromWhereTheOldOneStood()
    {
        using var rig = new UIRig();
        UIPanel panel = rig.Widget<UIPanel>("more apps", 0, 0, 480, 800);
        string done = string.Empty;

        UITween.LocalPosition(panel, new Vec3(0f, -1000f, 0f), 0.5f, () => done += "close;");
        rig.Tw.StepSeconds(0.5f);
        rig.Tw.Step();
        Assert.Equal((new Vec3(0f, -1000f, 0f), "close;"), (panel.transform.localPosition, done));

        UITween.LocalPosition(panel, Vec3.zero, 0.5f, () => done += "first show;");
        rig.Tw.Step();
        rig.Tw.StepSeconds(0.25f);
        float halfway = panel.transform.localPosition.y;
        // Replaces the running tween on the same panel. Its y target is the current height, so
        // only x has to move.
        UITween.LocalPosition(panel, new Vec3(100f, halfway, 0f), 0.5f, () => done += "second show;");
        rig.Tw.StepSeconds(1f);

        Assert.InRange(halfway, -560f, -440f);
        // "first show;" is absent because a replaced tween does not call back.
        Assert.Equal((new Vec3(100f, halfway, 0f), "close;second show;"), (panel.transform.localPosition, done));
        Assert.False(panel.GetComponent<UITweener>()!.isTweening);
    }

    [Fact]
    public void AZeroDurationTweenSetsTheValueAndCallsBackAtOnce()
    {
        using var rig = new UIRig();
        UISprite flash = rig.Widget<UISprite>("flash", 0, 0, 10, 10);
        bool done = false;

        UITween.Alpha(flash, 0f, 0f, () => done = true);

        // No frame has run, so both the value and the callback must come from within the call
        // itself.
        Assert.Equal((0f, true), (flash.alpha, done));
    }
}
