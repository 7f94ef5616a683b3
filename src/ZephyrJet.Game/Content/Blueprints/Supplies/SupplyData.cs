using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.DataFiles;

namespace ZephyrJet.Game.Content.Blueprints.Supplies;

/// <summary>One kind of supply item as the data file gives it: its kind and the textures of its variants.</summary>
public sealed record SupplyItemData(Supply_type supplyType, IReadOnlyList<string> textures);

/// <summary>
/// The supply tuning of "supplies.json": the stages' drop plans, the drift rectangle, the items
/// and what a destroyed fighter scatters. Checked when read; a fault names the place and reason.
/// </summary>
public sealed class SupplyData
{
    public const string FileName = "supplies.json";

    /// <summary>Stages 1 … 8 have drop plans.</summary>
    public const int PlannedStages = 8;

    /// <summary>How many kinds a fighter's death roll can give.</summary>
    public const int DeathDropKinds = 4;

    private static readonly Lazy<SupplyData> Shipped = new(() => Parse(FileName, ContentFiles.Read(FileName)));

    private readonly int[][] dropPlans;

    private SupplyData(int[][] dropPlans, Supply_Boundary drift, IReadOnlyList<SupplyItemData> items, IReadOnlyList<Supply_type> deathDrop, float deathDropScale)
    {
        this.dropPlans = dropPlans;
        Drift = drift;
        Items = items;
        DeathDrop = deathDrop;
        DeathDropScale = deathDropScale;
    }

    /// <summary>The data shipped with the game, read once.</summary>
    public static SupplyData Default => Shipped.Value;

    public Supply_Boundary Drift { get; }

    /// <summary>One entry per kind, in the order of <see cref="Supply_type"/>.</summary>
    public IReadOnlyList<SupplyItemData> Items { get; }

    /// <summary>The kind a fighter's death roll of index i scatters.</summary>
    public IReadOnlyList<Supply_type> DeathDrop { get; }

    /// <summary>How large the crates a destroyed fighter scatters are, against those enemies drop.</summary>
    public float DeathDropScale { get; }

    /// <summary>A fresh copy of a stage's drop plan (1 … 8).</summary>
    public List<int> DropPlan(int stage) => new(dropPlans[stage - 1]);

    public static SupplyData Parse(string file, string json)
    {
        ContentReader root = ContentReader.Parse(file, json);
        int[][] plans = ReadDropPlans(root.Object("dropPlans"));
        Supply_Boundary drift = ReadDrift(root.Object("drift"));
        IReadOnlyList<SupplyItemData> items = ReadItems(root);
        IReadOnlyList<Supply_type> deathDrop = ReadDeathDrop(root);
        float deathDropScale = root.Float("deathDropScale", 1f, 0.3f, 1f);
        root.Done();
        return new SupplyData(plans, drift, items, deathDrop, deathDropScale);
    }

    private static int[][] ReadDropPlans(ContentReader plans)
    {
        var result = new int[PlannedStages][];
        for (int stage = 1; stage <= PlannedStages; stage++)
        {
            result[stage - 1] = plans.Ints(StageNames.Level(stage), 0, 1).ToArray();
        }

        plans.Done();
        return result;
    }

    private static Supply_Boundary ReadDrift(ContentReader r)
    {
        var drift = new Supply_Boundary(r.Float("xMin"), r.Float("xMax"), r.Float("zMin"), r.Float("zMax"));
        if (drift.xMin >= drift.xMax)
        {
            throw r.Fail("xMax", "must be greater than xMin");
        }

        if (drift.zMin >= drift.zMax)
        {
            throw r.Fail("zMax", "must be greater than zMin");
        }

        r.Done();
        return drift;
    }

    private static IReadOnlyList<SupplyItemData> ReadItems(ContentReader root)
    {
        var byKind = new SupplyItemData?[Enum.GetValues<Supply_type>().Length];
        foreach (ContentReader r in root.Objects("items"))
        {
            Supply_type kind = r.Enum<Supply_type>("supplyType");
            if (byKind[(int)kind] != null)
            {
                throw r.Fail("supplyType", $"{kind} is given twice");
            }

            List<string> textures = r.Strings("textures", minCount: 1);
            if (textures.Count > VariantCount(kind))
            {
                throw r.Fail("textures", $"{kind} has at most {VariantCount(kind)} variants");
            }

            foreach (string t in textures)
            {
                if (!Contains(SupplyArt.SupplyTextures, t))
                {
                    throw r.Fail("textures", $"unknown texture \"{t}\"");
                }
            }

            r.Done();
            byKind[(int)kind] = new SupplyItemData(kind, textures);
        }

        var items = new SupplyItemData[byKind.Length];
        for (int i = 0; i < byKind.Length; i++)
        {
            items[i] = byKind[i] ?? throw root.Fail("items", $"no item of kind {(Supply_type)i}");
        }

        return items;
    }

    private static IReadOnlyList<Supply_type> ReadDeathDrop(ContentReader root)
    {
        List<string> names = root.Strings("deathDrop");
        if (names.Count != DeathDropKinds)
        {
            throw root.Fail("deathDrop", $"needs exactly {DeathDropKinds} kinds, one per roll result");
        }

        var kinds = new Supply_type[names.Count];
        for (int i = 0; i < names.Count; i++)
        {
            if (!Contains(Enum.GetNames<Supply_type>(), names[i]))
            {
                throw root.Fail("deathDrop", $"unknown supply kind \"{names[i]}\"");
            }

            kinds[i] = Enum.Parse<Supply_type>(names[i]);
        }

        return kinds;
    }

    /// <summary>The variants a kind can show: three gun types, two missile types, two bomb levels, one otherwise.</summary>
    private static int VariantCount(Supply_type kind) => kind switch
    {
        Supply_type.Supply_bullet => 3,
        Supply_type.Supply_missle => 2,
        Supply_type.Supply_boom => 2,
        _ => 1,
    };

    private static bool Contains(IReadOnlyList<string> names, string name)
    {
        for (int i = 0; i < names.Count; i++)
        {
            if (names[i] == name)
            {
                return true;
            }
        }

        return false;
    }
}
