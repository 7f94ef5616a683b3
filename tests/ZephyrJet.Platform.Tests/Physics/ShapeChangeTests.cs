/*
 * Guards against stale shape data: one theory changes a single property of a resting collider and
 * expects the contact at the very next step. Other builds the second shape for the given case,
 * several steps pass in silence, the switch applies the change, and one more step must report both
 * sides. The two switches have to agree, since each starting placement is chosen so that its
 * change alone makes the contact possible.
 */
using Xunit;

namespace ZephyrJet.Platform.Tests.Physics;

/// <summary>
/// A collider that stands still is not measured again at every step; whatever changes it (its
/// settings, its transform, a parent's transform, its layer) must still count at the next step.
/// </summary>
public sealed class ShapeChangeTests
{
    private const int Apart = 6;

    /// <summary>
    /// A new value needs its own case in the test's switch and, unless a ball 2 units away suits
    /// it, an arm in Other. Without a case it falls to the default, which only sets the layer to 0.
    /// </summary>
    public enum Change
    {
        BallRadius,
        BallCentre,
        BoxSize,
        CapsuleHeight,
        CapsuleDirection,
        TriggerOn,
        OwnScale,
        ParentMoved,
        ParentTurned,
        LayerThatMeets,
    }

    /// <summary>
    /// A ball of radius 0.5 at the origin, and a second shape 2 units along x that does not reach it
    /// (or, for the last two, already overlaps it but cannot report: both solid, or on a layer kept apart).
    /// </summary>
    [Theory]
    [InlineData(Change.BallRadius)]
    [InlineData(Change.BallCentre)]
    [InlineData(Change.BoxSize)]
    [InlineData(Change.CapsuleHeight)]
    [InlineData(Change.CapsuleDirection)]
    [InlineData(Change.TriggerOn)]
    [InlineData(Change.OwnScale)]
    [InlineData(Change.ParentMoved)]
    [InlineData(Change.ParentTurned)]
    [InlineData(Change.LayerThatMeets)]
    public void A_change_to_a_still_collider_counts_at_the_next_step(Change change)
    {
        using var scene = new ContactScene();
        scene.Physics.SetLayerCollision(Apart, 0, false);
        scene.Ball("ball", Vec3.zero, trigger: change != Change.TriggerOn);
        var holder = new GameObject(scene.World, "holder");
        GameObject other = Other(scene, change, holder.transform);
        // Several steps let the collider settle as unchanged before the edit, and the empty log
        // proves that the pair could not report beforehand.
        scene.Step(3);
        Assert.Empty(scene.Take());

        switch (change)
        {
            case Change.BallRadius:
                // The ball at the origin ends at x = 0.5. This change brings the other shape's
                // near side to 2 - 1.6 = 0.4, the box size likewise to 0.4, and both capsule
                // changes to 2 - 1.7 = 0.3.
                other.GetComponent<SphereCollider>()!.radius = 1.6f;
                break;
            case Change.BallCentre:
                // The centre moves to x = 1, exactly the sum of the two radii, so shapes that just
                // touch must count as a contact.
                other.GetComponent<SphereCollider>()!.center = new Vec3(-1f, 0f, 0f);
                break;
            case Change.BoxSize:
                other.GetComponent<BoxCollider>()!.size = new Vec3(3.2f, 1f, 1f);
                break;
            case Change.CapsuleHeight:
                other.GetComponent<CapsuleCollider>()!.height = 3.4f;
                break;
            case Change.CapsuleDirection:
                other.GetComponent<CapsuleCollider>()!.direction = 0;
                break;
            case Change.TriggerOn:
                other.GetComponent<Collider>()!.isTrigger = true;
                break;
            case Change.OwnScale:
                other.transform.localScale = new Vec3(4f, 4f, 4f);
                break;
            case Change.ParentMoved:
                holder.transform.position = new Vec3(-1f, 0f, 0f);
                break;
            case Change.ParentTurned:
                // The holder stands at x = 1 with the child 1.5 further on, at 2.5; half a turn
                // swings the child to 1 - 1.5 = -0.5, into the ball. Neither the child's local
                // position nor the holder's position changes.
                holder.transform.rotation = Quat.Euler(0f, 180f, 0f);
                break;
            default:
                other.layer = 0;
                break;
        }

        scene.Step();
        Assert.Equal(["ball enter other", "other enter ball"], scene.Take());
    }

    /// <summary>
    /// Returns the transform it has moved, so the holder can be positioned inside a switch
    /// expression arm.
    /// </summary>
    private static Transform Placed(Transform t, Vec3 position)
    {
        t.position = position;
        return t;
    }

    /// <summary>
    /// Positions passed together with a holder are local to it. The last arm serves the radius,
    /// centre and scale cases, which all start from the same ball with its near side at x = 1.5.
    /// </summary>
    private static GameObject Other(ContactScene scene, Change change, Transform holder) => change switch
    {
        Change.BoxSize => scene.Add("other", Shape.Box(1f, 1f, 1f), new Vec3(2f, 0f, 0f)),
        Change.CapsuleHeight => scene.Add("other", Shape.Capsule(0.4f, 1f, 0), new Vec3(2f, 0f, 0f)),
        Change.CapsuleDirection => scene.Add("other", Shape.Capsule(0.4f, 3.4f, 2), new Vec3(2f, 0f, 0f)),
        Change.TriggerOn => scene.Ball("other", new Vec3(0.5f, 0f, 0f), trigger: false),
        Change.LayerThatMeets => scene.Ball("other", new Vec3(0.5f, 0f, 0f), layer: Apart),
        Change.ParentMoved => scene.Add("other", Shape.Ball(0.5f), new Vec3(1.5f, 0f, 0f), parent: holder),
        Change.ParentTurned => scene.Add("other", Shape.Ball(0.5f), new Vec3(1.5f, 0f, 0f), parent: Placed(holder, new Vec3(1f, 0f, 0f))),
        _ => scene.Ball("other", new Vec3(2f, 0f, 0f), radius: 0.5f),
    };
}
