/*
 * Checks which collider shapes report a contact, and what world bounds a collider has once its
 * object is turned, scaled or offset. The two table-driven tests build a fresh ContactScene per
 * row, place two shapes, step once and compare the physics contact count with the row's last
 * value. The remaining tests read bounds or set a property directly and need no step. The rows
 * come mostly in pairs that straddle the touching distance by a small margin, so a rule that is
 * slightly too wide or too narrow fails one side.
 */
using System;
using Xunit;

namespace ZephyrJet.Platform.Tests.Physics;

/// <summary>Each pair of shapes at distances where they just touch and just miss, turned and scaled.</summary>
public sealed class ShapeOverlapTests
{
    /// <summary>
    /// The first shape stands at the origin and the second at the offset; the flag says whether
    /// they touch. Exact reach counts as touching: balls of 0.5 and 0.25 meet at 0.75 and miss at
    /// 0.76. A capsule's second number is its full length, caps included, so Capsule(0.25, 2, 0)
    /// reaches 1 along x and meets a ball of 0.5 at 1.5. A unit box turned by 45 degrees reaches
    /// half its diagonal, about 0.707, so a ball of 0.25 touches at 0.95 but not at 0.97.
    /// </summary>
    public static TheoryData<Shape, Shape, Vec3, bool> Pairs => new()
    {
        { Shape.Ball(0.5f), Shape.Ball(0.25f), new Vec3(0.75f, 0f, 0f), true },
        { Shape.Ball(0.5f), Shape.Ball(0.25f), new Vec3(0.76f, 0f, 0f), false },
        { Shape.Ball(0.5f), Shape.Ball(0.25f), new Vec3(0f, 0.76f, 0f), false },

        { Shape.Box(1f, 1f, 1f), Shape.Ball(0.5f), new Vec3(1f, 0f, 0f), true },
        { Shape.Box(1f, 1f, 1f), Shape.Ball(0.5f), new Vec3(1.01f, 0f, 0f), false },
        // Off a corner the gap is the distance to the corner, not to the faces' planes.
        { Shape.Box(1f, 1f, 1f), Shape.Ball(0.625f), new Vec3(0.875f, 0f, 1f), true },
        { Shape.Box(1f, 1f, 1f), Shape.Ball(0.6f), new Vec3(0.875f, 0f, 1f), false },
        { Shape.Box(1f, 1f, 1f, yaw: 45f), Shape.Ball(0.25f), new Vec3(0.95f, 0f, 0f), true },
        { Shape.Box(1f, 1f, 1f, yaw: 45f), Shape.Ball(0.25f), new Vec3(0.97f, 0f, 0f), false },
        { Shape.Box(2f, 1f, 0.5f, yaw: 90f), Shape.Ball(0.25f), new Vec3(0f, 0f, 1.2f), true },
        { Shape.Box(2f, 1f, 0.5f, yaw: 90f), Shape.Ball(0.25f), new Vec3(1.2f, 0f, 0f), false },

        { Shape.Capsule(0.25f, 2f, 0), Shape.Ball(0.5f), new Vec3(0f, 0f, 0.75f), true },
        { Shape.Capsule(0.25f, 2f, 0), Shape.Ball(0.5f), new Vec3(0f, 0f, 0.76f), false },
        { Shape.Capsule(0.25f, 2f, 0), Shape.Ball(0.5f), new Vec3(1.5f, 0f, 0f), true },
        { Shape.Capsule(0.25f, 2f, 0), Shape.Ball(0.5f), new Vec3(1.51f, 0f, 0f), false },
        { Shape.Capsule(0.25f, 2f, 2), Shape.Ball(0.5f), new Vec3(1.5f, 0f, 0f), false },
        { Shape.Capsule(0.25f, 2f, 0, yaw: 90f), Shape.Ball(0.5f), new Vec3(0f, 0f, 1.5f), true },
        // Shorter than its diameter, a capsule is a ball.
        { Shape.Capsule(0.5f, 0.2f, 0), Shape.Ball(0.25f), new Vec3(0.76f, 0f, 0f), false },

        { Shape.Capsule(0.25f, 2f, 0), Shape.Capsule(0.25f, 2f, 0), new Vec3(0f, 0f, 0.5f), true },
        { Shape.Capsule(0.25f, 2f, 0), Shape.Capsule(0.25f, 2f, 0), new Vec3(0f, 0f, 0.51f), false },
        { Shape.Capsule(0.25f, 2f, 0), Shape.Capsule(0.25f, 2f, 2), new Vec3(0f, 0f, 1.25f), true },
        { Shape.Capsule(0.25f, 2f, 0), Shape.Capsule(0.25f, 2f, 2), new Vec3(0f, 0f, 1.26f), false },
        { Shape.Capsule(0.25f, 2f, 0), Shape.Capsule(0.25f, 2f, 2), new Vec3(0f, 0.5f, 0f), true },

        { Shape.Box(1f, 1f, 1f), Shape.Box(1f, 1f, 1f), new Vec3(1f, 0f, 0f), true },
        { Shape.Box(1f, 1f, 1f), Shape.Box(1f, 1f, 1f), new Vec3(1.01f, 0f, 0f), false },
        { Shape.Box(1f, 1f, 1f), Shape.Box(1f, 1f, 1f, yaw: 45f), new Vec3(1.2f, 0f, 0f), true },
        { Shape.Box(1f, 1f, 1f), Shape.Box(1f, 1f, 1f, yaw: 45f), new Vec3(1.22f, 0f, 0f), false },
        // Two turned boxes whose world-aligned boxes overlap while they themselves do not.
        { Shape.Box(1f, 1f, 1f, yaw: 45f), Shape.Box(1f, 1f, 1f, yaw: 45f), new Vec3(1f, 0f, 1f), false },
        { Shape.Box(1f, 1f, 1f, yaw: 45f), Shape.Box(1f, 1f, 1f, yaw: 45f), new Vec3(0.7f, 0f, 0.7f), true },

        { Shape.Box(1f, 1f, 1f), Shape.Capsule(0.25f, 2f, 2), new Vec3(0.75f, 0f, 0f), true },
        { Shape.Box(1f, 1f, 1f), Shape.Capsule(0.25f, 2f, 2), new Vec3(0.76f, 0f, 0f), false },
        { Shape.Box(1f, 1f, 1f), Shape.Capsule(0.25f, 2f, 0), new Vec3(1.5f, 0f, 0f), true },
        { Shape.Box(1f, 1f, 1f), Shape.Capsule(0.25f, 2f, 0), new Vec3(1.51f, 0f, 0f), false },
        // A slanted capsule passing a corner 0.99 away, nearest at a point well off its centre.
        { Shape.Box(1f, 1f, 1f), Shape.Capsule(1f, 3.5f, 0, yaw: 45f), new Vec3(1.4121f, 0f, 0.9879f), true },
        { Shape.Box(1f, 1f, 1f), Shape.Capsule(0.98f, 3.46f, 0, yaw: 45f), new Vec3(1.4121f, 0f, 0.9879f), false },
    };

