using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>
/// The contacts the fighter needs, as rows of the layer matrix: the player layer meets enemies,
/// enemy bullets and supply crates; player bullets meet only enemies and ground units. Every
/// other pair with these two layers (the fighter and its own bullets, bullets and bullets,
/// effects) never touches, so thousands of bullets cost nothing against each other.
/// </summary>
public static class FighterPhysics
{
    private const int LayerCount = 32;

    public static void Configure(PhysicsWorld physics)
    {
        for (int layer = 0; layer < LayerCount; layer++)
        {
            physics.SetLayerCollision(Layers.Player, layer, layer is Layers.Enemy or Layers.EnemyBullet or Layers.Supply);
            physics.SetLayerCollision(Layers.PlayerBullet, layer, layer is Layers.Enemy or Layers.Ground);
        }
    }
}
