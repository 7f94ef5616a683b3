/*
 * Decides after a frame whether a loop goes on; null means carry on, and the first reason that
 * holds wins.
 */
using ZephyrJet.Desktop.Hosting;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Loops;

/// <summary>The reasons to stop that every loop shares, checked after each frame.</summary>
internal sealed class RunLimits(int? frames, bool autoplay, IGameHost game, InterruptSignal interrupt)
{
    public RunEnd? Check(World world, int framesPlayed)
    {
        // Without a frame count, frames is null and this comparison is false, so the run has no
        // frame limit.
        if (framesPlayed >= frames)
        {
            return RunEnd.FrameLimit;
        }

        if (world.QuitRequested)
        {
            return RunEnd.QuitRequested;
        }

        if (autoplay && game.IsRunOver(world))
        {
            return RunEnd.RunOver;
        }

        return interrupt.Requested ? RunEnd.Interrupted : null;
    }
}
