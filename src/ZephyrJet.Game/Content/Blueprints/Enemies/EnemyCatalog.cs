using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>The enemy blueprints made from the enemy data, with their bullets and effects, ready to pool in a stage.</summary>
public sealed class EnemyCatalog
{
    private readonly Dictionary<string, Blueprint> enemies = new();

    public EnemyCatalog(EnemyContentData data)
    {
        Data = data;
        Effects = new EnemyEffects(data.Roster, data.Fire);
        foreach (EnemyData enemy in data.Roster.Enemies)
        {
            enemies.Add(enemy.Name, EnemyBlueprints.Make(enemy, data, Effects));
        }
    }

    public EnemyContentData Data { get; }

    public EnemyEffects Effects { get; }

    /// <summary>The pooled blueprint of a roster enemy.</summary>
    public Blueprint Enemy(string name) => enemies[name];

    /// <summary>
    /// Pools every enemy under "Enemy" with its idle clones, fills "smallexploder" with bullets and
    /// explosions, pools the boss chain's explosions in the shared pool, and builds the paths into
    /// the active scene. Returns the path objects by name.
    /// </summary>
    public IReadOnlyDictionary<string, TweenPath> Register(World world)
    {
        SharedPool shared = world.SharedPool();
        foreach (EnemyData enemy in Data.Roster.Enemies)
        {
            shared.AddBlueprint(enemies[enemy.Name], EnemyContent.EnemyCategory, enemy.Prewarm);
            if (enemy.Boss != null)
            {
                foreach (string pop in enemy.Boss.SmallExplosions)
                {
                    shared.AddBlueprint(Effects.Effects[pop], EnemyContent.EffectCategory, enemy.Boss.ExplosionPoints.Count);
                }
            }
        }

        NamedPool exploder = world.NamedPools().Get(EnemyNames.SmallExploderPool);
        foreach (EffectData effect in Data.Roster.Effects)
        {
            exploder.Prewarm(Effects.Effects[effect.Name], effect.Prewarm);
        }

        foreach (BulletData bullet in Data.Fire.Bullets)
        {
            exploder.Prewarm(Effects.Bullets[bullet.Name], bullet.Prewarm);
        }

        return Data.Paths.Build(world);
    }
}
