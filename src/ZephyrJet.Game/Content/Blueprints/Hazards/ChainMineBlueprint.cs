using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game.Content.Blueprints.Hazards;

/// <summary>
/// The chain mine's object tree: a body on the enemy layer with a Rigidbody, a Damageable that
/// only the fighter's fire hurts (its touch deals nothing: only its blast hurts the fighter), the
/// enemy definition of a <c>CHAINMINE</c>, the mine itself and its warning lamp. A mine that never
/// blows (one reused from the pool keeps its spent countdown) leaves after its lifetime.
/// </summary>
internal static class ChainMineBlueprint
{
    public const string Name = "ChainMine";

    public const float LampSize = 0.45f;

    public static Blueprint Create(ChainMineData data, Blueprint blast) => new(Name, w => Build(w, data, blast));

    private static GameObject Build(World world, ChainMineData data, Blueprint blast)
    {
        var root = new GameObject(world, Name) { layer = Layers.Enemy, tag = EnemyNames.EnemyTag };
        root.AddComponent<Rigidbody>();
        root.AddComponent<SphereCollider>().radius = data.Radius;
        MeshRenderer body = root.AddComponent<MeshRenderer>();
        body.meshName = GroundArt.ChainMine;
        float size = 2f * data.Radius;
        body.localBounds = new Bounds(Vec3.zero, new Vec3(size, size, size));
        Damageable killable = root.AddComponent<Damageable>();
        killable.HitPoints = data.HitPoints;
        killable.AttackPoints = 0;
        killable.ScorePoints = data.Score;
        killable.HitLayerMask = Layers.Mask(Layers.PlayerBullet);
        killable.DespawnAfterSeconds = data.Lifetime;
        root.AddComponent<EnemyDefinition>().enmeyType = EnemyType.CHAINMINE;
        root.AddComponent<BoatSubKillableListener>().ExplosionBlueprint = blast;

        ChainMine mine = root.AddComponent<ChainMine>();
        mine.NormalSpeed = data.NormalSpeed;
        mine.DetectRadius = data.DetectRadius;
        mine.DistanceToDetonation = data.DistanceToDetonation;
        mine.DetonationDuration = data.DetonationDuration;
        mine.ExplosionRadius = data.ExplosionRadius;
        mine.NormalForce = data.NormalForce;
        mine.SpeedThreshHold = data.SpeedThreshHold;
        mine.DisableMineRotation = data.DisableMineRotation;

        var lampObject = new GameObject(world, "Lamp") { layer = Layers.Effect };
        lampObject.transform.SetParent(root.transform, false);
        lampObject.transform.localPosition = new Vec3(0f, data.Radius, 0f);
        SpriteRenderer lamp = EffectLooks.Glow(lampObject, GroundArt.MineLamp, LampSize);

        ChainMineLook look = root.AddComponent<ChainMineLook>();
        look.body = body;
        look.lamp = lamp;
        look.blast = blast;
        look.blinkPeriod = data.BlinkPeriod;
        mine.OnDetonationStart += look.Blink;
        mine.OnDestroyEvent += look.Blow;
        return root;
    }
}
