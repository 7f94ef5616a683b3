using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// Scenes registered by name, loaded at once or in the background. A load replaces the active
/// scene at the start of a frame: its objects are destroyed, except those marked to survive.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, ISceneSource> sources = new();
    private readonly List<SceneLoadOperation> loading = new();
    private SceneLoadOperation? pendingNow;

    internal SceneManager(World world)
    {
        this.world = world;
        Survivors = new Scene("DontDestroyOnLoad") { isLoaded = true };
        ActiveScene = new Scene("Untitled") { isLoaded = true };
    }

    /// <summary>The scene whose name the game reads ("level3").</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The scene being prepared in the background to replace the active one, if any.</summary>
    public string? Loading => loading.Count > 0 ? loading[0].SceneName : null;

    /// <summary>Objects that live across scene loads.</summary>
    public Scene Survivors { get; }

    /// <summary>When a finished background preparation is seen; at once when null.</summary>
    public ISceneLoadGate? LoadGate { get; set; }

    /// <summary>Raised after a scene became the active one.</summary>
    public event Action<Scene>? SceneActivated;

    public bool IsRegistered(string name) => sources.ContainsKey(name);

    public void Register(string name, ISceneSource source) => sources[name] = source;

    public void Register(string name, Action<World, Scene> build) => sources[name] = new SceneBuilder(build);

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public void LoadScene(string name)
    {
        var op = new SceneLoadOperation(name, Find(name));
        op.Begin(background: false);
        pendingNow = op;
    }

    /// <summary>Starts preparing a scene in the background; it replaces the active scene once ready and allowed.</summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        var op = new SceneLoadOperation(name, Find(name));
        op.Begin(world.Options.BackgroundLoading);
        loading.Add(op);
        return op;
    }

    /// <summary>Builds and activates a scene right now (used at start-up and by tests).</summary>
    public void LoadSceneImmediate(string name)
    {
        var op = new SceneLoadOperation(name, Find(name));
        op.Begin(background: false);
        Activate(op);
    }

    internal void Update()
    {
        if (pendingNow != null)
        {
            SceneLoadOperation op = pendingNow;
            pendingNow = null;
            loading.Clear();
            Activate(op);
            return;
        }

        for (int i = 0; i < loading.Count; i++)
        {
            SceneLoadOperation op = loading[i];
            op.Poll(LoadGate, world.Time.frameCount);
            if (op.ReadyToActivate)
            {
                loading.Clear();
                Activate(op);
                return;
            }
        }
    }

    private ISceneSource Find(string name)
    {
        if (!sources.TryGetValue(name, out ISceneSource? source))
        {
            throw new SceneLoadException($"Scene \"{name}\" is not registered.");
        }

        return source;
    }

    private void Activate(SceneLoadOperation op)
    {
        world.UnloadScene(ActiveScene);
        var scene = new Scene(op.SceneName);
        ActiveScene = scene;
        using (world.Construct())
        {
            op.Source.Build(world, scene, op.Prepared);
        }

        scene.isLoaded = true;
        op.MarkDone();
        world.Time.MarkLevelLoaded();
        world.Log.Info($"Scene \"{scene.name}\" is active.");
        world.SceneWasActivated(scene);
        SceneActivated?.Invoke(scene);
    }
}
