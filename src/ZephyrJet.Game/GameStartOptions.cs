using System.Collections.Generic;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Game;

/// <summary>How a run of the game starts; the desktop program fills it from its command line.</summary>
public sealed class GameStartOptions
{
    public ulong Seed { get; init; } = 1;

    /// <summary>No window: scenes are prepared on the main thread so runs replay exactly.</summary>
    public bool Headless { get; init; }

    /// <summary>Start this stage (1 … 9) through the loading scene instead of opening the menu.</summary>
    public int? Stage { get; init; }

    /// <summary>Start in the enemy test range (registered only with <see cref="Debug"/>).</summary>
    public bool TestStage { get; init; }

    /// <summary>Show the debug buttons.</summary>
    public bool Debug { get; init; }

    /// <summary>The persistent settings; in memory when null.</summary>
    public IIntStore? Store { get; init; }

    /// <summary>
    /// Where the local games service keeps its pilots, medals and leaderboards; null keeps the
    /// signed-out stand-in, which never reports anything.
    /// </summary>
    public IIntStore? GamesStore { get; init; }

    /// <summary>Today as yyyymmdd, for the dates of scores and medals (0 when the host gives none).</summary>
    public System.Func<int> Today { get; init; } = static () => 0;

    /// <summary>The game's version, written into replays (a replay of another version is refused).</summary>
    public string GameVersion { get; init; } = string.Empty;

    /// <summary>Where the stages played are kept as replays; null records nothing.</summary>
    public ReplayShelf? ReplayShelf { get; init; }

    /// <summary>How the host shows a replay the menu asks to watch; null offers no watching.</summary>
    public IReplayViewer? ReplayViewer { get; init; }

    /// <summary>The game plays itself.</summary>
    public bool Autoplay { get; init; }

    /// <summary>With <see cref="Autoplay"/>: the bot plays the whole campaign from the menu, as a player would.</summary>
    public bool Campaign { get; init; }

    /// <summary>How well the bot plays when <see cref="Autoplay"/> is set.</summary>
    public PilotProfile Bot { get; init; } = PilotProfile.Expert;

    /// <summary>Where the world's log lines go besides its history, from its very first line.</summary>
    public IReadOnlyList<ILogSink> LogSinks { get; init; } = System.Array.Empty<ILogSink>();
}
