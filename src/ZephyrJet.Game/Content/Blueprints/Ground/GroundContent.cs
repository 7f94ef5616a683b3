using System;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Ground;

/// <summary>The game's ground units, boats and supply boxes: the shipped data, pooled into a stage.</summary>
public static class GroundContent
{
    private static readonly Lazy<GroundCatalog> Shipped = new(() => new GroundCatalog(GroundData.Default));

    /// <summary>The blueprints of the shipped ground data (read and checked on first use).</summary>
    public static GroundCatalog Catalog => Shipped.Value;

    /// <summary>Pools the ground units, boxes, bullets and blasts in the active scene.</summary>
    public static void Register(World world) => Catalog.Register(world);
}
