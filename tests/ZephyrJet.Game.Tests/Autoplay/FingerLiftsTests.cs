/*
 * Checks when FingerLifts takes the autoplay finger off the screen, by calling Step once per 1/60
 * s frame and reading its bool as "finger up". One test keeps the field calm for a minute and
 * measures the lengths of the lifts and the gaps between them. The other mixes calm with danger
 * and demands that no lift overlaps a dangerous frame. Fixed seeds make both runs repeatable.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Autoplay;

public sealed class FingerLiftsTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void OnACalmFieldTheFingerComesOffNowAndThenForAHandfulOfFrames()
    {
        var lifts = new FingerLifts();
        var random = new GameRandom(3);
        var runs = new List<int>();
        int run = 0;
        // Zero makes the first gap count from the start of the run, so the wait before the first
        // lift must obey the same limits as later gaps.
        int lastLiftEnd = 0;
        var gaps = new List<int>();
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            if (lifts.Step(calm: true, random, Frame))
            {
                if (run == 0)
                {
                    gaps.Add(frame - lastLiftEnd);
                }

                run++;
            }
            else if (run > 0)
            {
                // A lift is stored only once the finger is down again, so one cut off by the end
                // of the loop adds a gap but no length.
                runs.Add(run);
                run = 0;
                lastLiftEnd = frame;
            }
        }

        Assert.InRange(runs.Count, 60 / (int)FingerLifts.MaxGap, 60 / (int)FingerLifts.MinGap);
        Assert.All(runs, r => Assert.InRange(r, FingerLifts.MinFrames, FingerLifts.MaxFrames));
        Assert.All(gaps, g => Assert.InRange(g, (int)(FingerLifts.MinGap * 60f) - 2, (int)(FingerLifts.MaxGap * 60f) + 2));
    }

    [Fact]
    public void TheFingerNeverComesOffUnderDangerAndALiftEndsWhenDangerComes()
    {
        var lifts = new FingerLifts();
        var random = new GameRandom(5);
        // A second generator decides the danger, so its draws do not disturb those of the lifts.
        // Frames 0-49 are dangerous, 50-149 calm, and so on, with single dangerous frames wherever
        // a draw is 0.05 or less.
        var pattern = new GameRandom(8);
        int lifted = 0;
        for (int frame = 0; frame < 60 * 120; frame++)
        {
            // Danger comes and goes in spells of a second or so.
            bool calm = (frame / 50) % 3 != 0 && pattern.value > 0.05f;
            bool up = lifts.Step(calm, random, Frame);
            Assert.False(up && !calm, $"the finger is up under danger at frame {frame}");
            lifted += up ? 1 : 0;
        }

        Assert.True(lifted > 0, "the finger never came off");
    }
}
