/*
 * Gives the data tests a started GameDataManager whose settings store and games service live in
 * memory, so a test can read back what was written or reported. The constructor puts both in
 * place, then requests the manager, then steps the world; disposing the fixture disposes that
 * world. The recording service notes its calls as text lines in order and reports success through
 * the callback before returning.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Game.Tests.Core;

/// <summary>A headless world with an in-memory settings store and a games service that records reports.</summary>
internal sealed class StoreFixture : IDisposable
{
    public StoreFixture(bool signedIn = false)
    {
        Tw = new TestWorld();
        Store = new MemoryIntStore();
        // The store has to be in place before the manager is created and stepped, as its counters
        // are loaded only then.
        Tw.World.Prefs().Store = Store;
        Service = new RecordingGamesService { IsSignedIn = signedIn };
        Tw.World.GamesService().Client = Service;
        Data = GameDataManager.Instance!;
        // This step lets the manager start; whatever a test stores later comes after that loading.
        Tw.Step();
    }

    public TestWorld Tw { get; }

    public MemoryIntStore Store { get; }

    public RecordingGamesService Service { get; }

    public GameDataManager Data { get; }

    public void Dispose() => Tw.Dispose();
}

internal sealed class RecordingGamesService : IGamesServiceClient
{
    public bool IsSignedIn { get; set; }

    public List<string> Calls { get; } = new();

    public void Authenticate(Action<bool> done)
    {
        Calls.Add("Authenticate");
        // Success is reported, but IsSignedIn keeps the value the test gave it.
        done(true);
    }

    public void SignOut() => Calls.Add("SignOut");

    public void SetDefaultLeaderboard(string leaderboardId) => Calls.Add("SetDefaultLeaderboard " + leaderboardId);

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        // Tests match the start of this line, so the order of score and id and the spaces between
        // them matter.
        Calls.Add($"ReportScore {score} {leaderboardId}");
        done(true);
    }

    public void IncrementAchievement(string achievementId, int steps, Action<bool> done)
    {
        Calls.Add($"Increment {achievementId} {steps}");
        done(true);
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> done)
    {
        Calls.Add($"Progress {achievementId} {percent}");
        done(true);
    }

    public void ShowLeaderboardUI() => Calls.Add("ShowLeaderboardUI");

    public void ShowAchievementsUI() => Calls.Add("ShowAchievementsUI");
}
