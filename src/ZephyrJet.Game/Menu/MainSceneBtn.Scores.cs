using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>The stage locks and the score page.</summary>
public sealed partial class MainSceneBtn
{
    /// <summary>
    /// The ranks, the run total, the last and best score of stages 1 … 8 and of the closing flight,
    /// as decimal text, and the mark of a finished campaign.
    /// </summary>
    public void initSocrePageDate()
    {
        List<int> ranks = Data.getScoreLeaderboard();
        for (int i = 0; i < ranks.Count && i < scoresUILabel.Length; i++)
        {
            SetNumber(scoresUILabel[i], ranks[i]);
        }

        SetNumber(yoursUILabel, Data.getSumScore());
        List<List<int>> stages = Data.getLevelScoreLeaderboard();
        for (int i = 0; i < stages.Count; i++)
        {
            if (i < levelUILabel.Length)
            {
                SetNumber(levelUILabel[i], stages[i][0]);
            }

            if (i < bestLevelUILabel.Length)
            {
                SetNumber(bestLevelUILabel[i], stages[i][1]);
            }
        }

        (List<int> closing, bool flown) = Data.getClosingFlightScore();
        SetNumber(closingUILabel, closing[0]);
        SetNumber(closingBestUILabel, closing[1]);
        campaignDone?.SetActive(flown);
    }

    /// <summary>Lock i (stage i + 1) shows exactly while "unLockStage" is below i; in debug every stage is open.</summary>
    private void InitStage(bool isDebug)
    {
        int unlocked = Data.getUnLockStage();
        for (int i = 0; i < stageLock.Length; i++)
        {
            stageLock[i]?.SetActive(!isDebug && unlocked < i);
        }
    }

    private static void SetNumber(UILabel? label, int value)
    {
        if (label != null)
        {
            label.text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
