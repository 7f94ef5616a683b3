namespace ZephyrJet.Bench.Bullets.Engine;

/// <summary>The parts of an engine frame the laps tell apart, in the order they run.</summary>
internal enum EnginePhase
{
    /// <summary>The physics steps: shapes read from the transforms, broad and narrow phase, contact changes and their callbacks.</summary>
    Physics = 0,

    /// <summary>First frames, the updates other than the stage's (the targets' Damageables), sequences, delayed calls.</summary>
    Updates = 1,

    /// <summary>The stage reading every bullet's position for those that left the field (the game's visibility despawn does the like).</summary>
    EscapeScan = 2,

    /// <summary>The stage sending spent and escaped bullets back to the pool and firing them again at the top edge.</summary>
    Respawns = 3,

    /// <summary>The pattern bullet system moving every flying bullet.</summary>
    BulletMove = 4,

    /// <summary>The tween step: enemies on their paths, the ship's sweep.</summary>
    Tweens = 5,

    /// <summary>Everything else: scene and input at the start; pool timers, late updates, visibility, destruction at the end.</summary>
    Other = 6,
}
