using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>Breathes its widget's alpha between <see cref="lowest"/> and full, an arcade "press start" call.</summary>
public sealed class LabelPulse : Component
{
    /// <summary>Radians per second of the swing.</summary>
    public float speed = 4f;

    /// <summary>The faintest the label gets: well above see-through, so it reads at every moment of the swing.</summary>
    public float lowest = 0.6f;

    private UIWidget? widget;
    private float angle;

    protected override void Awake() => widget = GetComponent<UIWidget>();

    protected override void Update()
    {
        if (widget == null)
        {
            return;
        }

        angle = (angle + (World.Time.unscaledDeltaTime * speed)) % MathF.Tau;
        widget.alpha = lowest + ((1f - lowest) * (0.5f + (0.5f * MathF.Sin(angle))));
    }
}
