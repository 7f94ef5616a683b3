using System;
using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Art.Stages;

/// <summary>The render names of stages 2 to 9, each stage's in its own file, joined onto the shared lists.</summary>
public static class StageArt
{
    private static readonly StageArtNames[] Stages =
    [
        Stage2Art.Names, Stage3Art.Names, Stage4Art.Names, Stage5Art.Names,
        Stage6Art.Names, Stage7Art.Names, Stage8Art.Names, Stage9Art.Names,
    ];

    /// <summary>The shared names followed by every stage's names of one kind, in stage order.</summary>
    public static string[] Join(string[] shared, Func<StageArtNames, IReadOnlyList<string>> kind)
    {
        var all = new List<string>(shared);
        foreach (StageArtNames stage in Stages)
        {
            all.AddRange(kind(stage));
        }

        return all.ToArray();
    }

    /// <summary>The shared sizes of meshes drawn as modelled followed by every stage's; a mesh sized twice is a fault of the art lists.</summary>
    public static Dictionary<string, Vec3> JoinModelledSizes(Dictionary<string, Vec3> shared)
    {
        var all = new Dictionary<string, Vec3>(shared, StringComparer.Ordinal);
        foreach (StageArtNames stage in Stages)
        {
            foreach (KeyValuePair<string, Vec3> size in stage.ModelledSizes)
            {
                all.Add(size.Key, size.Value);
            }
        }

        return all;
    }
}
