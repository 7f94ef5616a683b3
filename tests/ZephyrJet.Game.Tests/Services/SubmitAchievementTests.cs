/*
 * Checks how gameplay counters and stage results become achievement reports. A test raises
 * counters on the data manager, asks the submitter to report, and reads the calls that reached the
 * scripted games service together with the lines logged. The submitter sends gains rather than
 * totals, so most tests report several times in a row to see what is still owed. Store, service
 * and world are shared by the methods of one test; xUnit builds a new instance for each case, so
 * counts start afresh.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Services;

public sealed class SubmitAchievementTests : IDisposable
{
    private readonly TestWorld tw = new();
    private readonly MemoryIntStore store = new();
    private readonly ScriptedGamesService service = new();
    private readonly GameDataManager data;
    private readonly SubmitAchievement submit;

    public SubmitAchievementTests()
    {
        // The memory store and the scripted client go in before the first step, so that step
        // already runs against them.
        tw.World.Prefs().Store = store;
        tw.World.GamesService().Client = service;
        data = GameDataManager.Instance!;
        submit = SubmitAchievement.Instance!;
        tw.Step();
    }

    public static TheoryData<string> Counters => new() { "kills", "weapons", "bombs", "missiles", "top weapons" };

    public void Dispose() => tw.Dispose();

    [Theory]
    [MemberData(nameof(Counters))]
    public void EachReportIncrementsEveryAchievementOfTheCounterByWhatItGainedSinceTheLastOne(string counter)
    {
        Counter c = CounterOf(counter);
        Gain(c, 250);
        c.Submit(submit);
        Gain(c, 30);
        // The second report carries 30, not 280, because the first 250 was accepted. The third has
        // no gain left and must send nothing.
        c.Submit(submit);
        c.Submit(submit);

        Assert.Equal(Increments(c.Table, 250).Concat(Increments(c.Table, 30)), service.Calls);
        // Two reports with a gain, each logging one line per achievement in the table; the empty
        // third report adds none.
        Assert.Equal(Enumerable.Repeat(c.LogText + "True", 2 * c.Table.Length), Lines(c.LogText));
    }

    [Fact]
    public void WhileSignedOutNothingIsReportedAndTheWholeGainGoesOutAfterSigningIn()
    {
        Counter kills = CounterOf("kills");
        service.IsSignedIn = false;
        Gain(kills, 12);
        kills.Submit(submit);
        Assert.Empty(service.Calls);
        // Signing out holds back the report, not the counting, which is why the full 12 can go out
        // later.
        Assert.Equal(12, data.getKillEnemiesCount());

        service.IsSignedIn = true;
        kills.Submit(submit);

        Assert.Equal(Increments(kills.Table, 12), service.Calls);
    }

    [Fact]
    public void ARefusedIncrementGoesOutAgainWithTheNextGain()
    {
        Counter bombs = CounterOf("bombs");
        // The refused 10 stays owed, so the next report after a gain of 5 sends 15.
        service.Accepts = false;
        Gain(bombs, 10);
        bombs.Submit(submit);
        Assert.All(Lines(bombs.LogText), l => Assert.Equal(bombs.LogText + "False", l));

        service.Accepts = true;
        service.Calls.Clear();
        Gain(bombs, 5);
        bombs.Submit(submit);

        Assert.Equal(Increments(bombs.Table, 15), service.Calls);
    }

    /// <summary>
    /// The first two reports send 10 and 3. If both are accepted, only the last gain of 2 remains;
    /// if both are refused, 10 + 3 + 2 = 15 goes out.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 15)]
    public void AReportWhileTheLastOneIsUnansweredSendsOnlyTheNewGain(bool accepted, int thirdReport)
    {
        Counter weapons = CounterOf("weapons");
        service.Holds = true;
        Gain(weapons, 10);
        weapons.Submit(submit);
        Gain(weapons, 3);
        weapons.Submit(submit);
        // The unanswered 10 counts as already sent, so the second report carries 3 rather than 13.
        Assert.Equal(Increments(weapons.Table, 10).Concat(Increments(weapons.Table, 3)), service.Calls);
        // The held answers read Accepts at the moment Answer runs, so it is set before that call
        // and put back to true only afterwards.
        service.Accepts = accepted;
        service.Answer();
        service.Accepts = true;
        service.Holds = false;
        service.Calls.Clear();

        Gain(weapons, 2);
        weapons.Submit(submit);

        Assert.Equal(Increments(weapons.Table, thirdReport), service.Calls);
    }

    /// <summary>
    /// Stage n uses table entry n - 1, so stage 1 takes entry 0 and stage 8 entry 7. Stages 0 and 9
    /// lie just outside and send nothing.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 0)]
    [InlineData(8, 7)]
    [InlineData(9, null)]
    public void OnlyStages1To8HaveANoLossAchievementLoggedAsSuccessWhateverTheAnswer(int stage, int? entry)
    {
        service.Accepts = false;

        submit.submitCompleteEachStageWithoutDestroy(stage);

        string[] expected = entry is int i ? new[] { $"Progress {SubmitAchievement.AchievementWithOutDestroyEachStages[i]} 100" } : Array.Empty<string>();
        Assert.Equal(expected, service.Calls);
        // The service refuses here, yet the success line is expected once for a valid stage and
        // not at all for the others.
        Assert.Equal(expected.Length, Lines("UnlockAchievement == success").Count);
    }

    [Fact]
    public void TheStageNumberIsAddedToAllStagesAndOneLifeLeftUnlocksItsAchievement()
    {
        service.Accepts = false;
        // The stage number itself is the step count: stage 9 sends 9 steps, and unlike the
        // per-stage table this report has no upper limit of 8.
        submit.submitComplateStage(9);
        submit.submitCompleteOneStageLeftOneLife();

        Assert.Equal(
            new[] { $"Increment {SubmitAchievement.AchievementAllStage} 9", $"Progress {SubmitAchievement.AchievementLeftOneLifePassStage} 100" },
            service.Calls);
        // The increment logs the service's answer, False here, while the unlock below logs success
        // regardless of it.
        Assert.True(tw.Log.Contains("IncrementAchievement AchievementAllStage == False"));
        Assert.True(tw.Log.Contains("UnlockAchievement OneLifePassStage == success"));
    }

    [Fact]
    public void SignedOutTheStageReportsSayNothing()
    {
        service.IsSignedIn = false;
        submit.submitComplateStage(3);
        submit.submitCompleteOneStageLeftOneLife();
        submit.submitCompleteEachStageWithoutDestroy(3);

        Assert.Empty(service.Calls);
        Assert.DoesNotContain(tw.Log.Recent(), l => l.Text.Contains("Achievement", StringComparison.Ordinal));
    }

    /// <summary>
    /// Theories pass a plain name and look up the matching methods, table and log text here. "top
    /// weapons" is served by the default arm, as any unlisted name would be.
    /// </summary>
    private static Counter CounterOf(string name) => name switch
    {
        "kills" => new(d => d.AddKillEnemiesCount(), s => s.submitKillEnemiesCount(), SubmitAchievement.AchievementByKillEnemy, "IncrementAchievement AchievementByKillEnemy == "),
        "weapons" => new(d => d.AddCollectWeapon(), s => s.submitCollectWeapon(), SubmitAchievement.AchievementByCollectWeapon, "IncrementAchievement AchievementByCollectWeapon == "),
        "bombs" => new(d => d.AddCollectBomb(), s => s.submitCollectBomb(), SubmitAchievement.AchievementByCollectBomb, "IncrementAchievement AchievementByCollectBomb == "),
        "missiles" => new(d => d.AddCollectMissile(), s => s.submitCollectMissile(), SubmitAchievement.AchievementByCollectMissile, "IncrementAchievement AchievementByCollectMissile == "),
        _ => new(d => d.AddCollectTopWeapon(), s => s.submitCollectTopWeapon(), SubmitAchievement.AchievementByCollectTopWeapon, "IncrementAchievement AchievementByCollectTopWeapon == "),
    };

    private static IEnumerable<string> Increments(string[] table, int steps) => table.Select(id => $"Increment {id} {steps}");

    private void Gain(Counter c, int times)
    {
        for (int i = 0; i < times; i++)
        {
            c.Add(data);
        }
    }

    /// <summary>
    /// Filters the recent log by prefix, so passing a counter's log text without its ending finds
    /// both True and False answers.
    /// </summary>
    private List<string> Lines(string prefix) => tw.Log.Recent().Select(l => l.Text).Where(t => t.StartsWith(prefix, StringComparison.Ordinal)).ToList();

    /// <summary>
    /// Ties one counter's raising method to its report method, its achievement table and the log
    /// text that precedes the answer, so one test body can serve the different counters.
    /// </summary>
    private sealed record Counter(Action<GameDataManager> Add, Action<SubmitAchievement> Submit, string[] Table, string LogText);
}
