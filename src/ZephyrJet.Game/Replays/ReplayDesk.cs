using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game.Replays;

/// <summary>Where a replay is watched from: the start of its stage, or the start of the run of stages it ends.</summary>
public enum ReplayStart
{
    Stage,
    Run,
}

/// <summary>The host's way to show a replay (the desktop opens it in a window of its own).</summary>
public interface IReplayViewer
{
    void Watch(string path, ReplayStart from);
}

/// <summary>
/// The world's replays: the recorder of a played run or the playback of a replay, the shelf
/// they are kept on, which replay is each stage's last and best play (in the settings store,
/// "replaylast" / "replaybest" / "replaybestscore" + the stage), and which replay ends the run of
/// each of the four best run totals ("rankreplay" / "rankreplayscore" + the place).
/// </summary>
public sealed class ReplayDesk : IWorldSystem<ReplayDesk>, IFrameEndStep
{
    /// <summary>The run totals the score page ranks.</summary>
    private const int RankPlaces = 4;

    private readonly World world;

    private ReplayDesk(World world) => this.world = world;

    public ReplayRecorder? Recorder { get; internal set; }

    public ReplayPlayback? Playback { get; internal set; }

    public ReplayShelf? Shelf { get; set; }

    public IReplayViewer? Viewer { get; set; }

    public static ReplayDesk Create(World world) => new(world);

    public void FrameEndStep()
    {
        Recorder?.FrameEnded();
        Playback?.FrameEnded();
    }

    /// <summary>The replay of the stage's last play, 0 when it has none on the shelf.</summary>
    public int LastOf(int stage) => OnShelf(Store.GetInt(Key("replaylast", stage)));

    /// <summary>The replay of the stage's best play, 0 when it has none on the shelf.</summary>
    public int BestOf(int stage) => OnShelf(Store.GetInt(Key("replaybest", stage)));

    /// <summary>The replay that ends the run of the run total in that place (1 … 4), 0 when it has none on the shelf.</summary>
    public int RankOf(int place) => OnShelf(Store.GetInt(Key("rankreplay", place)));

    /// <summary>Opens a replay in the host's viewer; false when there is no viewer or no such replay.</summary>
    public bool Watch(int number, ReplayStart from)
    {
        if (Viewer == null || Shelf == null || !Shelf.Has(number))
        {
            return false;
        }

        Viewer.Watch(Shelf.PathOf(number), from);
        return true;
    }

    /// <summary>A stage's play was recorded as replay <paramref name="number"/>: it is the stage's last, and its best when it beats the best.</summary>
    internal void Recorded(int stage, int number, int score, bool finished)
    {
        IIntStore store = Store;
        store.SetInt(Key("replaylast", stage), number);
        if (finished && (store.GetInt(Key("replaybest", stage)) == 0 || score > store.GetInt(Key("replaybestscore", stage))))
        {
            store.SetInt(Key("replaybest", stage), number);
            store.SetInt(Key("replaybestscore", stage), score);
        }

        if (finished)
        {
            FollowRanks(store, number);
        }

        store.Save();
        var kept = new HashSet<int>();
        for (int s = 1; s <= StageNames.ClosingStage; s++)
        {
            kept.Add(store.GetInt(Key("replaylast", s)));
            kept.Add(store.GetInt(Key("replaybest", s)));
        }

        for (int place = 1; place <= RankPlaces; place++)
        {
            kept.Add(store.GetInt(Key("rankreplay", place)));
        }

        if (world.GamesService().Client is LocalGamesService service)
        {
            foreach (string board in ServiceIds.Leaderboards)
            {
                foreach (LeaderboardEntry entry in service.Leaderboard(board))
                {
                    kept.Add(entry.Replay);
                }
            }
        }

        Shelf?.KeepOnly(kept);
    }

    /// <summary>
    /// Gives each of the four ranks its replay again after the ranks took in the run's total: the
    /// total just reached is this replay's, every other keeps the replay it had with that score.
    /// </summary>
    private static void FollowRanks(IIntStore store, int number)
    {
        GameDataManager data = GameDataManager.Instance!;
        int places = RankPlaces;
        var before = new List<(int Score, int Replay)>(places);
        for (int place = 1; place <= places; place++)
        {
            before.Add((store.GetInt(Key("rankreplayscore", place)), store.GetInt(Key("rankreplay", place))));
        }

        bool runTaken = false;
        List<int> ranks = data.getScoreLeaderboard();
        for (int place = 1; place <= places; place++)
        {
            int score = ranks[place - 1];
            int replay = 0;
            if (!runTaken && score == data.getSumScore() && score > 0)
            {
                (replay, runTaken) = (number, true);
            }
            else if (before.FindIndex(b => b.Score == score && b.Replay > 0) is int i and >= 0)
            {
                replay = before[i].Replay;
                before.RemoveAt(i);
            }

            store.SetInt(Key("rankreplayscore", place), score);
            store.SetInt(Key("rankreplay", place), replay);
        }
    }

    private IIntStore Store => world.Prefs().Store;

    private int OnShelf(int number) => Shelf != null && Shelf.Has(number) ? number : 0;

    private static string Key(string what, int stage) => what + stage.ToString(CultureInfo.InvariantCulture);
}

public static class ReplayDeskAccess
{
    public static ReplayDesk Replays(this World world) => world.GetSystem<ReplayDesk>();
}
