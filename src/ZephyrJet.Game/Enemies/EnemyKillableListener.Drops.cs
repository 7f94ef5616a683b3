using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// The supply drops: each attempt first consults the stage's drop plan (front first, 0 drops),
/// rolling 81 % once the plan is used up; a drop then rolls its kind, the top weapon only in
/// the stages that allow it and only while the game state store still allows it.
/// </summary>
public sealed partial class EnemyKillableListener
{
    /// <summary>A drop attempt: maybe a gun, bomb or top-weapon supply where the enemy is.</summary>
    public void SpawnSupply()
    {
        if (getSupplyLevel(currentLevel) != 0)
        {
            return;
        }

        int kind = RandomSupplyType(getSupplyProbability(currentLevel));
        Blueprint? supply;
        switch (kind)
        {
            case 0:
                supply = Supply(0);
                break;
            case 1:
                supply = Supply(2);
                break;
            case 2:
                supply = Supply(3);
                if (GameDataManager.Instance is { } data)
                {
                    // At most one top weapon until the store allows another.
                    data.canSupplyTopWeapon = false;
                    data.isFirstSetTopWepon = false;
                }

                break;
            default:
                return;
        }

        if (supply != null)
        {
            World.SharedPool().Spawn(supply, myTransform.position, Quat.identity);
        }
    }

    /// <summary>Whether this attempt drops (0) or not: the front of the stage's plan, else an 81 % roll.</summary>
    public int getSupplyLevel(int level)
    {
        List<int>? plan = gameController?.DropPlan(level);
        if (plan is { Count: > 0 })
        {
            _suppplyLevel = plan[0];
            plan.RemoveAt(0);
        }
        else
        {
            _suppplyLevel = RandomSupplyType(BulletBoomTopWeapon);
        }

        return _suppplyLevel;
    }

    /// <summary>The kind weights for the stage: with the top weapon where and while it may drop.</summary>
    public int[] getSupplyProbability(int level) =>
        canSupplyTopWeaponLevel.Contains(level) && GameDataManager.Instance?.canSupplyTopWeapon == true
            ? TopWaponSpecial
            : BulletBoomTopWeapon;

    /// <summary>A weighted roll over 0 … 99 with inclusive bounds, the first match winning.</summary>
    public int RandomSupplyType(int[] probability) => WeightedRoll.Pick(probability, rnd);

    private Blueprint? Supply(int slot) => slot < supplys.Length ? supplys[slot] : null;
}
