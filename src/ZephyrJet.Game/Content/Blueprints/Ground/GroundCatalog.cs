using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Behaviour;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game.Content.Blueprints.Ground;

/// <summary>
/// The ground units, boats and supply boxes made from the ground data, with their bullets and
/// blasts, ready to pool in a stage. A unit's root carries the body that is seen (it wakes the
/// unit when it comes into view), its range graph and its <see cref="GroundEnemyDefinition"/>;
/// the parts hang below it.
/// </summary>
public sealed class GroundCatalog
{
    /// <summary>The shared pool's category of the units: the flying enemies' one, so the laser finds them.</summary>
    public const string UnitCategory = GameController.EnemyCategory;

    public const string BoxCategory = "Ground";

    /// <summary>The graph's nodes: waiting for the fighter to come in range, and engaging it.</summary>
    public const string IdleNode = GraphDefinition.IdleNode;

    public const string EngagedNode = "Engaged";

    private readonly GroundData data;
    private readonly GroundParts parts;
    private readonly Dictionary<string, Blueprint> units = new();
    private readonly Dictionary<string, Blueprint> boxes = new();

    public GroundCatalog(GroundData data)
    {
        this.data = data;
        Effects = new GroundEffects(data);
        parts = new GroundParts(data, Effects);
        foreach (UnitData unit in data.Units)
        {
            GraphDefinition graph = Graph(unit);
            units.Add(unit.Name, new Blueprint(unit.Name, w => BuildUnit(w, unit, graph)));
        }

        foreach (BoxData box in data.Boxes)
        {
            boxes.Add(box.Name, new Blueprint(box.Name, w => BuildBox(w, box)));
        }
    }

    public GroundEffects Effects { get; }

    public IReadOnlyCollection<string> UnitNames => units.Keys;

    public IReadOnlyCollection<string> BoxNames => boxes.Keys;

    public Blueprint Unit(string name) => units[name];

    public Blueprint Box(string name) => boxes[name];

    /// <summary>The range graph of a unit: in within <c>InRange</c>, out beyond <c>LeaveRange</c>, raising its kind's events.</summary>
    public static GraphDefinition Graph(UnitData unit)
    {
        (string enter, string leave) = unit.Graph == GroundGraph.Boat ? ("inRangePause", "leaveRangePlay") : ("inRange", "leaveRange");
        return new GraphDefinition(unit.Name, new[]
        {
            new GraphNode(IdleNode, GraphRule.WithinRange(Tags.Player, unit.InRange, raise: enter, goTo: EngagedNode)),
            new GraphNode(EngagedNode, GraphRule.BeyondRange(Tags.Player, unit.LeaveRange, raise: leave, goTo: IdleNode)),
        });
    }

    /// <summary>Pools the units under "Enemy" and the boxes under "Ground", and fills "smallexploder" with their bullets and blasts.</summary>
    public void Register(World world)
    {
        SharedPool shared = world.SharedPool();
        foreach (UnitData unit in data.Units)
        {
            shared.AddBlueprint(units[unit.Name], UnitCategory, unit.Prewarm);
        }

        foreach (BoxData box in data.Boxes)
        {
            shared.AddBlueprint(boxes[box.Name], BoxCategory, box.Prewarm);
        }

        NamedPool exploder = world.NamedPools().Get(EnemyNames.SmallExploderPool);
        foreach (BulletData bullet in data.Bullets)
        {
            exploder.Prewarm(Effects.Bullets[bullet.Name], bullet.Prewarm);
        }

        foreach (GroundBlastData blast in data.Blasts)
        {
            exploder.Prewarm(Effects.Blasts[blast.Name], blast.Prewarm);
        }
    }

    private GameObject BuildUnit(World world, UnitData unit, GraphDefinition graph)
    {
        var root = new GameObject(world, unit.Name) { layer = Layers.Ground };
        GroundParts.Mesh(root, unit.BaseMesh, unit.BaseSize);
        root.AddComponent<BehaviourGraph>().Definition = graph;
        var collected = new GroundParts.Collected();
        foreach (PartData part in unit.Parts)
        {
            parts.Build(root, part, collected);
        }

        GroundEnemyDefinition definition = root.AddComponent<GroundEnemyDefinition>();
        definition.MoveSpeed = unit.MoveSpeed;
        definition.killable = collected.Killable.ToArray();
        definition.boatShots = collected.Guns.ToArray();
        definition.parent = collected.ByName[unit.Control];
        return root;
    }

    private GameObject BuildBox(World world, BoxData box)
    {
        var root = new GameObject(world, box.Name) { layer = Layers.Ground };
        parts.Build(root, box.Part, new GroundParts.Collected(), smoking: false);
        return root;
    }
}
