using System;
using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>Writes each stage card's best score whenever the stage page is shown; a stage never scored shows dashes.</summary>
public sealed class StageCardScores : Component
{
    public const string NoScore = "---";

    /// <summary>The best-score label of stage 1 … 8; index = stage − 1.</summary>
    public UILabel?[] bestLabels = Array.Empty<UILabel?>();

    protected override void OnEnable()
    {
        List<List<int>> stages = GameDataManager.Instance!.getLevelScoreLeaderboard();
        for (int i = 0; i < stages.Count && i < bestLabels.Length; i++)
        {
            UILabel? label = bestLabels[i];
            if (label != null)
            {
                int best = stages[i][1];
                label.text = best > 0 ? best.ToString(CultureInfo.InvariantCulture) : NoScore;
            }
        }
    }
}
