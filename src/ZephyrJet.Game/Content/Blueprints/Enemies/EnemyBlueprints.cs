using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Behaviour;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>
/// Builds the flying enemies from the roster: a root on the enemy layer with its flight, damage,
/// fire and drops, a visual child that banks, and the controller objects it fires through.
/// Small planes, middle planes and satellites share one shape; the boss has its own.
/// </summary>
internal static class EnemyBlueprints
{
    /// <summary>Planes are drawn nose along +z and face down the screen when they come in.</summary>
    public static readonly Quat FacingDown = Quat.Euler(0f, 180f, 0f);

    /// <summary>
    /// A boss is drawn as it sits in the field, bow down the screen, and keeps its rotation: its
    /// kill puts the rotation back to identity and it stays on screen a second after that.
    /// </summary>
    public static Blueprint Make(EnemyData data, EnemyContentData content, EnemyEffects effects) => data.Boss != null
        ? new(data.Name, w => BossBlueprint.Build(w, data, content, effects), Vec3.zero, Quat.identity)
        : new(data.Name, w => Build(w, data, content, effects), Vec3.zero, FacingDown);

    /// <summary>The supply items an enemy drops, by the slots its drop rule uses (0 gun, 2 bomb, 3 top weapon).</summary>
    public static Blueprint?[] Supplies() => new Blueprint?[]
    {
        SupplyContent.For(Supply_type.Supply_bullet),
        SupplyContent.For(Supply_type.Supply_missle),
        SupplyContent.For(Supply_type.Supply_boom),
        SupplyContent.For(Supply_type.Supply_weaponTop),
    };

    /// <summary>The root of every flying enemy: tag, layer, Damageable, flight and drops, with its visual child.</summary>
    public static (GameObject Root, EnemyDefinition Flight, EnemyKillableListener Listener, MeshRenderer Model) Root(World world, EnemyData data, EnemyEffects effects)
    {
        var root = new GameObject(world, data.Name) { tag = EnemyContent.EnemyTag, layer = Layers.Enemy };
        var model = new GameObject(world, "Model");
        model.transform.SetParent(root.transform, false);
        model.transform.localScale = new Vec3(data.Scale, data.Scale, data.Scale);
        MeshRenderer look = model.AddComponent<MeshRenderer>();
        look.meshName = data.Mesh;
        look.sharedMaterial = new Material(data.Skin, new Texture(data.Skin));
        ProjectedShadow shadow = root.AddComponent<ProjectedShadow>();
        shadow.size = new Vec2(2f * data.Radius, 2f * data.Radius);

        Damageable killable = root.AddComponent<Damageable>();
        killable.HitPoints = data.HitPoints;
        killable.AttackPoints = data.AttackPoints;
        killable.ScorePoints = data.Score;
        killable.HitLayerMask = Layers.Mask(Layers.PlayerBullet) | Layers.Mask(Layers.Player);

        EnemyDefinition flight = root.AddComponent<EnemyDefinition>();
        flight.enmeyType = data.Type;
        flight.MoveSpeed = data.MoveSpeed;
        flight.ChildTransform = model.transform;

        EnemyKillableListener listener = root.AddComponent<EnemyKillableListener>();
        listener.supplys = Supplies();
        listener.ExplosionBlueprint = data.Explosion != null ? effects.Effects[data.Explosion] : null;
        listener.isSupplyPlane = data.SupplyPlane;
        listener.blinkTexture = new Texture(Art.EnemyArt.BlinkFlash);
        listener.blinkSpeed = data.BlinkSeconds;
        return (root, flight, listener, look);
    }

    private static GameObject Build(World world, EnemyData data, EnemyContentData content, EnemyEffects effects)
    {
        (GameObject root, _, EnemyKillableListener listener, MeshRenderer look) = Root(world, data, effects);
        root.AddComponent<SphereCollider>().radius = data.Radius;
        listener.plane_blink = look;
        if (data.Type == EnemyType.SATELLITE)
        {
            // A satellite turns slowly as it falls: only its picture, its hit ball stays put.
            look.gameObject.AddComponent<RandomRote>();
        }

        EnemyBulletChoice fire = root.AddComponent<EnemyBulletChoice>();
        Transform holder = EnemyFireBuilder.Holder(root);
        fire._smallShotCtrList = EnemyFireBuilder.Controllers(holder, data.SmallFire, content.Fire, effects);
        fire.smallProbability = EnemyBulletChoice.SmallFireWeights(data.SmallFireChance);
        fire._middleShotCtrList = EnemyFireBuilder.Controllers(holder, data.MiddleFire, content.Fire, effects);
        if (data.Graph != null)
        {
            BehaviourGraph graph = root.AddComponent<BehaviourGraph>();
            graph.Definition = content.Graphs[data.Graph];
        }

        return root;
    }
}
