using System;
using System.Collections.Concurrent;
using System.Reflection;

namespace ZephyrJet.Platform.UI;

/// <summary>
/// What a button calls: a delegate, or an operation of a target component by name (the scenes
/// wire buttons to operations such as "resumeGame"), optionally with one fixed argument such as
/// a stage number or an object. A named operation is looked up once, on first use; a missing
/// one is logged once and the click does nothing.
/// </summary>
public sealed class UIEventHandler
{
    private static readonly ConcurrentDictionary<(Type Type, string Name, Type? Arg), MethodInfo?> Methods = new();

    private readonly Action? action;
    private readonly object?[]? arguments;
    private MethodInfo? method;
    private Action? bound;
    private bool resolved;

    public UIEventHandler(Action action)
    {
        this.action = action;
    }

    public UIEventHandler(Component target, string methodName, object? argument = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        this.target = target;
        this.methodName = methodName;
        this.argument = argument;
        arguments = argument == null ? null : new[] { argument };
    }

    public Component? target { get; }

    public string? methodName { get; }

    public object? argument { get; }

    /// <summary>Calls the handler; a failure inside it is reported to the world (tests rethrow it).</summary>
    internal void Invoke(World world)
    {
        try
        {
            if (action != null)
            {
                action();
                return;
            }

            if (!Component.Alive(target))
            {
                world.Log.Warning($"UI handler {methodName} skipped: its target was destroyed.");
                return;
            }

            if (!resolved)
            {
                Resolve(world);
            }

            if (bound != null)
            {
                bound();
            }
            else
            {
                method?.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
        }
        catch (Exception ex)
        {
            world.ReportException(ex, $"UI handler {methodName ?? action?.Method.Name}");
        }
    }

    private void Resolve(World world)
    {
        resolved = true;
        Type type = target!.GetType();
        Type? argType = argument?.GetType();
        method = Methods.GetOrAdd((type, methodName!, argType), static key => Find(key.Type, key.Name, key.Arg));
        if (method == null)
        {
            string wanted = argType == null ? "()" : $"({argType.Name})";
            world.Log.Error($"UI handler {type.Name}.{methodName}{wanted} does not exist.");
        }
        else if (argType == null)
        {
            bound = method.CreateDelegate<Action>(target);
        }
    }

    private static MethodInfo? Find(Type type, string name, Type? argType)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (Type? t = type; t != null; t = t.BaseType)
        {
            foreach (MethodInfo m in t.GetMethods(Flags))
            {
                if (m.Name != name || m.ReturnType != typeof(void) || m.IsGenericMethodDefinition)
                {
                    continue;
                }

                ParameterInfo[] ps = m.GetParameters();
                bool fits = argType == null ? ps.Length == 0 : ps.Length == 1 && ps[0].ParameterType.IsAssignableFrom(argType);
                if (fits)
                {
                    return m;
                }
            }
        }

        return null;
    }
}
