using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// A running game: its scenes, objects, clock, random sources, input, facilities and log.
/// <see cref="Tick"/> runs one frame in a fixed order. Static shortcuts of the game resolve
/// through <see cref="Current"/>, the world whose frame (or build) runs on this thread.
/// </summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? current;

    private readonly List<GameObject?> objects = new();
    private int objectHoles;
    private readonly CallbackList updates = new(ComponentCallbacks.Update);
    private readonly CallbackList fixedUpdates = new(ComponentCallbacks.FixedUpdate);
    private readonly CallbackList lateUpdates = new(ComponentCallbacks.LateUpdate);
    private readonly List<Component> startQueue = new();
    private readonly Stack<List<Component>> spareConstructionLists = new();
    private List<Component> constructed = new();
    private readonly List<GameObject> destroyQueue = new();
    private readonly List<Component> componentDestroyQueue = new();
    private readonly Dictionary<Type, object> systems = new();
    private readonly List<IInputStep> inputSteps = new();
    private readonly List<IPhysicsStep> physicsSteps = new();
    private readonly List<ITweenStep> tweenSteps = new();
    private readonly List<IVisibilityStep> visibilitySteps = new();
    private readonly List<ISceneListener> sceneListeners = new();
    private readonly List<IStateHashSource> hashSources = new();
    private readonly List<IFrameEndStep> frameEndSteps = new();
    private readonly InputFrame inputFrame = new();
    private int constructionDepth;
    private float physicsAccumulator;

    public World(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        Random = new GameRandom(Options.Seed);
        CosmeticRandom = new GameRandom(Options.Seed ^ 0x5DEECE66DUL);
        Sequences = new SequenceRunner(this);
        DelayedCalls = new DelayedCalls(this);
        Scenes = new SceneManager(this);
    }

    /// <summary>The world whose frame or build runs on this thread, if any.</summary>
    public static World? Current => current;

    public WorldOptions Options { get; }

    public Log Log { get; } = new();

    public WorldTime Time { get; } = new();

    public ScreenInfo Screen { get; } = new();

    public InputState Input { get; } = new();

    /// <summary>Gameplay randomness: drops, rolls, paths. Seeded by the run's seed.</summary>
    public GameRandom Random { get; }

    /// <summary>Randomness that only changes looks (particles, shake), kept apart so looks never change a run.</summary>
    public GameRandom CosmeticRandom { get; }

    public SceneManager Scenes { get; }

    public CameraRegistry Cameras { get; } = new();

    /// <summary>Where the devices are read each frame; null reads nothing.</summary>
    public IInputSource? InputSource { get; set; }

    /// <summary>The host's drawing, called once per frame; null draws nothing.</summary>
    public IFrameRenderer? Renderer { get; set; }

    /// <summary>Set when the game asks to quit; the host ends the run.</summary>
    public bool QuitRequested { get; private set; }

    public bool ApplicationPaused { get; private set; }

    internal TagIndex Tags { get; } = new();

    internal SequenceRunner Sequences { get; }

    internal DelayedCalls DelayedCalls { get; }

    internal int ObjectCount => objects.Count - objectHoles;

    /// <summary>Makes this the current world on this thread until the scope is disposed.</summary>
    public CurrentScope Enter() => new(this);

    /// <summary>The facility of type T, made on first use.</summary>
    public T GetSystem<T>()
        where T : class, IWorldSystem<T>
    {
        if (systems.TryGetValue(typeof(T), out object? found))
        {
            return (T)found;
        }

        T made = T.Create(this);
        systems[typeof(T)] = made;
        if (made is IInputStep i)
        {
            inputSteps.Add(i);
        }

        if (made is IPhysicsStep p)
        {
            physicsSteps.Add(p);
        }

        if (made is ITweenStep tw)
        {
            tweenSteps.Add(tw);
        }

        if (made is IVisibilityStep v)
        {
            visibilitySteps.Add(v);
        }

        if (made is ISceneListener s)
        {
            sceneListeners.Add(s);
        }

        if (made is IStateHashSource h)
        {
            hashSources.Add(h);
        }

        if (made is IFrameEndStep e)
        {
            frameEndSteps.Add(e);
        }

        return made;
    }

    /// <summary>Whether the facility exists already, without making it.</summary>
    public bool HasSystem<T>()
        where T : class => systems.ContainsKey(typeof(T));

    /// <summary>Runs one frame of <paramref name="unscaledDeltaSeconds"/> real seconds.</summary>
    public void Tick(float unscaledDeltaSeconds)
    {
        World? outer = current;
        current = this;
        try
        {
            float dt = Math.Clamp(unscaledDeltaSeconds, 0f, Options.MaximumDeltaTime);
            Time.BeginFrame(dt);

            // 1. Pending scene activation.
            Scenes.Update();

            // 2. Input snapshot.
            inputFrame.Clear();
            InputSource?.Poll(inputFrame);
            Input.Apply(inputFrame);
            for (int i = 0; i < inputSteps.Count; i++)
            {
                inputSteps[i].InputStep();
            }

            // 3. Physics steps of scaled time.
            RunPhysics();

            // 4. First frames, then every update.
            RunStarts();
            RunList(updates, ComponentCallbacks.Update);

            // 5. Sequences and delayed calls.
            Sequences.ResumeDue();
            DelayedCalls.RunDue();

            // 6. Tweens.
            for (int i = 0; i < tweenSteps.Count; i++)
            {
                tweenSteps[i].TweenStep(Time.deltaTime, Time.unscaledDeltaTime);
            }

            // 7. Late updates.
            RunList(lateUpdates, ComponentCallbacks.LateUpdate);

            // 8. Visibility.
            for (int i = 0; i < visibilitySteps.Count; i++)
            {
                visibilitySteps[i].VisibilityStep();
            }

            // 9. Drawing, then end-of-frame waits.
            Renderer?.Render(this);
            Sequences.ResumeEndOfFrame();

            // 10. Deferred destruction, then the frame is over.
            FlushDestroyQueue();
            for (int i = 0; i < frameEndSteps.Count; i++)
            {
                frameEndSteps[i].FrameEndStep();
            }
        }
        finally
        {
            current = outer;
        }
    }

    /// <summary>Asks the host to end the run.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Tells every live component that the application went to the background or came back.</summary>
    public void SetApplicationPaused(bool paused)
    {
        if (paused == ApplicationPaused)
        {
            return;
        }

        ApplicationPaused = paused;
        using CurrentScope scope = Enter();
        foreach (GameObject? go in objects.ToArray())
        {
            if (go == null)
            {
                continue;
            }

            foreach (Component c in go.Components)
            {
                if (c.Live)
                {
                    Guard(c, static (comp, p) => comp.OnApplicationPause(p), paused);
                }
            }
        }
    }

    /// <summary>Logs a failure inside a callback; tests rethrow it.</summary>
    public void ReportException(Exception ex, string where)
    {
        Log.Error($"{ex.GetType().Name} in {where}: {ex.Message}\n{ex.StackTrace}");
        if (Options.RethrowExceptions)
        {
            throw new InvalidOperationException($"Failure in {where}: {ex.Message}", ex);
        }
    }

    /// <summary>
    /// Defers creation callbacks until the scope ends, so a builder can set the fields of
    /// everything it makes before anything wakes up.
    /// </summary>
    public ConstructionScope Construct() => new(this);

    private void RunPhysics()
    {
        physicsAccumulator += Time.deltaTime;
        float step = Time.fixedDeltaTime;
        int steps = 0;
        while (physicsAccumulator >= step - 1e-6f && steps < Options.MaxPhysicsStepsPerFrame)
        {
            physicsAccumulator -= step;
            steps++;
            Time.inFixedTimeStep = true;
            try
            {
                RunList(fixedUpdates, ComponentCallbacks.FixedUpdate);
                for (int i = 0; i < physicsSteps.Count; i++)
                {
                    physicsSteps[i].PhysicsStep(step);
                }
            }
            finally
            {
                Time.inFixedTimeStep = false;
            }
        }

        if (steps == Options.MaxPhysicsStepsPerFrame)
        {
            physicsAccumulator = Math.Min(physicsAccumulator, step);
        }
    }

    private void RunStarts()
    {
        int n = startQueue.Count;
        for (int i = 0; i < n; i++)
        {
            Component c = startQueue[i];
            c.PendingStart = false;
            if (c.Live && !c.Started)
            {
                c.Started = true;
                Guard(c, static (comp, _) => comp.Start(), false);
            }
        }

        startQueue.RemoveRange(0, n);
    }

    private void RunList(CallbackList list, ComponentCallbacks kind)
    {
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            Component? c = list[i];
            if (c == null || !c.Started)
            {
                continue;
            }

            try
            {
                switch (kind)
                {
                    case ComponentCallbacks.Update:
                        c.Update();
                        break;
                    case ComponentCallbacks.FixedUpdate:
                        c.FixedUpdate();
                        break;
                    default:
                        c.LateUpdate();
                        break;
                }
            }
            catch (Exception ex)
            {
                ReportException(ex, $"{kind} of {c.GetType().Name} on '{c.gameObject.name}'");
            }
        }

        list.Compact();
    }

    private void Guard<TArg>(Component c, Action<Component, TArg> call, TArg arg)
    {
        try
        {
            call(c, arg);
        }
        catch (Exception ex)
        {
            ReportException(ex, $"{c.GetType().Name} on '{c.gameObject.name}'");
        }
    }

    /// <summary>A scope in which this world is <see cref="Current"/>.</summary>
    public readonly struct CurrentScope : IDisposable
    {
        private readonly World? outer;

        internal CurrentScope(World world)
        {
            outer = current;
            current = world;
        }

        public void Dispose() => current = outer;
    }

    /// <summary>A scope that holds back creation callbacks until it ends.</summary>
    public readonly struct ConstructionScope : IDisposable
    {
        private readonly World world;
        private readonly World? outer;

        internal ConstructionScope(World world)
        {
            this.world = world;
            outer = current;
            current = world;
            world.constructionDepth++;
        }

        public void Dispose()
        {
            world.constructionDepth--;
            if (world.constructionDepth == 0)
            {
                world.WakeConstructed();
            }

            current = outer;
        }
    }
}
