/*
 * Checks tweens that read and write plain values through a getter and a setter, and relative ends
 * on both these and transforms. To calls the getter for its start and the setter as time is
 * stepped; SetTarget gives such a tween an object by which it can be killed. The tests read the
 * written value back after Run.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.Tweens;
using Xunit;
using static ZephyrJet.Platform.Tests.Tweens.TweenAssert;

namespace ZephyrJet.Platform.Tests.Tweens;

public sealed class ValueTweenTests
{
    /// <summary>Stands in for a material or a widget: a colour and an alpha that tweens write through setters.</summary>
    private sealed class Swatch
    {
        /// <summary>
        /// Starts white, so a tween to red leaves red at 1 and takes green from 1 to 0; the blink
        /// test reads green for that reason.
        /// </summary>
        public Color Color { get; set; } = Color.white;

        public float Alpha { get; set; }
    }

    [Fact]
    public void ABlinkLoopsForEverAndAKillLeavesTheColourWhereItStands()
    {
        using var tw = new TestWorld();
        var swatch = new Swatch();
        Tween blink = tw.World.Tweens().To(() => swatch.Color, c => swatch.Color = c, Color.red, 0.5f)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(swatch);

        tw.Run(0.25f);
        Near(0.5f, swatch.Color.g);
        tw.Run(0.5f);
        Near(0.5f, swatch.Color.g);
        // A there-and-back cycle lasts 1 s, so ten seconds more land on the same phase.
        tw.Run(10f);
        Near(0.5f, swatch.Color.g);

        tw.Run(0.1f);
        tw.World.Tweens().Kill(swatch);
        tw.Run(1f);
        // Killed at 10.85 s, 0.35 s into a 0.5 s way back: green has risen to 0.7 and stays there.
        Near(0.7f, swatch.Color.g);
        Assert.Equal(1f, swatch.Color.r);
        Assert.False(blink.IsActive);
    }

    [Fact]
    public void AFadeStartsFromTheValueReadWhenItBegins()
    {
        using var tw = new TestWorld();
        var swatch = new Swatch { Alpha = 0.2f };
        tw.World.Tweens().To(() => swatch.Alpha, a => swatch.Alpha = a, 1f, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f);

        tw.Run(0.45f);
        // Written one frame before the delay ends. Halfway from 0.6 to 1 is 0.8, while a start
        // read at creation, 0.2, would give 0.6.
        swatch.Alpha = 0.6f;
        tw.Run(0.3f);
        Near(0.8f, swatch.Alpha, 0.02f);
        tw.Run(0.5f);
        Assert.Equal(1f, swatch.Alpha);
    }

    [Fact]
    public void RelativeEndsAreOffsetsFromTheStart()
    {
        using var tw = new TestWorld();
        Transform mover = Place(tw, "mover", new Vec3(1f, 0f, 1f));
        Transform flyer = Place(tw, "flyer", new Vec3(1f, 0f, 1f));
        Vec3 carried = new(5f, 0f, 5f);
        mover.DoMove(new Vec3(2f, 0f, 0f), 0.5f).SetRelative();
        flyer.DoPath(new[] { new Vec3(0f, 0f, 3f) }, 0.5f, PathType.Linear).SetRelative();
        tw.World.Tweens().To(() => carried, v => carried = v, new Vec3(0f, 1f, 0f), 0.5f).SetRelative();

        tw.Run(1f);

        // The given ends are added to the starts: 1 + 2 = 3 on x for the mover, and the path's
        // single point (0, 0, 3) takes the flyer from z = 1 to 4.
        Near(new Vec3(3f, 0f, 1f), mover.position);
        Near(new Vec3(1f, 0f, 4f), flyer.position);
        Near(new Vec3(5f, 1f, 5f), carried);
    }
}
