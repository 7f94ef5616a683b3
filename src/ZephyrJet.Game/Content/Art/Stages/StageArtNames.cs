using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Art.Stages;

/// <summary>
/// The render names one stage adds to the shared lists that the data files name their looks
/// from (enemy, ground and map art). Every name also needs its generated picture or model in
/// the art project's stage file of the same number.
/// </summary>
public sealed class StageArtNames
{
    public IReadOnlyList<string> EnemyMeshes { get; init; } = [];

    public IReadOnlyList<string> EnemySkins { get; init; } = [];

    /// <summary>Enemy meshes among <see cref="EnemyMeshes"/> drawn as modelled, in world units, with the box each stands in (a boss built to its size in the field).</summary>
    public IReadOnlyDictionary<string, Vec3> ModelledSizes { get; init; } = new Dictionary<string, Vec3>();

    public IReadOnlyList<string> EnemyBulletSprites { get; init; } = [];

    public IReadOnlyList<string> EnemyEffectSprites { get; init; } = [];

    public IReadOnlyList<string> GroundMeshes { get; init; } = [];

    public IReadOnlyList<string> GroundBulletSprites { get; init; } = [];

    public IReadOnlyList<string> GroundEffectSprites { get; init; } = [];

    public IReadOnlyList<string> MapMeshes { get; init; } = [];

    public IReadOnlyList<string> MapTextures { get; init; } = [];

    /// <summary>Map meshes among <see cref="MapMeshes"/> that stand up off the ground and throw a soft shadow.</summary>
    public IReadOnlyList<string> ShadowCasters { get; init; } = [];

    /// <summary>Map textures among <see cref="MapTextures"/> that are water: they drift with the current.</summary>
    public IReadOnlyList<string> WaterTextures { get; init; } = [];
}
