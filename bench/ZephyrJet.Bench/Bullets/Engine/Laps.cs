using ZephyrJet.Platform;

namespace ZephyrJet.Bench.Bullets.Engine;

/// <summary>The phase a lap closes: the time since the previous lap was spent in it.</summary>
internal interface ILapPhase
{
    static abstract EnginePhase Phase { get; }
}

/// <summary>The phases as types, one facility type per lap.</summary>
internal static class Lap
{
    internal struct Physics : ILapPhase
    {
        public static EnginePhase Phase => EnginePhase.Physics;
    }

    internal struct Updates : ILapPhase
    {
        public static EnginePhase Phase => EnginePhase.Updates;
    }

    internal struct BulletMove : ILapPhase
    {
        public static EnginePhase Phase => EnginePhase.BulletMove;
    }

    internal struct Tweens : ILapPhase
    {
        public static EnginePhase Phase => EnginePhase.Tweens;
    }

    internal struct Other : ILapPhase
    {
        public static EnginePhase Phase => EnginePhase.Other;
    }
}

/// <summary>A lap taken in the physics step list, at its place among the facilities.</summary>
internal sealed class PhysicsLap<TPhase> : IWorldSystem<PhysicsLap<TPhase>>, IPhysicsStep
    where TPhase : ILapPhase
{
    private readonly Harness.PhaseClock clock;

    private PhysicsLap(World world) => clock = world.GetSystem<EngineClock>().Clock;

    public static PhysicsLap<TPhase> Create(World world) => new(world);

    public void PhysicsStep(float dt) => clock.Lap((int)TPhase.Phase);
}

/// <summary>A lap taken in the tween step list, at its place among the facilities.</summary>
internal sealed class TweenLap<TPhase> : IWorldSystem<TweenLap<TPhase>>, ITweenStep
    where TPhase : ILapPhase
{
    private readonly Harness.PhaseClock clock;

    private TweenLap(World world) => clock = world.GetSystem<EngineClock>().Clock;

    public static TweenLap<TPhase> Create(World world) => new(world);

    public void TweenStep(float scaledDelta, float unscaledDelta) => clock.Lap((int)TPhase.Phase);
}
