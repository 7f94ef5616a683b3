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

    public static int Mask(int layer) => 1 << layer;
}
