using System;
using System.Globalization;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The score page's scores that have a replay: each one (a run total, a stage's last play and its
/// best) is a button that opens its replay, shown in the colour of a link, whenever the page shows.
/// </summary>
public sealed class ScoreReplays : Component
{
    /// <summary>Per stage (index = stage − 1): the last and the best score's labels, each with its button.</summary>
    public UILabel?[] last = Array.Empty<UILabel?>();

    public UILabel?[] best = Array.Empty<UILabel?>();

    /// <summary>The four best run totals' labels, each with its button.</summary>
    public UILabel?[] ranks = Array.Empty<UILabel?>();

    /// <summary>Each rank's own colour (the first is gold).</summary>
    public Color[] rankColours = Array.Empty<Color>();

    public Color lastColour = Color.white;

    public Color bestColour = Color.white;

    public Color watchColour = Color.white;

    public void WatchLast(string stage) => World.Replays().Watch(World.Replays().LastOf(Number(stage)), ReplayStart.Stage);

    public void WatchBest(string stage) => World.Replays().Watch(World.Replays().BestOf(Number(stage)), ReplayStart.Stage);

    /// <summary>A run total's replay, watched from the first stage of its run.</summary>
    public void WatchRank(string place) => World.Replays().Watch(World.Replays().RankOf(Number(place)), ReplayStart.Run);

    protected override void OnEnable()
    {
        ReplayDesk desk = World.Replays();
        bool watchable = desk.Viewer != null;
        for (int i = 0; i < last.Length; i++)
        {
            Offer(last[i], watchable && desk.LastOf(i + 1) > 0, lastColour);
        }

        for (int i = 0; i < best.Length; i++)
        {
            Offer(best[i], watchable && desk.BestOf(i + 1) > 0, bestColour);
        }

        for (int i = 0; i < ranks.Length && i < rankColours.Length; i++)
        {
            Offer(ranks[i], watchable && desk.RankOf(i + 1) > 0, rankColours[i]);
        }
    }

    private void Offer(UILabel? label, bool replay, Color colour)
    {
        if (label == null)
        {
            return;
        }

        label.color = replay ? watchColour : colour;
        if (label.GetComponent<UIButton>() is { } button)
        {
            button.enabled = replay;
        }
    }

    private static int Number(string stage) => int.Parse(stage, NumberStyles.None, CultureInfo.InvariantCulture);
}
