using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// Keeps a few target drones out in the test range, sending a new one a little while after one
/// is gone, and hands out the supply kinds in turn (gun, missile, bomb, top weapon, score).
/// </summary>
internal sealed class TestRangeDrones : Component
{
    public const int DroneCount = 3;

    /// <summary>Scaled seconds between a drone going and the next one coming.</summary>
    public const float RespawnSeconds = 2f;

    /// <summary>Where drones appear: across the upper part of the field.</summary>
    private const float MinX = -3f;
    private const float MaxX = 1.5f;
    private const float MinZ = 3f;
    private const float MaxZ = 7f;

    private static readonly Supply_type[] DropOrder =
    {
        Supply_type.Supply_bullet, Supply_type.Supply_missle, Supply_type.Supply_boom, Supply_type.Supply_weaponTop, Supply_type.Supply_Score,
    };

    private int nextDrop;
    private float untilNext;

    /// <summary>Spawns the next supply kind of the turn where a drone died.</summary>
    public void Drop(Vec3 at)
    {
        World.SharedPool().Spawn(SupplyContent.For(DropOrder[nextDrop]), at, Quat.identity);
        nextDrop = (nextDrop + 1) % DropOrder.Length;
    }

    protected override void Update()
    {
        SharedPool pool = World.SharedPool();
        int flying = pool.SpawnedInstances(TestRangeDrone.Drone.Name)?.Count ?? 0;
        if (flying >= DroneCount)
        {
            untilNext = RespawnSeconds;
            return;
        }

        untilNext -= World.Time.deltaTime;
        if (untilNext > 0f)
        {
            return;
        }

        untilNext = RespawnSeconds;
        GameRandom random = World.Random;
        pool.Spawn(TestRangeDrone.Drone, new Vec3(random.Range(MinX, MaxX), 0f, random.Range(MinZ, MaxZ)), Quat.identity);
    }
}
