using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Effects;

public sealed class CameraFollowTests
{
    private const float Step = 0.02f;

    /// <summary>
    /// One physics step of a camera at (0, 0, −10) looking along +z, bounds ±3 in x and y, after a
    /// fighter tagged "Player" at (px, py): x beyond its margin is the fighter's x × 8 × 0.02,
    /// y beyond its margin eases 16 % of the way, within the margins nothing moves.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -0.5f, 0f, 0f)]
    [InlineData(1f, 1f, 0f, 0f)]
    [InlineData(2f, 0f, 0.32f, 0f)]
    [InlineData(-2.5f, 0f, -0.4f, 0f)]
    [InlineData(0f, 2f, 0f, 0.32f)]
    [InlineData(0f, -10f, 0f, -1.6f)]
    [InlineData(30f, 40f, 3f, 3f)]
    public void OneStepFollowsOnlyPastTheMarginsAndStaysInBounds(float px, float py, float x, float y)
    {
        using var tw = new TestWorld();
        CameraFollow follow = Rig(tw, new Vec3(px, py, 0f), Vec3.zero);
        tw.Step(1, Step);

        Vec3 cam = follow.transform.position;
        Assert.Equal(x, cam.x, 4);
        Assert.Equal(y, cam.y, 4);
        Assert.Equal(-10f, cam.z);
    }

    [Fact]
    public void WithinTheMarginsTheCameraStaysWhereItIsButIsPulledIntoItsBounds()
    {
        using var tw = new TestWorld();
        CameraFollow follow = Rig(tw, new Vec3(4f, 0f, 0f), new Vec3(4.5f, 0f, 0f));
        tw.Step(1, Step);

        Assert.Equal(3f, follow.transform.position.x, 5);
    }

    [Fact]
    public void PlayerFindsTheTaggedObjectOnlyWhileNoneIsSet()
    {
        using var tw = new TestWorld();
        CameraFollow follow = Rig(tw, Vec3.zero, Vec3.zero);
        Transform first = follow.Player!;
        var other = new GameObject(tw.World, "other") { tag = Tags.Player };
        Assert.Same(first, follow.Player);

        follow.player = other.transform;
        Assert.Same(other.transform, follow.Player);
        Assert.Same(follow.transform, follow.CameraTransform);
    }

    private static CameraFollow Rig(TestWorld tw, Vec3 fighter, Vec3 camera)
    {
        var ship = new GameObject(tw.World, "ship") { tag = Tags.Player };
        ship.transform.position = fighter;
        var go = new GameObject(tw.World, "Main Camera");
        go.transform.position = camera + new Vec3(0f, 0f, -10f);
        CameraFollow follow = go.AddComponent<CameraFollow>();
        follow.minXAndY = new Vec2(-3f, -3f);
        follow.maxXAndY = new Vec2(3f, 3f);

        // A frame too short for a physics step, so that the follower has started before its first step.
        tw.Step(1, 0.001f);
        return follow;
    }
}
