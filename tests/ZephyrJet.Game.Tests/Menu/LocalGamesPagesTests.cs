/*
 * Runs the menu against a LocalGamesService on an in-memory store with a fixed day, so stored
 * dates are predictable. Open swaps the service in, opens the menu and goes to the leaderboard
 * page, from which each test starts signed out. Tests then sign in through the name page, send
 * results through SubmitAchievement or SubmitLeaderBoarder and read the labels of the medals and
 * ranks pages. Thirty frames are stepped after page changes before the next click.
 */
using System.Linq;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

/// <summary>The menu's games pages on the local games service: signing in by name, the medals and the leaderboards.</summary>
public sealed class LocalGamesPagesTests
{
    /// <summary>
    /// Year, month and day packed into one integer, which the pages show split by dashes.
    /// </summary>
    private const int Today = 20270103;

    /// <summary>
    /// The client is replaced before the menu opens, so its pages work with this service. The
    /// caller owns the returned rig and must dispose it.
    /// </summary>
    private static (MenuRig Rig, LocalGamesService Service) Open()
    {
        var rig = new MenuRig();
        var service = new LocalGamesService(new MemoryIntStore(), AchievementBook.All, () => Today, rig.World.Log);
        rig.World.GamesService().Client = service;
        rig.Open();
        rig.Menu.ShowLeaderBoardPanel();
        rig.Tw.Step(30);
        return (rig, service);
    }

    private static string Text(MenuRig rig, string name) => rig.World.Find(name)!.GetComponent<UILabel>()!.text;

    /// <summary>
    /// Expects the leaderboard page and a signed-out pilot. The twelve backspaces, one a frame,
    /// clear a name already in the field, so that only the typed one remains.
    /// </summary>
    private static void SignIn(MenuRig rig, string name)
    {
        rig.Click("SignIn");
        Assert.True(rig.Shown(rig.Menu.SignInPanel));
        rig.Tw.Step(30);
        rig.Click("PilotField");
        for (int i = 0; i < 12; i++)
        {
            rig.Tw.Input.Tap(Key.Backspace);
            rig.Tw.Step();
        }

        rig.Tw.Input.Type(name);
        rig.Tw.Step();
        rig.Click("SignInConfirm");
    }

    [Fact]
    public void SigningInByATypedNameOpensThePilotAndSwapsTheButtons()
    {
        (MenuRig rig, LocalGamesService service) = Open();
        using (rig)
        {
            Assert.Equal(GamesLogin.SignedOutHint, Text(rig, "Hint"));
            SignIn(rig, "maverick");

            // The name was typed in small letters and is kept in capitals.
            Assert.Equal("MAVERICK", service.Pilot);
            Assert.Equal(GamesLogin.SignedInHint, Text(rig, "Hint"));
            Assert.True(rig.Shown(rig.Menu.LeaderBoardPanel));
            Assert.True(rig.World.Find("SignOut")!.activeSelf);
            Assert.Contains(rig.Tw.Log.Recent(), l => l.Text == GamesLogin.SignedInMessage);

            rig.Click("SignOut");
            Assert.False(service.IsSignedIn);
            Assert.True(rig.World.Find("SignIn")!.activeSelf);
            Assert.Equal(GamesLogin.SignedOutHint, Text(rig, "Hint"));
        }
    }

    [Fact]
    public void LeavingTheNamePageTurnsTheSignInDownAndTheMedalsButtonDoesNotOpenTheMedalsAfterIt()
    {
        (MenuRig rig, LocalGamesService service) = Open();
        using (rig)
        {
            rig.Click("Achievements");
            Assert.True(rig.Shown(rig.Menu.SignInPanel));

            // Going back from the name page counts as a refusal: the service stays signed out and
            // the failure message is logged.
            rig.Back();

            Assert.False(service.IsSignedIn);
            Assert.True(rig.Shown(rig.Menu.LeaderBoardPanel));
            Assert.Contains(rig.Tw.Log.Recent(), l => l.Text == GamesLogin.SignInFailedMessage);

            rig.Tw.Step(30);
            rig.Click("Achievements");
            rig.Tw.Step(30);
            SignInFromThePage(rig);
            Assert.True(service.IsSignedIn);
            // This sign-in was also started from the medals button, yet it must not lead on to the
            // medals page.
            Assert.False(rig.Shown(rig.Menu.MedalsPanel));
        }
    }

