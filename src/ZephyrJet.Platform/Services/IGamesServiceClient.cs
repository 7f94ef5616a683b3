using System;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// The online games service as the game sees it: sign-in state, score and achievement
/// reports, and its own leaderboard and achievement screens. Results arrive through callbacks
/// on the main thread.
/// </summary>
public interface IGamesServiceClient
{
    bool IsSignedIn { get; }

    void Authenticate(Action<bool> done);

    void SignOut();

    void SetDefaultLeaderboard(string leaderboardId);

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    void IncrementAchievement(string achievementId, int steps, Action<bool> done);

    void ReportProgress(string achievementId, double percent, Action<bool> done);

    void ShowLeaderboardUI();

    void ShowAchievementsUI();
}

/// <summary>A client that is never signed in: every report is skipped by its callers.</summary>
public sealed class SignedOutGamesService : IGamesServiceClient
{
    public bool IsSignedIn => false;

    public void Authenticate(Action<bool> done) => done(false);

    public void SignOut()
    {
    }

    public void SetDefaultLeaderboard(string leaderboardId)
    {
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> done) => done(false);

    public void IncrementAchievement(string achievementId, int steps, Action<bool> done) => done(false);

    public void ReportProgress(string achievementId, double percent, Action<bool> done) => done(false);

    public void ShowLeaderboardUI()
    {
    }

    public void ShowAchievementsUI()
    {
    }
}

/// <summary>The world's games-service client; signed out until the host or the sign-in panel sets another.</summary>
public sealed class GamesService : IWorldSystem<GamesService>
{
    private GamesService()
    {
    }

    public IGamesServiceClient Client { get; set; } = new SignedOutGamesService();

    public static GamesService Create(World world) => new();
}

public static class GamesServiceAccess
{
    public static GamesService GamesService(this World world) => world.GetSystem<GamesService>();
}
