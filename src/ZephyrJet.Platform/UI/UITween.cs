using System;

namespace ZephyrJet.Platform.UI;

/// <summary>
/// The interface's two tweens: a widget's alpha and an object's local position, linear over a
/// duration in scaled time (stopped by a pause) unless <c>realTime</c> is set. The callback runs
/// once, when the value is reached; a duration of 0 or less sets the value and calls it at once.
/// </summary>
public static class UITween
{
    public static UITweener Alpha(UIWidget widget, float to, float seconds, Action? onComplete = null, bool realTime = false)
    {
        UITweener tweener = TweenerOf(widget);
        tweener.StartAlpha(widget, Mathf.Clamp01(to), seconds, onComplete, realTime);
        return tweener;
    }

    public static UITweener LocalPosition(Component target, Vec3 to, float seconds, Action? onComplete = null, bool realTime = false)
    {
        UITweener tweener = TweenerOf(target);
        tweener.StartMove(to, seconds, onComplete, realTime);
        return tweener;
    }

    private static UITweener TweenerOf(Component target) =>
        target.GetComponent<UITweener>() ?? target.gameObject.AddComponent<UITweener>();
}
