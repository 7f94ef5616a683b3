/*
 * Runs HeadlessLoop on a small TestWorld to check when it stops, what it reports and how often it
 * saves. Trigger acts from inside the world, asking to quit or interrupt on a chosen frame, while
 * OverAtFrame tells the loop through RunLimits when the run counts as over. A frame number of 0
 * switches any of these off.
 */
using System;
using ZephyrJet.Desktop.Hosting;
using ZephyrJet.Desktop.Loops;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Loops;

public class HeadlessLoopTests
{
    /// <summary>
    /// Where reasons meet, the rows fix the winner: a quit on frame 3 with a limit of 3 reports
    /// FrameLimit. A finished run ends the loop only with autoplay, so the fifth row passes frame 4
    /// and plays all 10.
    /// </summary>
    [Theory]
    [InlineData(5, false, 0, 0, 0, RunEnd.FrameLimit, 5)]
    [InlineData(100, false, 3, 0, 0, RunEnd.QuitRequested, 3)]
    [InlineData(3, false, 3, 0, 0, RunEnd.FrameLimit, 3)]
    [InlineData(null, true, 0, 4, 0, RunEnd.RunOver, 4)]
    [InlineData(10, false, 0, 4, 0, RunEnd.FrameLimit, 10)]
    [InlineData(null, false, 0, 0, 2, RunEnd.Interrupted, 2)]
    public void Plays_sixtieths_of_a_second_until_the_first_reason_to_stop(
        int? frames, bool autoplay, int quitAt, int overAt, int interruptAt, RunEnd end, int played)
    {
        using var tw = new TestWorld();
        using var interrupt = InterruptSignal.Listen();
        var trigger = tw.Add<Trigger>();
        trigger.QuitAt = quitAt;
        trigger.InterruptAt = interruptAt;
        trigger.Interrupt = interrupt;

        RunResult result = HeadlessLoop.Run(tw.World, new RunLimits(frames, autoplay, new OverAtFrame(overAt), interrupt), new TimedSaves(new MemoryIntStore()));

        Assert.Equal(new RunResult(end, played), result);
        Assert.Equal(played, tw.World.Time.frameCount);
        // Five frames must give 5 / 60 = 0.0833 seconds, however fast the loop really ran.
        Assert.Equal(played / 60f, tw.World.Time.unscaledTime, 4);
    }

    /// <summary>
    /// At 60 frames a second 30 seconds are 1800 frames, so the first two rows lie one frame to
    /// either side. 5500 frames are about 91.7 seconds, with saves due at 30, 60 and 90.
    /// </summary>
    [Theory]
    [InlineData(1799, 0)]
    [InlineData(1801, 1)]
    [InlineData(5500, 3)]
    public void A_long_run_is_saved_every_30_seconds_of_play(int frames, int saves)
    {
        using var tw = new TestWorld();
        using var interrupt = InterruptSignal.Listen();
        var store = new MemoryIntStore();

        HeadlessLoop.Run(tw.World, new RunLimits(frames, false, new OverAtFrame(0), interrupt), new TimedSaves(store));

        Assert.Equal(saves, store.Saves);
    }

    private sealed class Trigger : Component
    {
        public int QuitAt;
        public int InterruptAt;
        public InterruptSignal? Interrupt;

        protected override void Update()
        {
            // The count is already 1 in the first Update, so the default 0 never matches.
            if (World.Time.frameCount == QuitAt)
            {
                World.Quit();
            }

            if (World.Time.frameCount == InterruptAt)
            {
                Interrupt!.Request();
            }
        }
    }

    /// <summary>A game whose run is over from a given frame on (never at 0).</summary>
    private sealed class OverAtFrame(int frame) : IGameHost
    {
        /// <summary>
        /// The loop is handed a ready world, so a call to this would be a mistake and fails the
        /// test.
        /// </summary>
        public World CreateWorld(GameLaunch launch) => throw new NotSupportedException();

        public bool IsRunOver(World world) => frame > 0 && world.Time.frameCount >= frame;
    }
}
