using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>The game's flying enemies: the shipped roster, pooled into a stage with its paths.</summary>
public static class EnemyContent
{
    /// <summary>The tag of every flying enemy.</summary>
    public const string EnemyTag = EnemyNames.EnemyTag;

    /// <summary>The shared pool's category of the enemies, which bombs and the stage clear walk.</summary>
    public const string EnemyCategory = GameController.EnemyCategory;

    /// <summary>The shared pool's category of the explosions a boss pops along its hull.</summary>
    public const string EffectCategory = "effect";

    /// <summary>Roster names that other stage pieces ask for.</summary>
    public const string Satellite = "Satellite";

    private static readonly Lazy<EnemyCatalog> Shipped = new(() => new EnemyCatalog(EnemyContentData.Default));

    /// <summary>The blueprints of the shipped roster (read and checked on first use).</summary>
    public static EnemyCatalog Catalog => Shipped.Value;

    /// <summary>Pools the roster in the active scene (pre-warmed) and builds the enemy paths; returns the paths by name.</summary>
    public static IReadOnlyDictionary<string, TweenPath> Register(World world) => Catalog.Register(world);
}
