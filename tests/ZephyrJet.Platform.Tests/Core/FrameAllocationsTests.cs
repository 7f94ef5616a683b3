using System.Collections.Generic;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Core;

public sealed class FrameAllocationsTests
{
    [Theory]
    [InlineData(0, 0, true)] // never
    [InlineData(0, 100, true)] // once, as the runtime might
    [InlineData(60, 0, false)] // once a second
    [InlineData(1, 0, false)] // every frame
    public void OnlyLoneFramesThatAllocatePassAsSteady(int period, int onceAt, bool steady)
    {
        using var tw = new TestWorld();
        var leak = new GameObject(tw.World, "Leak").AddComponent<Leak>();
        leak.Period = period;
        leak.OnceAt = onceAt;
        tw.Step(10);

        var frames = new FrameAllocations();
        frames.Steps(tw, 300, TestWorld.FrameSeconds);

        Assert.Equal(steady, frames.Steady);
        Assert.Equal(300, frames.Frames);
    }

    // A burst while the first window settles passes in the window after it; a leak fails both.
    [Theory]
    [InlineData(0, 8, true)] // a burst of first uses in the first window only
    [InlineData(45, 0, false)] // a leak, every 45 frames in both windows
    public void ASecondWindowForgivesASettlingFirstOneButNotALeak(int period, int burst, bool steady)
    {
        using var tw = new TestWorld();
        var leak = new GameObject(tw.World, "Leak").AddComponent<Leak>();
        leak.Period = period;
        leak.BurstUntil = 10 + burst;
        tw.Step(10);

        FrameAllocations frames = FrameAllocations.SecondChance(() =>
        {
            var window = new FrameAllocations();
            window.Steps(tw, 300, TestWorld.FrameSeconds);
            return window;
        });

        Assert.Equal(steady, frames.Steady);
        Assert.NotNull(frames.Earlier);
        Assert.False(frames.Earlier!.Steady);
    }

    private sealed class Leak : Component
    {
        public int Period;
        public int OnceAt;
        public int BurstUntil;
        private readonly List<object> kept = new(1000);

        protected internal override void Update()
        {
            int frame = World.Time.frameCount;
            if (frame == OnceAt || (Period > 0 && frame % Period == 0) || frame < BurstUntil)
            {
                kept.Add(new object());
            }
        }
    }
}
