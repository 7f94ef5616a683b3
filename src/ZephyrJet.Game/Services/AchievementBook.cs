using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>
/// Every medal the game reports, with the words the medals page shows and the steps that win it:
/// the counters' medals the number in their names, "every stage" the sum of the stage numbers
/// (each win adds its stage number, so stages 1 to 9 once each make 45), the rest 100 (unlocked by
/// a report of 100 per cent).
/// </summary>
public static class AchievementBook
{
    public const int AllStagesGoal = 45;

    public static IReadOnlyList<AchievementDefinition> All { get; } = Build();

    private static List<AchievementDefinition> Build()
    {
        var all = new List<AchievementDefinition>
        {
            new(ServiceIds.achievement_destory_200_enemies, "SHARPSHOOTER", "DESTROY 200 ENEMIES", 200),
            new(ServiceIds.achievement_destroy_500_enemies, "HUNTER", "DESTROY 500 ENEMIES", 500),
            new(ServiceIds.achievement_destroy_1000_enemies, "ACE OF ACES", "DESTROY 1000 ENEMIES", 1000),
            new(ServiceIds.achievement_destroy_1800_enemies, "LEGEND", "DESTROY 1800 ENEMIES", 1800),
            new(ServiceIds.achievement_collect_5_weapon, "GUNSMITH", "COLLECT 5 GUN SUPPLIES", 5),
            new(ServiceIds.achievement_collect_20_weapon, "ARMOURER", "COLLECT 20 GUN SUPPLIES", 20),
            new(ServiceIds.achievement_collect_50_weapon, "ARSENAL", "COLLECT 50 GUN SUPPLIES", 50),
            new(ServiceIds.achievement_collect_3_bombs, "BOMBARDIER", "COLLECT 3 BOMB SUPPLIES", 3),
            new(ServiceIds.achievement_collect_10_bombs, "DEMOLITION", "COLLECT 10 BOMB SUPPLIES", 10),
            new(ServiceIds.achievement_collect_20_bombs, "CARPET", "COLLECT 20 BOMB SUPPLIES", 20),
            new(ServiceIds.achievement_collect_5_missiles, "LOCKED ON", "COLLECT 5 MISSILE SUPPLIES", 5),
            new(ServiceIds.achievement_collect_20_missiles, "SEEKER", "COLLECT 20 MISSILE SUPPLIES", 20),
            new(ServiceIds.achievement_collect_50_missiles, "SWARM", "COLLECT 50 MISSILE SUPPLIES", 50),
            new(ServiceIds.achievement_collect_2_ultraweapon, "OVERCHARGED", "COLLECT 2 TOP WEAPONS", 2),
            new(ServiceIds.achievement_collect_5_ultraweapon, "SUPERCHARGED", "COLLECT 5 TOP WEAPONS", 5),
            new(ServiceIds.achievement_collect_10_ultraweapon, "UNSTOPPABLE", "COLLECT 10 TOP WEAPONS", 10),
            new(ServiceIds.achievement_complete_all_stage, "ZEPHYR CAMPAIGN", "WIN EVERY STAGE ONCE", AllStagesGoal),
        };
        for (int stage = 1; stage <= SubmitAchievement.LastStageWithAchievement; stage++)
        {
            string n = stage.ToString(CultureInfo.InvariantCulture);
            all.Add(AchievementDefinition.Unlock(SubmitAchievement.AchievementWithOutDestroyEachStages[stage - 1], "UNTOUCHED " + n, "WIN STAGE " + n + " WITHOUT LOSING THE JET"));
        }

        all.Add(AchievementDefinition.Unlock(ServiceIds.achievement_finish_a_stage_with_only_one_life_left, "BY A WING", "WIN A STAGE WITH ONE LIFE LEFT"));
        return all;
    }
}
