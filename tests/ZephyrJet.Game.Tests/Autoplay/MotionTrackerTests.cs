/*
 * Checks how MotionTracker derives an object's velocity from the positions it is shown in
 * successive looks. Each look is opened by Begin with the time since the last one, asks Velocity
 * for the objects seen, and is closed by End.
 */
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Autoplay;

public sealed class MotionTrackerTests
{
    [Fact]
    public void ASpeedIsTheMoveBetweenTwoLooksOverTheScaledTimeBetweenThem()
    {
        using var tw = new TestWorld();
        Transform t = tw.Add<Marker>().transform;
        var motion = new MotionTracker();

        motion.Begin(0.1f);
        Vec3 first = motion.Velocity(t, new Vec3(1f, 0f, 1f));
        motion.End();
        motion.Begin(0.05f);
        Vec3 second = motion.Velocity(t, new Vec3(1.1f, 0f, 0.8f));
        // A second question about the same object within one look must return the first answer:
        // (1.1 - 1) / 0.05 = 2 and (0.8 - 1) / 0.05 = -4, whatever position is passed now.
        Vec3 again = motion.Velocity(t, new Vec3(9f, 0f, 9f));
        motion.End();

        Assert.Equal(Vec3.zero, first);
        Assert.Equal(2f, second.x, 3);
        Assert.Equal(-4f, second.z, 3);
        Assert.Equal(second, again);
    }

    /// <summary>Looks 0.1 s apart at an object's x; NaN is a look that did not see it.</summary>
    [Theory]
    [InlineData(0f, 0.3f, 3f)]
    [InlineData(0f, float.NaN, 0.5f, 0f)]
    [InlineData(0f, float.NaN, 0.5f, 1f, 5f)]
    [InlineData(0f, 2.5f, 0f)]
    public void AnObjectMissedByALookStartsAgainFromRestAndAJumpIsNoSpeed(params float[] looksThenSpeed)
    {
        using var tw = new TestWorld();
        Transform t = tw.Add<Marker>().transform;
        var motion = new MotionTracker();
        Vec3 v = Vec3.zero;
        // The last number of a row is the expected speed, so the loop stops before it. A move of
        // 0.3 in 0.1 s gives 3, while 2.5 would mean 25 and counts as a jump, giving 0.
        for (int i = 0; i < looksThenSpeed.Length - 1; i++)
        {
            motion.Begin(0.1f);
            // A missed look still runs Begin and End, which is how the tracker can learn that the
            // object was absent.
            if (!float.IsNaN(looksThenSpeed[i]))
            {
                v = motion.Velocity(t, new Vec3(looksThenSpeed[i], 0f, 0f));
            }

            motion.End();
        }

        Assert.Equal(looksThenSpeed[^1], v.x, 3);
    }

    private sealed class Marker : Component
    {
    }
}
