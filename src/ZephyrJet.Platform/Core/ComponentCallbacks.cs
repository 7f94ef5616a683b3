/*
 * Finds by reflection which callbacks a component's class implements and keeps the answer as bit
 * flags. Component.Bind asks for its runtime type's flags; the first request computes them, later
 * ones read the shared cache. CallbackList.Remove tests them before looking up a slot.
 */
using System;
using System.Collections.Concurrent;
using System.Reflection;

namespace ZephyrJet.Platform;

/// <summary>Which per-frame, contact and pool callbacks a component class has, found once per class.</summary>
[Flags]
internal enum ComponentCallbacks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,

    /// <summary>OnTriggerEnter or OnTriggerExit.</summary>
    Contacts = 8,

    /// <summary>Hears its pool's spawns and despawns (<see cref="Pools.ISpawnListener"/>).</summary>
    Spawns = 16,
}

internal static class ComponentCallbacksCache
{
    private static readonly ConcurrentDictionary<Type, ComponentCallbacks> Cache = new();

    /// <summary>
    /// Threads racing on a new type may each run Compute, harmlessly, since the result depends only
    /// on the type.
    /// </summary>
    internal static ComponentCallbacks Find(Type type) => Cache.GetOrAdd(type, Compute);

    private static ComponentCallbacks Compute(Type type)
    {
        ComponentCallbacks flags = ComponentCallbacks.None;
        if (Overrides(type, "Update"))
        {
            flags |= ComponentCallbacks.Update;
        }

        if (Overrides(type, "FixedUpdate"))
        {
            flags |= ComponentCallbacks.FixedUpdate;
        }

        if (Overrides(type, "LateUpdate"))
        {
            flags |= ComponentCallbacks.LateUpdate;
        }

        // Either contact method is enough: a class overriding only OnTriggerExit still gets
        // Contacts.
        if (Overrides(type, "OnTriggerEnter", typeof(Collider)) || Overrides(type, "OnTriggerExit", typeof(Collider)))
        {
            flags |= ComponentCallbacks.Contacts;
        }

        if (typeof(Pools.ISpawnListener).IsAssignableFrom(type))
        {
            flags |= ComponentCallbacks.Spawns;
        }

        return flags;
    }

    private static bool Overrides(Type type, string method, params Type[] parameters)
    {
        MethodInfo? m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        // The base definition must be Component's own virtual, so a same-named method declared
        // with "new" doesn't count; an override inherited from an intermediate class does.
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }
}

internal static class ComponentCallbacksExtensions
{
    /// <summary>
    /// True if any bit is shared, so testing for None gives false.
    /// </summary>
    internal static bool Has(this ComponentCallbacks flags, ComponentCallbacks flag) => (flags & flag) != 0;
}
