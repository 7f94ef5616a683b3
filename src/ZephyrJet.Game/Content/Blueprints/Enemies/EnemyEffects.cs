using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>
/// The blueprints of the enemies' explosions and of their bullets with the sparks those leave.
/// Explosions are a bright orange-white flash with a burst of fire that ends itself; the big ones
/// (a middle plane's, a boss's) also bend the air with their heat and throw out burnt wreckage.
/// The bullets are <see cref="EnemyBullets"/>.
/// </summary>
public sealed class EnemyEffects
{
    public const string EffectPrefix = "EnemyEffect_";

    /// <summary>An explosion whose flash is at least this large is a big one.</summary>
    public const float BigFlashSize = 4f;

    /// <summary>The shared pool's category of the wreckage, and the chunks built before play.</summary>
    public const string DebrisCategory = "debris";

    public const int DebrisPrewarm = 24;

    /// <summary>The chunks a big explosion throws out: a burnt plate a little smaller than a dart's wing.</summary>
    public static readonly Blueprint Wreckage = EffectLooks.Debris("Wreckage", new Vec3(0.42f, 0.06f, 0.28f));

    public const string BulletPrefix = "EnemyBullet_";

    public const string ImpactPrefix = "EnemyImpact_";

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
            bullets.Add(b.Name, EnemyBullets.Make(BulletPrefix, ImpactPrefix, b));
        }

        Effects = effects;
        Bullets = bullets;
    }

    /// <summary>Explosion and spark blueprints by the roster's effect name.</summary>
    public IReadOnlyDictionary<string, Blueprint> Effects { get; }

    /// <summary>Bullet blueprints by the fire file's bullet name.</summary>
    public IReadOnlyDictionary<string, Blueprint> Bullets { get; }

    /// <summary>Pools the wreckage in this stage, so a big explosion never builds while it goes off.</summary>
    public static void RegisterDebris(World world) => world.SharedPool().AddBlueprint(Wreckage, DebrisCategory, DebrisPrewarm);

    private static GameObject BuildEffect(World world, EffectData e)
    {
        var go = new GameObject(world, EffectPrefix + e.Name) { layer = Layers.Effect };
        ParticleSystem fire = EffectLooks.FlashBurst(go, e.Flash, e.FlashSize, e.Particles, e.Count, e.ParticleLife, e.Seconds);
        fire.startLifetime = new FloatRange(0.6f * e.ParticleLife, e.ParticleLife);
        fire.startSpeed = new FloatRange(0.3f * e.ParticleSpeed, e.ParticleSpeed);
        fire.startSize = new FloatRange(0.6f * e.ParticleSize, e.ParticleSize);
        fire.startColor = Color.FromRgb(0xFFD27A);
        fire.endColor = Color.FromRgb(0x5A3A2A, 0f);
        fire.endSizeMultiplier = 1.8f;
        fire.shapeRadius = 0.25f * e.FlashSize;
        if (e.FlashSize >= BigFlashSize)
        {
            EffectLooks.BlastHeat(go, size: 1.3f * e.FlashSize, strength: 1f, seconds: 1.2f * e.ParticleLife);
            DebrisBurst debris = go.AddComponent<DebrisBurst>();
            debris.debris = Wreckage;
            debris.count = (int)(1.5f * e.FlashSize);
        }

        return go;
    }
}
