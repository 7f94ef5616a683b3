/*
 * Checks how GamesLogin drives the games service and which of its two buttons it shows. Login
 * builds the page over a StoreFixture, whose recording service notes the calls made, and the tests
 * then invoke the handlers directly. Outcomes are read from the buttons' active flags, the
 * recorded calls and the log.
 */
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

public sealed class GamesLoginTests
{
    /// <summary>
    /// Adds the component while the page is inactive and activates the page after both buttons are
    /// assigned, so the component finds them when the page is shown.
    /// </summary>
    private static GamesLogin Login(StoreFixture fx)
    {
        var page = new GameObject(fx.Tw.World, "LeaderBoardPanel");
        page.SetActive(false);
        GamesLogin login = page.AddComponent<GamesLogin>();
        login.LoginButton = new GameObject(fx.Tw.World, "SignIn");
        login.LogoutButton = new GameObject(fx.Tw.World, "SignOut");
        page.SetActive(true);
        return login;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShowingThePageShowsSignOutWhileSignedInAndSignInOtherwise(bool signedIn)
    {
        using var fx = new StoreFixture(signedIn);

        GamesLogin login = Login(fx);

        Assert.Equal((signedIn, !signedIn), (login.LogoutButton!.activeSelf, login.LoginButton!.activeSelf));
    }

    [Fact]
    public void SigningInSetsTheLeaderboardAuthenticatesAndSwapsTheButtons()
    {
        using var fx = new StoreFixture();
        GamesLogin login = Login(fx);

        login.LoginClicked();

        // The leaderboard must be set before authentication starts; the comparison covers the
        // order as well as the content.
        Assert.Equal(new[] { "SetDefaultLeaderboard " + ServiceIds.leaderboard_get_score_one_time, "Authenticate" }, fx.Service.Calls);
        Assert.Contains(fx.Tw.Log.Recent(), l => l.Text == GamesLogin.SignedInMessage);
        Assert.True(login.LogoutButton!.activeSelf);
        Assert.False(login.LoginButton!.activeSelf);
    }

    [Fact]
    public void AFailedSignInLeavesTheSignInButtonShowing()
    {
        using var fx = new StoreFixture();
        // The failing client has to replace the recording one before the page is built and
        // clicked.
        fx.Tw.World.GamesService().Client = new SignedOutGamesService();
        GamesLogin login = Login(fx);

        login.LoginClicked();

        Assert.True(login.LoginButton!.activeSelf);
        Assert.False(login.LogoutButton!.activeSelf);
        Assert.Contains(fx.Tw.Log.Recent(), l => l.Text == GamesLogin.SignInFailedMessage);
    }

    [Theory]
    [InlineData(nameof(GamesLogin.m_ShowLeaderboard), "ShowLeaderboardUI")]
    [InlineData(nameof(GamesLogin.m_ShowAchievement), "ShowAchievementsUI")]
    public void AScreenOpensWhileSignedInAndOnlyStartsASignInOtherwise(string button, string screen)
    {
        using var signedOut = new StoreFixture();
        // Invokes the handler by name so that both buttons share one test; GetMethod finds public
        // methods, so the handlers must stay public.
        typeof(GamesLogin).GetMethod(button)!.Invoke(Login(signedOut), null);
        Assert.Contains("Authenticate", signedOut.Service.Calls);
        // Authentication succeeds with this fixture, yet the screen must not open by itself
        // afterwards.
        Assert.DoesNotContain(screen, signedOut.Service.Calls);

        using var signedIn = new StoreFixture(signedIn: true);
        typeof(GamesLogin).GetMethod(button)!.Invoke(Login(signedIn), null);
        // When already signed in, opening the screen is the single call, with no new
        // authentication.
        Assert.Equal(new[] { screen }, signedIn.Service.Calls);
    }

    [Fact]
    public void ASecondSignInWhileSignedInIsIgnoredWithAWarning()
    {
        using var fx = new StoreFixture(signedIn: true);
        GamesLogin login = Login(fx);

        login.Authenticate();

        // The repeated request must stop before it reaches the service, leaving just the logged
        // warning.
        Assert.Empty(fx.Service.Calls);
        Assert.Contains(fx.Tw.Log.Recent(), l => l.Text == GamesLogin.RepeatedSignInMessage);
    }

    [Fact]
    public void SigningOutSignsOutAndShowsTheSignInButton()
    {
        using var fx = new StoreFixture(signedIn: true);
        GamesLogin login = Login(fx);

        login.LogoutClicked();

        Assert.Equal(new[] { "SignOut" }, fx.Service.Calls);
        Assert.True(login.LoginButton!.activeSelf);
        Assert.False(login.LogoutButton!.activeSelf);
    }
}
