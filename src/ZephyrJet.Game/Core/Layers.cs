using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// The physics layers of the game's objects. Contacts are tested only between layers that
/// can hurt each other, so thousands of bullets never meet each other.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 8;
    public const int PlayerBullet = 9;
    public const int Enemy = 10;
    public const int EnemyBullet = 11;
    public const int Supply = 12;
    public const int Ground = 13;
    public const int Effect = 14;

    private const int LayerCount = 32;

    /// <summary>The pairs of game layers that touch; every other pair among them never does.</summary>
    private static readonly (int A, int B)[] Touching =
    {
        (Player, Enemy),
        (Player, EnemyBullet),
        (Player, Supply),
        (PlayerBullet, Enemy),
        (PlayerBullet, Ground),
    };

    private static readonly int[] GameLayers = { Player, PlayerBullet, Enemy, EnemyBullet, Supply, Ground, Effect };

    public static int Mask(int layer) => 1 << layer;

    /// <summary>Sets the world's layer matrix: game layers meet only where <see cref="Touching"/> says, and never layer 0.</summary>
    public static void Configure(PhysicsWorld physics)
    {
        foreach (int a in GameLayers)
        {
            for (int b = 0; b < LayerCount; b++)
            {
                physics.SetLayerCollision(a, b, false);
            }
        }

        foreach ((int a, int b) in Touching)
        {
            physics.SetLayerCollision(a, b, true);
        }
    }
}
