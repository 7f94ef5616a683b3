using ZephyrJet.Bench.Harness;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Bench.Bullets.Engine;

/// <summary>
/// The phase clock of an engine world. Facilities join the frame's step lists in the order they
/// are made, so <see cref="Install"/> makes the laps around the facilities they time, before
/// anything else touches them: other facilities made later run after the last lap.
/// </summary>
internal sealed class EngineClock : IWorldSystem<EngineClock>
{
    /// <summary>Its phases are named in <see cref="EnginePhase"/> order.</summary>
    public PhaseClock Clock { get; } = new("physics step", "updates", "respawns", "bullet move", "tweens", "other");

    public static EngineClock Create(World world) => new();

    public static PhaseClock Install(World world)
    {
        PhaseClock clock = world.GetSystem<EngineClock>().Clock;
        world.GetSystem<PhysicsLap<Lap.Other>>();
        world.Physics();
        world.GetSystem<PhysicsLap<Lap.Physics>>();
        world.GetSystem<TweenLap<Lap.Updates>>();
        world.PatternBullets();
        world.GetSystem<TweenLap<Lap.BulletMove>>();
        world.Tweens();
        world.GetSystem<TweenLap<Lap.Tweens>>();
        return clock;
    }
}
