/*
 * Tests the components that turn, orbit or bob objects, each alone in a small TestWorld. Random
 * spins are checked by range, with a fixed seed where many are drawn, while steady motions are
 * compared with a position, angle or scale worked out from speed and time. The tumbler also
 * involves the shared pool and a camera, since leaving the view is what sends it back.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

public sealed class SpinTests
{
    [Fact]
    public void RandomSpinsAreWholeDegreesFromMinusThirtyToTwentyNineAndNeverThirty()
    {
        using var tw = new TestWorld(seed: 7);
        var spinners = new List<RandomRote>();
        for (int i = 0; i < 400; i++)
        {
            spinners.Add(tw.Add<RandomRote>());
        }

        tw.Step();
        var seen = new HashSet<float>();
        foreach (RandomRote r in spinners)
        {
            foreach (float s in new[] { r.rotationSpeed.x, r.rotationSpeed.y, r.rotationSpeed.z })
            {
                // A value equal to its own rounding is whole, so fractional speeds fail even
                // inside the range.
                Assert.Equal(MathF.Round(s), s);
                Assert.InRange(s, -30f, 29f);
                seen.Add(s);
            }
        }

        // 1200 draws of 60 values reach both ends of the range.
        Assert.Contains(-30f, seen);
        Assert.Contains(29f, seen);
    }

    [Fact]
    public void ASpinnerTurnsAboutItsOwnAxesByItsSpeedEachSecond()
    {
        using var tw = new TestWorld();
        RandomRote spinner = tw.Add<RandomRote>();
        spinner.transform.rotation = Quat.Euler(0f, 90f, 0f);
        // The first step lets the component draw its random speed. The speed and rotation are set
        // only afterwards; set earlier, the speed would be overwritten and the turn of that step
        // would be left in the result.
        tw.Step();
        spinner.rotationSpeed = new Vec3(20f, 0f, 0f);
        spinner.transform.rotation = Quat.Euler(0f, 90f, 0f);
        tw.Step(10, 0.05f);

        // Half a second about its own x (which points along the world's −z) is 10 degrees.
        Assert.True(Quat.Approximately(Quat.Euler(0f, 90f, 0f) * Quat.Euler(10f, 0f, 0f), spinner.transform.rotation), spinner.transform.rotation.ToString());
    }

    [Fact]
    public void ATumblerSpinsWithinItsTumbleAndGoesBackToThePoolWhenNoCameraSeesIt()
    {
        using var tw = new TestWorld();
        var camera = new GameObject(tw.World, "Main Camera");
        // The camera stands 20 above the origin and looks straight down, so an object at the
        // origin is in view and one 400 to the side is not.
        camera.transform.SetPositionAndRotation(new Vec3(0f, 20f, 0f), Quat.Euler(90f, 0f, 0f));
        camera.AddComponent<Camera>();
        var satellite = new Blueprint("Satellite", w =>
        {
            var go = new GameObject(w, "Satellite");
            go.AddComponent<Rigidbody>();
            go.AddComponent<MeshRenderer>();
            go.AddComponent<RandomRotator>().tumble = 4f;
            return go;
        });
        SharedPool pool = tw.World.SharedPool();
        Transform t = pool.Spawn(satellite, Vec3.zero, Quat.identity);
        tw.Step(2);
        Vec3 spin = t.GetComponent<Rigidbody>()!.angularVelocity;
        Assert.NotEqual(Vec3.zero, spin);
        // The tumble of 4 caps the length of the whole spin vector, not each axis alone.
        Assert.InRange(spin.magnitude, 0f, 4f);
        Assert.True(pool.IsSpawned(t));

        t.position = new Vec3(400f, 0f, 0f);
        tw.Step();
        Assert.False(pool.IsSpawned(t));
        Assert.False(t.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0f, 0f, 20f)]
    [InlineData(3f, 10f, 0f)]
    [InlineData(-8f, 6f, 12f)]
    public void TheShowcaseCameraCirclesTheOriginAndKeepsLookingAtThePointAboveIt(float x, float y, float z)
    {
        using var tw = new TestWorld();
        RoateCamera orbit = tw.Add<RoateCamera>();
        var start = new Vec3(x, y, z);
        orbit.transform.position = start;
        tw.Step(30, 0.05f);

        // Each frame: 15 degrees a second about the world's up, then 5 about its left, both through the origin.
        Vec3 expected = start;
        for (int i = 0; i < 30; i++)
        {
            // The order matters, because turns about different axes do not commute. At 0.05
            // seconds a frame they are 0.75 degrees about up, then 0.25 about left.
            expected = Quat.AngleAxis(15f * 0.05f, Vec3.up) * expected;
            expected = Quat.AngleAxis(5f * 0.05f, Vec3.left) * expected;
        }

        Transform t = orbit.transform;
        Assert.Equal(0f, Vec3.Distance(expected, t.position), 3);
        // Both vectors have length one, so a dot product of 1 means the camera faces the look
        // point exactly.
        Assert.Equal(1f, Vec3.Dot(t.forward, (RoateCamera.LookPoint - t.position).normalized), 4);
    }

    /// <summary>
    /// The rows fit a bob of 0.025 × sin over 1.25 seconds, a scale of 1.165 + 0.165 × sin over
    /// 1.33 seconds, and 180 degrees a second of yaw. At 0.3125 seconds the bob is a quarter
    /// through its cycle, so y is 0.025, and the yaw is 56.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1.165f, 0f)]
    [InlineData(0.3125f, 0.025f, 1.3293f, 56.25f)]
    [InlineData(0.3325f, 0.02487f, 1.33f, 59.85f)]
    [InlineData(0.9375f, -0.025f, 1.0066f, 168.75f)]
    public void APickUpBobsPulsesAndSpinsOnTheTimeSinceTheLevelLoaded(float seconds, float y, float scale, float yaw)
    {
        using var tw = new TestWorld();
        tw.LoadScene("level1", (w, _) => { });
        var parent = new GameObject(tw.World, "Supply");
        parent.transform.position = new Vec3(5f, 0f, 5f);
        var child = new GameObject(tw.World, "Look");
        child.transform.SetParent(parent.transform, false);
        PowerUpAnimation pickUp = child.AddComponent<PowerUpAnimation>();
        // Splits the time into equal frames of at most about 0.1 seconds: 0.9375 becomes ten of
        // 0.09375. Zero seconds still needs one frame, of zero length, so that the animation runs
        // and the division below has a divisor.
        int frames = Math.Max(1, (int)MathF.Ceiling(seconds / 0.1f));
        tw.Step(frames, seconds / frames);

        Assert.Equal(seconds, tw.World.Time.timeSinceLevelLoad, 3);
        Transform t = pickUp.transform;
        Assert.Equal(0f, t.localPosition.x);
        Assert.Equal(y, t.localPosition.y, 3);
        Assert.Equal(scale, t.localScale.x, 3);
        Assert.Equal(t.localScale.x, t.localScale.z);
        Assert.True(Quat.Approximately(Quat.Euler(0f, yaw, 0f), t.localRotation), t.localRotation.ToString());
    }

    [Theory]
    [InlineData(0f, 1.25f)]
    [InlineData(1.33f, 0f)]
    public void AZeroCycleHoldsThatMotionStill(float scaleCycle, float bobCycle)
    {
        using var tw = new TestWorld();
        PowerUpAnimation pickUp = tw.Add<PowerUpAnimation>();
        pickUp.scaleCycleDuration = scaleCycle;
        pickUp.yOffsetCycleDuration = bobCycle;
        tw.Step(20, 0.05f);
        // Only the motion whose cycle is zero is checked. It must rest at its neutral value, scale
        // one or height zero, rather than divide by zero.
        if (scaleCycle == 0f)
        {
            Assert.Equal(Vec3.one, pickUp.transform.localScale);
        }
        else
        {
            Assert.Equal(0f, pickUp.transform.localPosition.y);
        }
    }
}
