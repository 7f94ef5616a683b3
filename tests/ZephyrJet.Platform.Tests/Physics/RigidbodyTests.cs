/*
 * Checks how a Rigidbody turns velocity, forces, gravity and requested moves into motion of its
 * object's transform. Each test adds a body to a fresh TestWorld, sets it up, advances by a number
 * of frames of a given length and compares position, rotation or velocity. Motion happens in fixed
 * physics steps of 0.02 s of scaled time, so expected values are the rate times the number of
 * steps times 0.02. Writing position acts at once, whereas MovePosition waits for the next step.
 */
using System;
using Xunit;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Platform.Tests.Physics;

public sealed class RigidbodyTests
{
    /// <summary>Ten frames of 0.1 s real time; the body flies at (1, 0, 2) units per scaled second.</summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.2f, 0.2f)]
    [InlineData(0f, 0f)]
    public void A_body_moves_by_its_velocity_in_scaled_time(float timeScale, float scaledSeconds)
    {
        using var tw = new TestWorld();
        Rigidbody body = tw.Add<Rigidbody>("mine");
        body.velocity = new Vec3(1f, 0f, 2f);
        tw.World.Time.timeScale = timeScale;

        // Ten frames of 0.1 s make one real second; at time scale 0.2 that is 0.2 scaled seconds,
        // so the body ends at (0.2, 0, 0.4).
        tw.Step(10, 0.1f);

        AssertClose(new Vec3(1f, 0f, 2f) * scaledSeconds, body.position);
    }

    [Fact]
    public void A_body_moves_in_physics_steps_not_in_frames()
    {
        using var tw = new TestWorld();
        Rigidbody body = tw.Add<Rigidbody>("mine");
        body.velocity = new Vec3(0f, 0f, 1f);

        tw.Step(1, 0.01f);
        AssertClose(Vec3.zero, body.position);

        // The first 0.01 s is carried over, not lost: together the two frames fill one step of
        // 0.02 s, which moves the body by 0.02.
        tw.Step(1, 0.01f);
        AssertClose(new Vec3(0f, 0f, 0.02f), body.position);
    }

    /// <summary>Half a second at π rad/s about y: a quarter turn, unless the body may not turn.</summary>
    [Theory]
    [InlineData(false, false, 90f)]
    [InlineData(true, false, 0f)]
    [InlineData(false, true, 0f)]
    public void Angular_velocity_is_in_radians_per_second_and_freezing_stops_it(bool freezeRotation, bool kinematic, float expectedYaw)
    {
        using var tw = new TestWorld();
        Rigidbody body = tw.Add<Rigidbody>("mine");
        body.angularVelocity = new Vec3(0f, MathF.PI, 0f);
        body.freezeRotation = freezeRotation;
        body.isKinematic = kinematic;

        tw.Step(25, 0.02f);

        Assert.True(Quat.Angle(Quat.Euler(0f, expectedYaw, 0f), body.rotation) < 0.01f, $"rotation {body.rotation}");
    }

