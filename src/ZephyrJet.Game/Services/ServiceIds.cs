/*
 * Looks up the games service's identifiers by name in a dictionary filled from "services.json"
 * when the class initialises. Each property passes its own name to Id, so property names and JSON
 * keys must match exactly, while stage leaderboards build their key from the stage number. Parse
 * checks the form of the identifiers but not which names are present; a missing name shows up only
 * when it is looked up. SubmitAchievement groups the achievement properties into tables and
 * reports progress against them.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.DataFiles;

namespace ZephyrJet.Game;

/// <summary>
/// The games service's identifiers of achievements and the total-score leaderboard. Their
/// values belong to the publisher's account and live in the settings file "services.json".
/// </summary>
public static class ServiceIds
{
    public const string File = "services.json";
    private const int IdLength = 18;
    /// <summary>
    /// The first 16 characters are shared by all identifiers, which leaves 2 of the 18 to tell them
    /// apart.
    /// </summary>
    private const int PrefixLength = 16;
    /// <summary>
    /// Must stay above Leaderboards: static initialisers run in textual order, and that one already
    /// calls Id, which would find this field null. For the same reason a missing leaderboard name
    /// fails the whole class's initialisation, while a missing achievement fails when its property
    /// is read.
    /// </summary>
    private static readonly Dictionary<string, string> Ids = Parse(File, ContentFiles.Read(File));

    /// <summary>
    /// nameof makes the property's spelling the JSON key, so renaming it means renaming the key in
    /// the file as well.
    /// </summary>
    public static string achievement_destory_200_enemies => Id(nameof(achievement_destory_200_enemies));

    public static string achievement_destroy_500_enemies => Id(nameof(achievement_destroy_500_enemies));

    public static string achievement_destroy_1000_enemies => Id(nameof(achievement_destroy_1000_enemies));

    public static string achievement_destroy_1800_enemies => Id(nameof(achievement_destroy_1800_enemies));

    /// <summary>
    /// First in AchievementByCollectWeapon, so its accepted count is stored under a key ending in
    /// ".0". Reordering that table would pair achievements with each other's stored counts.
    /// </summary>
    public static string achievement_collect_5_weapon => Id(nameof(achievement_collect_5_weapon));

    public static string achievement_collect_20_weapon => Id(nameof(achievement_collect_20_weapon));

    public static string achievement_collect_50_weapon => Id(nameof(achievement_collect_50_weapon));

    public static string achievement_collect_3_bombs => Id(nameof(achievement_collect_3_bombs));

    public static string achievement_collect_10_bombs => Id(nameof(achievement_collect_10_bombs));

    public static string achievement_collect_20_bombs => Id(nameof(achievement_collect_20_bombs));

    public static string achievement_collect_5_missiles => Id(nameof(achievement_collect_5_missiles));

    public static string achievement_collect_20_missiles => Id(nameof(achievement_collect_20_missiles));

    public static string achievement_collect_50_missiles => Id(nameof(achievement_collect_50_missiles));

    /// <summary>
    /// The three ultraweapon achievements go out through submitCollectTopWeapon, which
    /// SubmitStageEndCounters does not call.
    /// </summary>
    public static string achievement_collect_2_ultraweapon => Id(nameof(achievement_collect_2_ultraweapon));

    public static string achievement_collect_5_ultraweapon => Id(nameof(achievement_collect_5_ultraweapon));

    public static string achievement_collect_10_ultraweapon => Id(nameof(achievement_collect_10_ultraweapon));

    /// <summary>
    /// Incremented by the stage number, not by one: finishing stage 3 adds 3 steps.
    /// </summary>
    public static string achievement_complete_all_stage => Id(nameof(achievement_complete_all_stage));

    public static string achievement_finish_a_stage_with_only_one_life_left => Id(nameof(achievement_finish_a_stage_with_only_one_life_left));

    public static string leaderboard_get_score_one_time => Id(nameof(leaderboard_get_score_one_time));

    /// <summary>The stages with a leaderboard of their own: 1 … 8 (the closing flight has none).</summary>
    public const int StageBoards = 8;

    /// <summary>Every leaderboard: the run totals first, then stage 1 … 8.</summary>
    public static IReadOnlyList<string> Leaderboards { get; } = new[] { leaderboard_get_score_one_time }.Concat(Enumerable.Range(1, StageBoards).Select(StageLeaderboard)).ToArray();

    /// <summary>The local leaderboard of stage 1 … 8 (the closing flight has none); its id is "leaderboard_stage_" + the stage.</summary>
    public static string StageLeaderboard(int stage) => Id("leaderboard_stage_" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// SubmitAchievement finds the no-loss achievements by position, stage 1 at index 0 up to stage
    /// 8 at index 7, so its table has to list them in stage order.
    /// </summary>
    public static string achievement_finish_stage_1_without_been_destroyed => Id(nameof(achievement_finish_stage_1_without_been_destroyed));

    public static string achievement_finish_stage_2_without_been_destroyed => Id(nameof(achievement_finish_stage_2_without_been_destroyed));

    public static string achievement_finish_stage_3_without_been_destroyed => Id(nameof(achievement_finish_stage_3_without_been_destroyed));

    public static string achievement_finish_stage_4_without_been_destroyed => Id(nameof(achievement_finish_stage_4_without_been_destroyed));

    public static string achievement_finish_stage_5_without_been_destroyed => Id(nameof(achievement_finish_stage_5_without_been_destroyed));

    public static string achievement_finish_stage_6_without_been_destroyed => Id(nameof(achievement_finish_stage_6_without_been_destroyed));

    public static string achievement_finish_stage_7_without_been_destroyed => Id(nameof(achievement_finish_stage_7_without_been_destroyed));

    public static string achievement_finish_stage_8_without_been_destroyed => Id(nameof(achievement_finish_stage_8_without_been_destroyed));

    /// <summary>
    /// The exception gives the file and the place, for example "ids.leaderboard_stage_3", so the
    /// missing entry can be found directly.
    /// </summary>
    private static string Id(string name) =>
        Ids.TryGetValue(name, out string? id) ? id : throw new ContentException(File, "ids." + name, "missing identifier");

    /// <summary>Reads the identifiers of a settings file: each 18 characters, all on the account's one 16-character prefix.</summary>
    internal static Dictionary<string, string> Parse(string file, string json)
    {
        ContentReader root = ContentReader.Parse(file, json);
        ContentReader section = root.Object("ids");
        // Ordinal comparison makes names case-sensitive, as the property names are.
        var ids = new Dictionary<string, string>(StringComparer.Ordinal);
        string? prefix = null;
        foreach (string name in section.FieldNames())
        {
            string id = section.String(name);
            // Checked before the prefix is cut, since slicing 16 characters from a shorter id
            // would throw without naming the field.
            if (id.Length != IdLength)
            {
                throw section.Fail(name, $"an identifier has {IdLength} characters");
            }

            // The first identifier sets the prefix for the rest. If that first one is the odd one
            // out, the failure therefore names the second.
            prefix ??= id[..PrefixLength];
            if (!id.StartsWith(prefix, StringComparison.Ordinal))
            {
                throw section.Fail(name, $"every identifier starts with the same {PrefixLength} characters, the account's prefix");
            }

            ids[name] = id;
        }

        section.Done();
        root.Done();
        // An empty section gives an empty dictionary, not an error; the first lookup then fails in
        // Id.
        return ids;
    }
}
