using System.Diagnostics;
using ZephyrJet.Platform;

namespace ZephyrJet.Tools.Rendering;

/// <summary>Wraps the renderer to time its part of each frame.</summary>
internal sealed class TimedRenderer(IFrameRenderer inner) : IFrameRenderer
{
    private readonly Stopwatch watch = new();

    public double LastMilliseconds { get; private set; }

    public void Render(Platform.World world)
    {
        watch.Restart();
        inner.Render(world);
        LastMilliseconds = watch.Elapsed.TotalMilliseconds;
    }
}
