using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Desktop.Hosting;

/// <summary>What the program hands the game when it makes the world.</summary>
/// <param name="Autoplay">The game plays itself (--autoplay).</param>
/// <param name="Store">The player's settings and counters, saved by the program at quit.</param>
/// <param name="Log">Takes every line the world logs, from its first one on.</param>
/// <param name="Bot">How well the bot plays when it does.</param>
/// <param name="Campaign">The bot plays the whole campaign from the menu (--campaign).</param>
/// <param name="GamesStore">The local games service's file; null for the signed-out stand-in (--no-services).</param>
/// <param name="Today">Today as yyyymmdd, for the dates of scores and medals.</param>
/// <param name="Replays">Where the stages played are kept as replays; null records nothing.</param>
/// <param name="Viewer">Shows a replay the menu asks to watch.</param>
internal sealed record GameLaunch(ulong Seed, bool Headless, int? Stage, bool TestStage, bool Debug, bool Autoplay, IIntStore Store, ILogSink Log, PilotProfile? Bot = null, bool Campaign = false, IIntStore? GamesStore = null, System.Func<int>? Today = null, ReplayShelf? Replays = null, IReplayViewer? Viewer = null);
