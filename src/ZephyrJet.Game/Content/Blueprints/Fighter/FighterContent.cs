using System;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>
/// The fighter and everything it fires, built once from "weapons.json". A stage scene calls
/// <see cref="Register"/> to pool the projectiles and impact sparks in "smallexploder" and the
/// fighter in the shared pool; the level controller spawns <see cref="PlayerBlueprint"/>.
/// </summary>
public static class FighterContent
{
    /// <summary>The shared pool's category of the fighter.</summary>
    public const string Category = "Player";

    /// <summary>Idle clones built before play, so a stage never builds during its fights.</summary>
    public const int BulletPrewarm = 160;

    public const int MissilePrewarm = 40;

    public const int ImpactPrewarm = 24;

    private static readonly Lazy<FighterProjectiles> Projectiles = new(() => new FighterProjectiles(WeaponData.Default));

    private static readonly Lazy<Blueprint> Fighter = new(() => FighterBlueprint.Create(WeaponData.Default, Projectiles.Value));

    /// <summary>The fighter's own end: a big orange-white blast with its heat, where it was hit.</summary>
    public static readonly Blueprint DeathBlast = new("FighterBlast", BuildDeathBlast);

    /// <summary>The fighter, standing at its start point, for the level controller's <c>playerblueprint</c>.</summary>
    public static Blueprint PlayerBlueprint => Fighter.Value;

    /// <summary>Pools the fighter's projectiles, its impact sparks and the fighter itself in this stage.</summary>
    public static void Register(World world)
    {
        NamedPool pool = world.NamedPools().Get(BulletDefinition.PoolName);
        foreach (ProjectileData p in WeaponData.Default.Projectiles.Values)
        {
            pool.Prewarm(Projectiles.Value.Bullets[p.name], IsMissile(p) ? MissilePrewarm : BulletPrewarm);
        }

        foreach (Blueprint impact in Projectiles.Value.Impacts.Values)
        {
            pool.Prewarm(impact, ImpactPrewarm);
        }

        pool.Prewarm(DeathBlast, 1);

        world.SharedPool().AddBlueprint(PlayerBlueprint, Category, 1);
    }

    private static GameObject BuildDeathBlast(World world)
    {
        var go = new GameObject(world, "FighterBlast") { layer = Layers.Effect };
        ParticleSystem fire = EffectLooks.FlashBurst(go, EnemyArt.ExplosionFlash, 5f, EnemyArt.ExplosionFire, 48, 1f, 2f);
        fire.startLifetime = new FloatRange(0.6f, 1f);
        fire.startSpeed = new FloatRange(1.5f, 5f);
        fire.startSize = new FloatRange(0.5f, 1.1f);
        fire.startColor = Color.FromRgb(0xFFE6A8);
        fire.endColor = Color.FromRgb(0x5A3A2A, 0f);
        fire.endSizeMultiplier = 1.8f;
        fire.shapeRadius = 0.6f;
        EffectLooks.BlastHeat(go, size: 6f, strength: 1f, seconds: 1.2f);
        return go;
    }

    internal static bool IsMissile(ProjectileData p) => p.sprite is FighterArt.MissileHoming or FighterArt.MissileStraight;
}
