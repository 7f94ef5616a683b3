using ZephyrJet.Bench.Harness;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Bench.Bullets.Engine;

/// <summary>The bullet scene in a real world, one <see cref="World.Tick"/> of 1/60 s per frame.</summary>
internal sealed class EnginePlay : IFrameWork
{
    private const string SceneName = "bullets";

    private readonly World world;
    private readonly BulletStage stage;

    public EnginePlay(int bullets, ulong seed)
    {
        world = new World(new WorldOptions { Seed = seed, RethrowExceptions = true });
        Phases = EngineClock.Install(world);
        BulletStage? made = null;
        world.Scenes.Register(SceneName, (w, _) =>
        {
            made = new GameObject(w, "Stage").AddComponent<BulletStage>();
            made.BulletCount = bullets;
        });
        world.Scenes.LoadSceneImmediate(SceneName);
        stage = made!;
    }

    public PhaseClock Phases { get; }

    /// <summary>Bullets spent on hits per second of play, over the whole run: the same figure from the baselines shows they do the same work.</summary>
    public double HitsPerSecond => stage.Hits / world.Time.time;

    /// <summary>Bullets sent back and fired again per frame, over the whole run.</summary>
    public double RespawnsPerFrame => (double)stage.Respawns / world.Time.frameCount;

    /// <summary>
    /// Bullets in play now: in flight, or back in the pool since this frame's move (released for
    /// leaving the field) and fired again at the next update. The stage keeps it at the bullet
    /// count, or the figures are of a smaller scene.
    /// </summary>
    public int InPlay => world.PatternBullets().FlyingCount + stage.Waiting;

    /// <summary>Takes the physics step of this play apart, frame by frame from where it stands.</summary>
    public PhysicsParts MeasurePhysicsParts(int frames) => new PhysicsAnatomy(world).Measure(this, frames);

    public void RunFrame()
    {
        Phases.BeginFrame();
        world.Tick(PlayField.FrameSeconds);
        Phases.EndFrame((int)EnginePhase.Other);
    }
}
