using System;
using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// The pilot's judgement: scores goal points on a small grid around the fighter and picks the
/// cheapest. Each threat is followed along its course over the next second, and the
/// fighter along the curve it really flies (it closes a fixed share of the distance to the
/// finger each second); a predicted touch costs a lot, a near miss a little, earlier more than
/// later. Among safe points the pilot prefers a pick-up in the lower part of the field, else a
/// spot low on the screen lined up under the nearest enemy; always away from the edges and the
/// top of the field, without needless moves.
/// </summary>
public sealed class DodgePlanner
{
    /// <summary>The grid: (2 × radius + 1)² goal points, this far apart.</summary>
    public const int GridRadius = 4;

    public const float GridStep = 0.45f;

    /// <summary>How far ahead the threats are followed, in scaled seconds: half a second closely, then to where the fighter settles.</summary>
    public const float Horizon = 1f;

    /// <summary>The fighter's hit capsule (a little wider than the real one): its radius and half its straight length along z.</summary>
    public const float FighterRadius = 0.3f;

    public const float FighterHalfLength = 0.22f;

    /// <summary>A threat closer than this to the hit capsule already counts as danger.</summary>
    public const float NearMiss = 0.8f;

    /// <summary>What a predicted touch costs at once; looks further ahead weigh less (<see cref="Weight"/>).</summary>
    public const float HitCost = 10f;

    /// <summary>A best goal still hit this soon means the fighter is cornered.</summary>
    public const float CorneredSeconds = 0.25f;

    /// <summary>How much less a look a second further ahead weighs.</summary>
    private const float FarLookDiscount = 0.6f;

    /// <summary>
    /// The moments looked at: close together at first, where the fighter moves fastest, so a
    /// dash through a stream of bullets cannot slip between two looks; the last ones see what
    /// comes to the goal after the fighter has got there.
    /// </summary>
    private static readonly float[] Looks = { 0.02f, 0.04f, 0.06f, 0.08f, 0.1f, 0.15f, 0.2f, 0.3f, 0.4f, 0.5f, 0.7f, Horizon };
    private const float MoveCost = 0.03f;
    private const float EdgeMargin = 0.8f;
    private const float EdgeCost = 0.4f;

    /// <summary>The spot the pilot likes to wait at: this far above the lower limit.</summary>
    private const float HomeHeight = 2.5f;
    private const float HomeCost = 0.05f;
    private const float AimCost = 0.12f;
    private const float AimReach = 3f;
    private const float SupplyCost = 0.2f;

    /// <summary>
    /// Above this share of its rectangle the fighter is where enemies come in and drones appear:
    /// it goes higher only for a pick-up, and not far.
    /// </summary>
    private const float CeilingShare = 0.55f;
    private const float HighCost = 0.15f;
    private const float SupplyOverreach = 1.5f;

    /// <summary>A supply is met where it will be this much later.</summary>
    private const float SupplyLead = 0.3f;

    /// <summary>How far from the fighter the farthest goal point lies.</summary>
    private static readonly float GridReach = GridRadius * GridStep * MathF.Sqrt(2f);

    private readonly List<FieldThing> near = new(256);
    private readonly float[] remaining = new float[Looks.Length];
    private readonly float lookAhead;
    private readonly int looks;

    /// <param name="lookAhead">How far ahead (scaled seconds, up to <see cref="Horizon"/>) threats are followed.</param>
    public DodgePlanner(float lookAhead = Horizon)
    {
        this.lookAhead = MathF.Min(lookAhead, Horizon);
        while (looks < Looks.Length && Looks[looks] <= this.lookAhead)
        {
            looks++;
        }
    }

    /// <summary>How much a look <paramref name="secondsAhead"/> ahead counts, against one at once.</summary>
    public static float Weight(float secondsAhead) => 1f - (FarLookDiscount * secondsAhead);

    public PilotChoice Plan(FieldPicture field)
    {
        Vec3 p = Clamp(field, field.Fighter);
        for (int k = 0; k < looks; k++)
        {
            remaining[k] = MathF.Exp(-field.FollowGain * Looks[k]);
        }

        GatherNear(field.Threats, p);
        Wants wants = WantsOf(field, p);
        float stay = Danger(p, p, out _);
        Vec3 best = p;
        float bestCost = float.PositiveInfinity;
        float bestDanger = 0f;
        float bestHit = float.PositiveInfinity;
        for (int i = -GridRadius; i <= GridRadius; i++)
        {
            for (int j = -GridRadius; j <= GridRadius; j++)
            {
                Vec3 goal = Clamp(field, new Vec3(p.x + (i * GridStep), 0f, p.z + (j * GridStep)));
                float danger = Danger(p, goal, out float hit);
                float cost = danger + Leaning(field, p, goal, wants);
                if (cost < bestCost)
                {
                    bestCost = cost;
                    best = goal;
                    bestDanger = danger;
                    bestHit = hit;
                }
            }
        }

        return new PilotChoice(best, bestDanger, stay, bestHit);
    }

