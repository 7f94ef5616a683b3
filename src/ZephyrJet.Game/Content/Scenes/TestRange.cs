using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// A stage to fly in while the real ones are being built: the fighter, the interface, calm water
/// scrolling below and a few slow target drones that drift, fire now and then, and drop every
/// kind of supply in turn, so each weapon, pickup and bomb can be tried. The held left mouse
/// button is the finger; Space sets off a bomb; with the debug option the keys 1 … 4 are the debug buttons.
/// </summary>
public static class TestRange
{
    public const int StartLives = 3;

    internal static readonly Color Sky = Color.FromRgb(0x1B6F8A);

    public static void Build(World world, Scene scene, int stage) => Build(world, scene, stage, debug: false);

    public static void Build(World world, Scene scene, int stage, bool debug)
    {
        _ = scene;
        StageParts parts = StageScaffold.Build(world, stage, GameAudio.StageMusic(stage), StartLives, Sky, debug);
        TestRangeWater.Build(world);
        parts.Controller.gameObject.AddComponent<TestRangeDrones>();
        world.SharedPool().AddBlueprint(TestRangeDrone.Drone, GameController.EnemyCategory, TestRangeDrones.DroneCount);
        world.NamedPools().Get(BulletDefinition.PoolName).Prewarm(TestRangeDrone.Shot, TestRangeDrone.ShotPrewarm);
    }
}

/// <summary>Calm water far below the planes, its texture scrolling down the screen.</summary>
internal sealed class TestRangeWater : Component
{
    /// <summary>Texture lengths per second that the water scrolls by.</summary>
    public float scrollSpeed = 0.05f;

    private Material? water;

    public static void Build(World world)
    {
        var go = new GameObject(world, "Water");
        go.transform.position = new Vec3(0f, -8f, 0f);
        go.transform.localScale = new Vec3(14f, 1f, 24f);
        MeshRenderer mesh = go.AddComponent<MeshRenderer>();
        mesh.meshName = SupplyArt.RangeWaterMesh;
        mesh.localBounds = new Bounds(Vec3.zero, new Vec3(1f, 0.01f, 1f));
        mesh.sharedMaterial = new Material(SupplyArt.RangeWater, new Texture(SupplyArt.RangeWater)) { mainTextureScale = new Vec2(3f, 5f) };
        go.AddComponent<TestRangeWater>();
    }

    protected override void Start() => water = GetComponent<MeshRenderer>()?.material;

    protected override void Update()
    {
        if (water == null)
        {
            return;
        }

        Vec2 offset = water.mainTextureOffset;
        float v = offset.y + (scrollSpeed * World.Time.deltaTime);
        water.mainTextureOffset = new Vec2(offset.x, v - System.MathF.Floor(v));
    }
}