    [Fact]
    public void TheMedalsPageShowsEveryMedalWithThePilotsProgress()
    {
        (MenuRig rig, LocalGamesService service) = Open();
        using (rig)
        {
            SignIn(rig, "ace");
            // The kills are only counted here; SubmitStageEndCounters below passes the total of
            // 250 on to the medals.
            for (int i = 0; i < 250; i++)
            {
                rig.Data.AddKillEnemiesCount();
            }

            SubmitAchievement.Instance!.SubmitStageEndCounters();
            SubmitAchievement.Instance!.submitCompleteEachStageWithoutDestroy(1);
            rig.Tw.Step(30);
            rig.Click("Achievements");

            Assert.True(rig.Shown(rig.Menu.MedalsPanel));
            MedalsList list = rig.Menu.MedalsPanel!.GetComponent<MedalsList>()!;
            Assert.Equal(AchievementBook.All.Count, list.titles.Length);
            // With 250 kills the first medal is won and shows its day, while the next three show
            // progress towards 500, 1000 and 1800. The fifth has had nothing reported.
            Assert.Equal(
                new[] { "2027-01-03", "250 / 500", "250 / 1000", "250 / 1800", "0 / 5" },
                list.progress.Take(5).Select(l => l!.text));
            int untouched1 = AchievementBook.All.ToList().FindIndex(a => a.Id == ServiceIds.achievement_finish_stage_1_without_been_destroyed);
            // The medal after the one just won has no counter to show, so it reads NotYetWon
            // instead of a fraction.
            int untouched2 = untouched1 + 1;
            Assert.Equal(("2027-01-03", MedalsList.NotYetWon), (list.progress[untouched1]!.text, list.progress[untouched2]!.text));
            // The two won are the first kill medal and the one for finishing stage 1 without being
            // destroyed.
            Assert.Equal("ACE: 2 OF 26 WON", Text(rig, "MedalsPilot"));
        }
    }

    [Fact]
    public void TheLeaderboardPageTurnsFromTheRunTotalsToEachStagesBestTen()
    {
        (MenuRig rig, LocalGamesService service) = Open();
        using (rig)
        {
            SignIn(rig, "ace");
            SubmitLeaderBoarder.Instance!.SubmitScoreOneTime(3000);
            SubmitLeaderBoarder.Instance!.SubmitLevelLeaderBoarder(2, 1800);
            // The better score is sent second, so finding it first later shows that the board
            // sorts by score. The 9999 of stage 9 must not turn up on the boards checked here.
            SubmitLeaderBoarder.Instance!.SubmitLevelLeaderBoarder(2, 2500);
            SubmitLeaderBoarder.Instance!.SubmitLevelLeaderBoarder(9, 9999);
            rig.Tw.Step(30);
            rig.Click("Leaderboard");
            Assert.True(rig.Shown(rig.Menu.RanksPanel));
            RanksList list = rig.Menu.RanksPanel!.GetComponent<RanksList>()!;
            Assert.Equal(("BEST RUNS", "3000", "ACE", "2027-01-03"), (list.boardLabel!.text, list.scores[0]!.text, list.pilots[0]!.text, list.dates[0]!.text));
            Assert.False(list.rows[1]!.activeSelf);

            rig.Click("NextBoard");
            // The first turn reaches a board without scores, where the Empty object must be
            // present; the second reaches stage 2.
            Assert.False(rig.World.Find("Empty") == null);
            rig.Click("NextBoard");

            Assert.StartsWith("STAGE 2", list.boardLabel.text, System.StringComparison.Ordinal);
            Assert.Equal(new[] { "2500", "1800" }, list.scores.Take(2).Select(l => l!.text));
            Assert.Equal(2, list.rows.Count(r => r!.activeSelf));
        }
    }

    /// <summary>
    /// Needs the name page to be open already. It adds a letter without clearing the field, which
    /// is enough because its caller checks only that someone is signed in.
    /// </summary>
    private static void SignInFromThePage(MenuRig rig)
    {
        rig.Click("PilotField");
        rig.Tw.Input.Type("X");
        rig.Tw.Step();
        rig.Click("SignInConfirm");
    }
}
