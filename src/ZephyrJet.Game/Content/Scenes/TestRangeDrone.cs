/*
 * Defines the target drone and its shot as blueprints, and the listener that runs a drone through
 * its pooled life. BuildDrone and BuildShot assemble the objects, and Awake looks up what the
 * listener needs. From then on OnSpawned starts the sway and the firing, OnDestroying stops the
 * firing and asks TestRangeDrones for a supply, and OnDespawned ends the sway. What one spawn
 * starts has to be ended before the next, since a clone can be used again.
 */
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// The test range's target drone: a slow, sturdy enemy that sways from side to side, fires one
/// slow magenta shot at the fighter now and then, and drops the range's next supply when it dies.
/// </summary>
internal sealed class TestRangeDrone : DamageListener
{
    public const int HitPoints = 40;

    public const int ScorePoints = 100;

    /// <summary>
    /// Three drones firing one shot every 3 seconds make about one shot a second, so 24 covers some
    /// 24 seconds of fire even if none came back.
    /// </summary>
    public const int ShotPrewarm = 24;

    /// <summary>Half the sway, in units, and its speed in units per second.</summary>
    public const float SwayWidth = 1.5f;

    public const float SwaySpeed = 0.8f;

    /// <summary>Seconds between two shots, and the shots' speed.</summary>
    public const float ShotPeriod = 3f;

    public const float ShotSpeed = 2.5f;

    public static readonly Blueprint Shot = new("RangeShot", BuildShot);

    public static readonly Blueprint Drone = new("TargetDrone", BuildDrone, new Vec3(0f, 0f, 6f));

    private static readonly Color Magenta = Color.FromRgb(0xFF2BD6);

    private ShotController guns = null!;
    private TestRangeDrones? range;
    private GameUIController? guc;

    /// <summary>
    /// The spawn point is the left end of the sway, not its middle: a drone spawned at x = 1.5
    /// moves between 1.5 and 3. At 0.8 units per second, one way takes 1.5 / 0.8 = 1.875 seconds.
    /// </summary>
    public override void OnSpawned(Damageable spawned)
    {
        float x = transform.position.x;
        transform.DoMoveX(x + SwayWidth, SwaySpeed).SetSpeedBased().SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        guns.StartShotRoutine();
    }

    public override void OnDestroying(Damageable dead)
    {
        guns.StopShotRoutine();
        range?.Drop(transform.position);
    }

    public override void OnDespawned()
    {
        // The sway loops without end, so it must be killed here, or it would go on moving the
        // pooled transform and compete with the tween of the next spawn.
        World.Tweens().Kill(transform);
        guc?.updateScoreLabel();
    }

    protected override void Awake()
    {
        guns = GetComponent<ShotController>()!;
        // Both lookups may find nothing: without a range a dying drone drops no supply, and
        // without the interface the score label is not refreshed.
        range = World.FindObjectOfType<TestRangeDrones>();
        guc = World.FindWithTag(Tags.UIRoot)?.GetComponent<GameUIController>();
    }

    private static GameObject BuildDrone(World world)
    {
        var go = new GameObject(world, "TargetDrone") { layer = Layers.Enemy };
        go.AddComponent<SphereCollider>().radius = 0.7f;
        Damageable killable = go.AddComponent<Damageable>();
        killable.HitPoints = HitPoints;
        killable.AttackPoints = 1;
        killable.ScorePoints = ScorePoints;
        killable.HitLayerMask = Layers.Mask(Layers.Player) | Layers.Mask(Layers.PlayerBullet);
        MeshRenderer mesh = go.AddComponent<MeshRenderer>();
        mesh.meshName = SupplyArt.DroneMesh;
        mesh.localBounds = new Bounds(Vec3.zero, new Vec3(1.4f, 0.4f, 1.4f));
        mesh.sharedMaterial = new Material(SupplyArt.DroneSkin, new Texture(SupplyArt.DroneSkin));
        LinearLockOnShot aimed = go.AddComponent<LinearLockOnShot>();
        aimed.BulletPrefab = Shot;
        aimed.BulletNum = 1;
        aimed.BulletSpeed = ShotSpeed;
        ShotController guns = go.AddComponent<ShotController>();
        guns.ShotList.Add(new ShotInfo(aimed, ShotPeriod));
        // Added last, so the ShotController that Awake fetches is already on the object, even if
        // Awake runs within AddComponent.
        go.AddComponent<TestRangeDrone>();
        return go;
    }

    private static GameObject BuildShot(World world)
    {
        var go = new GameObject(world, "RangeShot") { layer = Layers.EnemyBullet };
        // The radius of 0.18 is just under half the sprite's 0.4, so the hit area stays slightly
        // inside the picture's edge.
        go.AddComponent<SphereCollider>().radius = 0.18f;
        SpriteRenderer sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = SupplyArt.DroneShot;
        sprite.size = new Vec2(0.4f, 0.4f);
        sprite.color = Magenta;
        go.AddComponent<BulletDefinition>();
        go.AddComponent<BulletDespawn>();
        return go;
    }
}
