using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Ground;

/// <summary>
/// The blueprints of the ground guns' bullets (<see cref="EnemyBullets"/>) and of the blasts of
/// destroyed parts: a flash with a burst that end themselves.
/// </summary>
public sealed class GroundEffects
{
    public const string BulletPrefix = "GroundBullet_";

    public const string ImpactPrefix = "GroundImpact_";

    public const string BlastPrefix = "GroundBlast_";

    private readonly Dictionary<string, Blueprint> blasts = new();

    public GroundEffects(GroundData data)
    {
        var bullets = new Dictionary<string, Blueprint>();
        foreach (BulletData b in data.Bullets)
        {
            bullets.Add(b.Name, EnemyBullets.Make(BulletPrefix, ImpactPrefix, b));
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

    private static GameObject BuildBlast(World world, GroundBlastData b)
    {
        var go = new GameObject(world, BlastPrefix + b.Name) { layer = Layers.Effect };
        ParticleSystem burst = EffectLooks.FlashBurst(go, b.Flash, b.Size, b.Particles, b.Count, b.Seconds, b.Seconds);
        burst.startLifetime = new FloatRange(0.5f * b.Seconds, 0.8f * b.Seconds);
        burst.startSpeed = new FloatRange(0.4f * b.Size, 1.2f * b.Size);
        burst.startSize = new FloatRange(0.15f * b.Size, 0.3f * b.Size);
        burst.startColor = Color.FromRgb(0xFFE0A0);
        burst.endColor = Color.FromRgb(0x4A4A4A, 0f);
        burst.endSizeMultiplier = 2f;
        burst.shapeRadius = 0.2f * b.Size;
        return go;
    }
}
