using System;
using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Game.Replays;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The leaderboards page: one board at a time, the best run totals first and then each stage's
/// best scores, ten places each with the pilot, the score and the day. The arrows turn the boards.
/// </summary>
public sealed class RanksList : Component
{
    public const string Empty = "NO SCORES YET";

    /// <summary>The board shown: 0 the run totals, N stage N.</summary>
    public int board;

    public UILabel? boardLabel;

    public UILabel? emptyLabel;

    /// <summary>Per place, best first.</summary>
    public GameObject?[] rows = Array.Empty<GameObject?>();

    public UILabel?[] pilots = Array.Empty<UILabel?>();

    public UILabel?[] scores = Array.Empty<UILabel?>();

    public UILabel?[] dates = Array.Empty<UILabel?>();

    /// <summary>The score's colour, and its colour when a click on the row opens the entry's replay.</summary>
    public Color scoreColour = Color.white;

    public Color watchColour = Color.white;

    /// <summary>The boards in their order: the run totals, then stage 1 … 8.</summary>
    public static int BoardCount => ServiceIds.Leaderboards.Count;

    /// <summary>Each board's caption, in the boards' order.</summary>
    public string[] boardTitles = Array.Empty<string>();

    /// <summary>The board's id at the games service.</summary>
    public static string BoardId(int index) => ServiceIds.Leaderboards[index];

    /// <summary>The entries of the board shown (none with another client than the local one).</summary>
    public IReadOnlyList<LeaderboardEntry> Entries =>
        GamesScreens.Local(World)?.Leaderboard(BoardId(board)) ?? Array.Empty<LeaderboardEntry>();

    /// <summary>Opens the replay of the entry at that place (1 …): its stage, or for a run total its whole run.</summary>
    public void Watch(string place)
    {
        int index = int.Parse(place, NumberStyles.None, CultureInfo.InvariantCulture) - 1;
        IReadOnlyList<LeaderboardEntry> entries = Entries;
        if (index >= 0 && index < entries.Count)
        {
            World.Replays().Watch(entries[index].Replay, board == 0 ? ReplayStart.Run : ReplayStart.Stage);
        }
    }

    public void NextBoard() => Turn(1);

    public void PreviousBoard() => Turn(-1);

    protected override void OnEnable() => Fill();

    private void Turn(int by)
    {
        board = (board + by + BoardCount) % BoardCount;
        Fill();
    }

    private void Fill()
    {
        if (boardLabel != null)
        {
            boardLabel.text = board < boardTitles.Length ? boardTitles[board] : string.Empty;
        }

        IReadOnlyList<LeaderboardEntry> entries = Entries;
        for (int i = 0; i < rows.Length; i++)
        {
            bool used = i < entries.Count;
            rows[i]?.SetActive(used);
            if (used)
            {
                LeaderboardEntry entry = entries[i];
                SetText(pilots, i, entry.Pilot);
                SetText(scores, i, entry.Score.ToString(CultureInfo.InvariantCulture));
                SetText(dates, i, GamesDates.Text(entry.Date));
                bool replay = World.Replays() is { Viewer: not null } desk && desk.Shelf?.Has(entry.Replay) == true;
                if (i < scores.Length && scores[i] is { } score)
                {
                    score.color = replay ? watchColour : scoreColour;
                }

                if (rows[i]?.GetComponent<UIButton>() is { } button)
                {
                    button.enabled = replay;
                }
            }
        }

        emptyLabel?.gameObject.SetActive(entries.Count == 0);
    }

    private static void SetText(UILabel?[] labels, int i, string text)
    {
        if (i < labels.Length && labels[i] is { } label)
        {
            label.text = text;
        }
    }
}
