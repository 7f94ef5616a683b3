namespace ZephyrJet.Game;

/// <summary>Names the enemy side shares across its components and blueprints.</summary>
public static class EnemyNames
{
    /// <summary>The pool of pattern bullets, hazards and the small explosion and impact effects.</summary>
    public const string SmallExploderPool = "smallexploder";

    /// <summary>The tag of every enemy body and ground hit area: what the fighter's homing missiles seek.</summary>
    public const string EnemyTag = "Enemy";
}
