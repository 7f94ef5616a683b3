using System;
using System.IO;
using ZephyrJet.Desktop.Input;
using ZephyrJet.Desktop.Launch;
using ZephyrJet.Desktop.Rendering;
using ZephyrJet.Desktop.Rendering.Gpu;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Game;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Loops;

/// <summary>
/// A measurement made in the window while the game plays (--bench-frames, --bench-input): the
/// window loop tells it when each frame begins and when its picture is shown, and it sees each
/// frame's drawing through the renderer it wraps. It ends the run once it has its figures.
/// </summary>
internal abstract class WindowBench
{
    /// <summary>The frame about to be played is played without a picture or a wait, as fast as it goes.</summary>
    public virtual bool Unseen => false;

    /// <summary>The bench asked for by the command line, or null.</summary>
    public static WindowBench? For(LaunchOptions options) => options switch
    {
        { BenchFrames: int seconds } => new PacingBench(seconds, options.BenchFrom == BenchStart.Boss),
        { BenchInput: true } => new InputProbe(),
        _ => null,
    };

    /// <summary>What the renderer sent for the last frame drawn.</summary>
    protected RenderStats? Stats { get; private set; }

    /// <summary>The renderer that draws the frames, wrapped so the bench sees each frame's drawing.</summary>
    public IFrameRenderer Watch(RaylibRenderer renderer)
    {
        Stats = renderer.Stats;
        return new Watched(this, renderer);
    }

    /// <summary>A frame begins, before its input is taken.</summary>
    public abstract void BeginFrame(World world, InputQueue queue, Letterbox letterbox);

    /// <summary>The frame's picture is on screen; true when the bench has its figures.</summary>
    public abstract bool Shown(World world, int frame);

    /// <summary>Prints the figures (also when the run ended before the bench had them all).</summary>
    public abstract void WriteTo(TextWriter output);

    /// <summary>The frame's drawing begins: the game's own part of it is over.</summary>
    protected virtual void DrawStarts()
    {
    }

    /// <summary>The frame was drawn as the world stands now.</summary>
    protected virtual void Drawn(World world)
    {
    }

    /// <summary>True while the world plays a stage ("level1" … "level9").</summary>
    protected static bool InStage(World world) =>
        world.Scenes.ActiveScene.name.StartsWith(StageNames.LevelPrefix, StringComparison.Ordinal);

    private sealed class Watched(WindowBench bench, IFrameRenderer inner) : IFrameRenderer
    {
        public void Render(World world)
        {
            bench.DrawStarts();
            if (!bench.Unseen)
            {
                inner.Render(world);
            }

            bench.Drawn(world);
        }
    }
}
