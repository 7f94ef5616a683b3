/*
 * Samples a position shake frame by frame to check that it keeps to its strength, to the ground
 * plane and to one line, then returns home without touching the world's gameplay random state.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.Tweens;
using Xunit;
using static ZephyrJet.Platform.Tests.Tweens.TweenAssert;

namespace ZephyrJet.Platform.Tests.Tweens;

public sealed class ShakeTests
{
    [Fact]
    public void AShakeStaysWithinItsStrengthOnTheFieldAndEndsWhereItBegan()
    {
        using var tw = new TestWorld();
        var home = new Vec3(2f, 1f, 3f);
        Transform boss = Place(tw, "boss", home);
        ulong gameplayRandom = tw.World.Random.StateHash;
        Tween shake = boss.DoShakePosition(1.4f, 0.1f, 14, 0f);

        float farthest = 0f;
        Vec3 firstOffset = Vec3.zero;
        // 27 frames make 1.35 s, so the last sample still falls inside the 1.4 s shake.
        for (int i = 0; i < 27; i++)
        {
            tw.Step(1, Frame);
            Vec3 offset = boss.position - home;
            Assert.Equal(0f, offset.y);
            Assert.True(offset.magnitude <= 0.1f + 1e-5f, $"{offset}");
            // The first offset that isn't zero sets the direction; before that the cross product
            // is zero and the line check passes trivially.
            if (firstOffset == Vec3.zero)
            {
                firstOffset = offset;
            }

            // Without randomness every swing lies on one line through the start.
            Assert.True(Vec3.Cross(firstOffset, offset).magnitude < 1e-5f, $"{offset}");
            farthest = System.MathF.Max(farthest, offset.magnitude);
        }

        tw.Run(0.2f);
        // Without this a shake that never moved would pass the limits above.
        Assert.True(farthest > 0.05f, $"farthest {farthest}");
        Near(home, boss.position, 1e-6f);
        Assert.False(shake.IsActive);
        Assert.Equal(gameplayRandom, tw.World.Random.StateHash);
    }
}
