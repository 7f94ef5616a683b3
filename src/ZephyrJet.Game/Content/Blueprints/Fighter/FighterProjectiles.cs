using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>
/// The pooled blueprints of the fighter's projectiles and their impact sparks. A projectile is a
/// light, additive, partly transparent sprite lying flat on the field, with a small trigger on
/// the player-bullet layer; it deals its attack points, sparks and goes home on a hit, and goes
/// home when it leaves the screen.
/// </summary>
public sealed class FighterProjectiles
{
    /// <summary>Player fire stays partly see-through, so it never hides enemy bullets.</summary>
    public const float BulletAlpha = 0.8f;

    /// <summary>The width of an impact spark.</summary>
    public const float ImpactSize = 0.5f;

    /// <summary>The sparks of the fighter's own bullets tick under everything else.</summary>
    public const float ImpactVolume = 0.3f;

    private const string BulletPrefix = "PlayerBullet_";
    private const string ImpactPrefix = "Impact_";

    public FighterProjectiles(WeaponData data)
    {
        var impacts = new Dictionary<string, Blueprint>();
        foreach (string sprite in FighterArt.Impacts)
        {
            impacts.Add(sprite, new Blueprint(ImpactPrefix + sprite, w => BuildImpact(w, sprite)));
        }

        var bullets = new Dictionary<string, Blueprint>();
        foreach (ProjectileData p in data.Projectiles.Values)
        {
            Blueprint impact = impacts[p.impact];
            bullets.Add(p.name, new Blueprint(BulletPrefix + p.name, w => BuildBullet(w, p, impact)));
        }

        Impacts = impacts;
        Bullets = bullets;
    }

    /// <summary>The impact spark blueprints, by sprite name.</summary>
    public IReadOnlyDictionary<string, Blueprint> Impacts { get; }

    /// <summary>The projectile blueprints, by the data file's projectile name.</summary>
    public IReadOnlyDictionary<string, Blueprint> Bullets { get; }

    private static GameObject BuildBullet(World world, ProjectileData p, Blueprint impact)
    {
        var go = new GameObject(world, BulletPrefix + p.name) { layer = Layers.PlayerBullet };
        go.AddComponent<SphereCollider>().radius = p.radius;
        SpriteRenderer look = go.AddComponent<SpriteRenderer>();
        look.sprite = p.sprite;
        look.size = new Vec2(p.width, p.length);
        look.additive = true;
        look.facing = SpriteFacing.Ground;
        look.color = Color.white.WithAlpha(BulletAlpha);
        BulletDefinition hit = go.AddComponent<BulletDefinition>();
        hit.AttackPoints = p.attackPoints;
        hit.ExploderBlueprint = impact;
        go.AddComponent<BulletDespawn>();
        go.AddComponent<PatternBullet>();
        return go;
    }

    private static GameObject BuildImpact(World world, string sprite)
    {
        var go = new GameObject(world, ImpactPrefix + sprite) { layer = Layers.Effect };
        SpriteRenderer look = go.AddComponent<SpriteRenderer>();
        look.sprite = sprite;
        look.size = new Vec2(ImpactSize, ImpactSize);
        look.additive = true;
        EffectLooks.Sound(go, GameAudio.Hit, ImpactVolume);
        return go;
    }
}
