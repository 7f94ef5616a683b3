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
/// they are kept on, and which replay is each stage's last and best play (in the settings store,
/// "replaylast" / "replaybest" / "replaybestscore" + the stage).
/// </summary>
public sealed class ReplayDesk : IWorldSystem<ReplayDesk>, IFrameEndStep
{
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

        store.Save();
        var kept = new HashSet<int>();
        for (int s = 1; s <= StageNames.ClosingStage; s++)
        {
            kept.Add(store.GetInt(Key("replaylast", s)));
            kept.Add(store.GetInt(Key("replaybest", s)));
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

    private IIntStore Store => world.Prefs().Store;

    private int OnShelf(int number) => Shelf != null && Shelf.Has(number) ? number : 0;

    private static string Key(string what, int stage) => what + stage.ToString(CultureInfo.InvariantCulture);
}

public static class ReplayDeskAccess
{
    public static ReplayDesk Replays(this World world) => world.GetSystem<ReplayDesk>();
}
