using System.Collections.Generic;
using System.Text.Json;
using ZephyrJet.Game.Content;

namespace ZephyrJet.Game;

/// <summary>
/// The games service's identifiers of achievements and the total-score leaderboard. Their
/// values belong to the publisher's account and live in the settings file "services.json".
/// </summary>
public static class ServiceIds
{
    private const string File = "services.json";
    private static readonly Dictionary<string, string> Ids = Load();

    public static string achievement_destory_200_enemies => Id(nameof(achievement_destory_200_enemies));

    public static string achievement_destroy_500_enemies => Id(nameof(achievement_destroy_500_enemies));

    public static string achievement_destroy_1000_enemies => Id(nameof(achievement_destroy_1000_enemies));

    public static string achievement_destroy_1800_enemies => Id(nameof(achievement_destroy_1800_enemies));

    public static string achievement_collect_5_weapon => Id(nameof(achievement_collect_5_weapon));

    public static string achievement_collect_20_weapon => Id(nameof(achievement_collect_20_weapon));

    public static string achievement_collect_50_weapon => Id(nameof(achievement_collect_50_weapon));

    public static string achievement_collect_3_bombs => Id(nameof(achievement_collect_3_bombs));

    public static string achievement_collect_10_bombs => Id(nameof(achievement_collect_10_bombs));

    public static string achievement_collect_20_bombs => Id(nameof(achievement_collect_20_bombs));

    public static string achievement_collect_5_missiles => Id(nameof(achievement_collect_5_missiles));

    public static string achievement_collect_20_missiles => Id(nameof(achievement_collect_20_missiles));

    public static string achievement_collect_50_missiles => Id(nameof(achievement_collect_50_missiles));

    public static string achievement_collect_2_ultraweapon => Id(nameof(achievement_collect_2_ultraweapon));

    public static string achievement_collect_5_ultraweapon => Id(nameof(achievement_collect_5_ultraweapon));

    public static string achievement_collect_10_ultraweapon => Id(nameof(achievement_collect_10_ultraweapon));

    public static string achievement_complete_all_stage => Id(nameof(achievement_complete_all_stage));

    public static string achievement_finish_a_stage_with_only_one_life_left => Id(nameof(achievement_finish_a_stage_with_only_one_life_left));

    public static string leaderboard_get_score_one_time => Id(nameof(leaderboard_get_score_one_time));

    /// <summary>The stage-without-loss achievement of stage 1 … 8.</summary>
    public static string FinishStageWithoutBeenDestroyed(int stage) => Id($"achievement_finish_stage_{stage}_without_been_destroyed");

    private static string Id(string name) =>
        Ids.TryGetValue(name, out string? id) ? id : throw new ContentException(File, "ids." + name, "missing identifier");

    private static Dictionary<string, string> Load()
    {
        using JsonDocument doc = JsonDocument.Parse(ContentFiles.Read(File));
        var ids = new Dictionary<string, string>();
        foreach (JsonProperty p in doc.RootElement.GetProperty("ids").EnumerateObject())
        {
            string value = p.Value.GetString() ?? string.Empty;
            if (value.Length != 18)
            {
                throw new ContentException(File, "ids." + p.Name, "an identifier has 18 characters");
            }

            ids[p.Name] = value;
        }

        return ids;
    }
}