    /// <summary>A body of mass 2 pushed by (4, 0, 0), after one step of 0.02 s.</summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f)]
    [InlineData(ForceMode.VelocityChange, 4f)]
    [InlineData(ForceMode.Force, 0.04f)]
    public void Forces_change_the_velocity_by_their_mode(ForceMode mode, float expectedSpeed)
    {
        using var tw = new TestWorld();
        Rigidbody body = tw.Add<Rigidbody>("mine");
        body.mass = 2f;

        // With mass 2, Impulse gives 4 / 2 = 2, VelocityChange ignores mass and gives 4, and Force
        // acts for one step: 4 / 2 * 0.02 = 0.04.
        body.AddForce(new Vec3(4f, 0f, 0f), mode);
        tw.Step(1, 0.02f);

        AssertClose(new Vec3(expectedSpeed, 0f, 0f), body.velocity);
        // The body already moves at its new speed in the same step, so velocity has to be updated
        // before position.
        AssertClose(new Vec3(expectedSpeed * 0.02f, 0f, 0f), body.position);

        tw.Step(1, 0.02f);
        // An unchanged speed after a second step shows that a push is used up once and not applied
        // again.
        AssertClose(new Vec3(expectedSpeed, 0f, 0f), body.velocity);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_body_needs_a_positive_mass(float mass)
    {
        using var tw = new TestWorld();
        Rigidbody body = tw.Add<Rigidbody>("mine");

        // NaN makes every ordered comparison false, so a guard that only rejects mass <= 0 would
        // let it through.
        Assert.Throws<ArgumentOutOfRangeException>(() => body.mass = mass);
    }

    [Fact]
    public void A_kinematic_body_ignores_velocity_and_forces_but_follows_MovePosition_at_the_next_step()
    {
        using var tw = new TestWorld();
        Rigidbody body = tw.Add<Rigidbody>("player");
        body.isKinematic = true;
        body.useGravity = true;
        body.velocity = new Vec3(5f, 0f, 0f);
        body.AddForce(new Vec3(0f, 0f, 9f), ForceMode.VelocityChange);

        body.MovePosition(new Vec3(1f, 0f, 2f));
        AssertClose(Vec3.zero, body.position);

        tw.Step(1, 0.02f);
        AssertClose(new Vec3(1f, 0f, 2f), body.position);

        // Further steps leave the body in place: the move request is spent, and neither velocity,
        // gravity nor the earlier push takes over.
        tw.Step(5, 0.02f);
        AssertClose(new Vec3(1f, 0f, 2f), body.position);
    }

    [Fact]
    public void MovePosition_replaces_the_move_by_velocity_for_one_step()
    {
        using var tw = new TestWorld();
        Rigidbody body = tw.Add<Rigidbody>("mine");
        body.velocity = new Vec3(1f, 0f, 0f);

        body.MovePosition(new Vec3(0f, 0f, 3f));
        tw.Step(2, 0.02f);

        // The first step goes to (0, 0, 3) and skips the velocity; the second moves by velocity
        // again, adding 0.02 in x.
        AssertClose(new Vec3(0.02f, 0f, 3f), body.position);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, -9.81f)]
    public void Only_a_body_that_uses_gravity_falls(bool useGravity, float expectedFallSpeed)
    {
        using var tw = new TestWorld();
        Rigidbody body = tw.Add<Rigidbody>("debris");
        body.useGravity = useGravity;

        // Fifty steps of 0.02 s make one second, so the speed equals the gravitational
        // acceleration.
        tw.Step(50, 0.02f);

        AssertClose(new Vec3(0f, expectedFallSpeed, 0f), body.velocity);
    }

    [Fact]
    public void The_body_position_is_its_objects_world_position_under_a_parent()
    {
        using var tw = new TestWorld();
        var parent = new GameObject(tw.World, "player parent");
        parent.transform.position = new Vec3(10f, 0f, 0f);
        Rigidbody body = tw.Add<Rigidbody>("player");
        body.transform.SetParent(parent.transform, worldPositionStays: false);
        body.velocity = new Vec3(0f, 0f, 1f);

        body.position = new Vec3(10f, 0f, 5f);
        // Setting the world position takes effect without a step, and the parent's offset of 10 in
        // x is taken out of the local position.
        AssertClose(new Vec3(0f, 0f, 5f), body.transform.localPosition);

        tw.Step(50, 0.02f);
        AssertClose(new Vec3(10f, 0f, 6f), body.position);
    }

    [Fact]
    public void A_disabled_body_stands_still()
    {
        using var tw = new TestWorld();
        Rigidbody body = tw.Add<Rigidbody>("mine");
        body.velocity = new Vec3(1f, 0f, 0f);
        body.enabled = false;

        tw.Step(10, 0.02f);
        AssertClose(Vec3.zero, body.position);

        body.enabled = true;
        tw.Step(10, 0.02f);
        // Only the ten steps after enabling count (10 * 0.02 = 0.2): the velocity survives being
        // disabled, but the missed time is not made up.
        AssertClose(new Vec3(0.2f, 0f, 0f), body.position);
    }

    /// <summary>
    /// The tolerance absorbs the rounding that builds up over many float steps; exact equality
    /// would be too strict.
    /// </summary>
    private static void AssertClose(Vec3 expected, Vec3 actual) =>
        Assert.True(Vec3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
