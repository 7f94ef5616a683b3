using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// Each time its menu page is shown, the page fades in and, with a slide, rises into place from a
/// little below, in real time so it plays the same whatever the time scale.
/// </summary>
public sealed class PageFade : Component
{
    /// <summary>Seconds of the fade.</summary>
    public const float Seconds = 0.22f;

    /// <summary>Design pixels the page rises by as it fades in.</summary>
    public float slide;

    private UIWidget? widget;
    private Vec3 rest;

    protected override void Awake()
    {
        widget = GetComponent<UIWidget>();
        rest = transform.localPosition;
    }

    protected override void OnEnable()
    {
        if (widget != null)
        {
            widget.alpha = 0f;
            UITween.Alpha(widget, 1f, Seconds, realTime: true);
        }

        if (slide != 0f)
        {
            transform.localPosition = rest + new Vec3(0f, slide, 0f);
            UITween.LocalPosition(this, rest, Seconds, realTime: true);
        }
    }
}
