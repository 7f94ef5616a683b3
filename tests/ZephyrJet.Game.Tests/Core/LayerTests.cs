/*
 * Checks the collision table that Layers.Configure writes into the physics of a new world. Each
 * row names two layers and whether they may touch: player bullets meet enemies and ground, the
 * player meets enemies, enemy bullets and supplies, and the other listed pairs pass through each
 * other.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Core;

public sealed class LayerTests
{
    [Theory]
    [InlineData(Layers.PlayerBullet, Layers.Enemy, true)]
    [InlineData(Layers.PlayerBullet, Layers.Ground, true)]
    [InlineData(Layers.PlayerBullet, Layers.PlayerBullet, false)]
    [InlineData(Layers.PlayerBullet, Layers.EnemyBullet, false)]
    [InlineData(Layers.PlayerBullet, Layers.Player, false)]
    [InlineData(Layers.PlayerBullet, Layers.Supply, false)]
    [InlineData(Layers.PlayerBullet, Layers.Effect, false)]
    [InlineData(Layers.PlayerBullet, Layers.Default, false)]
    [InlineData(Layers.Player, Layers.Enemy, true)]
    [InlineData(Layers.Player, Layers.EnemyBullet, true)]
    [InlineData(Layers.Player, Layers.Supply, true)]
    [InlineData(Layers.Player, Layers.Player, false)]
    [InlineData(Layers.Player, Layers.Ground, false)]
    [InlineData(Layers.Player, Layers.Effect, false)]
    [InlineData(Layers.Enemy, Layers.Enemy, false)]
    [InlineData(Layers.EnemyBullet, Layers.EnemyBullet, false)]
    [InlineData(Layers.EnemyBullet, Layers.Ground, false)]
    [InlineData(Layers.Supply, Layers.Enemy, false)]
    public void OnlyLayersThatCanHurtEachOtherTouch(int a, int b, bool touch)
    {
        using var tw = new TestWorld();
        PhysicsWorld physics = tw.World.Physics();
        Layers.Configure(physics);

        Assert.Equal(touch, physics.GetLayerCollision(a, b));
        // The rows list a pair in one order only, so the reverse is asked here; a table filled on
        // one side would make contact depend on which body is tested first.
        Assert.Equal(touch, physics.GetLayerCollision(b, a));
    }
}