    private static Wants WantsOf(FieldPicture field, Vec3 p)
    {
        float ceiling = field.ZMin + (CeilingShare * (field.ZMax - field.ZMin));
        bool chase = Nearest(field.Supplies, p, float.NegativeInfinity, ceiling + SupplyOverreach, out FieldThing supply);
        bool aim = Nearest(field.Targets, p, p.z, float.PositiveInfinity, out FieldThing target);
        return new Wants(ceiling, chase, supply.At(SupplyLead), aim, target.Position.x);
    }

    /// <summary>What the pilot would rather do when danger leaves the choice open: the cost of <paramref name="goal"/> besides its danger.</summary>
    private static float Leaning(FieldPicture field, Vec3 p, Vec3 goal, in Wants wants)
    {
        float cost = (MoveCost * Vec3.Distance(p, goal)) + EdgeCosts(field, goal) + (HighCost * MathF.Max(goal.z - wants.Ceiling, 0f));
        if (wants.ChaseSupply)
        {
            return cost + (SupplyCost * Vec3.Distance(goal, wants.Supply));
        }

        cost += HomeCost * MathF.Abs(goal.z - (field.ZMin + HomeHeight));
        return wants.Aim ? cost + (AimCost * MathF.Min(MathF.Abs(goal.x - wants.TargetX), AimReach)) : cost;
    }

    private static Vec3 Clamp(FieldPicture field, Vec3 v) =>
        new(Mathf.Clamp(v.x, field.XMin, field.XMax), 0f, Mathf.Clamp(v.z, field.ZMin, field.ZMax));

    private static float EdgeCosts(FieldPicture field, Vec3 goal) =>
        EdgeCost * (Crowding(goal.x - field.XMin) + Crowding(field.XMax - goal.x) + Crowding(goal.z - field.ZMin) + Crowding(field.ZMax - goal.z));

    private static float Crowding(float room) => room < EdgeMargin ? 1f - (room / EdgeMargin) : 0f;

    /// <summary>The thing nearest to <paramref name="p"/> between two depths (exclusive), or false when there is none.</summary>
    private static bool Nearest(List<FieldThing> things, Vec3 p, float minZ, float maxZ, out FieldThing nearest)
    {
        nearest = default;
        float bestSqr = float.PositiveInfinity;
        for (int i = 0; i < things.Count; i++)
        {
            FieldThing t = things[i];
            float sqr = (t.Position - p).sqrMagnitude;
            if (t.Position.z > minZ && t.Position.z < maxZ && sqr < bestSqr)
            {
                bestSqr = sqr;
                nearest = t;
            }
        }

        return bestSqr < float.PositiveInfinity;
    }

    /// <summary>Keeps the threats whose course over the horizon passes within reach of any goal point.</summary>
    private void GatherNear(List<FieldThing> threats, Vec3 p)
    {
        near.Clear();
        for (int i = 0; i < threats.Count; i++)
        {
            FieldThing t = threats[i];
            float reach = GridReach + FighterRadius + FighterHalfLength + NearMiss + t.Radius;
            if (DistanceToCourse(p, t.Position, t.At(lookAhead)) <= reach)
            {
                near.Add(t);
            }
        }
    }

    private static float DistanceToCourse(Vec3 p, Vec3 from, Vec3 to)
    {
        float dx = to.x - from.x;
        float dz = to.z - from.z;
        float lengthSqr = (dx * dx) + (dz * dz);
        float s = lengthSqr > 0f ? Mathf.Clamp01((((p.x - from.x) * dx) + ((p.z - from.z) * dz)) / lengthSqr) : 0f;
        float ox = p.x - (from.x + (s * dx));
        float oz = p.z - (from.z + (s * dz));
        return MathF.Sqrt((ox * ox) + (oz * oz));
    }

    /// <summary>The danger of flying from <paramref name="p"/> towards <paramref name="goal"/>, and the first predicted touch.</summary>
    private float Danger(Vec3 p, Vec3 goal, out float firstHit)
    {
        float sum = 0f;
        firstHit = float.PositiveInfinity;
        for (int i = 0; i < near.Count; i++)
        {
            FieldThing threat = near[i];
            for (int k = 0; k < looks; k++)
            {
                float t = Looks[k];
                float weight = Weight(t);
                float fx = goal.x + ((p.x - goal.x) * remaining[k]);
                float fz = goal.z + ((p.z - goal.z) * remaining[k]);
                float dx = threat.Position.x + (threat.Velocity.x * t) - fx;
                float dz = MathF.Max(MathF.Abs(threat.Position.z + (threat.Velocity.z * t) - fz) - FighterHalfLength, 0f);
                float clearance = MathF.Sqrt((dx * dx) + (dz * dz)) - FighterRadius - threat.Radius;
                if (clearance < 0f)
                {
                    sum += HitCost * weight;
                    firstHit = MathF.Min(firstHit, t);
                }
                else if (clearance < NearMiss)
                {
                    float closeness = 1f - (clearance / NearMiss);
                    sum += closeness * closeness * weight;
                }
            }
        }

        return sum;
    }

    /// <summary>The depth above which the fighter does not like to be, the supply to fetch (where to meet it) and the enemy to line up under.</summary>
    private readonly record struct Wants(float Ceiling, bool ChaseSupply, Vec3 Supply, bool Aim, float TargetX);
}