    /// <summary>
    /// The columns are a label, the parent's scale and yaw, the child's local position, its shape,
    /// the probe's world position and whether they touch. For the capsule under scale (3, 2, 1),
    /// length 2 becomes 6 and radius 0.25 becomes 0.5, so the probe meets it at 3 + 0.25 along x
    /// and at 0.5 + 0.25 along z. For the turned parent, local (1, 0, 0) doubles to 2 and yaw 90
    /// turns it to -z, giving (5, 0, -2); radius 1 plus 0.25 then reaches z = -3.25.
    /// </summary>
    public static TheoryData<string, Vec3, float, Vec3, Shape, Vec3, bool> ScaledParents => new()
    {
        { "ball in a parent of scale 2", Vec3.one * 2f, 0f, Vec3.zero, Shape.Ball(0.5f), new Vec3(1.25f, 0f, 0f), true },
        { "ball in a parent of scale 2", Vec3.one * 2f, 0f, Vec3.zero, Shape.Ball(0.5f), new Vec3(1.3f, 0f, 0f), false },
        { "box stretched along x", new Vec3(2f, 1f, 1f), 0f, Vec3.zero, Shape.Box(1f, 1f, 1f), new Vec3(1.25f, 0f, 0f), true },
        { "box stretched along x", new Vec3(2f, 1f, 1f), 0f, Vec3.zero, Shape.Box(1f, 1f, 1f), new Vec3(0f, 0f, 0.8f), false },
        { "capsule: length by x, radius by the larger of y and z", new Vec3(3f, 2f, 1f), 0f, Vec3.zero, Shape.Capsule(0.25f, 2f, 0), new Vec3(3.25f, 0f, 0f), true },
        { "capsule: length by x, radius by the larger of y and z", new Vec3(3f, 2f, 1f), 0f, Vec3.zero, Shape.Capsule(0.25f, 2f, 0), new Vec3(3.3f, 0f, 0f), false },
        { "capsule: length by x, radius by the larger of y and z", new Vec3(3f, 2f, 1f), 0f, Vec3.zero, Shape.Capsule(0.25f, 2f, 0), new Vec3(0f, 0f, 0.75f), true },
        { "capsule: length by x, radius by the larger of y and z", new Vec3(3f, 2f, 1f), 0f, Vec3.zero, Shape.Capsule(0.25f, 2f, 0), new Vec3(0f, 0f, 0.8f), false },
        { "ball offset inside a turned, scaled parent", Vec3.one * 2f, 90f, new Vec3(1f, 0f, 0f), Shape.Ball(0.5f), new Vec3(5f, 0f, -3.25f), true },
        { "ball offset inside a turned, scaled parent", Vec3.one * 2f, 90f, new Vec3(1f, 0f, 0f), Shape.Ball(0.5f), new Vec3(5f, 0f, -3.3f), false },
    };

