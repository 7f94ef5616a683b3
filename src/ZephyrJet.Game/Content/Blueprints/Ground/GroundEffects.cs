using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Content.Blueprints.Ground;

/// <summary>
/// The blueprints of the ground guns' bullets (with the sparks they leave, which the bullet itself ends) and of the blasts of
/// destroyed parts. Bullets are glowing round sprites on the enemy-bullet layer that deal 1 point
/// and go home when they hit or leave the screen; blasts are a flash with a burst that end themselves.
/// </summary>
public sealed class GroundEffects
{
    public const string BulletPrefix = "GroundBullet_";

    public const string ImpactPrefix = "GroundImpact_";

    public const string BlastPrefix = "GroundBlast_";

    /// <summary>Every ground bullet deals this much.</summary>
    public const int BulletAttack = 1;

    private readonly Dictionary<string, Blueprint> blasts = new();

    public GroundEffects(GroundData data)
    {
        var bullets = new Dictionary<string, Blueprint>();
        foreach (GroundBulletData b in data.Bullets)
        {
            var impact = new Blueprint(ImpactPrefix + b.Name, w => BuildImpact(w, b));
            bullets.Add(b.Name, new Blueprint(BulletPrefix + b.Name, w => BuildBullet(w, b, impact)));
        }

        foreach (GroundBlastData b in data.Blasts)
        {
            blasts.Add(b.Name, new Blueprint(BlastPrefix + b.Name, w => BuildBlast(w, b)));
        }

        Bullets = bullets;
    }

    /// <summary>Bullet blueprints by the data's bullet name.</summary>
    public IReadOnlyDictionary<string, Blueprint> Bullets { get; }

    /// <summary>Blast blueprints by the data's blast name.</summary>
    public IReadOnlyDictionary<string, Blueprint> Blasts => blasts;

    public IReadOnlyCollection<string> BlastNames => blasts.Keys;

    private static GameObject BuildBullet(World world, GroundBulletData b, Blueprint impact)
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

    private static GameObject BuildImpact(World world, GroundBulletData b)
    {
        var go = new GameObject(world, ImpactPrefix + b.Name) { layer = Layers.Effect };
        SpriteRenderer spark = go.AddComponent<SpriteRenderer>();
        spark.sprite = b.ImpactSprite;
        spark.size = new Vec2(b.ImpactSize, b.ImpactSize);
        spark.additive = true;
        return go;
    }

    private static GameObject BuildBlast(World world, GroundBlastData b)
    {
        var go = new GameObject(world, BlastPrefix + b.Name) { layer = Layers.Effect };
        SpriteRenderer flash = go.AddComponent<SpriteRenderer>();
        flash.sprite = b.Flash;
        flash.size = new Vec2(b.Size, b.Size);
        flash.additive = true;
        ParticleSystem burst = go.AddComponent<ParticleSystem>();
        burst.loop = false;
        burst.playOnAwake = true;
        burst.duration = b.Seconds;
        burst.maxParticles = b.Count;
        burst.startLifetime = new FloatRange(0.5f * b.Seconds, 0.8f * b.Seconds);
        burst.startSpeed = new FloatRange(0.4f * b.Size, 1.2f * b.Size);
        burst.startSize = new FloatRange(0.15f * b.Size, 0.3f * b.Size);
        burst.startColor = Color.FromRgb(0xFFE0A0);
        burst.endColor = Color.FromRgb(0x4A4A4A, 0f);
        burst.endSizeMultiplier = 2f;
        burst.shape = ParticleShape.Sphere;
        burst.shapeRadius = 0.2f * b.Size;
        burst.simulationSpace = ParticleSimulationSpace.World;
        burst.material = new Material(b.Particles, new Texture(b.Particles)) { blendMode = BlendMode.Additive };
        burst.emission.rateOverTime = 0f;
        burst.emission.bursts = new[] { new ParticleBurst(0f, b.Count) };
        go.AddComponent<EffectLifetime>().Seconds = b.Seconds;
        return go;
    }
}
