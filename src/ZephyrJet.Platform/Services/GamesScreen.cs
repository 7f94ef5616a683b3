namespace ZephyrJet.Platform.Services;

/// <summary>The screens the local games service asks its host interface to show.</summary>
public enum GamesScreen
{
    Leaderboard,
    Achievements,
}