    /// <summary>
    /// A row that touches expects exactly one contact, so a pair reported once in each order would
    /// fail too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void Shapes_touch_exactly_when_they_reach_each_other(Shape first, Shape second, Vec3 offset, bool touching)
    {
        using var scene = new ContactScene();
        scene.Add("first", first, Vec3.zero);
        scene.Add("second", second, offset);

        // Contacts are read only after a step, since the count is the result of the physics pass.
        scene.Step();

        Assert.Equal(touching ? 1 : 0, scene.Physics.ContactCount);
    }

    /// <summary>The parent stands at (5, 0, 0) when turned, else at the origin; the probe is a ball of radius 0.25.</summary>
    [Theory]
    [MemberData(nameof(ScaledParents))]
    public void A_parent_scale_and_turn_carry_over_to_the_shape(string what, Vec3 parentScale, float parentYaw, Vec3 localPosition, Shape shape, Vec3 probe, bool touching)
    {
        using var scene = new ContactScene();
        var parent = new GameObject(scene.World, what);
        parent.transform.localScale = parentScale;
        parent.transform.rotation = Quat.Euler(0f, parentYaw, 0f);
        // Standing away from the world origin tells a turn about the parent from a turn about the
        // origin, which would carry the ball to (0, 0, -7) instead of (5, 0, -2).
        parent.transform.position = parentYaw == 0f ? Vec3.zero : new Vec3(5f, 0f, 0f);
        scene.Add("child", shape, localPosition, parent: parent.transform);
        // The probe has no parent, so its position and radius are plain world values and only the
        // child feels the scale.
        scene.Ball("probe", probe, radius: 0.25f);

        scene.Step();

        Assert.Equal(touching ? 1 : 0, scene.Physics.ContactCount);
    }

    /// <summary>
    /// Works the transform through by hand: centre (0, 0, 1) doubles to (0, 0, 2), yaw 90 turns +z
    /// to +x, and the ship's own position adds 1, giving (3, 0, 0). The diameter of 1 doubles to 2
    /// on every axis.
    /// </summary>
    [Fact]
    public void A_collider_centre_is_a_local_offset_that_turns_and_scales_with_the_object()
    {
        using var scene = new ContactScene();
        GameObject ship = scene.Add("ship", Shape.Ball(0.5f), new Vec3(1f, 0f, 0f));
        ship.GetComponent<SphereCollider>()!.center = new Vec3(0f, 0f, 1f);
        ship.transform.rotation = Quat.Euler(0f, 90f, 0f);
        ship.transform.localScale = Vec3.one * 2f;

        // No step comes between the changes above and this read, so the bounds must already
        // reflect the new centre, turn and scale.
        Bounds b = ship.GetComponent<Collider>()!.bounds;

        AssertClose(new Vec3(3f, 0f, 0f), b.center);
        AssertClose(new Vec3(2f, 2f, 2f), b.size);
    }

    /// <summary>
    /// At 45 degrees each horizontal half extent is cos 45 + sin 45 = √2 for half sides of 1, so
    /// the world box is 2√2, about 2.83, wide and deep. A turn about y leaves the height at 1.
    /// </summary>
    [Fact]
    public void A_turned_box_reaches_its_corners_in_the_world_box()
    {
        using var scene = new ContactScene();
        GameObject crate = scene.Add("crate", Shape.Box(2f, 1f, 2f, yaw: 45f), Vec3.zero);

        Bounds b = crate.GetComponent<Collider>()!.bounds;

        AssertClose(new Vec3(2f * MathF.Sqrt(2f), 1f, 2f * MathF.Sqrt(2f)), b.size);
    }

    /// <summary>
    /// The values sit just outside the range 0 to 2, and the setter itself must throw rather than a
    /// later step.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void A_capsule_lies_along_x_y_or_z_only(int axis)
    {
        using var scene = new ContactScene();
        CapsuleCollider capsule = new GameObject(scene.World, "capsule").AddComponent<CapsuleCollider>();

        Assert.Throws<ArgumentOutOfRangeException>(() => capsule.direction = axis);
    }

    /// <summary>
    /// Compares by distance because turns go through sines and cosines that round; the tolerance
    /// covers the three axes together, not each one.
    /// </summary>
    private static void AssertClose(Vec3 expected, Vec3 actual) =>
        Assert.True(Vec3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
