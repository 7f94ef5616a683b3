using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Damage;

/// <summary>
/// The stage's game variables by name. They belong to the active scene: all are dropped when it
/// unloads, so each scene builder sets the start values it needs ("PlayerLife" = 3). Don't keep
/// a variable across scenes; look it up again in the new one.
/// </summary>
public sealed class GameVariables : IWorldSystem<GameVariables>, ISceneListener, IStateHashSource
{
    private readonly Dictionary<string, GameVariable> byName = new(StringComparer.Ordinal);
    private readonly List<GameVariable> inOrder = new();

    private GameVariables()
    {
    }

    public static GameVariables Create(World world) => new();

    /// <summary>The variable of that name, made with value 0 on first use.</summary>
    public GameVariable Get(string name)
    {
        if (!byName.TryGetValue(name, out GameVariable? variable))
        {
            variable = new GameVariable(name);
            byName.Add(name, variable);
            inOrder.Add(variable);
        }

        return variable;
    }

    void ISceneListener.SceneUnloading(Scene scene)
    {
        byName.Clear();
        inOrder.Clear();
    }

    void ISceneListener.SceneActivated(Scene scene)
    {
    }

    ulong IStateHashSource.StateHash()
    {
        ulong h = 0;
        for (int i = 0; i < inOrder.Count; i++)
        {
            h = World.Mix(h, World.StableHash(inOrder[i].Name));
            h = World.Mix(h, (ulong)(uint)inOrder[i].Value);
        }

        return h;
    }
}
