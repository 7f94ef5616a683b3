using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// The one instance of a component class, found in the loaded scenes or created on first
/// request and kept across scene loads. Each world keeps its own instance and its own
/// "already destroyed" mark per class, so worlds running side by side never share one.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>Taken around the lookup and the creation; one per class.</summary>
    private static readonly object _lock = new();

    /// <summary>The instance handed out by the current world, or null (no world running).</summary>
    public static T? Instance
    {
        get
        {
            World? world = World.Current;
            return world == null ? null : InstanceIn(world);
        }
    }

    /// <summary>The instance in a given world.</summary>
    public static T? InstanceIn(World world)
    {
        SingletonState state = world.GetSystem<SingletonRegistry>().StateOf(typeof(T));
        if (state.applicationIsQuitting)
        {
            world.Log.Warning("[Singleton] Instance '" + typeof(T).Name + "' already destroyed on application quit. Won't create again - returning null.");
            return null;
        }

        lock (_lock)
        {
            if (state._instance is not T recorded || recorded.IsDestroyed)
            {
                var found = new List<T>();
                world.FindObjectsOfType(found);
                state._instance = found.Count > 0 ? found[0] : null;
                if (found.Count > 1)
                {
                    world.Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
                    return (T?)state._instance;
                }

                if (state._instance == null)
                {
                    var go = new GameObject(world, "(singleton) " + typeof(T).Name);
                    state._instance = go.AddComponent<T>();
                    world.DontDestroyOnLoad(go);
                }
            }

            return (T?)state._instance;
        }
    }

    protected override void OnDestroy()
    {
        World.GetSystem<SingletonRegistry>().StateOf(typeof(T)).applicationIsQuitting = true;
    }
}

/// <summary>The per-class singleton records of one world.</summary>
internal sealed class SingletonState
{
    public Component? _instance;
    public bool applicationIsQuitting;
}

internal sealed class SingletonRegistry : IWorldSystem<SingletonRegistry>
{
    private readonly Dictionary<System.Type, SingletonState> states = new();

    public static SingletonRegistry Create(World world) => new();

    internal SingletonState StateOf(System.Type type)
    {
        if (!states.TryGetValue(type, out SingletonState? s))
        {
            s = new SingletonState();
            states[type] = s;
        }

        return s;
    }
}
