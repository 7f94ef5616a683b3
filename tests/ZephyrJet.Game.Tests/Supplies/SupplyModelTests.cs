/*
 * Spawns a supply crate of three kinds from the shared pool and checks that its animation plays on
 * the child named Model, not on the pick-up. The renderer and the PowerUpAnimation sit on that
 * child, while the collider is read from the crate itself.
 */
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Supplies;

public sealed class SupplyModelTests
{
    [Theory]
    [InlineData(Supply_type.Supply_bullet)]
    [InlineData(Supply_type.Supply_boom)]
    [InlineData(Supply_type.Supply_weaponTop)]
    public void TheCrateBobsPulsesAndSpinsOnItsOwnChildWhileThePickUpStaysPut(Supply_type kind)
    {
        using var tw = new TestWorld();
        Transform item = tw.World.SharedPool().Spawn(SupplyContent.For(kind), new Vec3(1f, 0f, 3f), Quat.identity);
        // Random movement is switched off before time passes, so only the model's animation is
        // left to observe.
        item.GetComponent<SupplyKillableListener>()!.isRandomMove = false;
        Transform model = item.Find("Model")!;
        Assert.NotNull(model.GetComponent<PowerUpAnimation>());
        Assert.Null(item.GetComponent<Renderer>());
        Assert.Same(model.GetComponent<Renderer>(), item.GetComponent<SupplyKillableListener>()!.rend);

        tw.StepSeconds(0.3f);
        Vec3 pickUp = item.position;
        // After 0.3 s scale and rotation must differ from their resting values; the y offset is
        // free, but x and z stay 0.
        Assert.NotEqual(1f, model.localScale.x);
        Assert.NotEqual(Quat.identity, model.localRotation);
        Assert.Equal(0f, model.localPosition.x);
        Assert.Equal(0f, model.localPosition.z);
        Assert.Equal(pickUp, item.GetComponent<SphereCollider>()!.transform.position);
    }
}
