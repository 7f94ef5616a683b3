namespace ZephyrJet.Bench.Bullets.Engine;

/// <summary>The parts of an engine frame the laps tell apart, in the order they run.</summary>
internal enum EnginePhase
{
    /// <summary>The physics steps: shapes read from the transforms, broad and narrow phase, contact changes and their callbacks.</summary>
    Physics = 0,

    /// <summary>First frames, the updates other than the stage's (the targets' Damageables), sequences, delayed calls.</summary>
    Updates = 1,

    /// <summary>The stage firing the slots of the bullets that went back to the pool (spent or left the field) again at the top edge.</summary>
    Respawns = 2,

    /// <summary>The pattern bullet system moving every flying bullet and releasing those that left the field.</summary>
    BulletMove = 3,

    /// <summary>The tween step: enemies on their paths, the ship's sweep.</summary>
    Tweens = 4,

    /// <summary>Everything else: scene and input at the start; pool timers, late updates, visibility, destruction at the end.</summary>
    Other = 5,
}
