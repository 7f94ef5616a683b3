using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>Reports the run total and the stages' new bests to the games service's leaderboards, only when the player is signed in.</summary>
public sealed class SubmitLeaderBoarder : Singleton<SubmitLeaderBoarder>
{
    private IGamesServiceClient Client => World.GamesService().Client;

    public void SubmitScoreOneTime(int time)
    {
        if (!Client.IsSignedIn)
        {
            return;
        }

        Log log = World.Log;
        Client.ReportScore(time, ServiceIds.leaderboard_get_score_one_time, _ => log.Info("ReportScore Success"));
    }

    /// <summary>A stage's new best goes to that stage's board (stages 1 … 8; the closing flight has none).</summary>
    public void SubmitLevelLeaderBoarder(int level, int score)
    {
        if (!Client.IsSignedIn || level < 1 || level > ServiceIds.StageBoards)
        {
            return;
        }

        Log log = World.Log;
        Client.ReportScore(score, ServiceIds.StageLeaderboard(level), _ => log.Info("ReportScore Success"));
    }
}
