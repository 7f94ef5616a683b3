using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>
/// Turns the stored counters and the stage results into achievement reports, only while the
/// player is signed in. A counter's achievements are incremented by what the counter gained
/// since the service last accepted an increment (<see cref="ReportedProgress"/>), not by its whole
/// total, so reporting at every stage end never counts the same kills twice.
/// </summary>
public sealed class SubmitAchievement : Singleton<SubmitAchievement>
{
    public static readonly string[] AchievementByKillEnemy =
    {
        ServiceIds.achievement_destory_200_enemies, ServiceIds.achievement_destroy_500_enemies,
        ServiceIds.achievement_destroy_1000_enemies, ServiceIds.achievement_destroy_1800_enemies,
    };

    public static readonly string[] AchievementByCollectWeapon =
    {
        ServiceIds.achievement_collect_5_weapon, ServiceIds.achievement_collect_20_weapon, ServiceIds.achievement_collect_50_weapon,
    };

    public static readonly string[] AchievementByCollectBomb =
    {
        ServiceIds.achievement_collect_3_bombs, ServiceIds.achievement_collect_10_bombs, ServiceIds.achievement_collect_20_bombs,
    };

    public static readonly string[] AchievementByCollectMissile =
    {
        ServiceIds.achievement_collect_5_missiles, ServiceIds.achievement_collect_20_missiles, ServiceIds.achievement_collect_50_missiles,
    };

    public static readonly string[] AchievementByCollectTopWeapon =
    {
        ServiceIds.achievement_collect_2_ultraweapon, ServiceIds.achievement_collect_5_ultraweapon, ServiceIds.achievement_collect_10_ultraweapon,
    };

    public static readonly string AchievementAllStage = ServiceIds.achievement_complete_all_stage;

    /// <summary>Stage 1 … 8 won without losing the fighter; index = stage − 1.</summary>
    public static readonly string[] AchievementWithOutDestroyEachStages =
    {
        ServiceIds.achievement_finish_stage_1_without_been_destroyed, ServiceIds.achievement_finish_stage_2_without_been_destroyed,
        ServiceIds.achievement_finish_stage_3_without_been_destroyed, ServiceIds.achievement_finish_stage_4_without_been_destroyed,
        ServiceIds.achievement_finish_stage_5_without_been_destroyed, ServiceIds.achievement_finish_stage_6_without_been_destroyed,
        ServiceIds.achievement_finish_stage_7_without_been_destroyed, ServiceIds.achievement_finish_stage_8_without_been_destroyed,
    };

    public static readonly string AchievementLeftOneLifePassStage = ServiceIds.achievement_finish_a_stage_with_only_one_life_left;

    /// <summary>The stages that have a stage-without-loss achievement.</summary>
    public const int LastStageWithAchievement = 8;

    private static readonly CounterTable KillEnemy = new(PrefsKeys.KillEnemiesCount, AchievementByKillEnemy, "IncrementAchievement AchievementByKillEnemy == ");
    private static readonly CounterTable CollectWeapon = new(PrefsKeys.collectWeapon, AchievementByCollectWeapon, "IncrementAchievement AchievementByCollectWeapon == ");
    private static readonly CounterTable CollectBomb = new(PrefsKeys.collectBomb, AchievementByCollectBomb, "IncrementAchievement AchievementByCollectBomb == ");
    private static readonly CounterTable CollectMissile = new(PrefsKeys.collectMissile, AchievementByCollectMissile, "IncrementAchievement AchievementByCollectMissile == ");
    private static readonly CounterTable CollectTopWeapon = new(PrefsKeys.collectTopWeapon, AchievementByCollectTopWeapon, "IncrementAchievement AchievementByCollectTopWeapon == ");

    private readonly ReportedProgress reported = new();

    private IGamesServiceClient Client => World.GamesService().Client;

    private static GameDataManager Data => GameDataManager.Instance!;

    /// <summary>The counters reported at every stage end, in their order: kills, guns, missiles, bombs.</summary>
    public void SubmitStageEndCounters()
    {
        submitKillEnemiesCount();
        submitCollectWeapon();
        submitCollectMissile();
        submitCollectBomb();
    }

    public void submitKillEnemiesCount() => SubmitCounter(Data.getKillEnemiesCount(), KillEnemy);

    public void submitCollectWeapon() => SubmitCounter(Data.getCollectWeapon(), CollectWeapon);

    public void submitCollectMissile() => SubmitCounter(Data.getCollectMissile(), CollectMissile);

    public void submitCollectBomb() => SubmitCounter(Data.getCollectBomb(), CollectBomb);

    public void submitCollectTopWeapon() => SubmitCounter(Data.getCollectTopWeapon(), CollectTopWeapon);

    /// <summary>Adds the stage number to the all-stages achievement.</summary>
    public void submitComplateStage(int level)
    {
        if (!Client.IsSignedIn)
        {
            return;
        }

        Log log = World.Log;
        Client.IncrementAchievement(AchievementAllStage, level, ok => log.Info("IncrementAchievement AchievementAllStage == " + ok));
    }

    public void submitCompleteOneStageLeftOneLife()
    {
        if (!Client.IsSignedIn)
        {
            return;
        }

        Log log = World.Log;
        Client.ReportProgress(AchievementLeftOneLifePassStage, 100.0, _ => log.Info("UnlockAchievement OneLifePassStage == success"));
    }

    /// <summary>Unlocks the no-loss achievement of stage 1 … 8; any other stage has none.</summary>
    public void submitCompleteEachStageWithoutDestroy(int stage)
    {
        if (stage < 1 || stage > LastStageWithAchievement || !Client.IsSignedIn)
        {
            return;
        }

        Log log = World.Log;
        Client.ReportProgress(AchievementWithOutDestroyEachStages[stage - 1], 100.0, _ => log.Info("UnlockAchievement == success"));
    }

    /// <summary>Increments each of the counter's achievements by what it has not been given yet.</summary>
    private void SubmitCounter(int total, CounterTable table)
    {
        if (!Client.IsSignedIn)
        {
            return;
        }

        IIntStore store = World.Prefs().Store;
        Log log = World.Log;
        for (int i = 0; i < table.Achievements.Length; i++)
        {
            string key = table.ReportedKeys[i];
            int steps = reported.Take(store, key, total);
            if (steps == 0)
            {
                continue;
            }

            Client.IncrementAchievement(table.Achievements[i], steps, ok =>
            {
                reported.Answered(store, key, steps, ok);
                log.Info(table.LogText + ok);
            });
        }
    }

    /// <summary>A counter's achievements, the keys of what each was given, and the text its results are logged with.</summary>
    private sealed class CounterTable
    {
        public CounterTable(string counterKey, string[] achievements, string logText)
        {
            Achievements = achievements;
            ReportedKeys = ReportedProgress.Keys(counterKey, achievements.Length);
            LogText = logText;
        }

        public string[] Achievements { get; }

        public string[] ReportedKeys { get; }

        public string LogText { get; }
    }
}
