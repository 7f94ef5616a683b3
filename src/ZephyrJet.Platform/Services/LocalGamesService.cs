using System;
using System.Collections.Generic;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// A games service that lives on this computer: signing in opens (or makes) a pilot by a typed
/// name, achievements and leaderboards are kept in its own store in the data folder, and its
/// screens are the host interface's pages (asked for with <see cref="ScreenWanted"/>). Every run
/// starts signed out, as an online client does until the player signs in. Answers come at once.
/// </summary>
public sealed class LocalGamesService : IGamesServiceClient
{
    /// <summary>The places each leaderboard keeps.</summary>
    public const int BoardSize = LocalGamesBook.BoardSize;

    private readonly LocalGamesBook book;
    private readonly Dictionary<string, AchievementDefinition> achievements = new(StringComparer.Ordinal);
    private readonly IReadOnlyList<AchievementDefinition> order;
    private readonly Func<int> today;
    private Action<bool>? pendingSignIn;
    private int pilot = -1;

    /// <param name="store">Where the pilots, progress and boards are kept; a store from a newer game is left untouched.</param>
    /// <param name="achievements">Every achievement the game reports, in the order they are shown.</param>
    /// <param name="today">The date a score or an unlock is written with, as yyyymmdd.</param>
    public LocalGamesService(IIntStore store, IReadOnlyList<AchievementDefinition> achievements, Func<int> today, Log log)
    {
        if (LocalGamesBook.IsNewer(store))
        {
            log.Warning("The games service's file comes from a newer version of the game; it is left as it is and this run keeps its medals and scores in memory.");
            store = new MemoryIntStore();
        }

        book = new LocalGamesBook(store);
        order = achievements;
        foreach (AchievementDefinition a in achievements)
        {
            this.achievements[a.Id] = a;
        }

        this.today = today;
    }

    /// <summary>A sign-in waits for the player's name: answer with <see cref="SignIn"/> or <see cref="CancelSignIn"/>.</summary>
    public event Action? NameWanted;

    /// <summary>The leaderboard or achievement screen was asked for.</summary>
    public event Action<GamesScreen>? ScreenWanted;

    public bool IsSignedIn => pilot >= 0;

    /// <summary>The signed-in pilot's name; empty while signed out.</summary>
    public string Pilot => pilot >= 0 ? book.PilotName(pilot) : string.Empty;

    /// <summary>The name of the pilot who signed in last, to offer at the next sign-in; empty when none has.</summary>
    public string LastPilot => book.LastPilot is int last and >= 0 ? book.PilotName(last) : string.Empty;

    /// <summary>The board the screens open on (set at sign-in).</summary>
    public string DefaultLeaderboard { get; private set; } = string.Empty;

    /// <summary>The number of the replay to keep with a score being posted (0 for none); asked at each post.</summary>
    public Func<int>? ReplayForEntry { get; set; }

    /// <summary>Every achievement in order with the signed-in pilot's progress (none while signed out).</summary>
    public IReadOnlyList<AchievementProgress> Achievements
    {
        get
        {
            var list = new List<AchievementProgress>(order.Count);
            foreach (AchievementDefinition a in order)
            {
                list.Add(pilot >= 0 ? new AchievementProgress(a, Math.Min(a.Goal, book.Steps(pilot, a.Id)), book.UnlockedOn(pilot, a.Id)) : new AchievementProgress(a, 0, 0));
            }

            return list;
        }
    }

    /// <summary>A board's best ten, best first, whoever is signed in.</summary>
    public IReadOnlyList<LeaderboardEntry> Leaderboard(string board) => book.Board(board);

    public void Authenticate(Action<bool> done)
    {
        if (IsSignedIn)
        {
            done(true);
            return;
        }

        if (NameWanted == null)
        {
            done(false);
            return;
        }

        pendingSignIn?.Invoke(false);
        pendingSignIn = done;
        NameWanted.Invoke();
    }

    /// <summary>Opens the pilot of the typed name, making it when it is new, and answers the waiting sign-in.</summary>
    /// <returns>False for a name with nothing usable in it (the sign-in keeps waiting) or a full book.</returns>
    public bool SignIn(string typed)
    {
        string name = PilotName.Clean(typed);
        if (name.Length == 0)
        {
            return false;
        }

        int found = book.FindOrAddPilot(name);
        if (found < 0)
        {
            Answer(false);
            return false;
        }

        pilot = found;
        book.LastPilot = found;
        book.Save();
        Answer(true);
        return true;
    }

    /// <summary>The player turned the sign-in down.</summary>
    public void CancelSignIn() => Answer(false);

    public void SignOut() => pilot = -1;

    public void SetDefaultLeaderboard(string leaderboardId) => DefaultLeaderboard = leaderboardId;

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        if (!IsSignedIn)
        {
            done(false);
            return;
        }

        var entry = new LeaderboardEntry((int)Math.Clamp(score, 0L, int.MaxValue), Pilot, today(), ReplayForEntry?.Invoke() ?? 0);
        book.Post(leaderboardId, pilot, entry);
        book.Save();
        done(true);
    }

    public void IncrementAchievement(string achievementId, int steps, Action<bool> done) =>
        done(steps > 0 && Advance(achievementId, steps, add: true));

    public void ReportProgress(string achievementId, double percent, Action<bool> done)
    {
        if (!achievements.TryGetValue(achievementId, out AchievementDefinition? a) || double.IsNaN(percent))
        {
            done(false);
            return;
        }

        int steps = (int)Math.Round(Math.Clamp(percent, 0.0, 100.0) / 100.0 * a.Goal);
        done(Advance(achievementId, steps, add: false));
    }

    public void ShowLeaderboardUI() => ScreenWanted?.Invoke(GamesScreen.Leaderboard);

    public void ShowAchievementsUI() => ScreenWanted?.Invoke(GamesScreen.Achievements);

    /// <summary>Adds steps (or raises them to a figure) up to the goal; the day it reaches the goal is its unlock day.</summary>
    private bool Advance(string achievementId, int steps, bool add)
    {
        if (!IsSignedIn || !achievements.TryGetValue(achievementId, out AchievementDefinition? a))
        {
            return false;
        }

        int before = Math.Min(a.Goal, book.Steps(pilot, a.Id));
        long wanted = add ? (long)before + steps : Math.Max(before, steps);
        int now = (int)Math.Min(a.Goal, wanted);
        int unlocked = book.UnlockedOn(pilot, a.Id);
        if (unlocked == 0 && now >= a.Goal)
        {
            unlocked = today();
        }

        book.SetProgress(pilot, a.Id, now, unlocked);
        book.Save();
        return true;
    }

    private void Answer(bool success)
    {
        Action<bool>? done = pendingSignIn;
        pendingSignIn = null;
        done?.Invoke(success);
    }
}
