/*
 * Checks which pairs of colliders are allowed to form a contact: trigger flags, the layer matrix,
 * enabled and active state, and a shared body. Apart from the test that queries the layer matrix
 * directly, each test overlaps its shapes on purpose, runs a physics step and reads the callback
 * lines, so a missing line points at the filter and not at the geometry. Take empties the shared
 * log, which lets a later assertion see just the callbacks since the previous one. The expected
 * arrays fix the order of the callbacks as well as their content.
 */
using System;
using Xunit;

namespace ZephyrJet.Platform.Tests.Physics;

public sealed class ContactFilterTests
{
    private const int PlayerBullets = 8;
    private const int Enemies = 9;

    /// <summary>Two solid colliders never report: a contact needs a trigger on at least one side.</summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void A_contact_needs_at_least_one_trigger(bool firstIsTrigger, bool secondIsTrigger, bool reported)
    {
        using var scene = new ContactScene();
        scene.Ball("a", Vec3.zero, trigger: firstIsTrigger);
        scene.Ball("b", Vec3.zero, trigger: secondIsTrigger);

        scene.Step();

        // One contact gives two lines because each ball carries its own ContactLog; a solid ball
        // hears the contact too, as long as the other side is a trigger.
        Assert.Equal(reported ? 2 : 0, scene.Take().Length);
    }

    [Fact]
    public void Layers_kept_apart_never_meet_and_meet_again_once_allowed()
    {
        using var scene = new ContactScene();
        scene.Physics.SetLayerCollision(PlayerBullets, PlayerBullets, false);
        scene.Physics.SetLayerCollision(PlayerBullets, 0, false);
        scene.Ball("bullet 1", Vec3.zero, layer: PlayerBullets);
        scene.Ball("bullet 2", Vec3.zero, layer: PlayerBullets);
        scene.Ball("scenery", Vec3.zero, layer: 0);
        // The radii add up to 1.0 and the enemy is 0.9 away, so it overlaps the three balls at the
        // origin while they overlap one another completely.
        scene.Ball("enemy", new Vec3(0.9f, 0f, 0f), layer: Enemies);

        scene.Step();
        Assert.Equal(
            ["bullet 1 enter enemy", "enemy enter bullet 1", "bullet 2 enter enemy", "enemy enter bullet 2", "scenery enter enemy", "enemy enter scenery"],
            scene.Take());

        scene.Physics.SetLayerCollision(0, PlayerBullets, true);
        scene.Step();
        // Contacts with the enemy are already open and stay silent, so only the two newly allowed
        // pairs enter. The bullets still ignore each other because their own layer remains
        // switched off against itself.
        Assert.Equal(["bullet 1 enter scenery", "scenery enter bullet 1", "bullet 2 enter scenery", "scenery enter bullet 2"], scene.Take());
    }

    [Fact]
    public void The_layer_matrix_is_symmetric_starts_all_touching_and_refuses_unknown_layers()
    {
        using var scene = new ContactScene();
        PhysicsWorld physics = scene.Physics;
        Assert.True(physics.GetLayerCollision(31, 0));

        physics.SetLayerCollision(3, 5, false);

        Assert.False(physics.GetLayerCollision(5, 3));
        Assert.True(physics.GetLayerCollision(3, 3));
        // Valid layers run from 0 to 31, so 32 and -1 are the nearest values outside the range,
        // tried once on the setter and once on the getter.
        Assert.Throws<ArgumentOutOfRangeException>(() => physics.SetLayerCollision(32, 0, true));
        Assert.Throws<ArgumentOutOfRangeException>(() => physics.GetLayerCollision(0, -1));
    }

    [Fact]
    public void Disabled_colliders_and_inactive_objects_take_no_part()
    {
        using var scene = new ContactScene();
        scene.Ball("enemy", Vec3.zero);
        scene.Ball("disabled", Vec3.zero).GetComponent<Collider>()!.enabled = false;
        scene.Ball("inactive", Vec3.zero).SetActive(false);
        var parent = new GameObject(scene.World, "inactive parent");
        parent.SetActive(false);
        // This ball is active itself and drops out only through its parent, so the check has to
        // follow the hierarchy.
        scene.Ball("under inactive parent", Vec3.zero).transform.SetParent(parent.transform);

        scene.Step();

        Assert.Empty(scene.Take());
        Assert.Equal(1, scene.Physics.ColliderCount);
    }

    /// <summary>A boss made of several capsules: its parts never hit each other, but each hits what comes near.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Colliders_of_one_body_never_touch_each_other(bool bodyAddedAfterTheColliders)
    {
        using var scene = new ContactScene();
        var boss = new GameObject(scene.World, "boss");
        if (!bodyAddedAfterTheColliders)
        {
            boss.AddComponent<Rigidbody>();
        }

        scene.Add("wing", Shape.Capsule(0.5f, 3f, 0), Vec3.zero, parent: boss.transform);
        scene.Add("hull", Shape.Capsule(0.5f, 3f, 2), Vec3.zero, parent: boss.transform);
        if (bodyAddedAfterTheColliders)
        {
            // The colliders already exist here, so they must pick up a body that arrives on their
            // parent later; otherwise the crossing wing and hull would report each other.
            boss.AddComponent<Rigidbody>();
        }

        scene.Ball("bullet", Vec3.zero, radius: 0.1f);

        scene.Step();

        Assert.Equal(["wing enter bullet", "bullet enter wing", "hull enter bullet", "bullet enter hull"], scene.Take());
    }

    [Fact]
    public void Colliders_without_a_body_only_skip_their_own_object()
    {
        using var scene = new ContactScene();
        GameObject boss = scene.Add("hull", Shape.Ball(1f), Vec3.zero);
        boss.AddComponent<BoxCollider>();
        scene.Add("turret", Shape.Ball(0.5f), Vec3.zero, parent: boss.transform);

        scene.Step();

        // The hull's ball and box never meet; each of them meets the turret on the child object.
        Assert.Equal(["hull enter turret", "turret enter hull", "hull enter turret", "turret enter hull"], scene.Take());
        // Contacts are counted per collider pair, not per object or callback: ball with turret and
        // box with turret make two contacts and four lines.
        Assert.Equal(2, scene.Physics.ContactCount);
    }
}
