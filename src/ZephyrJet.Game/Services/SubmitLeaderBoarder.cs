using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>Reports the run total to the games service's leaderboard, only when the player is signed in.</summary>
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

    /// <summary>The service has no per-stage leaderboards: reads the sign-in state and reports nothing.</summary>
    public void SubmitLevelLeaderBoarder(int level, int score) => _ = Client.IsSignedIn;
}
