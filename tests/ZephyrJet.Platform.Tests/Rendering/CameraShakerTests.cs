/*
 * Checks that a camera shake shows in the drawn frame but not in the pose the game sees between
 * frames. ShakingCamera puts a CameraShaker on a camera at Rest and installs a PoseRecorder as the
 * world's renderer, so stepping the world notes the camera's pose at the moment of each draw.
 * Tests then compare those drawn poses with the transform read after the step. Shake lengths are
 * checked through shakeCount just before and just after the end, which comes at the sum of the
 * last two ShakeOnce arguments.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Rendering;

public sealed class CameraShakerTests
{
    private static readonly Vec3 Rest = new(1f, 20f, -2f);

    /// <summary>Stands in for the host's drawing: notes where the camera is when the frame is drawn.</summary>
    private sealed class PoseRecorder : IFrameRenderer
    {
        private readonly Transform camera;

        public PoseRecorder(Transform camera)
        {
            this.camera = camera;
        }

        /// <summary>
        /// One entry per drawn frame, oldest first, so the last element is the latest frame.
        /// </summary>
        public List<(Vec3 Position, Quat Rotation)> Drawn { get; } = new();

        public void Render(World world) => Drawn.Add((camera.position, camera.rotation));
    }

    /// <summary>Moves the camera each frame, as a follow script does.</summary>
    private sealed class Drift : Component
    {
        /// <summary>
        /// A fixed step per frame, not scaled by time, so the expected position depends only on the
        /// number of frames.
        /// </summary>
        protected internal override void Update() => transform.position += new Vec3(0.1f, 0f, 0f);
    }

    private static (CameraShaker Shaker, PoseRecorder Recorder) ShakingCamera(TestWorld tw)
    {
        Camera cam = RenderFixtures.TopDownCamera(tw.World, Rest);
        CameraShaker shaker = cam.gameObject.AddComponent<CameraShaker>();
        var recorder = new PoseRecorder(cam.transform);
        // Must be in place before the first step, or the frames drawn until then go unrecorded.
        tw.World.Renderer = recorder;
        return (shaker, recorder);
    }

    [Fact]
    public void AShakeMovesTheDrawnCameraAndLeavesItAtRestForTheGame()
    {
        using var tw = new TestWorld();
        (CameraShaker shaker, PoseRecorder recorder) = ShakingCamera(tw);
        Quat restRotation = shaker.transform.rotation;
        shaker.ShakeOnce(3f, 10f, 0.1f, 0.4f);

        // The shake lasts 0.1 + 0.4 = 0.5 s, so it is still running at 0.3 s and over at 0.6 s.
        tw.StepSeconds(0.3f);
        Assert.Equal(1, shaker.shakeCount);
        Assert.Contains(recorder.Drawn, d => Vec3.Distance(d.Position, Rest) > 0.05f);
        Assert.Contains(recorder.Drawn, d => Quat.Angle(d.Rotation, restRotation) > 0.5f);
        Assert.Equal(Rest, shaker.transform.position); // between frames the game sees the rest pose

        tw.StepSeconds(0.3f);
        Assert.Equal(0, shaker.shakeCount);
        Assert.Equal(Rest, recorder.Drawn[^1].Position);
        Assert.True(recorder.Drawn[^1].Rotation == restRotation);
    }

    /// <summary>The player's shake setting scales every shake; off, the drawn camera never leaves its rest pose.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.35f)]
    public void TheShakeScaleScalesEveryShakeAndZeroNeverMovesTheCamera(float scale)
    {
        // Largest distance from rest in each run: index 0 at full scale as the yardstick, index 1
        // at the scale under test.
        var moved = new float[2];
        for (int run = 0; run < 2; run++)
        {
            using var tw = new TestWorld();
            tw.World.Graphics().shakeScale = run == 0 ? 1f : scale;
            (CameraShaker shaker, PoseRecorder recorder) = ShakingCamera(tw);
            shaker.ShakeOnce(3f, 10f, 0.1f, 0.4f);
            tw.StepSeconds(0.3f);
            foreach ((Vec3 position, Quat _) in recorder.Drawn)
            {
                moved[run] = System.MathF.Max(moved[run], Vec3.Distance(position, Rest));
            }
        }

        // Without this, a shaker that never moved the camera would pass the next check with 0
        // equal to 0.
        Assert.True(moved[0] > 0.05f);
        Assert.Equal(moved[0] * scale, moved[1], 3);
    }

    [Fact]
    public void ShakesStackAndEachEndsOnItsOwnTime()
    {
        // Equal seeds make the first shake run alike in both worlds, so any difference comes from
        // the second shake.
        using var single = new TestWorld(seed: 7);
        using var stacked = new TestWorld(seed: 7);
        (CameraShaker alone, PoseRecorder aloneDrawn) = ShakingCamera(single);
        (CameraShaker both, PoseRecorder bothDrawn) = ShakingCamera(stacked);
        alone.ShakeOnce(2f, 8f, 0.1f, 1.4f);
        both.ShakeOnce(2f, 8f, 0.1f, 1.4f);
        both.ShakeOnce(4f, 20f, 0f, 0.5f);

        single.StepSeconds(0.4f);
        stacked.StepSeconds(0.4f);
        Assert.Equal(2, both.shakeCount);
        Assert.NotEqual(aloneDrawn.Drawn[^1].Position, bothDrawn.Drawn[^1].Position);

        single.StepSeconds(0.3f);
        stacked.StepSeconds(0.3f);
        // At 0.7 s the 0.5 s shake has ended and the 1.5 s one goes on. The offsets must now match
        // the single run exactly, so an ended shake leaves nothing behind and does not disturb the
        // other's course.
        Assert.Equal(1, both.shakeCount);
        Assert.Equal(alone.positionOffset, both.positionOffset);
        Assert.Equal(aloneDrawn.Drawn[^1].Position, bothDrawn.Drawn[^1].Position);

        single.StepSeconds(1f);
        stacked.StepSeconds(1f);
        Assert.Equal(0, both.shakeCount);
    }

    /// <summary>
    /// The shake lasts 0.2 + 0.6 = 0.8 s of real time: alive at 0.7 s, gone at 0.85 s, even with
    /// game time stopped at scale 0.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    [InlineData(0f)]
    public void ShakesFadeInRealTimeWhateverTheTimeScale(float timeScale)
    {
        using var tw = new TestWorld();
        (CameraShaker shaker, _) = ShakingCamera(tw);
        tw.World.Time.timeScale = timeScale;
        shaker.ShakeOnce(2f, 10f, 0.2f, 0.6f);

        tw.StepSeconds(0.7f);
        Assert.Equal(1, shaker.shakeCount);
        tw.StepSeconds(0.15f);
        Assert.Equal(0, shaker.shakeCount);
    }

    [Fact]
    public void TheGamesOwnCameraMovesAreKeptThroughAShake()
    {
        using var tw = new TestWorld();
        (CameraShaker shaker, PoseRecorder recorder) = ShakingCamera(tw);
        shaker.gameObject.AddComponent<Drift>();
        shaker.ShakeOnce(3f, 10f, 0.05f, 0.5f);

        tw.Step(60);

        Assert.Equal(0, shaker.shakeCount);
        // Sixty updates of 0.1 take x from 1 to 7. A shaker that put back a pose saved when the
        // shake began would lose this movement.
        Assert.Equal(Rest.x + (0.1f * 60f), recorder.Drawn[^1].Position.x, 3);
        Assert.Equal(Rest.z, recorder.Drawn[^1].Position.z, 5);
    }
}
