using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>The projected shadows of active objects, for the host to draw.</summary>
public sealed class Shadows : IWorldSystem<Shadows>
{
    private readonly SlotList<ProjectedShadow> shadows = new();

    public static Shadows Create(World world) => new();

    /// <summary>Adds every enabled shadow on an active object.</summary>
    public void GetShadows(List<ProjectedShadow> results)
    {
        shadows.Compact();
        for (int i = 0; i < shadows.Count; i++)
        {
            results.Add(shadows[i]!);
        }
    }

    internal void Register(ProjectedShadow s) => shadows.Add(s);

    internal void Unregister(ProjectedShadow s) => shadows.Remove(s);
}
