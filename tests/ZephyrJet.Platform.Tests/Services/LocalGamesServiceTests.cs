/*
 * Checks the offline games service, which keeps pilots, medals and score boards in an integer
 * store. Calls report success through a callback, and the helpers turn that into a plain value:
 * one signs a pilot in by name, the other runs a call and returns its answer. Reports need a
 * signed-in pilot, so most tests sign in first. Services built on the same store stand for
 * successive runs of the game, and a field supplies the date, so a test can move the day while a
 * service is in use.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;
using Xunit;

namespace ZephyrJet.Platform.Tests.Services;

public sealed class LocalGamesServiceTests
{
    private const string Board = "board_total";
    /// <summary>
    /// The last argument is the goal in steps: 200 steps unlock this medal.
    /// </summary>
    private static readonly AchievementDefinition Kills = new("kills200", "SHARPSHOOTER", "DESTROY 200 ENEMIES", 200);
    private static readonly AchievementDefinition Untouched = AchievementDefinition.Unlock("untouched1", "UNTOUCHED 1", "WIN STAGE 1 WITHOUT LOSING THE JET");

    /// <summary>
    /// Services built without an explicit store share this one, so a second service in the same
    /// test sees what the first one saved.
    /// </summary>
    private readonly MemoryIntStore store = new();
    /// <summary>
    /// A date as a yyyymmdd number. The service gets a function that reads this field, so a later
    /// assignment also reaches services already built.
    /// </summary>
    private int today = 20270103;

    /// <summary>
    /// Kills comes first in the definitions and Untouched second, which is what the tests rely on
    /// when they index Achievements with 0 and 1.
    /// </summary>
    private LocalGamesService Service(IIntStore? on = null) => new(on ?? store, new[] { Kills, Untouched }, () => today, new Log());

    private static LocalGamesService SignedIn(LocalGamesService service, string name)
    {
        // Without a listener Authenticate fails at once. The empty handler makes the service wait
        // for a name, so the answer is still null until SignIn supplies one.
        service.NameWanted += () => { };
        bool? answer = null;
        service.Authenticate(ok => answer = ok);
        Assert.Null(answer);
        Assert.True(service.SignIn(name));
        Assert.True(answer);
        return service;
    }

    private static bool Answer(Action<Action<bool>> call)
    {
        // The answer starts as null to tell "not called" from "called with false". Only calls that
        // answer before they return can be used here; a later answer would throw.
        bool? answer = null;
        call(ok => answer = ok);
        return answer ?? throw new InvalidOperationException("no answer");
    }

    [Fact]
    public void WithNobodyToAskANameASignInFailsAtOnceAndEveryReportIsRefused()
    {
        // Nothing listens to NameWanted here, so there is no way to obtain a name.
        LocalGamesService service = Service();

        Assert.False(Answer(service.Authenticate));
        Assert.False(service.IsSignedIn);
        Assert.False(Answer(done => service.ReportScore(100, Board, done)));
        Assert.False(Answer(done => service.IncrementAchievement(Kills.Id, 5, done)));
        Assert.Empty(service.Leaderboard(Board));
    }

    [Fact]
    public void ATurnedDownSignInFailsAndLeavesNoPilot()
    {
        LocalGamesService service = Service();
        // The handler cancels while the event is being raised, so Authenticate gets its answer
        // before it returns.
        service.NameWanted += service.CancelSignIn;

        Assert.False(Answer(service.Authenticate));
        Assert.Equal(string.Empty, service.LastPilot);
    }

    /// <summary>
    /// Cleaning trims the ends, joins runs of spaces into one, turns letters to upper case and
    /// drops characters such as slashes, colons and asterisks. The 16 letter name is cut to 12, and
    /// a name made only of dropped characters ends up empty.
    /// </summary>
    [Theory]
    [InlineData("  ace   of  clubs ", "ACE OF CLUBS")]
    [InlineData("maverick", "MAVERICK")]
    [InlineData("a/b\\c:d", "ABCD")]
    [InlineData("<>|*", "")]
    [InlineData("abcdefghijklmnop", "ABCDEFGHIJKL")]
    public void NamesAreKeptTidy(string typed, string kept) => Assert.Equal(kept, PilotName.Clean(typed));

    [Fact]
    public void ANameWithNothingUsableKeepsTheSignInWaiting()
    {
        LocalGamesService service = Service();
        service.NameWanted += () => { };
        bool? answer = null;
        service.Authenticate(ok => answer = ok);

        // The name cleans down to nothing, so SignIn refuses it without answering the pending
        // callback. The same request can still succeed with a usable name.
        Assert.False(service.SignIn(" ** "));
        Assert.Null(answer);
        Assert.True(service.SignIn("ace"));
        Assert.True(answer);
    }

    [Fact]
    public void EachPilotKeepsTheirOwnMedalsAndSigningInAgainByNameOpensThem()
    {
        LocalGamesService service = SignedIn(Service(), "ace");
        Assert.True(Answer(done => service.IncrementAchievement(Kills.Id, 120, done)));
        service.SignOut();
        Assert.False(service.IsSignedIn);
        SignedIn(service, "rookie");
        Assert.Equal(0, service.Achievements[0].Steps);

        // A new run on the same file: signed out, and the old pilot is found by name.
        LocalGamesService next = Service();
        Assert.False(next.IsSignedIn);
        // The last pilot is remembered across runs, but only as a name: nobody is signed in until
        // it is given again.
        Assert.Equal("ROOKIE", next.LastPilot);
        // The different letter case matters: "Ace" cleans to ACE and so opens the record made for
        // "ace", with its 120 steps.
        SignedIn(next, "Ace");
        Assert.Equal(("ACE", 120), (next.Pilot, next.Achievements[0].Steps));
    }

    [Fact]
    public void IncrementsAddUpToTheGoalAndTheDayTheGoalIsReachedIsTheUnlockDay()
    {
        LocalGamesService service = SignedIn(Service(), "ace");
        service.IncrementAchievement(Kills.Id, 150, _ => { });
        Assert.False(service.Achievements[0].Unlocked);

        // 150 + 80 would be 230, but the steps stop at the goal of 200 and the medal unlocks on
        // the current day.
        service.IncrementAchievement(Kills.Id, 80, _ => { });
        today = 20270110;
        // This report comes a week later on an unlocked medal and must change neither the steps
        // nor the unlock day.
        service.IncrementAchievement(Kills.Id, 80, _ => { });

        AchievementProgress kills = service.Achievements[0];
        Assert.Equal((200, 20270103), (kills.Steps, kills.UnlockedOn));
    }

    [Fact]
    public void AProgressReportOfAHundredPerCentUnlocksAndAnUnknownMedalIsRefused()
    {
        LocalGamesService service = SignedIn(Service(), "ace");

        Assert.True(Answer(done => service.ReportProgress(Untouched.Id, 100.0, done)));
        Assert.False(Answer(done => service.ReportProgress("nosuchmedal", 100.0, done)));
        Assert.False(Answer(done => service.IncrementAchievement("nosuchmedal", 3, done)));

        Assert.True(service.Achievements[1].Unlocked);
    }

    [Fact]
    public void ABoardKeepsTheBestTenInOrderWithTheEarlierOfTwoEqualScoresAhead()
    {
        LocalGamesService service = SignedIn(Service(), "ace");
        int replay = 0;
        service.ReplayForEntry = () => ++replay;
        // Twelve scores for ten places: 100 and 50 drop out. The two 900s are the second and
        // fourth reports, so their replay numbers 2 and 4 show which came first, while 1000 is the
        // eleventh.
        int[] scores = { 500, 900, 100, 900, 700, 300, 800, 200, 600, 400, 1000, 50 };
        foreach (int score in scores)
        {
            service.ReportScore(score, Board, _ => { });
        }

        IReadOnlyList<LeaderboardEntry> board = service.Leaderboard(Board);
        Assert.Equal(new[] { 1000, 900, 900, 800, 700, 600, 500, 400, 300, 200 }, board.Select(e => e.Score));
        Assert.Equal(new[] { 11, 2, 4 }, board.Take(3).Select(e => e.Replay));
        Assert.All(board, e => Assert.Equal(("ACE", 20270103), (e.Pilot, e.Date)));
    }

    [Fact]
    public void PilotsMedalsAndBoardsLiveThroughARestartInTheStoresFile()
    {
        string folder = Path.Combine(Path.GetTempPath(), "zj-games-" + Guid.NewGuid().ToString("N"));
        string path = Path.Combine(folder, "games.dat");
        try
        {
            // The first store is disposed before the second one opens the same path, so the second
            // can only know what reached the file.
            using (var file = new PrefsStore(PhysicalFileSystem.Instance, path, new Log(), () => DateTimeOffset.UnixEpoch, synchronous: true))
            {
                LocalGamesService service = SignedIn(Service(file), "ace");
                service.ReportScore(4200, Board, _ => { });
                service.ReportProgress(Untouched.Id, 100.0, _ => { });
            }

            using var again = new PrefsStore(PhysicalFileSystem.Instance, path, new Log(), () => DateTimeOffset.UnixEpoch, synchronous: true);
            LocalGamesService next = SignedIn(Service(again), "ace");
            // The replay number is 0 because no ReplayForEntry was set on the service that
            // reported the score.
            Assert.Equal(new LeaderboardEntry(4200, "ACE", 20270103, 0), Assert.Single(next.Leaderboard(Board)));
            Assert.True(next.Achievements[1].Unlocked);
        }
        finally
        {
            // The second store is disposed when the try block ends, so it has let go of the file
            // before the folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AFileFromANewerGameIsNeitherReadNorChanged()
    {
        // A layout number above the one this service knows marks the data as written by a newer
        // game.
        store.SetInt("layout", 99);
        store.SetInt("pilots", 1);
        var log = new Log();

        var service = new LocalGamesService(store, new[] { Kills }, () => today, log);
        // Signing in and reporting still work for the player, but the stored pilot count stays at
        // 1 and no board is written.
        SignedIn(service, "ace");
        service.ReportScore(10, Board, _ => { });

        Assert.Equal(1, store.GetInt("pilots"));
        Assert.False(store.HasKey("board." + Board + ".count"));
        Assert.Contains(log.Recent(), l => l.Level == LogLevel.Warning && l.Text.Contains("newer version", StringComparison.Ordinal));
    }

    [Fact]
    public void TheScreensAreAskedOfTheHostInterface()
    {
        LocalGamesService service = Service();
        var asked = new List<GamesScreen>();
        service.ScreenWanted += asked.Add;

        service.ShowAchievementsUI();
        service.ShowLeaderboardUI();

        Assert.Equal(new[] { GamesScreen.Achievements, GamesScreen.Leaderboard }, asked);
    }
}
