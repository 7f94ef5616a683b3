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

    private sealed class Leak : Component
    {
        public int Period;
        public int OnceAt;
        private readonly List<object> kept = new(1000);

        protected internal override void Update()
        {
            int frame = World.Time.frameCount;
            if (frame == OnceAt || (Period > 0 && frame % Period == 0))
            {
                kept.Add(new object());
            }
        }
    }
}
