using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// While enabled, the material colour of <see cref="mat"/> (its own copy) swings to
/// <see cref="toColor"/> and back, for ever. Disabling stops the swing where it stands; enabling
/// again swings on from that colour. With flashes reduced the swing goes only part of the way.
/// </summary>
public sealed class StartBlink : Component
{
    public Renderer? mat;

    public Color toColor;

    /// <summary>Seconds from the colour to <see cref="toColor"/>.</summary>
    public float duration = 0.5f;

    public Tween colorTween;

    /// <summary>How far towards <see cref="toColor"/> a blink swings with flashes reduced.</summary>
    public const float ReducedSwing = 0.35f;

    private Material? blinking;
    private Func<Color>? readColour;
    private Action<Color>? writeColour;

    protected override void OnEnable()
    {
        Material? m = mat?.material;
        if (m == null)
        {
            return;
        }

        blinking = m;
        readColour ??= () => blinking!.color;
        writeColour ??= c => blinking!.color = c;
        Color to = World.Graphics().reducedFlashes ? Color.Lerp(m.color, toColor, ReducedSwing) : toColor;
        colorTween = World.Tweens().To(readColour, writeColour, to, duration).SetLoops(-1, LoopType.Yoyo).SetTarget(m);
    }

    protected override void OnDisable() => colorTween.Kill();
}
