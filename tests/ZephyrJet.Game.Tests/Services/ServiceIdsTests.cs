/*
 * Checks the identifiers of the games service in two ways: the shipped list of stage achievements
 * is compared entry by entry, and ServiceIds.Parse is given small JSON texts. The faulty texts are
 * made from the one good text by a single replacement, so each refusal can be traced to that
 * change.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Game.Tests.Enemies;
using Xunit;

namespace ZephyrJet.Game.Tests.Services;

public sealed class ServiceIdsTests
{
    /// <summary>
    /// Both identifiers have 18 characters and share the first 16; the faulty cases below rely on
    /// this.
    /// </summary>
    private const string Json = """
        { "ids": { "achievement_complete_all_stage": "CgkIabcdefghijklAA", "leaderboard_get_score_one_time": "CgkIabcdefghijklAB" } }
        """;

    [Fact]
    public void TheShippedStageAchievementsAreOnePerStageInStageOrder()
    {
        Assert.Equal(
            new[]
            {
                ServiceIds.achievement_finish_stage_1_without_been_destroyed, ServiceIds.achievement_finish_stage_2_without_been_destroyed,
                ServiceIds.achievement_finish_stage_3_without_been_destroyed, ServiceIds.achievement_finish_stage_4_without_been_destroyed,
                ServiceIds.achievement_finish_stage_5_without_been_destroyed, ServiceIds.achievement_finish_stage_6_without_been_destroyed,
                ServiceIds.achievement_finish_stage_7_without_been_destroyed, ServiceIds.achievement_finish_stage_8_without_been_destroyed,
            },
            SubmitAchievement.AchievementWithOutDestroyEachStages);
        // The comparison above would still pass if two constants held the same text; the set would
        // then count fewer than 8.
        Assert.Equal(8, new HashSet<string>(SubmitAchievement.AchievementWithOutDestroyEachStages).Count);
    }

    [Fact]
    public void AGoodFileGivesEveryIdentifierByName()
    {
        Dictionary<string, string> ids = ServiceIds.Parse("services.json", Json);

        Assert.Equal("CgkIabcdefghijklAB", ids["leaderboard_get_score_one_time"]);
        Assert.Equal(2, ids.Count);
    }

    /// <summary>
    /// In order: an identifier of 19 characters, one of 18 whose 16th is X instead of l, a number
    /// in place of text, and an extra field beside "ids".
    /// </summary>
    [Theory]
    [InlineData("\"CgkIabcdefghijklAB\"", "\"CgkIabcdefghijklABC\"", "ids.leaderboard_get_score_one_time", "18 characters")]
    [InlineData("\"CgkIabcdefghijklAB\"", "\"CgkIabcdefghijkXAB\"", "ids.leaderboard_get_score_one_time", "the same 16 characters")]
    [InlineData("\"CgkIabcdefghijklAB\"", "12", "ids.leaderboard_get_score_one_time", "text")]
    [InlineData("{ \"ids\"", "{ \"idz\": {}, \"ids\"", "idz", "unknown field")]
    public void AFaultyFileIsRefusedNamingThePlaceWithoutRepeatingTheIdentifier(string find, string replace, string place, string reason)
    {
        string json = ContentFault.Replace(Json, find, replace);

        ContentException fault = ContentFault.Refused(() => ServiceIds.Parse("services.json", json), "services.json", place, reason);

        // These twelve letters occur in both identifiers of the good text, so a message quoting
        // either in full would fail here.
        Assert.DoesNotContain("abcdefghijkl", fault.Message, StringComparison.Ordinal);
    }
}
