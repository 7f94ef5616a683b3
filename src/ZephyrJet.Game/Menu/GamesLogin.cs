using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The games-service page's sign-in: sign in and out, and open the service's leaderboard and
/// achievement screens (while signed out those start a sign-in instead, and do not open the
/// screen afterwards).
/// </summary>
public sealed class GamesLogin : Component
{
    public const string RepeatedSignInMessage = "Ignoring repeated call to Authenticate().";

    public const string SignedInMessage = "Login successful!";

    public const string SignInFailedMessage = "Sign-in to the games service failed.";

    public const string SignedOutHint = "SIGN IN TO POST YOUR BEST RUN\nAND COLLECT MEDALS";

    public const string SignedInHint = "SIGNED IN: YOUR BEST RUNS ARE POSTED\nAND YOUR MEDALS COLLECTED";

    public GameObject? LoginButton;

    public GameObject? LogoutButton;

    /// <summary>The line above the buttons, which says what signing in does or that it is done.</summary>
    public UILabel? Hint;

    private IGamesServiceClient Client => World.GamesService().Client;

    public void LoginClicked() => Authenticate();

    public void LogoutClicked()
    {
        if (Client.IsSignedIn)
        {
            Client.SignOut();
        }

        // Runs even if the client was already signed out, so buttons still showing the signed-in
        // state are corrected.
        ShowSignedIn(false);
    }

    public void m_ShowLeaderboard()
    {
        if (Client.IsSignedIn)
        {
            Client.ShowLeaderboardUI();
        }
        else
        {
            Authenticate();
        }
    }

    public void m_ShowAchievement()
    {
        if (Client.IsSignedIn)
        {
            Client.ShowAchievementsUI();
        }
        else
        {
            Authenticate();
        }
    }

    public void Authenticate()
    {
        if (Client.IsSignedIn)
        {
            World.Log.Warning(RepeatedSignInMessage);
            return;
        }

        // ShowLeaderboardUI is called without an id, so the default board is set here, ahead of
        // the sign-in.
        Client.SetDefaultLeaderboard(ServiceIds.leaderboard_get_score_one_time);
        Client.Authenticate(SignedIn);
    }

    protected override void OnEnable() => ShowSignedIn(Client.IsSignedIn);

    private void SignedIn(bool success)
    {
        if (success)
        {
            World.Log.Info(SignedInMessage);
            ShowSignedIn(true);
        }
        else
        {
            // The buttons stay as they were, so the player can try again.
            World.Log.Warning(SignInFailedMessage);
        }
    }

    private void ShowSignedIn(bool signedIn)
    {
        LogoutButton?.SetActive(signedIn);
        LoginButton?.SetActive(!signedIn);
        if (Hint != null)
        {
            Hint.text = signedIn ? SignedInHint : SignedOutHint;
        }
    }
}
