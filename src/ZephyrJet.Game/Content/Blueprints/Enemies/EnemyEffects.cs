using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>
/// The blueprints of the enemies' explosions and of their bullets with the sparks those leave.
/// Explosions are a bright orange-white flash with a burst of fire that ends itself; enemy
/// bullets are glowing round sprites on the enemy-bullet layer that deal 1 point on a hit and go
/// home when they hit or leave the screen.
/// </summary>
public sealed class EnemyEffects
{
    public const string EffectPrefix = "EnemyEffect_";

    public const string BulletPrefix = "EnemyBullet_";

    public const string ImpactPrefix = "EnemyImpact_";

    /// <summary>Every enemy bullet deals this much.</summary>
    public const int BulletAttack = 1;

    public EnemyEffects(RosterData roster, EnemyFireData fire)
    {
        var effects = new Dictionary<string, Blueprint>();
        foreach (EffectData e in roster.Effects)
        {
            effects.Add(e.Name, new Blueprint(EffectPrefix + e.Name, w => BuildEffect(w, e)));
        }

        var bullets = new Dictionary<string, Blueprint>();
        foreach (BulletData b in fire.Bullets)
        {
            var impact = new Blueprint(ImpactPrefix + b.Name, w => BuildImpact(w, b));
            bullets.Add(b.Name, new Blueprint(BulletPrefix + b.Name, w => BuildBullet(w, b, impact)));
        }

        Effects = effects;
        Bullets = bullets;
    }

    /// <summary>Explosion and spark blueprints by the roster's effect name.</summary>
    public IReadOnlyDictionary<string, Blueprint> Effects { get; }

    /// <summary>Bullet blueprints by the fire file's bullet name.</summary>
    public IReadOnlyDictionary<string, Blueprint> Bullets { get; }

    private static GameObject BuildEffect(World world, EffectData e)
    {
        var go = new GameObject(world, EffectPrefix + e.Name) { layer = Layers.Effect };
        SpriteRenderer flash = go.AddComponent<SpriteRenderer>();
        flash.sprite = e.Flash;
        flash.size = new Vec2(e.FlashSize, e.FlashSize);
        flash.additive = true;
        ParticleSystem fire = go.AddComponent<ParticleSystem>();
        fire.loop = false;
        fire.playOnAwake = true;
        fire.duration = e.ParticleLife;
        fire.maxParticles = e.Count;
        fire.startLifetime = new FloatRange(0.6f * e.ParticleLife, e.ParticleLife);
        fire.startSpeed = new FloatRange(0.3f * e.ParticleSpeed, e.ParticleSpeed);
        fire.startSize = new FloatRange(0.6f * e.ParticleSize, e.ParticleSize);
        fire.startColor = Color.FromRgb(0xFFD27A);
        fire.endColor = Color.FromRgb(0x5A3A2A, 0f);
        fire.endSizeMultiplier = 1.8f;
        fire.shape = ParticleShape.Sphere;
        fire.shapeRadius = 0.25f * e.FlashSize;
        fire.simulationSpace = ParticleSimulationSpace.World;
        fire.material = new Material(e.Particles, new Texture(e.Particles)) { blendMode = BlendMode.Additive };
        fire.emission.rateOverTime = 0f;
        fire.emission.bursts = new[] { new ParticleBurst(0f, e.Count) };
        go.AddComponent<EffectLifetime>().Seconds = e.Seconds;
        return go;
    }

    private static GameObject BuildBullet(World world, BulletData b, Blueprint impact)
    {
        var go = new GameObject(world, BulletPrefix + b.Name) { layer = Layers.EnemyBullet };
        go.AddComponent<SphereCollider>().radius = b.Radius;
        SpriteRenderer look = go.AddComponent<SpriteRenderer>();
        look.sprite = b.Sprite;
        look.size = new Vec2(b.Size, b.Size);
        look.additive = true;
        go.AddComponent<PatternBullet>();
        BulletDefinition hit = go.AddComponent<BulletDefinition>();
        hit.AttackPoints = BulletAttack;
        hit.ExploderBlueprint = impact;
        go.AddComponent<BulletDespawn>();
        return go;
    }

    private static GameObject BuildImpact(World world, BulletData b)
    {
        var go = new GameObject(world, ImpactPrefix + b.Name) { layer = Layers.Effect };
        SpriteRenderer spark = go.AddComponent<SpriteRenderer>();
        spark.sprite = b.ImpactSprite;
        spark.size = new Vec2(b.ImpactSize, b.ImpactSize);
        spark.additive = true;
        return go;
    }
}
