using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game.Content.Blueprints.Supplies;

/// <summary>
/// The pooled supply items, one blueprint per kind, built from "supplies.json": a crate on the
/// supply layer whose Damageable only the fighter's touch can destroy; its death counts a supply
/// picked up and sends it home, which hands the fighter the variant shown. The crate itself is a
/// "Model" child that bobs, pulses and spins (<see cref="PowerUpAnimation"/>) round the item.
/// </summary>
public static class SupplyContent
{
    /// <summary>The shared pool's category of the supply items.</summary>
    public const string Category = "supply";

    /// <summary>Radius of the crate's pick-up ball.</summary>
    public const float PickupRadius = 0.7f;

    /// <summary>Idle items of each kind built before play.</summary>
    public const int Prewarm = 3;

    /// <summary>The crate's pulse round its own size: enough to catch the eye, never so large it hides a bullet.</summary>
    public const float PulseSmallest = 0.9f;

    public const float PulseLargest = 1.12f;

    /// <summary>The name of a death drop's blueprint is its kind's with this after it.</summary>
    public const string DroppedSuffix = "Dropped";

    private static readonly Lazy<Blueprint[]> Shipped = new(() => Build(SupplyData.Default));

    // A destroyed fighter's crates: the same items, drawn smaller, so a death never leaves a wall of boxes.
    private static readonly Lazy<Blueprint[]> ShippedDropped = new(() => Build(SupplyData.Default, SupplyData.Default.DeathDropScale, DroppedSuffix));

    /// <summary>Hands a stage's controller the drop plans of stages 1 … 8, fresh copies that its enemies' drops consume.</summary>
    public static void GiveDropPlans(GameController gc)
    {
        SupplyData data = SupplyData.Default;
        gc.supply_levle1 = data.DropPlan(1);
        gc.supply_levle2 = data.DropPlan(2);
        gc.supply_levle3 = data.DropPlan(3);
        gc.supply_levle4 = data.DropPlan(4);
        gc.supply_levle5 = data.DropPlan(5);
        gc.supply_levle6 = data.DropPlan(6);
        gc.supply_levle7 = data.DropPlan(7);
        gc.supply_levle8 = data.DropPlan(8);
    }

    /// <summary>The blueprint of a kind of supply item.</summary>
    public static Blueprint For(Supply_type kind) => Shipped.Value[(int)kind];

    /// <summary>What a destroyed fighter scatters, by the index of its drop roll (its listener's <c>supplys</c>).</summary>
    public static Blueprint?[] DeathDrop()
    {
        IReadOnlyList<Supply_type> kinds = SupplyData.Default.DeathDrop;
        var drops = new Blueprint?[kinds.Count];
        for (int i = 0; i < drops.Length; i++)
        {
            drops[i] = ShippedDropped.Value[(int)kinds[i]];
        }

        return drops;
    }

    /// <summary>Registers every kind in the shared pool under "supply", with a few idle items each.</summary>
    public static void Register(World world)
    {
        SharedPool pool = world.SharedPool();
        foreach (Blueprint bp in Shipped.Value)
        {
            pool.AddBlueprint(bp, Category, Prewarm);
        }

        foreach (Blueprint bp in ShippedDropped.Value)
        {
            pool.AddBlueprint(bp, Category, 1);
        }
    }

    /// <summary>One blueprint per kind, in the order of <see cref="Supply_type"/>; <paramref name="scale"/> sizes the crate, <paramref name="suffix"/> follows the kind in the name.</summary>
    internal static Blueprint[] Build(SupplyData data, float scale = 1f, string suffix = "")
    {
        var blueprints = new Blueprint[data.Items.Count];
        for (int i = 0; i < blueprints.Length; i++)
        {
            SupplyItemData item = data.Items[i];
            Texture[] textures = Textures(item.textures);
            Supply_Boundary drift = data.Drift;
            blueprints[i] = new Blueprint(item.supplyType.ToString() + suffix, w => BuildItem(w, item.supplyType, textures, drift, scale));
        }

        return blueprints;
    }

    private static GameObject BuildItem(World world, Supply_type kind, Texture[] textures, Supply_Boundary drift, float scale)
    {
        var go = new GameObject(world, kind.ToString()) { layer = Layers.Supply };
        go.AddComponent<SphereCollider>().radius = PickupRadius;
        Damageable killable = go.AddComponent<Damageable>();
        killable.HitPoints = 1;
        killable.AttackPoints = 0;
        killable.HitLayerMask = Layers.Mask(Layers.Player);
        killable.VariableChanges.Add(new VariableChange(GameController.SupplyCountVariable, 1));
        var model = new GameObject(world, "Model") { layer = Layers.Supply };
        model.transform.SetParent(go.transform, false);
        MeshRenderer rend = model.AddComponent<MeshRenderer>();
        rend.meshName = SupplyArt.SupplyMesh;
        rend.sharedMaterial = new Material(SupplyArt.SupplyMesh, textures[0]);
        PowerUpAnimation alive = model.AddComponent<PowerUpAnimation>();
        alive.scaleMin = PulseSmallest * scale;
        alive.scaleMax = PulseLargest * scale;
        SupplyKillableListener listener = go.AddComponent<SupplyKillableListener>();
        listener.supplyType = kind;
        listener.supplyBoundary = new Supply_Boundary(drift.xMin, drift.xMax, drift.zMin, drift.zMax);
        switch (kind)
        {
            case Supply_type.Supply_bullet:
                listener.BulletMaterial = textures;
                break;
            case Supply_type.Supply_missle:
                listener.MissleMaterial = textures;
                break;
            case Supply_type.Supply_boom:
                listener.BoomMaterial = textures;
                break;
        }

        return go;
    }

    private static Texture[] Textures(IReadOnlyList<string> names)
    {
        var textures = new Texture[names.Count];
        for (int i = 0; i < textures.Length; i++)
        {
            textures[i] = new Texture(names[i]);
        }

        return textures;
    }
}
