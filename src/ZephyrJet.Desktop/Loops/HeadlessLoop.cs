using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Loops;

/// <summary>Plays without a window: fixed frames as fast as the machine allows, until a limit stops the run.</summary>
internal static class HeadlessLoop
{
    public const float FrameSeconds = 1f / 60f;

    public static RunResult Run(World world, RunLimits limits, TimedSaves saves)
    {
        int frames = 0;
        while (true)
        {
            world.Tick(FrameSeconds);
            frames++;
            saves.Played(FrameSeconds);
            if (limits.Check(world, frames) is RunEnd end)
            {
                return new RunResult(end, frames);
            }
        }
    }
}
