using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>An enemy or ground-gun bullet: its glowing sprite, its hit radius, the spark it leaves on a hit, how many wait pooled.</summary>
public sealed record BulletData(string Name, string Sprite, float Size, float Radius, string ImpactSprite, float ImpactSize, int Prewarm)
{
    /// <summary>Reads the rest of a bullet entry whose name was read already; its sprites must be among the given art.</summary>
    public static BulletData Read(ContentReader b, string name, IReadOnlyCollection<string> sprites, IReadOnlyCollection<string> impactSprites, int maxPrewarm)
    {
        var data = new BulletData(
            name,
            b.OneOf("sprite", sprites),
            b.Float("size", 0.05f, 2f),
            b.Float("radius", 0.02f, 1f),
            b.OneOf("impactSprite", impactSprites),
            b.Float("impactSize", 0.05f, 4f),
            b.Int("prewarm", 0, 0, maxPrewarm));
        b.Done();
        return data;
    }
}

/// <summary>
/// The blueprints of the bullets the enemy side fires, flying enemies and ground guns alike:
/// glowing round sprites (or their colour-blind look) on the enemy-bullet layer that deal 1 point on a hit, leave a spark (which
/// the bullet itself ends) and go home when they hit or leave the screen.
/// </summary>
internal static class EnemyBullets
{
    /// <summary>Every enemy bullet deals this much.</summary>
    public const int Attack = 1;

    /// <summary>The bullet blueprint named <paramref name="bulletPrefix"/> + its name, with its spark's blueprint.</summary>
    public static Blueprint Make(string bulletPrefix, string impactPrefix, BulletData b)
    {
        string impactName = impactPrefix + b.Name;
        string bulletName = bulletPrefix + b.Name;
        var impact = new Blueprint(impactName, w => BuildImpact(w, impactName, b));
        return new Blueprint(bulletName, w => BuildBullet(w, bulletName, b, impact));
    }

    private static GameObject BuildBullet(World world, string name, BulletData b, Blueprint impact)
    {
        var go = new GameObject(world, name) { layer = Layers.EnemyBullet };
        go.AddComponent<SphereCollider>().radius = b.Radius;
        BulletPalette palette = go.AddComponent<BulletPalette>();
        palette.glow = EffectLooks.Glow(go, b.Sprite, b.Size);
        palette.standard = b.Sprite;
        palette.colourBlind = EnemyArt.ColourBlind(b.Sprite);
        go.AddComponent<PatternBullet>();
        BulletDefinition hit = go.AddComponent<BulletDefinition>();
        hit.AttackPoints = Attack;
        hit.ExploderBlueprint = impact;
        go.AddComponent<BulletDespawn>();
        return go;
    }

    private static GameObject BuildImpact(World world, string name, BulletData b)
    {
        var go = new GameObject(world, name) { layer = Layers.Effect };
        EffectLooks.Glow(go, b.ImpactSprite, b.ImpactSize);
        return go;
    }
}
