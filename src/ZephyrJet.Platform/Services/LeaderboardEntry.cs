namespace ZephyrJet.Platform.Services;

/// <summary>
/// One place on a local leaderboard: the score, the pilot who posted it, the day (yyyymmdd) and
/// the number of the replay kept with it (0 when there is none).
/// </summary>
public readonly record struct LeaderboardEntry(int Score, string Pilot, int Date, int Replay);
