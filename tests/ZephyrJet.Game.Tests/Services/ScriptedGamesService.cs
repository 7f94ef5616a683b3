using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game.Tests.Services;

/// <summary>A games service whose answers the test decides: accepted or refused, at once or when the test lets them go.</summary>
internal sealed class ScriptedGamesService : IGamesServiceClient
{
    private readonly List<Action> held = new();

    public bool IsSignedIn { get; set; } = true;

    public bool Accepts { get; set; } = true;

    /// <summary>Hold the answers back until <see cref="Answer"/>.</summary>
    public bool Holds { get; set; }

    public List<string> Calls { get; } = new();

    /// <summary>Gives every held answer, accepted or not as <see cref="Accepts"/> says now.</summary>
    public void Answer()
    {
        var answers = new List<Action>(held);
        held.Clear();
        foreach (Action answer in answers)
        {
            answer();
        }
    }

    public void Authenticate(Action<bool> done) => Reply("Authenticate", done);

    public void SignOut() => Calls.Add("SignOut");

    public void SetDefaultLeaderboard(string leaderboardId) => Calls.Add("SetDefaultLeaderboard " + leaderboardId);

    public void ReportScore(long score, string leaderboardId, Action<bool> done) => Reply($"ReportScore {score} {leaderboardId}", done);

    public void IncrementAchievement(string achievementId, int steps, Action<bool> done) => Reply($"Increment {achievementId} {steps}", done);

    public void ReportProgress(string achievementId, double percent, Action<bool> done) => Reply($"Progress {achievementId} {percent}", done);

    public void ShowLeaderboardUI() => Calls.Add("ShowLeaderboardUI");

    public void ShowAchievementsUI() => Calls.Add("ShowAchievementsUI");

    private void Reply(string call, Action<bool> done)
    {
        Calls.Add(call);
        if (Holds)
        {
            held.Add(() => done(Accepts));
        }
        else
        {
            done(Accepts);
        }
    }
}
