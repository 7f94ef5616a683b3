/*
 * Tests the delay and the aim that PilotHand puts between what the pilot wants and what it does.
 * One helper feeds the hand a steady wish for the left, switches it to the right and times the
 * change; the tests compare that time for the novice and the expert.
 */
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Autoplay;

public sealed class PilotHandTests
{
    private static readonly PilotChoice Left = new(new Vec3(-3f, 0f, -5f), 0f, 0f, float.PositiveInfinity);
    private static readonly PilotChoice Right = new(new Vec3(3f, 0f, -5f), 0f, 0f, float.PositiveInfinity);

    /// <summary>The pilot has wanted the left for a second, then wants the right: when does its hand first go right?</summary>
    private static float SecondsUntilTheHandGoesRight(PilotProfile profile, ulong seed)
    {
        var hand = new PilotHand(profile);
        var random = new GameRandom(seed);
        const float frame = 1f / 60f;
        double t = 0;
        for (; t < 1.0; t += frame)
        {
            hand.Act(Left, t, random);
        }

        double change = t;
        for (; t < change + 1.0; t += frame)
        {
            PilotChoice acted = hand.Act(Right, t, random);
            // Until the hand reacts it still acts on the left, so the sign of x picks which goal
            // to measure from; 1e-4 absorbs rounding.
            Assert.True(Vec3.Distance(acted.Goal, acted.Goal.x > 0f ? Right.Goal : Left.Goal) <= profile.AimError + 1e-4f, $"the hand landed {acted.Goal}");
            if (acted.Goal.x > 0f)
            {
                return (float)(t - change);
            }
        }

        // A hand that never turns within the second gives infinity, which fails both callers.
        return float.PositiveInfinity;
    }

    /// <summary>
    /// The hand is asked once per frame, so a delay of 0.3 s may only show on the frame after;
    /// hence the extra 1/60 s.
    /// </summary>
    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    [InlineData(3UL)]
    [InlineData(4UL)]
    public void TheNoviceActsAHumanReactionTimeLateAndWithinItsAimError(ulong seed) =>
        Assert.InRange(SecondsUntilTheHandGoesRight(PilotProfile.Novice, seed), 0.2f, 0.3f + (1f / 60f));

    [Fact]
    public void TheExpertActsAtOnceAndExactly()
    {
        Assert.Equal(0f, SecondsUntilTheHandGoesRight(PilotProfile.Expert, 1));
        Assert.Equal(Right, new PilotHand(PilotProfile.Expert).Act(Right, 0, new GameRandom(1)));
    }
}
