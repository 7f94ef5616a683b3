using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Ground;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game.Content.Blueprints.Hazards;

/// <summary>
/// A stage's falling hazards: the <see cref="SatelliteFall"/> with its spawn line above the top
/// of the screen, and the chain mine in the stages that have them. Hazards are spawned from the
/// "smallexploder" pool and go home through the shared pool, which sends every pooled object
/// back to the pool that spawned it, so each leaves the field at that moment.
/// </summary>
public static class HazardContent
{
    public const string SpawnerName = "SatelliteFall";

    private static readonly Lazy<Blueprint> ShippedMine = new(() => Mine(HazardData.Default, GroundContent.Catalog.Effects));

    /// <summary>The chain-mine blueprint of the shipped data.</summary>
    public static Blueprint ChainMine => ShippedMine.Value;

    /// <summary>Fills "smallexploder" with idle chain mines.</summary>
    public static void Register(World world) =>
        world.NamedPools().Get(SatelliteFall.HazardPoolName).Prewarm(ChainMine, HazardData.Default.ChainMine.Prewarm);

    /// <summary>
    /// The hazard spawner of stage <paramref name="stage"/>, dropping <paramref name="satellite"/>
    /// (the roster's satellite) and, where the stage has them, chain mines. The level outcome's
    /// listener takes it as its <c>satellitefall</c>.
    /// </summary>
    public static SatelliteFall Build(World world, int stage, Blueprint? satellite) =>
        Build(world, stage, satellite, HazardData.Default, ChainMine);

    internal static SatelliteFall Build(World world, int stage, Blueprint? satellite, HazardData data, Blueprint chainMine)
    {
        var go = new GameObject(world, SpawnerName);
        SatelliteFall fall = go.AddComponent<SatelliteFall>();
        fall.startX = Marker(go, "StartX", data.LineStart);
        fall.endX = Marker(go, "EndX", data.LineEnd);
        fall.SatelliteTrans = satellite;
        fall.ChainMine = Contains(data.ChainMineStages, stage) ? chainMine : null;
        return fall;
    }

    internal static Blueprint Mine(HazardData data, GroundEffects effects) =>
        ChainMineBlueprint.Create(data.ChainMine, effects.Blasts[data.ChainMine.Blast]);

    private static Transform Marker(GameObject spawner, string name, Vec3 position)
    {
        var marker = new GameObject(spawner.World, name);
        marker.transform.SetParent(spawner.transform, false);
        marker.transform.position = position;
        return marker.transform;
    }

    private static bool Contains(IReadOnlyList<int> stages, int stage)
    {
        for (int i = 0; i < stages.Count; i++)
        {
            if (stages[i] == stage)
            {
                return true;
            }
        }

        return false;
    }
}
