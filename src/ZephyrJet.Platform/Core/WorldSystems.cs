namespace ZephyrJet.Platform;

/// <summary>
/// A facility that lives with a world (physics, tweens, pools, …). It is made on first use by
/// <see cref="World.GetSystem{T}"/> and joins the frame through the step interfaces it implements.
/// </summary>
public interface IWorldSystem<TSelf>
    where TSelf : class, IWorldSystem<TSelf>
{
    static abstract TSelf Create(World world);
}

/// <summary>Runs right after the input snapshot (the interface's pointer hit-testing).</summary>
public interface IInputStep
{
    void InputStep();
}

/// <summary>Runs when the frame is over, after the deferred destruction (a replay's checks of the state).</summary>
public interface IFrameEndStep
{
    void FrameEndStep();
}

/// <summary>Runs once per physics step, after the fixed-step callbacks.</summary>
public interface IPhysicsStep
{
    void PhysicsStep(float dt);
}

/// <summary>Runs after the sequences and delayed calls of a frame.</summary>
public interface ITweenStep
{
    void TweenStep(float scaledDelta, float unscaledDelta);
}

/// <summary>Runs after the late updates: renderers entering or leaving the view.</summary>
public interface IVisibilityStep
{
    void VisibilityStep();
}

/// <summary>Told when the active scene is about to be unloaded and when a new one is active.</summary>
public interface ISceneListener
{
    void SceneUnloading(Scene scene);

    void SceneActivated(Scene scene);
}

/// <summary>Adds what the facility holds to the world's replay hash.</summary>
public interface IStateHashSource
{
    ulong StateHash();
}

/// <summary>The host's drawing of a frame, called between the late updates and the end-of-frame waits.</summary>
public interface IFrameRenderer
{
    void Render(World world);
}
